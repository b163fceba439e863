namespace Pithead.Economy;

/// <summary>What belongs to the player across worlds: diamonds, tickets, play time, and which world is current.</summary>
public sealed class PlayerModel
{
    const int PlayTimeReportSeconds = 30;

    public readonly PlayerInfo info;
    public readonly List<BaseWorldModel> worlds;
    public BaseWorldModel CurrentWorld;

    PlayerModel(PlayerInfo info)
    {
        this.info = info;
        worlds = [.. info.worldInfos.Take(PlayerInfo.WorldCount).Select(world => new WorldModel(world))];

        // The game opens a world as it makes it current, so a current world not yet opened comes of damage: rather than a new
        // world at its starting coins, the player goes on in the last one opened.
        if (!info.Worlds.Contains(info.CurrentWorldID))
        {
            info.CurrentWorldID = info.Worlds.LastOrDefault();
        }

        PlayerStatic.MoveToThisZone(info);

        CurrentWorld = worlds[info.CurrentWorldID];
        EvtDispatcher.AddListener(Events.OnPassingSecond, OnPassingSecond);
        EvtDispatcher.AddListener(Events.OnWorldChange, OnWorldChange);
    }

    public List<int> WorldIDs => info.Worlds;

    public bool HasOfflineMax => info.HasOfflineMax;

    public bool HasX2Forever => info.HasX2Forever;

    public bool HasPraise
    {
        get => info.HasPraise;
        set => info.HasPraise = value;
    }

    public static PlayerModel GetPlayer(PlayerInfo info) => new(info);

    public void Save()
    {
        // The zone is noted only with the dates moved into it, or a change while no date was written would go unseen.
        // The zone is noted only with the dates moved into it, or a change while no date was written would go unseen.
        PlayerStatic.MoveToThisZone(info);
        Mgr.saveMgr.Save(info);
    }

    public BaseWorldModel GetCurrentWorld() => CurrentWorld;

    /// <summary>Returns the world, and also makes it the current one.</summary>
    public BaseWorldModel GetWorldById(int id) => CurrentWorld = worlds[id];

    /// <summary>Makes a world current for this run and the next. <see cref="Events.OnWorldChange"/> also changes the scene.</summary>
    public void ChangeWorld(int id)
    {
        info.CurrentWorldID = id;
        CurrentWorld = worlds[id];
        if (!info.Worlds.Contains(id))
        {
            info.Worlds.Add(id);
            EvtDispatcher.Trigger(Events.OnInToNewWorld, [id]);
            DataStatic.UnLockEvent(id == 1 ? "SnowMine" : "MoonMine", "World");
        }
    }

    public void OnWorldChange(object[] args)
    {
        int id = (int)args[0];
        PlayerStatic.RecordLastLeaveGame();
        DataStatic.AwaitsOfflineCheck = true;

        // Everything of the old world stops while it is still the current one, or its coins and coal would land in the new one.
        Mgr.uiMgr.ClearAll();
        CurrentWorld.OrderModel.Stop();
        TaskHandler.Stop();
        Stage.Unload();

        ChangeWorld(id);
        SceneStatic.ChangeTo(CurrentWorld.data.Scene, () => Stage.FindAll<BaseGameScene>().First().Init(id));
    }

    public void OnPassingSecond(object[] args)
    {
        info.GameTime++;
        if (info.GameTime % PlayTimeReportSeconds == 0)
        {
            Mgr.analyMgr.Event("timeInApp", "timeInApp", info.GameTime.ToText());
        }
    }

    public float GetGameTime() => info.GameTime;

    public int GetTicketNum() => info.TicketNum;

    public void SetTicketNum(int delta)
    {
        info.TicketNum = Saturating.Add(info.TicketNum, delta);
        EvtDispatcher.Trigger(Events.OnTicketNumChange);
    }

    public int GetDiamond() => info.diamond;

    public int GetGemEarned() => info.GemEarned;

    public int GetGemSpent() => info.GemSpent;

    /// <summary>Adds a signed amount. The count never falls below 0.</summary>
    public void SetDiamond(int delta)
    {
        OnlySetDiamond(delta);
        SendDiamondChangeEvent();
    }

    /// <summary>Adds without announcing it, for diamonds that are still flying to the counter.</summary>
    public void OnlySetDiamond(int delta)
    {
        info.diamond = Math.Max(0, Saturating.Add(info.diamond, delta));
        ref int total = ref delta < 0 ? ref info.GemSpent : ref info.GemEarned;
        total = Saturating.Add(total, Math.Abs((long)delta));
    }

    public void SendDiamondChangeEvent() => EvtDispatcher.Trigger(Events.OnDiamondChange);

    public float GetCurrentStar() => GetAllStarNum();

    public int GetAllStarNum() => worlds.Sum(world => world.GetStarNum());

    public int GetAllStarExperience() => worlds.Sum(world => world.GetStarExperience());

    /// <summary>The stars held, out of those that the open worlds offer.</summary>
    public string GetStarPercentage()
    {
        int stars = GetAllStarNum();
        int offered = BaseWorldModel.MaxStars * worlds.Count(world => world.data.StarNum <= stars);
        return stars.ToText() + "/" + offered.ToText();
    }

    /// <summary>The task that the main screen shows; null once the world's tasks have run out.</summary>
    public BaseTask? GetCurrentTask()
    {
        var tasks = TaskHandler.GetTasks();
        return tasks.Find(static task => !task.Progress.gotReward) ?? tasks.FirstOrDefault();
    }

    public bool HasDoubleRevenue() => info.GetDoubleRevenueEndTime() > Clock.Now;

    public float GetcurrentMultiple() => HasDoubleRevenue() ? 2 : 1;

    public int AddReceived(string type, int amount) => (int)NumberText.AddTo(info.Received, type, amount);

    public int AddSpent(string type, int amount) => (int)NumberText.AddTo(info.Spent, type, amount);

    public int AddItemNum(string type, int amount) => (int)NumberText.AddTo(info.ItemNum, type, amount);

    public int AddSequenceId() => ++info.sequenceId;

    public string GetTimeStr(float seconds)
    {
        var span = TimeSpan.FromSeconds((long)seconds);
        return Field(span.Days, " Day ") + Field(span.Hours, " H ") + Field(span.Minutes, " Min ");

        static string Field(int number, string unit) => number == 0 ? "" : number.ToText() + unit;
    }
}
