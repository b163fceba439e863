namespace Pithead.Economy;

/// <summary>The player's saved profile, with the three worlds inside it.</summary>
public sealed class PlayerInfo : BaseSaveInfo
{
    public const int WorldCount = 3;
    const int StartingDiamonds = 10;

    /// <summary>The seams of each world, which every store of it holds.</summary>
    public static ReadOnlySpan<int> SeamCounts => [5, 14, 10];

    public int diamond;
    public List<WorldInfo> worldInfos = null!;
    public string doubleRevenueEndTime = null!;

    /// <summary>Game seconds played.</summary>
    public float GameTime;

    public bool HasNoAd;

    /// <summary>The player has rated the game.</summary>
    public bool HasPraise;

    public int PanelCloseNum;
    public int CurrentWorldID;

    /// <summary>The visited worlds, in the order of their first visits.</summary>
    public List<int> Worlds = null!;

    /// <summary>Tickets that stand in for a rewarded advert.</summary>
    public int TicketNum;

    /// <summary>Raises the cap on offline earnings.</summary>
    public bool HasOfflineMax;

    public bool HasX2Forever;
    public int GemSpent;
    public int GemEarned;
    public Dictionary<string, string> Received = null!;
    public Dictionary<string, string> Spent = null!;
    public Dictionary<string, string> ItemNum = null!;
    public int sequenceId;

    /// <summary>The offset from UTC, in minutes, of the zone whose local time the world dates were written in. Null from a build
    /// that kept no zone.</summary>
    [AddedLater]
    public int? zoneMinutes;

    public override void InitDefault()
    {
        diamond = StartingDiamonds;
        worldInfos = [World(0, SeamCounts[0], bigCoals: 7), World(1, SeamCounts[1], bigCoals: 7), World(2, SeamCounts[2], bigCoals: 0)];
        doubleRevenueEndTime = TimeUtils.GetDateTimeStr();
        GameTime = 0;
        HasNoAd = HasPraise = HasOfflineMax = HasX2Forever = false;
        PanelCloseNum = CurrentWorldID = TicketNum = GemSpent = GemEarned = sequenceId = 0;
        Worlds = [0];
        Received = [];
        Spent = [];
        ItemNum = [];
    }

    public DateTime GetDoubleRevenueEndTime() => TimeUtils.GetDateTime(doubleRevenueEndTime);

    static WorldInfo World(int id, int seams, int bigCoals)
    {
        var world = new WorldInfo(id);
        world.Init(seams, bigCoals);
        return world;
    }
}
