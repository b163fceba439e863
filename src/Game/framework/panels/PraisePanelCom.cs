/*
 * Finds the rating prompt's widgets by node path when created, so that PraisePanel.Init can
 * subscribe to the buttons, and raises the popup event. The lookups must succeed before Init reads
 * the fields.
 */
namespace Pithead.Framework;

public sealed class PraisePanelCom : Component
{
    public UiButton BackGroundBtn = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton OKBtn = null!;
    public UiText RateTxt = null!;

    protected override void OnCreated()
    {
        BackGroundBtn = Node.Get<UiButton>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        InfoTxt = Node.Get<UiText>("Root/Info");
        OKBtn = Node.Get<UiButton>("Root/OKBtn");
        RateTxt = Node.Get<UiText>("Root/OKBtn/Rate");
        // Tied to the panel's creation, so it is raised without any button being pressed.
        DataStatic.PopupEvent("praisePanel", "main", "Pressed", "Popup");
    }
}
