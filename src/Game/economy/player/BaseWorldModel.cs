/*
 * Runs the economy of one world on top of its saved BaseWorldInfo and its WorldData row. The
 * constructor builds the order and double-income models, subscribes to the buff events and then
 * calls InitFactorys, which derived worlds extend. Coin changes go through SetCoin or OnlySetCoin,
 * and both also feed the lifetime totals of earned and spent coins. Bought item levels add star
 * experience, and a filled star goes through ReachStar, which resets the experience and announces
 * the new level. Income per minute is 0 here and comes from an override.
 */
namespace Pithead.Economy;

/// <summary>One world's coins, stars, factories, order board and income.</summary>
public class BaseWorldModel
{
    public const int MaxStars = 5;
    const float NoAdsIncomeBonus = 0.1f;
    const float PermanentX2Bonus = 1;
    const float IncomeDisplayDelay = 0.1f;

    public readonly BaseWorldInfo info;
    public readonly WorldData data;
    public readonly OrderModel OrderModel;
    public readonly X2Model x2Model;

    /// <summary>The experience that each star takes.</summary>
    public readonly int[] maxLV;

    /// <summary>Coal area, crusher, office, small coal area.</summary>
    public List<BaseFactoryModle> m_FactoryModles = [];

    public CoalAreaModle m_CoalAreaModle = null!;
    public SmallCoalAreaModel m_SmallCoalAreaModel = null!;
    public CoalShatterPlantModel m_CoalShatterPlantModel = null!;
    public CoalOfficeModel m_CoalOfficeModel = null!;

    /// <summary>The world's own income multiple, doubled while a double-income buff runs.</summary>
    public float GetCoinSpeedMultiple;

    public string lastUpEvt = "";
    public bool isUpLvTwice;

    readonly ParsedAmount coins = new();
    readonly ParsedAmount earned = new();
    readonly ParsedAmount spent = new();

    public BaseWorldModel(BaseWorldInfo info)
    {
        this.info = info;
        // A world cannot exist without its data row, since the gain multiple and the star
        // thresholds are read from it next.
        data = DicStatic.GetWorldDataById(info.id) ?? throw DicStatic.MissingRow(nameof(WorldData), info.id);
        GetCoinSpeedMultiple = data.GainMultiple;
        maxLV = NumberText.ParseInts(data.MaxStarExperience);
        OrderModel = new OrderModel(info.orderInfo, this);
        x2Model = new X2Model(info.x2Info);
        EvtDispatcher.AddListener(Events.OnX2BuffStart, OnX2BuffStart);
        EvtDispatcher.AddListener(Events.OnX2BuffEnd, OnX2BuffEnd);
        // This is a virtual call from a constructor: an override runs before the derived
        // constructor's body, so it may use info and data but no field that the body sets.
        InitFactorys();
    }

    /// <summary>Names the item levelled last. The same one twice in a row earns the offer of a level for an advert.</summary>
    public string LastUpLvEvt
    {
        get => lastUpEvt;
        set
        {
            // The comparison must come before the overwrite. Setting A, B, B gives false, false,
            // true.
            isUpLvTwice = value == lastUpEvt;
            lastUpEvt = value;
        }
    }

    public bool IsUpLvTwice => isUpLvTwice;

    public string? LastLeaveGameDate
    {
        get => info.lastLeaveGameDate;
        set => info.lastLeaveGameDate = value;
    }

    public bool IsFristEnterWorld
    {
        get => info.IsFristEnterWorld;
        set => info.IsFristEnterWorld = value;
    }

    public virtual void InitFactorys()
    {
        InitCoalAreaModle(info.coalAreaInfo);
        InitCoalShatterPlantModel(info.coalShatterPlantInfo);
        InitCoalOfficeModel(info.coalOfficeInfo);
        m_SmallCoalAreaModel = new SmallCoalAreaModel(info.id, info.smallCoalAreaInfo);
    }

    public virtual void SetCoalProgress(int layer, int id, float progress)
    {
    }

    /// <summary>Coins a minute. Rewards of every kind scale with it.</summary>
    public virtual BigInteger GetCoinSpeed() => 0;

    public void InitCoalAreaModle(CoalAreaInfo record) => m_CoalAreaModle = new CoalAreaModle(info.id, record);

    public void InitCoalShatterPlantModel(CoalShatterPlantInfo record) => m_CoalShatterPlantModel = new(info.id, record);

    public void InitCoalOfficeModel(CoalOfficeInfo record) => m_CoalOfficeModel = new CoalOfficeModel(info.id, record);

    public int GetId() => info.id;

    public bool IsCurrentWorld() => DataStatic.GetCurrentWorld() == this;

    /// <summary>
    /// The stars of all worlds count towards opening this one, not just its own.
    /// </summary>
    public bool IsUnLock() => DataStatic.player.GetCurrentStar() >= data.StarNum;

    public TaskInfo GetTaskInfo() => info.taskInfo;

    public BigInteger GetCoin() => coins.Read(info.coin);

    public string GetCoinEarned() => info.CoinEarned;

    public string GetCoinSpent() => info.CoinSpent;

