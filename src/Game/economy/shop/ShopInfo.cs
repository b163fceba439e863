namespace Pithead.Economy;

/// <summary>The saved stocks of boxes and time products, and today's free boxes.</summary>
public sealed class ShopInfo : BaseSaveInfo
{
    public const int FreeBoxesPerDay = 5;

    public bool hasNoAds;
    public List<BaseProductInfo> BoxInfos = null!;
    public List<BaseProductInfo> TimeInfos = null!;

    /// <summary>Free boxes left today.</summary>
    public int BoxNum = FreeBoxesPerDay;

    /// <summary>The game has never been started.</summary>
    public bool IsFrist = true;

    public bool IsFristOpenBox = true;

    public override void InitDefault()
    {
        BoxInfos = [new(1), new(2), new(3), new(7)];
        TimeInfos = [new(4), new(5), new(6)];
    }
}
