namespace Pithead.Economy;

/// <summary>Something the player levels up with coins. Values and prices include the bonuses of the current world's managers.</summary>
public class BaseItemModel(int worldId, BaseItemInfo info, int icon, Events levelUp, int index = 0, Events unlock = Events.None)
{
    const string BonusOpen = " <color=#22D45F>(+";
    const string BonusClose = ")</color>";

    public readonly int WorldID = worldId;
    public readonly BaseItemInfo m_Info = info;
    public readonly Events m_levelUpCb = levelUp;
    public readonly Events m_UnlockCb = unlock;
    public readonly int IconIndex = icon;

    /// <summary>The argument of the level-up event: a pile's index, else 0.</summary>
    public readonly int m_Index = index;

    /// <summary>Text key.</summary>
    public string name = "";

    /// <summary>The level cap at each rank.</summary>
    public int[] maxLV = [];

    public string unlockingCoin = "0";
    public int unlockingLevel;

    /// <summary>Each level's value and the price of the level after it.</summary>
    public List<(int WorldId, float Value, BigInteger Cost)> LvData = [];

    readonly ItemKind kind = ItemKind.Of(levelUp);
    readonly ParsedAmount unlockPrice = new();

    // Every building asks for its prices at every sale, and big-number products allocate.
    (int Level, float Cut, BigInteger Cost) lastPrice;

    /// <summary>Whether the item's value is the number of vehicles of a fleet.</summary>
    public bool IsVehicleNumber =>
        m_levelUpCb is Events.OnDrillNumberLevelUp or Events.OnTruckNumberLevelUp or Events.OnForkliftNumberLevelUp;

    float RowValue => LvData[m_Info.level - 1].Value;

    static BigInteger Coins => DataStatic.GetCurrentWorld().GetCoin();

    /// <summary>Makes an item that has no unlock event, and reads its rows.</summary>
    public static BaseItemModel Create(int worldId, BaseItemInfo info, int itemIndex, int icon, Events levelUp)
    {
        var item = new BaseItemModel(worldId, info, icon, levelUp);
        item.SetData(itemIndex);
        return item;
    }

    public static int RowId(int worldId, int itemIndex) => 1000 * (worldId + 1) + itemIndex;

    public void SetData(int itemIndex)
    {
        int id = RowId(WorldID, itemIndex);
        var row = DicStatic.resources.m_ItemData.Find(item => item.ID == id) ?? throw DicStatic.MissingRow(nameof(ItemData), id);
        name = row.Name;
        maxLV = NumberText.ParseInts(row.MaxLv);
        unlockingLevel = row.UnlockingLevel;
        unlockingCoin = row.UnlockingCoin;
        LvData =
        [
            .. kind.Table(DicStatic.resources)
                .Where(level => level.WorldId == WorldID)
                .Select(level => (level.WorldId, level.Value, NumberText.ParseBig(level.Consume.Split('.')[0]))),
        ];
        lastPrice = default;
    }

    public string GetName() => name;

    public Events GetlevelUpCb() => m_levelUpCb;

    public Events GetUnlockUpCb() => m_UnlockCb;

    public int GetLevel() => m_Info.level;

    /// <summary>The cap of the current rank.</summary>
    public int GetMaxLevel() => maxLV[m_Info.Rank - 1];

    public float GetLevelProgress() => m_Info.Rank == 0 ? 1 : (float)m_Info.level / GetMaxLevel();

    /// <summary>0 at the level the item began this rank with, 1 at the rank's cap.</summary>
    public float GetCurrentRankLevelProgress()
    {
        bool isFirstRank = m_Info.Rank == 1 || m_Info.Rank == unlockingLevel;
        int from = isFirstRank ? 1 : maxLV[m_Info.Rank - 2];
        int levels = GetMaxLevel() - from;
        return levels == 0 ? 1 : (float)(m_Info.level - from) / levels;
    }

    public float GetValue() => RowValue * (1 + kind.ValueBonus);

    /// <summary>The value for display, with the managers' share of it in green.</summary>
    public string GetValueTxt()
    {
        float plain = RowValue;
        float boosted = GetValue();
        double bonus = boosted - plain;
        if (m_levelUpCb is Events.OnTruckSpeedUp or Events.OnForkLiftSpeedUp)
        {
            string percent = (boosted * 100).ToText() + "%";
            return boosted == plain ? percent : percent + BonusOpen + (Math.Round(bonus, 3) * 100).ToText() + "%" + BonusClose;
        }

        return boosted == plain
            ? boosted.ToText()
            : Math.Round(boosted, 2).ToText() + BonusOpen + Math.Round(bonus, 2).ToText() + BonusClose;
    }

    /// <summary>The price of the next level.</summary>
    public BigInteger GetConsume()
    {
        float cut = kind.CostCut;
        if (lastPrice.Level != m_Info.level || lastPrice.Cut != cut)
        {
            lastPrice = (m_Info.level, cut, NumberUtils.Mutifloat(LvData[m_Info.level - 1].Cost, 1 - cut));
        }

        return lastPrice.Cost;
    }

    public BigInteger GetUnlockingCoin() =>
        NumberUtils.Mutifloat(unlockPrice.Read(unlockingCoin), 1 + DataStatic.manager.GetManagerValue(ManagerIds.UnlockPrice));

    public bool GetIsUnlocking() => m_Info.isUnlocking;

    public int GetUnlockingLevel() => unlockingLevel;

    public bool EnoughLeveltoUnlocking() => m_Info.Rank >= unlockingLevel;

    public bool EnoughCointoUnlocking() => Coins >= GetUnlockingCoin();

    public bool IsCanUnlocking() => EnoughLeveltoUnlocking() && EnoughCointoUnlocking();

    public bool EnoughCointoUpLV() => GetLevelProgress() != 1 && Coins >= GetConsume();

    /// <summary>Raises the level unless it is at its cap. The caller takes the coins.</summary>
    public virtual bool AddLevel()
    {
        if (m_Info.level >= GetMaxLevel())
        {
            return false;
        }

        m_Info.level++;
        EvtDispatcher.Trigger(m_levelUpCb, [m_Index]);
        if (m_Info.level == GetMaxLevel())
        {
            UpLevel(m_Info.level);
        }

        return true;
    }

    public void Unlocking()
    {
        m_Info.isUnlocking = true;
        EvtDispatcher.Trigger(m_UnlockCb);
    }

    public void Advance() => m_Info.Rank++;

    /// <summary>Analytics hook for reaching a cap; it sends nothing.</summary>
    static void UpLevel(int level)
    {
    }
}
