/*
 * Finds the widgets of the offline earnings popup by path and holds them for OfflinePanel, which
 * fills in the texts and binds the buttons. The fields are null until OnCreated has run, so
 * nothing may use them earlier. The paths must match the layout's node tree.
 */
namespace Pithead.Screens;

public sealed class OfflinePanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton ContinueBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton ADBtn = null!;
    public UiText Info1Txt = null!;
    public UiImage TimeImg = null!;
    public UiText LeaveTimeTxt = null!;
    public UiText ActiveTxt = null!;
    public UiImage IconImg = null!;
    public UiText MoneyTxt = null!;
    public UiText MaxTimeValueTxt = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        ContinueBtn = Node.Get<UiButton>("Root/MinRoot/Continue");
        CloseBtn = Node.Get<UiButton>("Root/TopRoot/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/TopRoot/Name");
        InfoTxt = Node.Get<UiText>("Root/MinRoot/Info");
        ADBtn = Node.Get<UiButton>("Root/MinRoot/AD");
        Info1Txt = Node.Get<UiText>("Root/BelowRoot/Info1");
        TimeImg = Node.Get<UiImage>("Root/BelowRoot/Time");
        LeaveTimeTxt = Node.Get<UiText>("Root/BelowRoot/LeaveTime");
        ActiveTxt = Node.Get<UiText>("Root/MinRoot/AD/Active");
        IconImg = Node.Get<UiImage>("Root/MinRoot/AD/Icon");
        MoneyTxt = Node.Get<UiText>("Root/MinRoot/Image/Money");
        MaxTimeValueTxt = Node.Get<UiText>("Root/BelowRoot/Time/MaxTimeValue");
        // Reported on creation, so a panel counts once: when AddAbsence adds another absence to a
        // panel that is already open, nothing more is sent from here.
        DataStatic.PopupEvent("offlinePanel", "main", "Pressed", "Screen");
    }
}
