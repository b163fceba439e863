/*
 * Finds the map's widgets by path in OnCreated, before the panel fills them. The paths must match
 * the layout's node names exactly, including odd ones such as UnKnowItem.
 */
namespace Pithead.Screens;

/// <summary>The map's widgets.</summary>
public sealed class MapPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBtn = null!;
    public UiText TitleTxt = null!;
    public UiText PercentageTxt = null!;
    public UiButton IconBtn = null!;
    public UiButton MapIconBtn = null!;
    public ScrollView UpgradeDataSRct = null!;
    public UiImage ViewScrollImg = null!;
    public LayoutGroup RootLygp = null!;
    /// <summary>
    /// The same node that RootLygp lays out. It holds the world rows, the template and UnKnowItem,
    /// so its ChildCount includes all of them.
    /// </summary>
    public Node Root = null!;
    public Node BaseItem = null!;
    public Node UnKnowItem = null!;
    public UiText InfoTxt = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBtn = Node.Get<UiButton>("Root/TopRoot/CloseBtn");
        TitleTxt = Node.Get<UiText>("Root/TopRoot/Title");
        PercentageTxt = Node.Get<UiText>("Root/TopRoot/Percentage");
        IconBtn = Node.Get<UiButton>("Root/TopRoot/Icon");
        MapIconBtn = Node.Get<UiButton>("Root/TopRoot/MapIcon");
        UpgradeDataSRct = Node.Get<ScrollView>("Root/DataRoot/UpgradeData");
        ViewScrollImg = Node.Get<UiImage>("Root/DataRoot/UpgradeData/ViewScroll");
        RootLygp = Node.Get<LayoutGroup>("Root/DataRoot/UpgradeData/ViewScroll/Root");
        Root = Node.Child("Root/DataRoot/UpgradeData/ViewScroll/Root");
        BaseItem = Node.Child("Root/DataRoot/UpgradeData/ViewScroll/Root/BaseItem");
        UnKnowItem = Node.Child("Root/DataRoot/UpgradeData/ViewScroll/Root/UnKnowItem");
        InfoTxt = Node.Get<UiText>("Root/DataRoot/UpgradeData/ViewScroll/Root/UnKnowItem/Info");

        // Serves only as the template for the rows: the panel shows copies of it, one per world.
        BaseItem.SetActive(false);
    }
}
