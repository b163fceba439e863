using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>A real world, the first unless a test class says otherwise, built up to a rank.</summary>
public abstract class MineTest : IDisposable
{
    protected GameDriver Game { get; } = GameDriver.Start(new DriverOptions { FramesPerSecond = 30 });

    protected virtual int WorldId => 0;

    protected static BaseWorldModel Model => DataStatic.GetCurrentWorld();

    protected static CoalArea Area => BaseWorldCom.Inst.m_CoalArea;

    protected static CoalShatterPlant Plant => BaseWorldCom.Inst.m_CoalShatterPlant;

    protected static TrainCom Station => BaseWorldCom.Inst.m_CoalOffice.m_TrainCom;

    protected static IReadOnlyList<Drill> Drills => Area.m_DrillCom.Drills;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Collects the arguments of an event from now on.</summary>
    protected static List<object[]> Record(Events evt)
    {
        List<object[]> heard = [];
        EvtDispatcher.AddListener(evt, heard.Add);
        return heard;
    }

    /// <summary>Centres the window on a point of the ground, and returns that view.</summary>
    protected static Vector3 LookAt(Vector3 point)
    {
        Camera.Main!.Node.Position = CameraRaycastEvent.Main.GetCameraPosition(point);
        return CameraRaycastEvent.Main.GetValue(0);
    }

    /// <summary>Starts with the small area shut, so that all coal comes from the seams.</summary>
    protected void Start(int rank, Action? changeSave = null)
    {
        Game.Run($"preset {WorldId} {rank}");
        Model.m_SmallCoalAreaModel.IsUnLocak = false;
        changeSave?.Invoke();
        Game.Restart();
    }

    /// <summary>Starts with no truck or forklift at work, for tests that play their part.</summary>
    protected void StartWithoutTraffic(int rank)
    {
        Start(rank);
        Area.m_TruckCom.Node.SetActive(false);
        ControllerManager.Instance.Enabled = false;
        Plant.m_ForkliftCom.m_Forklifts.ForEach(forklift => forklift.StopRoutines());
        Game.Wait(1.1);
    }
}
