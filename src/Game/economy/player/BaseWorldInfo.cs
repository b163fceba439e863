namespace Pithead.Economy;

/// <summary>The saved state of one world. Coin amounts are decimal text.</summary>
public class BaseWorldInfo : BaseSaveInfo
{
    public int id;
    public string coin = null!;

    /// <summary>Coal sold here.</summary>
    public int CoalNumber;

    /// <summary>Experience towards the next star.</summary>
    public int StarExperience;

    public int StarLv;
    public int hasFinish;
    public OrderInfo orderInfo = null!;
    public X2Info x2Info = null!;
    public TaskInfo taskInfo = null!;
    public CoalShatterPlantInfo coalShatterPlantInfo = null!;
    public CoalOfficeInfo coalOfficeInfo = null!;
    public CoalAreaInfo coalAreaInfo = null!;
    public SmallCoalAreaInfo smallCoalAreaInfo = null!;

    /// <summary>When the player was last here; offline earnings count from it. Null before the first visit.</summary>
    public string? lastLeaveGameDate;

    /// <summary>Like the leave date, but only autosaves stamp it. Timers that run while the game is closed count from it.</summary>
    public string? lastCloseGameDate;

    public bool IsFristEnterWorld = true;
    public string CoinSpent = "0";
    public string CoinEarned = "0";
    public Dictionary<string, string> Received = null!;
    public Dictionary<string, string> Spent = null!;

    public BaseWorldInfo()
    {
    }

    public BaseWorldInfo(int id) => this.id = id;

    public int GetId() => id;

    public override void InitDefault()
    {
        orderInfo = Defaults.Of<OrderInfo>();
        x2Info = Defaults.Of<X2Info>();
        taskInfo = Defaults.Of<TaskInfo>();
        coalAreaInfo = Defaults.Of<CoalAreaInfo>();
        coalShatterPlantInfo = Defaults.Of<CoalShatterPlantInfo>();
        coalOfficeInfo = Defaults.Of<CoalOfficeInfo>();
        Received = [];
        Spent = [];
    }

    public virtual void Init(int coalSeamNum, int bigCoalNum)
    {
        InitDefault();
        smallCoalAreaInfo = Defaults.Of<SmallCoalAreaInfo>();
        smallCoalAreaInfo.InitCoalSeamInfo(bigCoalNum);
    }
}
