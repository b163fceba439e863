/*
 * Binds the widgets of the upgrade screen to typed fields, so other code can drive the screen
 * without looking up paths itself. OnCreated resolves the paths below this component's node, and
 * until it has run the widget fields hold null in spite of their non-null types. It then sets the
 * starting state of the rows and scroll views. The strings must match the screen's node tree, so
 * renaming a node there means changing its path here.
 */
namespace Pithead.Screens;

/// <summary>The upgrade screen's widgets.</summary>
public sealed class UpgradePanelCom : Component
{
    public UiButton CloseBackGroundBtn = null!;
    public UiImage BackGroundImg = null!;
    public UiImage RankBackGroundImg = null!;
    public UiText NameTxt = null!;
    public UiText PercentageTxt = null!;
    public UiImage ProgressImg = null!;
    public UiButton CloseBtn = null!;
    public UiButton UpRankBtn = null!;
    public UiImage ShowButtonImg = null!;
    public UiButton UpgradeBtn = null!;
    public UiText UpgradeTxt = null!;
    public UiButton ExtraBonusBtn = null!;
    public UiText ExtraBonusTxt = null!;
    public UiButton MineTopBtn = null!;
    public UiButton ShatterTopBtn = null!;
    public UiButton OfficeTopBtn = null!;
    public UiButton SubMineTopBtn = null!;
    public ScrollView UpgradeDataSRct = null!;
    public ScrollView ExtraDataSRct = null!;
    public UiText LVTxt = null!;
    public UiText RankNumberTxt = null!;
    public UiImage RankProgressImg = null!;
    public UiImage ViewScrollImg = null!;
    public LayoutGroup RootLygp = null!;
    public Node ActiveRoot = null!;
    public Node ActiveItem = null!;
    public Node UnLockSeatItem = null!;
    public Node Max = null!;

    /// <summary>The template of an item's row, for each world.</summary>
    public List<Node> BaseItems = [];

    protected override void OnCreated()
    {
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        BackGroundImg = Node.Get<UiImage>("Root/BackGround");
        RankBackGroundImg = Node.Get<UiImage>("Root/TopRoot/RankBackGround");
        NameTxt = Node.Get<UiText>("Root/TopRoot/Name");
        PercentageTxt = Node.Get<UiText>("Root/TopRoot/Percentage");
        ProgressImg = Node.Get<UiImage>("Root/TopRoot/Progress");
        CloseBtn = Node.Get<UiButton>("Root/TopRoot/CloseBtn");
        UpRankBtn = Node.Get<UiButton>("Root/TopRoot/UpRankBtn");
        ShowButtonImg = Node.Get<UiImage>("Root/ButtonRoot/ShowButton");
        UpgradeBtn = Node.Get<UiButton>("Root/ButtonRoot/Upgrade");
        // The button and its text are two components of one node, so they share a path; the
        // ExtraBonus pair below is bound the same way.
        UpgradeTxt = Node.Get<UiText>("Root/ButtonRoot/Upgrade");
        ExtraBonusBtn = Node.Get<UiButton>("Root/ButtonRoot/ExtraBonus");
        ExtraBonusTxt = Node.Get<UiText>("Root/ButtonRoot/ExtraBonus");
        MineTopBtn = Node.Get<UiButton>("Root/TopRoot/Mine");
        ShatterTopBtn = Node.Get<UiButton>("Root/TopRoot/Shatter");
        OfficeTopBtn = Node.Get<UiButton>("Root/TopRoot/Office");
        SubMineTopBtn = Node.Get<UiButton>("Root/TopRoot/SubMine");
        UpgradeDataSRct = Node.Get<ScrollView>("Root/DataRoot/UpgradeData");
        ExtraDataSRct = Node.Get<ScrollView>("Root/DataRoot/ExtraData");
        LVTxt = Node.Get<UiText>("Root/TopRoot/RankBackGround/LV");
        RankNumberTxt = Node.Get<UiText>("Root/TopRoot/RankBackGround/RankNumber");
        RankProgressImg = Node.Get<UiImage>("Root/TopRoot/Progress/RankProgress");
        ViewScrollImg = Node.Get<UiImage>("Root/DataRoot/UpgradeData/ViewScroll");
        RootLygp = Node.Get<LayoutGroup>("Root/DataRoot/UpgradeData/ViewScroll/Root");
        ActiveRoot = Node.Child("Root/DataRoot/ExtraData/ViewScroll/Root/ActiveRoot");
        ActiveItem = Node.Child("Root/DataRoot/ExtraData/ViewScroll/Root/ActiveRoot/BaseItem");
        UnLockSeatItem = Node.Child("Root/DataRoot/ExtraData/ViewScroll/Root/ActiveRoot/UnLockSeat");
        Max = Node.Child("Root/TopRoot/Max");
        // The spread copies the child list as it stands at creation, so rows added under RootLygp
        // later don't join BaseItems, and the order of the children sets each template's index.
        BaseItems = [.. RootLygp.Node.Children];

        // A count of zero asks for none of the template rows to be shown.
        RootLygp.Node.ShowFirst(0);
        ActiveItem.SetActive(false);
        // Both views are switched on whatever state the screen was laid out with; nothing here
        // picks one of them.
        UpgradeDataSRct.Node.SetActive(true);
        ExtraDataSRct.Node.SetActive(true);
    }
}
