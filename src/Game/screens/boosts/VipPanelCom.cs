/*
 * Gathers the widgets of the visitor's popup by path when the component is created. VipPanel then
 * writes the sum, picks the picture and binds the buttons.
 */
namespace Pithead.Screens;

/// <summary>The visitor's offer's widgets.</summary>
public sealed class VipPanelCom : Component
{
    public UiButton BackGroundBtn = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton ADBtn = null!;
    public UiButton NoBtn = null!;
    public UiText ActiveTxt = null!;
    public UiText GetTxt = null!;
    public Node Icons = null!;
    public UiImage IconImg = null!;
    public UiText MoneyTxt = null!;

    protected override void OnCreated()
    {
        BackGroundBtn = Node.Get<UiButton>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        InfoTxt = Node.Get<UiText>("Root/Info");
        ADBtn = Node.Get<UiButton>("Root/AD");
        NoBtn = Node.Get<UiButton>("Root/No");
        ActiveTxt = Node.Get<UiText>("Root/AD/Active");
        GetTxt = Node.Get<UiText>("Root/Get");
        Icons = Node.Child("Root/Icons");
        // This node is itself a child of Icons, whose children VipPanel shows or hides by the
        // world's id, so the order of siblings matters. Its position is also where the coin
        // animation starts.
        IconImg = Node.Get<UiImage>("Root/Icons/Icon");
        MoneyTxt = Node.Get<UiText>("Root/Money/Money");
    }
}
