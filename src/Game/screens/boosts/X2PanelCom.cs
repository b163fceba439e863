/*
 * Gathers the double-income popup's widgets by path when the component is created, clears the row
 * of marks and reports the popup. X2Panel fills in the rest and keeps it up to date.
 */
namespace Pithead.Screens;

/// <summary>The double-income offer's widgets.</summary>
public sealed class X2PanelCom : Component
{
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiButton ADBtn = null!;
    public UiText ActiveTxt = null!;
    public UiImage IconImg = null!;
    public UiText RewardNumTxt = null!;
    public UiText SleepTimeTxt = null!;
    public UiText InfoTxt = null!;
    public UiImage ProgressBackImg = null!;
    public UiText TimeTxt = null!;
    public UiText MaxTimeTxt = null!;
    public UiImage ProgressValueImg = null!;
    public Node Icons = null!;
    public Node DiamondIcon = null!;
    public Node Time = null!;

    protected override void OnCreated()
    {
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        ADBtn = Node.Get<UiButton>("Root/AD");
        ActiveTxt = Node.Get<UiText>("Root/AD/Active");
        IconImg = Node.Get<UiImage>("Root/AD/Icon");
        RewardNumTxt = Node.Get<UiText>("Root/RewardRoot/RewardNum");
        // This text lies inside the Time node below, so hiding Time hides the sleep countdown with
        // it. TimeTxt is another text, under TimeRoot, for the income time left.
        SleepTimeTxt = Node.Get<UiText>("Root/RewardRoot/Time/TimeTxt");
        InfoTxt = Node.Get<UiText>("Root/RewardRoot/Info");
        ProgressBackImg = Node.Get<UiImage>("Root/TimeRoot/ProgressBack");
        TimeTxt = Node.Get<UiText>("Root/TimeRoot/Time");
        MaxTimeTxt = Node.Get<UiText>("Root/TimeRoot/MaxTime");
        ProgressValueImg = Node.Get<UiImage>("Root/TimeRoot/ProgressBack/ProgressValue");
        Icons = Node.Child("Root/RewardRoot/Icons");
        DiamondIcon = Node.Child("Root/RewardRoot/DiamondIcon");
        Time = Node.Child("Root/RewardRoot/Time");

        // A count of 0 hides every mark, so none shows before X2Panel draws the real count.
        Icons.ShowFirst(0);
        // The report is tied to the component's creation, so it goes out once for each one made,
        // however often the panel redraws.
        DataStatic.PopupEvent("x2PanelCom", "main", "Prompt", "Popup");
    }
}
