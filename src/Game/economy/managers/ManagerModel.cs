namespace Pithead.Economy;

/// <summary>The roster: who is hired, who can still be drawn from a box, and what bonus each gives.</summary>
public sealed class ManagerModel
{
    const int HiresPerMilestone = 5;
    const int LastHireMilestone = 30;

    public readonly ManagerInfo m_Info;
    public List<ManagerData> m_Datas = [];

    /// <summary>Pairs of id and rarity: the managers of the visited worlds that are below their highest level.</summary>
    public List<int[]> m_CardPool = [];

    public List<ManagerNodeModel> ActiveModels = [];

    /// <summary>Those not hired yet, of every world.</summary>
    public List<ManagerNodeModel> UnActiveModels = [];

    /// <summary>By world, the managers whose bonus something there asks for.</summary>
    static readonly HashSet<int>[] AskedIn =
        [.. Enumerable.Range(0, PlayerInfo.WorldCount).Select(world => ItemKind.ManagersIn(world).Concat(ManagerIds.EveryWorld).ToHashSet())];

    // Machines ask for bonuses at every step.
    readonly Dictionary<int, ManagerNodeModel> hiredById = [];

    ManagerModel(ManagerInfo info)
    {
        m_Info = info;
        InitEvent();
        RefreshData([]);
    }

    public static ManagerModel GetManager(ManagerInfo info) => new(info);

    /// <summary>
    /// Whether a manager's bonus shows in that world. The later worlds have buildings of the same kinds, but each asks for
    /// managers of its own, while the crusher's and the office's managers serve everywhere.
    /// </summary>
    public static bool WorksIn(ManagerData row, int world) => AskedIn[world].Contains(row.Id);

    public void Save() => Mgr.saveMgr.Save(m_Info);

    public void InitData()
    {
        m_Datas = DicStatic.resources.m_ManagerData;
        ActiveModels = [];
        UnActiveModels = [];
        hiredById.Clear();
    }

    public void InitEvent()
    {
        EvtDispatcher.AddListener(Events.OnManagerLevelMax, OnManagerLevelMax);
        EvtDispatcher.AddListener(Events.OnInToNewWorld, RefreshData);
    }

    public void InitNode()
    {
        foreach (var row in m_Datas.Where(row => !m_Info.m_NodeInfos.Exists(record => record.Id == row.Id)))
        {
            UnActiveModels.Add(new ManagerNodeModel(new ManagerNodeInfo(), row));
        }

        foreach (var record in m_Info.m_NodeInfos)
        {
            Enlist(new ManagerNodeModel(record, GetData(record.Id) ?? throw DicStatic.MissingRow(nameof(ManagerData), record.Id)));
        }
    }

    public void InitCardPool() => m_CardPool =
        [.. DicStatic.GetManagerDatas().Where(row => !m_Info.FinishCard.Contains(row.Id)).Select(row => new[] { row.Id, row.LevelType })];

    public void RefreshData(object[] args)
    {
        InitData();
        InitNode();
        InitCardPool();
    }

    public void OnManagerLevelMax(object[] args)
    {
        m_Info.FinishCard.Add((int)args[0]);
        InitCardPool();
    }

    public ManagerData? GetData(int id) => m_Datas.Find(row => row.Id == id);

    public ManagerNodeModel? GetManagerModelById(int id) =>
        UnActiveModels.Find(manager => manager.GetId() == id) ?? hiredById.GetValueOrDefault(id);

    /// <summary>The bonus, as a fraction, if that manager has a seat in the current world; else 0.</summary>
    public float GetManagerValue(int id) => hiredById.TryGetValue(id, out var manager) && manager.GetAssignState() ? manager.Getvalue() : 0;

    /// <summary>Hires a manager who isn't hired yet.</summary>
    public void AddNode(int id)
    {
        if (UnActiveModels.Find(candidate => candidate.GetId() == id) is not { } manager)
        {
            return;
        }

        m_Info.m_NodeInfos.Add(manager.m_Info);
        manager.AddLevel();
        UnActiveModels.Remove(manager);
        Enlist(manager);
        EvtDispatcher.Trigger(Events.OnManagerAdd);
        UnlockManagerEvent(ActiveModels.Count);
        DataStatic.ManagerCreatEvent(manager.GetType(), id.ToText(), manager.GetLevel());
    }

