/*
 * Finds the box popup's widgets by path when its node is created and keeps them for BoxPanel. The
 * fields are null until then. Several widgets are nested in others that BoxPanel switches on and
 * off, so their place in the tree matters as well as their path.
 */
namespace Pithead.Screens;

public sealed class BoxPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText NameTxt = null!;
    public UiText InfoTxt = null!;
    public UiButton BuyBtn = null!;
    public UiImage MoneyImg = null!;
    public UiImage DiamondImg = null!;
    public UiImage CardImg = null!;
    public UiButton BuyBtn_No = null!;
    public UiText BuyTxt = null!;
    public UiText TimeTxt = null!;
    public UiText DiamondNumTxt = null!;
    public UiText CardNumTxt = null!;
    public UiText MoneyNumTxt = null!;
    public Node Time = null!;
    public Node Icons = null!;
    public UiText TipTxt = null!;
    public UiButton ADBtn = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        NameTxt = Node.Get<UiText>("Root/Name");
        InfoTxt = Node.Get<UiText>("Root/Info");
        BuyBtn = Node.Get<UiButton>("Root/BuyBtn");
        MoneyImg = Node.Get<UiImage>("Root/Money");
        DiamondImg = Node.Get<UiImage>("Root/Diamond");
        CardImg = Node.Get<UiImage>("Root/Card");
        // Lies inside BuyBtn, so it disappears with it for the free box, whatever its own state.
        BuyBtn_No = Node.Get<UiButton>("Root/BuyBtn/BuyBtn_No");
        BuyTxt = Node.Get<UiText>("Root/BuyBtn/Buytxt");
        TimeTxt = Node.Get<UiText>("Root/Time/Time");
        DiamondNumTxt = Node.Get<UiText>("Root/Diamond/DiamondNum");
        CardNumTxt = Node.Get<UiText>("Root/Card/CardNum");
        MoneyNumTxt = Node.Get<UiText>("Root/Money/MoneyNum");
        // The parent of TimeTxt: switching this node off hides the countdown of a priced box.
        Time = Node.Child("Root/Time");
        // BoxPanel picks one child by the product's IconIndex, so the order of the children
        // counts.
        Icons = Node.Child("Root/Icons");
        TipTxt = Node.Get<UiText>("Root/ADBtn/Tips/TipTxt");
        ADBtn = Node.Get<UiButton>("Root/ADBtn");
    }
}
