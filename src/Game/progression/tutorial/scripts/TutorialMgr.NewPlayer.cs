/*
 * Writes the opening script and ends it. AddNewTutorial starts it directly through Play, past the
 * waiting list, and while it runs DataStatic.IsTutorial holds the later tutorials back. The steps
 * are built all at once, but the buttons they point at are looked up by lambdas while the script
 * plays, so a button may belong to a screen that an earlier step has yet to open. After the last
 * step TutorialPanel calls OnFinishNewTutorial, which closes the script and sends the camera to
 * the home view.
 */
namespace Pithead.Progression;

// The first tutorial: one load of coal from the seam to the train, three upgrades and an order.
public static partial class TutorialMgr
{
    /// <summary>
    /// Handed to the camera steps and to Stage.Find alike, so it must change along with the node's
    /// name or place in the scene.
    /// </summary>
    private const string FirstDrill = "World/CoalArea/Drills/BaseNode(Clone)";
    private const string FirstTruck = "World/CoalArea/Trucks/BaseNode(Clone)";
    private const string FirstForklift = "World/CoalShatterPlant/Forklifts/BaseNode(Clone)";
    private const string RockOnBelt = "MoveCoal";

    private const float NearlyFull = 0.95f;
    private const float GreetingAfter = 0.8f;

    private static readonly Vector3 HomeView = new(-67f, -222f, 150f);

    /// <summary>
    /// Read afresh on each use, so it follows the current world.
    /// </summary>
    private static OrderModel Orders => DataStatic.GetCurrentWorld().OrderModel;

    public static void AddNewTutorial() => Play(TutorialType.NewPlayer, NewPlayerSteps, OnFinishNewTutorial);

    public static void OnFinishNewTutorial()
    {
        Finish(TutorialType.NewPlayer, "NewPlayer");
        CameraRaycastEvent.Main.MoveCamera(HomeView, CameraRaycastEvent.ViewSeconds, true);
        ToolManager.Instance.DoAction(GreetingAfter, () => OfflineTimeCounter.Inst.Init());
    }

    // The world holds its machines back by the number of the step: see TutorialGate before adding or removing one.
    private static List<BaseTutorial> NewPlayerSteps(StepMaker step) =>
    [
        // 0: the drill
        step.Say("Tutorial1"),
        step.Drive(FirstDrill, new(-225f, -324f, 80f), Events.OnDrillStartMove, Events.OnDrillStartMining),
        step.Cheer("Tutorial2"),
        step.Say("Tutorial3"),
        step.Point(BaseFactoryType.Coal, new(-24f, -80f, 150f), height: 150f),
        step.Point(() => UpgradeButton(0), Events.OnDrillSpeedLevelUp),
        LeaveUpgrades(step),
        step.Watch(FirstDrill, new(-127f, -106f, 80f), Events.OnDrillStockFull, AnnounceFullDrill, StepMaker.ResetSpeed),

        // 8: the truck
        step.Say("Tutorial4"),
        step.Show("ProgressImage"),
        step.Drive(FirstTruck, new(50f, -237f, 80f), Events.OnTruckStartMove, Events.OnTruckFinishLoad),
        step.Say("Tutorial5"),
        step.Drive(FirstTruck, new(-120f, -106f, 80f), Events.OnTruckToUnload, Events.OnCoalStartMove),
        step.Wait(0.1f),
        step.Watch(RockOnBelt, new(-48f, -173f, 80f), Events.OnCoalEndMove),

        // 15: the crusher and the forklift
        step.Cheer("Tutorial6"),
        step.Say("Tutorial7"),
        step.Point(BaseFactoryType.CoalShatter, new(-78.5f, -176f, 100f)),
        step.Point(() => UpgradeButton(2), Events.OnCoalBlasterCapacityLevelUp),
        LeaveUpgrades(step),
        step.Drive(FirstForklift, new(-92f, -273f, 80f), Events.OnForkliftStartMove, Events.OnForkliftFinishUnLoad),

        // 21: the office
        step.Cheer("Tutorial8"),
        step.Point(BaseFactoryType.CoalOffice, new(3f, -203f, 50f)),
        step.Point(() => UpgradeButton(0), Events.OnCoalPriceLevelUp),
        LeaveUpgrades(step),

        // 25: an order
        step.Cheer("Tutorial9"),
        step.Say("Tutorial10"),
        step.Point(() => Main?.OrderBtn.Node, Events.OnClickOrderBtn),
        step.Point(() => Mgr.uiMgr.Get<NewOrderPanel>()?.m_panel.ReceiveBtn.Node, Events.OnOrderStartDoing),
        step.Wait(Events.OnForkliftFinishUnLoad),
        step.Say("Tutorial11"),
        step.Say("Tutorial12"),
        step.Hurry(FirstForklift, new(-85f, -300f, 100f), Events.OnOrderFinish, unless: () => !Orders.CurrentOrder.IsDoing()),
        step.Cheer("Tutorial13", about: () => [Mgr.uiMgr.Get<NewOrderPanel>()?.m_panel.RewardBtn.Node]),
        step.Wait(0.1f),
        step.Point(ClaimButton, Events.OnOrderOver, unless: () => !Orders.HasFinishOrder()),
        step.Wait(0.1f),
        step.Cheer("Tutorial14"),
    ];

    /// <summary>
    /// Counts as done when the upgrade screen is already gone, so a player who closed it early
    /// isn't left waiting for another close event.
    /// </summary>
    private static BaseTutorial LeaveUpgrades(StepMaker step) => step.Leave<UpgradePanel>(screen => screen.m_panel.CloseBtn);

    /// <summary>
    /// Rows count from zero, so 2 is the third item. A closed screen or a missing row, such as row
    /// 2 in a list of two, gives null instead of an exception.
    /// </summary>
    private static Node? UpgradeButton(int row) => Upgrades?.m_ItemComs.ElementAtOrDefault(row)?.UpgradeBtn.Node;

    /// <summary>The order's popup has usually opened by itself.</summary>
    private static Node ClaimButton()
    {
        // Looking the button up has side effects: each call asks for the popup with Add, not Get,
        // and fills it again, so there is a button to return even if the popup wasn't open.
        NewOrderPanel popup = Mgr.uiMgr.Add<NewOrderPanel>();
        popup.Popup(Orders, failed: false);
        return popup.m_panel.RewardBtn.Node;
    }

    /// <summary>The drill may have filled up while the player was shopping.</summary>
    private static void AnnounceFullDrill()
    {
        // The full event may have gone by before the watch step began, and that step ends on it,
        // so it is raised again here. The test is strict: 0.96 passes, 0.95 doesn't. A missing
        // drill gives null, which compares as false.
        if (Stage.Find(FirstDrill)?.Get<Drill>().m_Model.GetStockScale() > NearlyFull)
        {
            EvtDispatcher.Trigger(Events.OnDrillStockFull, -1);
        }
    }
}
