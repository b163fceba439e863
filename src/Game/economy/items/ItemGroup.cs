/*
 * Gathers a machine's upgrade items in one list as derived constructors call AddItem, so that
 * Advance can raise the saved rank and move them all on together.
 */
namespace Pithead.Economy;

/// <summary>The items of one kind of machine, which rank up together.</summary>
public abstract class ItemGroup<TInfo>(int worldId, TInfo info)
    where TInfo : IRanked
{
    public readonly int WorldID = worldId;
    public readonly TInfo m_Info = info;
    public readonly List<BaseItemModel> m_BaseItemModels = [];

    public int GetRank() => m_Info.GetRank();

    public void Advance()
    {
        m_Info.RaiseRank();
        m_BaseItemModels.ForEach(item => item.Advance());
    }

    protected BaseItemModel AddItem(BaseItemInfo record, int itemIndex, int icon, Events levelUp)
    {
        // WorldID and the list are already set when a derived constructor gets here.
        var item = BaseItemModel.Create(WorldID, record, itemIndex, icon, levelUp);
        m_BaseItemModels.Add(item);
        return item;
    }
}
