/*
 * Finds the widgets that list screens have in common, by their paths in the node tree, so a screen
 * built on this must keep these node names. A subclass that overrides OnCreated has to call this
 * one, or the fields stay null.
 */
namespace Pithead.Screens;

/// <summary>The widgets of a full screen that is a header over one scrolling list.</summary>
public abstract class ListPageCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBtn = null!;
    public UiText TitleTxt = null!;
    public ScrollView UpgradeDataSRct = null!;
    public UiImage ViewScrollImg = null!;
    public LayoutGroup RootLygp = null!;

    /// <summary>
    /// Usable only after OnCreated, which sets RootLygp.
    /// </summary>
    protected Node List => RootLygp.Node;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBtn = Node.Get<UiButton>("Root/TopRoot/CloseBtn");
        TitleTxt = Node.Get<UiText>("Root/TopRoot/Title");
        UpgradeDataSRct = Node.Get<ScrollView>("Root/DataRoot/UpgradeData");
        ViewScrollImg = Node.Get<UiImage>("Root/DataRoot/UpgradeData/ViewScroll");
        RootLygp = Node.Get<LayoutGroup>("Root/DataRoot/UpgradeData/ViewScroll/Root");
    }
}