    /// <summary>Adds a signed amount. There is no floor: whoever spends checks first that the coins suffice.</summary>
    public void SetCoin(BigInteger delta)
    {
        coins.Add(ref info.coin, delta);
        SendCoinChangeEvent();
        CountInTotals(delta);
    }

    /// <summary>Adds without announcing it, for coins that are still flying to the counter.</summary>
    public void OnlySetCoin(BigInteger delta)
    {
        coins.Add(ref info.coin, delta);
        CountInTotals(delta);
    }

    public void SendCoinChangeEvent() => EvtDispatcher.Trigger(Events.OnCoinChange);

    /// <summary>
    /// The bonuses are added, not multiplied. With a gain multiple of 1, no adverts and the
    /// permanent bonus give 1 + 0.1 + 1 = 2.1; a running buff doubles only the first term, giving
    /// 3.1.
    /// </summary>
    public float CoinSpeedMultiple() =>
        GetCoinSpeedMultiple + (DataStatic.HasNoAD ? NoAdsIncomeBonus : 0) + (DataStatic.player.HasX2Forever ? PermanentX2Bonus : 0);

    public void OnX2BuffStart(object[] args)
    {
        // Computed from the data row rather than by doubling the current value, so a second start
        // event during a buff does not compound it.
        GetCoinSpeedMultiple = 2 * data.GainMultiple;
        ToolManager.Instance.DoAction(IncomeDisplayDelay, RefreshIncomeDisplay);
    }

    public void OnX2BuffEnd(object[] args)
    {
        GetCoinSpeedMultiple = data.GainMultiple;
        RefreshIncomeDisplay();
    }

    /// <summary>
    /// Max throws on an empty list, and the list starts empty, so a derived world must fill it in
    /// InitFactorys before this is called.
    /// </summary>
    public BigInteger GetMaxConsume() => m_FactoryModles.Max(factory => factory.GetMaxConsume());

    public int GetCoalNumber() => info.CoalNumber;

    /// <summary>Counts coal that has been sold.</summary>
    public void SetCoalNumber(int amount)
    {
        info.CoalNumber = Saturating.Add(info.CoalNumber, amount);
        EvtDispatcher.Trigger(Events.OnCoalNumberChange, [amount]);
    }

    public int GetStarNum() => info.StarLv;

    /// <summary>All the experience earned here, that of the finished stars included.</summary>
    public int GetStarExperience() => info.StarExperience + maxLV.Take(info.StarLv).Sum();

    /// <summary>
    /// The star check comes first because a full world has no next threshold to look up. The cast
    /// avoids integer division: 5 of 20 gives 0.25, not 0.
    /// </summary>
    public float GetStarProgress() => info.StarLv >= MaxStars ? 1 : Math.Clamp((float)info.StarExperience / maxLV[info.StarLv], 0, 1);

    /// <summary>One point for every item level bought.</summary>
    public void AddStarExperience()
    {
        if (info.StarLv >= MaxStars || info.StarExperience > maxLV[info.StarLv])
        {
            return;
        }

        // The point is added before the comparison: with a threshold of 20, going from 19 to 20
        // reaches the star, and ReachStar sets the experience back to 0.
        if (++info.StarExperience == maxLV[info.StarLv])
        {
            ReachStar(info.StarLv + 1);
        }

        EvtDispatcher.Trigger(Events.OnStarExAdd);
    }

    public void UnlockStarMax()
    {
        if (info.StarLv < MaxStars)
        {
            // Jumps straight to the last star, so the stars skipped on the way raise no events of
            // their own.
            ReachStar(MaxStars);
            EvtDispatcher.Trigger(Events.OnStarExAdd);
        }
    }

    /// <summary>
    /// World ids start at 0 but the reported name counts from 1: level 3 while world 0 is current
    /// gives "world1_getstar_3".
    /// </summary>
    public void StarAddEvent(int level) =>
        Attribution.Milestone($"world{(DataStatic.GetCurrentWorldID() + 1).ToText()}_getstar_{level.ToText()}");

    public BigInteger AddReceived(string type, BigInteger amount) => NumberText.AddTo(info.Received, type, amount);

    public BigInteger AddSpent(string type, BigInteger amount) => NumberText.AddTo(info.Spent, type, amount);

    static void RefreshIncomeDisplay() => Mgr.uiMgr.Get<MainPanel>()?.RefreshMoneySpeed([]);

    void ReachStar(int level)
    {
        // Experience and level are both written before any event goes out, so listeners read the
        // new star with an empty bar.
        info.StarExperience = 0;
        info.StarLv = level;
        StarAddEvent(level);
        EvtDispatcher.Trigger(Events.OnStarAdd);
        DataStatic.LevelUpEvent("worldStar", level);
    }

    void CountInTotals(BigInteger delta)
    {
        // Spending is negated so that its total grows as a positive number: a delta of -50 adds 50
        // to the coins spent.
        if (delta.Sign >= 0)
        {
            earned.Add(ref info.CoinEarned, delta);
        }
        else
        {
            spent.Add(ref info.CoinSpent, -delta);
        }
    }
}
