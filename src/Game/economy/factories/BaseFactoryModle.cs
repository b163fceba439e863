namespace Pithead.Economy;

/// <summary>One of a world's four buildings: its upgrade items, its rank and its manager seats.</summary>
public class BaseFactoryModle(int worldId, BaseFactoryInfo info)
{
    public readonly int WorldID = worldId;
    public readonly BaseFactoryInfo m_Info = info;

    /// <summary>In the order of the upgrade screen's rows.</summary>
    public List<BaseItemModel> m_ItemModels = [];

    public Events m_RankUpCb;

    /// <summary>Which managers can sit here. The building in the scene overwrites it with its own.</summary>
    public int Type;

    public string Name = "";

    public virtual void InitItemModels() => m_ItemModels = [];

    /// <summary>Whether the coins suffice to level or unlock something here.</summary>
    public virtual bool HasItemCanUpLV()
    {
        foreach (var item in m_ItemModels)
        {
            if (item.GetIsUnlocking() ? item.EnoughCointoUpLV() : item.IsCanUnlocking())
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Raises the rank unless it is the highest. The caller checks that the rank's progress is complete.</summary>
    public virtual bool Advance() => false;

    public virtual BaseFactoryType GetFactoryType() => BaseFactoryType.Coal;

    public int GetRank() => m_Info.m_Rank;

    public bool IsMaxRank() => m_Info.m_Rank == m_Info.m_MaxRank;

    public Events GetRankUpCb() => m_RankUpCb;

    /// <summary>Exactly 1 when every item that this rank offers stands at its cap.</summary>
    public float GetProgress()
    {
        int offered = 0;
        foreach (var item in m_ItemModels)
        {
            offered += item.GetIsUnlocking() || item.EnoughLeveltoUnlocking() ? 1 : 0;
        }

        // Divided once, at the end: a sum of rounded shares can fall short of 1.
        float sum = 0;
        for (int i = 0; i < offered; i++)
        {
            sum += m_ItemModels[i].GetCurrentRankLevelProgress();
        }

        return offered == 0 ? 0 : Math.Clamp(sum / offered, 0, 1);
    }

    /// <summary>The rows of the upgrade screen: the items up to and including the first locked one.</summary>
    public List<BaseItemModel> GetBaseItemModels()
    {
        int firstLocked = m_ItemModels.FindIndex(item => !item.GetIsUnlocking());
        return m_ItemModels[..(firstLocked < 0 ? m_ItemModels.Count : firstLocked + 1)];
    }

    /// <summary>The unlocked items that are below their cap.</summary>
    public List<BaseItemModel> GetUnlockItemModels() => m_ItemModels.FindAll(item => item.GetIsUnlocking() && item.GetLevelProgress() != 1);

    /// <summary>The highest price of a next level, leaving out vehicles, which cost far more than the rest.</summary>
    public BigInteger GetMaxConsume() => m_ItemModels.Where(item => !item.IsVehicleNumber).Max(item => item.GetConsume());

    /// <summary>Who sits in each seat; null for an empty one.</summary>
    public Dictionary<int, ManagerNodeModel?> GetManager() => m_Info.ManagerID
        .Select((seat, position) => (position, DataStatic.manager.GetManagerModelById(seat[1])))
        .ToDictionary();

    public void AddManager(int index, int id)
    {
        if (index >= m_Info.ManagerID.Count)
        {
            return;
        }

        int[] seat = m_Info.ManagerID[index];
        DataStatic.manager.GetManagerModelById(seat[1])?.SetAssignState(false);
        DataStatic.manager.GetManagerModelById(id)?.SetAssignState(true);
        seat[1] = id;
        EvtDispatcher.Trigger(Events.OnManagerAssignChange);
    }

    public void AddManagerSeat()
    {
        m_Info.ManagerID.Add([m_Info.ManagerID.Count, BaseFactoryInfo.EmptySeat]);
        EvtDispatcher.Trigger(Events.OnManagerAssignChange);
    }

    /// <summary>The rank-up that the four kinds share.</summary>
    protected bool RankUp(Action advanceItems, object[] eventArgs, string? analyticsName)
    {
        if (m_Info.m_Rank >= m_Info.m_MaxRank)
        {
            return false;
        }

        m_Info.m_Rank++;
        advanceItems();
        EvtDispatcher.Trigger(m_RankUpCb, eventArgs);
        if (analyticsName != null)
        {
            string[] promotions = [Const.E_Promotion_world1, Const.E_Promotion_world2, Const.E_Promotion_world3];
            Mgr.analyMgr.Event(promotions[DataStatic.GetCurrentWorldID()], analyticsName, m_Info.m_Rank.ToText());
        }

        return true;
    }
}
