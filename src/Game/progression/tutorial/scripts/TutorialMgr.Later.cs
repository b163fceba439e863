namespace Pithead.Progression;

// The three short tutorials: boxes and managers, stars, and the way to the second world.
public static partial class TutorialMgr
{
    private const float BoxHoleScale = 3f;

    private static MapPanel? Map => Mgr.uiMgr.Get<MapPanel>();

    public static void OnFinishBoxTutorial() => Finish(TutorialType.OpBox, "Box");

    public static void OnFinishStarTutorial() => Finish(TutorialType.Star, "Star");

    public static void OnFinishMapTutorial() => Finish(TutorialType.Map, "Map");

    private static void PlayBoxTutorial()
    {
        Main!.ShopBtn.Node.SetActive(true);
        DataStatic.shop.AddFreeBox(false);
        Play(TutorialType.OpBox, BoxSteps, OnFinishBoxTutorial);
    }

    private static List<BaseTutorial> BoxSteps(StepMaker step) =>
    [
        step.Cheer("Tutorial_Box1"),
        step.Point(() => Main?.ShopBtn.Node, Events.OnClickShopBtn),
        step.Wait(0.5f),
        step.Point(() => FirstRow<BoxProductCom>(Mgr.uiMgr.Get<ShopPanel>()?.m_panel.BoxRootLygp)?.OpenBtn.Node, Events.OnBoxOpen),

        // The manager's card comes out by itself; then the coins, the summary and the way out take a tap each.
        TapBox(step),
        TapBox(step),
        TapBox(step),
        TapBox(step),
        step.Point(ShopCloseButton, Events.OnPanelClose),

        step.Say("Tutorial_Box2"),
        step.Point(BaseFactoryType.CoalShatter, new(-85f, -197f, 80f), height: 150f),
        step.Point(() => Upgrades?.m_panel.ExtraBonusBtn.Node, Events.OnChangeToManager),
        step.Point(() => Upgrades?.m_Managers.FirstOrDefault()?.Node, Events.OnPanelOpen),
        step.Point(
            () => FirstRow<BaseManagerInfoCom>(Mgr.uiMgr.Get<ManagerSelectPanel>()?.m_panel.ActiveRootLygp)?.AssignBtn.Node,
            Events.OnManagerAssignChange),
        LeaveUpgrades(step),
        step.Cheer("Tutorial_Box3"),
        step.Say("Tutorial_Box4"),
        step.Say("Tutorial_Box5"),
    ];

    private static List<BaseTutorial> StarSteps(StepMaker step) =>
    [
        step.Cheer("Tutorial_Star1"),
        step.Say("Tutorial_Star2"),
        OpenMap(step),
        step.Say("Tutorial_Star3", about: LockedWorldCards),
        step.Cheer("Tutorial_Star4", about: LockedWorldCards),
        step.Leave<MapPanel>(map => map.m_panel.CloseBtn),
    ];

    private static List<BaseTutorial> MapSteps(StepMaker step) =>
    [
        step.Cheer("Tutorial_Map1"),
        OpenMap(step),
        step.Point(() => Map?.WorldItemComs[1].GoBtn.Node, Events.OnWorldChange),
        step.Wait(2.5f),
        step.Cheer("Tutorial_Map2"),
        step.Say("Tutorial_Map3"),
        step.Say("Tutorial_Map4"),
    ];

    /// <summary>The cards of the mines still shut, which the lines about stars hold out to the player.</summary>
    private static IEnumerable<Node?> LockedWorldCards() =>
        Map?.WorldItemComs.Where(card => !card.m_Model.IsUnLock()).Select(card => card.Node) ?? [];

    private static BaseTutorial OpenMap(StepMaker step) => step.Point(() => Main?.MapBtn.Node, Events.OnClickMapBtn);

    private static BaseTutorial TapBox(StepMaker step) => step.Point(
        () => Mgr.uiMgr.Get<OpenBoxPanel>()?.m_panel.BoxPosition,
        Events.OnOpenBoxPanelClick,
        BoxHoleScale,
        unless: () => Mgr.uiMgr.Get<OpenBoxPanel>() is null);

    /// <summary>The player has a manager now, so the managers' button appears.</summary>
    private static Node? ShopCloseButton()
    {
        Main?.CardBtn.Node.SetActive(true);
        return Mgr.uiMgr.Get<ShopPanel>()?.m_panel.CloseBtn.Node;
    }

    /// <summary>A list's first child is its hidden template.</summary>
    private static T? FirstRow<T>(LayoutGroup? list)
        where T : Component => list?.Node.Children.ElementAtOrDefault(1)?.Get<T>();
}