    /// <summary>Draws a card of the asked rarity, or of the best lower one that has any left; -1 when there is none.</summary>
    public int GetNewDataId(int levelType, List<int> usedManager)
    {
        for (int rarity = levelType; rarity >= 0; rarity--)
        {
            var candidates = m_CardPool.FindAll(card => card[1] == rarity && !usedManager.Contains(card[0]));
            if (candidates.Count > 0)
            {
                return candidates[Rng.Range(0, candidates.Count)][0];
            }
        }

        return -1;
    }

    /// <summary>Whether boxes can still raise anybody's level.</summary>
    public bool CanAnyLevelUp() => m_CardPool.Exists(card => !GetManagerModelById(card[0])!.IsMax());

    public List<ManagerNodeModel> GetActiveManagerByType(int type) => ActiveModels.FindAll(manager => manager.GetType() == type);

    public List<ManagerNodeModel> GetUnActiveManagerByType(int type) => UnActiveModels.FindAll(manager => manager.GetType() == type);

    /// <summary>Those who can take a seat of that kind of building in that world, and give their bonus there.</summary>
    public List<ManagerNodeModel> GetActiveManagerByType(int type, int world) => GetActiveManagerByType(type).FindAll(Working(world));

    public List<ManagerNodeModel> GetUnActiveManagerByType(int type, int world) => GetUnActiveManagerByType(type).FindAll(Working(world));

    /// <summary>
    /// Empties every seat whose manager gives nothing in its world, as earlier builds let players seat them. The seat stays bought,
    /// and the manager free for a seat where it works.
    /// </summary>
    public void FreeIdleSeats(IEnumerable<BaseWorldModel> worlds)
    {
        foreach (BaseFactoryModle factory in worlds.SelectMany(world => world.m_FactoryModles))
        {
            foreach (int[] seat in factory.m_Info.ManagerID)
            {
                if (hiredById.TryGetValue(seat[1], out var manager) && !WorksIn(manager.m_Data, factory.WorldID))
                {
                    manager.SetAssignState(factory.WorldID, false);
                    seat[1] = BaseFactoryInfo.EmptySeat;
                }
            }
        }
    }

    public int GetManagerNumByType(int type) => m_Datas.Count(row => row.Type == type);

    public bool HasNewManager() => ActiveModels.Exists(static manager => manager.IsNew());

    public int GetBoxNoEpicNum(int type) => (LevelType)type switch
    {
        LevelType.Ordinary => m_Info.OrdinaryNum,
        LevelType.Rare => m_Info.RareNum,
        LevelType.Epic => m_Info.EpicNum,
        _ => -1,
    };

    public void AddBoxNoEpicNum(int type) => SetBoxNoEpicNum(type, Saturating.Add(GetBoxNoEpicNum(type), 1));

    public void ResetBoxNoEpicNum(int type) => SetBoxNoEpicNum(type, 0);

    public bool GetIsFristOpenEpicBox() => m_Info.IsFristOpenEpicBox;

    public void SetNotFristOpenEpicBox() => m_Info.IsFristOpenEpicBox = false;

    public void UnlockManagerEvent(int count)
    {
        if (count is > 0 and <= LastHireMilestone && count % HiresPerMilestone == 0)
        {
            Attribution.Milestone("unlock_manager_" + count.ToText());
        }
    }

    static Predicate<ManagerNodeModel> Working(int world) => manager => WorksIn(manager.m_Data, world);

    void Enlist(ManagerNodeModel manager)
    {
        ActiveModels.Add(manager);
        hiredById[manager.GetId()] = manager;
    }

    void SetBoxNoEpicNum(int type, int count)
    {
        switch ((LevelType)type)
        {
            case LevelType.Ordinary:
                m_Info.OrdinaryNum = count;
                break;
            case LevelType.Rare:
                m_Info.RareNum = count;
                break;
            case LevelType.Epic:
                m_Info.EpicNum = count;
                break;
        }
    }
}
