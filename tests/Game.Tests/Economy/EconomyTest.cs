using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>
/// The real boot, saves and models, in worlds that have no machines and no main screen, so that nothing happens unless the test
/// does it. A test that depends on a table's numbers sets them first, so tuning never breaks it.
/// </summary>
public abstract class EconomyTest : IDisposable
{
    /// <param name="services">Host services that take the place of the usual ones.</param>
    protected EconomyTest(params object[] services)
    {
        Game = GameDriver.Start(new DriverOptions
        {
            FramesPerSecond = 10,
            Host = host => WithBareWorlds(host) with { Services = [.. services, .. host.Services] },
        });
    }

    protected GameDriver Game { get; }

    protected static BaseWorldModel World => DataStatic.GetCurrentWorld();

    protected static DataSources Tables => DicStatic.resources;

    protected static DrillModle Drills => World.m_CoalAreaModle.m_DrillModle;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The game's one-second tick, without any frames.</summary>
    protected static void Tick(int seconds = 1)
    {
        for (int i = 0; i < seconds; i++)
        {
            EvtDispatcher.Trigger(Events.OnPassingSecond);
        }
    }

    /// <summary>From now on, notes each of these events as its name followed by its arguments.</summary>
    protected static List<string> Hear(params Events[] events)
    {
        var heard = new List<string>();
        foreach (Events evt in events)
        {
            EvtDispatcher.AddListener(evt, args => heard.Add(string.Join(' ', [
                evt.ToString(),
                .. args.Where(arg => arg is not Vector3).Select(arg => Convert.ToString(arg, CultureInfo.InvariantCulture)),
            ])));
        }

        return heard;
    }

    /// <summary>Gives a manager a bonus of so many percent, and a seat in the current world.</summary>
    protected static ManagerNodeModel Seat(int id, float percent)
    {
        DataStatic.manager.GetData(id)!.StartValue = percent;
        DataStatic.manager.AddNode(id);
        ManagerNodeModel manager = DataStatic.manager.GetManagerModelById(id)!;
        manager.SetAssignState(true);
        return manager;
    }

    protected static void SetLevelRow(BaseItemModel item, float value, int cost = 1) =>
        item.LvData[item.GetLevel() - 1] = (item.WorldID, value, cost);

    protected static void LevelToCap(BaseItemModel item)
    {
        while (item.AddLevel())
        {
        }
    }

    protected void GoTo(int world)
    {
        EvtDispatcher.Trigger(Events.OnWorldChange, world);
        Game.WaitForScene();
        Game.Frame();
    }

    internal static Host WithBareWorlds(Host host)
    {
        var scenes = new Dictionary<string, Action<Node>[]>(host.Catalog.Scenes);
        scenes["S1"] = scenes["S2"] = scenes["S3"] = [root => root.AddChild("Scene").Add<BareWorld>().Enabled = false];
        return host with { Catalog = host.Catalog with { Scenes = scenes } };
    }

    private sealed class BareWorld : BaseGameScene
    {
        public override void Init(int worldIndex)
        {
            TaskHandler.Init();
            if (World.IsFristEnterWorld)
            {
                World.IsFristEnterWorld = false;
                World.LastLeaveGameDate = TimeUtils.GetDateTimeStr();
            }

            BuffMgr.Inst.Init();
            OfflineTimeCounter.Inst.Init();
            World.OrderModel.Restart();
        }

        protected override void OnUpdate()
        {
        }
    }
}
