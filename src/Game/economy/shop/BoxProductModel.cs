namespace Pithead.Economy;

/// <summary>A kind of box. The player holds at most one of each.</summary>
public sealed class BoxProductModel(BaseProductInfo info, ProductData data) : BaseProductModel(info, data)
{
    public readonly BoxData BoxData =
        DicStatic.GetBoxDatas().Find(row => row.Id == info.Id) ?? throw DicStatic.MissingRow(nameof(BoxData), info.Id);

    public override void Add()
    {
        if (GetNumber() <= 0)
        {
            base.Add();
        }
    }

    public string GetName() => Loc.Get(Data.Name);
}
