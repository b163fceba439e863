/*
 * Holds the widgets of a manager's detail popup, found by path once in OnCreated. The job and
 * bonus texts are shared, while the manager's picture exists twice, under Active and UnActive, and
 * the panel shows one of the two. The level and progress widgets belong to Active alone.
 */
namespace Pithead.Screens;

public sealed class ManagerInfoPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText TypeTxt = null!;
    public UiText InfoTxt = null!;
    public UiText CurrentValueTxt = null!;
    public UiText NextValueTxt = null!;
    public UiImage IconImg = null!;
    /// <summary>
    /// This node is handed to ManagerCard.ShowFace as the whole card, so its children must keep the
    /// names BackGrounds, TypeIcons and PeopleIcons.
    /// </summary>
    public Node Active = null!;
    public UiImage ProgressRImg = null!;
    public UiText PercentageTxt = null!;
    public UiImage ItemProgressImg = null!;
    public UiText LevelValueTxt = null!;
    public Node Max = null!;
    public Node TypeIcons = null!;
    public Node ActivePeopleIcons = null!;
    public Node BackGrounds = null!;
    /// <summary>
    /// Takes the place of Active for a manager at level 0 and needs the same three children for
    /// ShowFace.
    /// </summary>
    public Node UnActive = null!;
    public UiImage ShadowImg = null!;
    public Node UnActivePeopleIcons = null!;
    public Node UnTypeIcons = null!;
    public Node UnBackGrounds = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        TypeTxt = Node.Get<UiText>("Root/Info/Type");
        InfoTxt = Node.Get<UiText>("Root/Info/Info");
        CurrentValueTxt = Node.Get<UiText>("Root/Info/CurrentValue");
        NextValueTxt = Node.Get<UiText>("Root/Info/NextValue");
        IconImg = Node.Get<UiImage>("Root/Info/Icon");
        Active = Node.Child("Root/Active");
        // From here the paths start at Active, not at the popup's own node, so Active has to be
        // found first.
        ProgressRImg = Active.Get<UiImage>("Progress");
        PercentageTxt = Active.Get<UiText>("Percentage");
        ItemProgressImg = Active.Get<UiImage>("Progress/ItemProgress");
        LevelValueTxt = Active.Get<UiText>("Level/LevelValue");
        Max = Active.Child("Level/Max");
        TypeIcons = Active.Child("TypeIcons");
        ActivePeopleIcons = Active.Child("PeopleIcons");
        BackGrounds = Active.Child("BackGrounds");
        UnActive = Node.Child("Root/UnActive");
        ShadowImg = UnActive.Get<UiImage>("Shadow");
        UnActivePeopleIcons = UnActive.Child("PeopleIcons");
        UnTypeIcons = UnActive.Child("TypeIcons");
        UnBackGrounds = UnActive.Child("BackGrounds");
    }
}
