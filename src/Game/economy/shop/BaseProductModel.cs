/*
 * Pairs a saved stock with its table row and offers the stock, price and purchase checks for one
 * product. Add and Use change the saved object in memory and raise an event; writing it to storage
 * is left to ShopModel.Save.
 */
namespace Pithead.Economy;

public sealed class BaseProductInfo : BaseSaveInfo
{
    /// <summary>The stock.</summary>
    public int Number;

    public int Id;

    public BaseProductInfo()
    {
    }

    public BaseProductInfo(int id) => Id = id;

    public override void InitDefault()
    {
    }
}

/// <summary>A product of the diamond shop, and how many of it the player holds.</summary>
public class BaseProductModel(BaseProductInfo info, ProductData data)
{
    const int DiamondCurrency = 1;

    public readonly BaseProductInfo m_Info = info;
    public readonly ProductData Data = data;

    /// <summary>
    /// A product in another currency costs 0 diamonds here, so CanBuy accepts it even at a balance
    /// of 0.
    /// </summary>
    int DiamondPrice => Data.CurrencyType == DiamondCurrency ? Data.ConsumeNumber : 0;

    public int GetId() => m_Info.Id;

    public int GetNumber() => m_Info.Number;

    public virtual void Add() => ChangeStock(1);

    public void Use() => ChangeStock(-1);

    public bool CanBuy() => DataStatic.player.GetDiamond() >= DiamondPrice;

    public string GetConsumeValue() => DiamondPrice.ToText();

    /// <summary>
    /// Ids 4 to 6 are counted from 1 again, so 5 reports "shop_time2". Ids outside 1 to 7 report
    /// nothing.
    /// </summary>
    public void AddProductEvent(int id)
    {
        if (id is >= 1 and <= 7)
        {
            Attribution.Milestone(id switch
            {
                <= 3 => "shop_box" + id.ToText(),
                <= 6 => "shop_time" + (id - 3).ToText(),
                _ => "shop_box4",
            });
        }
    }

    void ChangeStock(int delta)
    {
        // Changed before the event, so that listeners read the new stock.
        m_Info.Number = Saturating.Add(m_Info.Number, delta);
        EvtDispatcher.Trigger(Events.OnProductNumChange, [m_Info.Id]);
    }
}
