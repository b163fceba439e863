/*
 * Builds the product models over the stocks saved in ShopInfo, and refills the free boxes when a
 * new day starts. A refill can come from the constructor, for a day that began while the game was
 * closed, or from OnPassingSecond, when the date changes during play. Both change ShopInfo in
 * memory, and Save writes it.
 */
namespace Pithead.Economy;

/// <summary>The diamond shop's stocks, and the free boxes that come back every day.</summary>
public sealed class ShopModel
{
    const int SecondsPerDay = 86400;

    public readonly ShopInfo m_Info;
    public readonly List<ProductData> m_ProductDatas = DicStatic.GetProductDatas();

    /// <summary>Seconds until local midnight.</summary>
    public float BoxRefreshTime;

    /// <summary>
    /// Starts as today, so the constructor's own call to OnPassingSecond doesn't normally refill
    /// the boxes a second time.
    /// </summary>
    DateTime lastDay = Clock.Now.Date;

    ShopModel(ShopInfo info)
    {
        m_Info = info;
        BoxModels = [.. info.BoxInfos.Select(stock => new BoxProductModel(stock, RowOf(stock)))];
        TimeModels = [.. info.TimeInfos.Select(stock => new BaseProductModel(stock, RowOf(stock)))];
        // A sign-in that is still due serves as the sign of a new day. The first start is left
        // out, as ShopInfo already begins with its full count. BoxModels must be built by now,
        // because the refill adds to its first entry.
        if (!info.IsFrist && PlayerStatic.CanSignup())
        {
            RefillFreeBoxes();
        }

        info.IsFrist = false;
        // Called once by hand so that BoxRefreshTime is set before the first event arrives.
        OnPassingSecond([]);
        EvtDispatcher.AddListener(Events.OnPassingSecond, OnPassingSecond);
    }

    /// <summary>Products 1, 2, 3 and 7, each a <see cref="BoxProductModel"/>. The first is the free box.</summary>
    public List<BaseProductModel> BoxModels { get; set; }

    /// <summary>Products 4, 5 and 6.</summary>
    public List<BaseProductModel> TimeModels { get; set; }

    /// <summary>Any assignment clears it.</summary>
    public bool IsFristOpenBox
    {
        get => m_Info.IsFristOpenBox;
        set => m_Info.IsFristOpenBox = false;
    }

    public static ShopModel GetShop(ShopInfo info) => new(info);

    public void Save() => Mgr.saveMgr.Save(m_Info);

    public ProductData? GetProductData(int id) => m_ProductDatas.Find(row => row.Id == id);

    public int GetFreeBoxNum() => m_Info.BoxNum;

    public void AddFreeBox(bool isTutorial)
    {
        if (m_Info.BoxNum > 0)
        {
            // The tutorial's box is not counted: from 5 left, it leaves 5 where a normal one
            // leaves 4.
            m_Info.BoxNum -= isTutorial ? 0 : 1;
            BoxModels[0].Add();
        }
    }

    /// <summary>Whether the player holds any product at all.</summary>
    public bool HasFreeBox() => TimeModels.Exists(IsHeld) || BoxModels.Exists(IsHeld);

    public bool HasNoad() => m_Info.hasNoAds;

    public void SetNoad(bool hasNoAds)
    {
        m_Info.hasNoAds = hasNoAds;
        Save();
    }

    public void OnPassingSecond(object[] args)
    {
        var now = Clock.Now;
        // The cast drops the part second: at 23:59:50.7 this is 86400 - 86390 = 10.
        BoxRefreshTime = SecondsPerDay - (int)now.TimeOfDay.TotalSeconds;
        EvtDispatcher.Trigger(Events.OnFreeBoxTimeChange);
        if (now.Date != lastDay)
        {
            lastDay = now.Date;
            RefillFreeBoxes();
        }
    }

    static bool IsHeld(BaseProductModel product) => product.GetNumber() != 0;

    /// <summary>
    /// Throws when a saved id has no product row, so no model is built without its data.
    /// </summary>
    ProductData RowOf(BaseProductInfo stock) => GetProductData(stock.Id) ?? throw DicStatic.MissingRow(nameof(ProductData), stock.Id);

    void RefillFreeBoxes()
    {
        // Set rather than added to, so unused boxes don't pile up: 2 left becomes 5, not 7.
        m_Info.BoxNum = ShopInfo.FreeBoxesPerDay;
        BoxModels[0].Add();
    }
}
