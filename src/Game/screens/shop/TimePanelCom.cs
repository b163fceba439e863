/*
 * Finds the widgets of the time skip's purchase popup by path and holds them for TimePanel, which
 * may use them once OnCreated has run.
 */
namespace Pithead.Screens;

public sealed class TimePanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public UiButton CloseBackGroundBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText TitleTxt = null!;
    public UiText InfoTxt = null!;
    public UiText NameTxt = null!;
    public UiImage IconImg = null!;
    public UiButton BuyBtn = null!;
    public UiButton BuyBtn_No = null!;
    public UiText BuyTxt = null!;
    public Node Icons = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        CloseBackGroundBtn = Node.Get<UiButton>("CloseBackGround");
        CloseBtn = Node.Get<UiButton>("Root/CloseBtn");
        TitleTxt = Node.Get<UiText>("Root/Title");
        InfoTxt = Node.Get<UiText>("Root/Info");
        NameTxt = Node.Get<UiText>("Root/Name");
        IconImg = Node.Get<UiImage>("Root/Icon");
        BuyBtn = Node.Get<UiButton>("Root/BuyBtn");
        // Both this node and the price text are children of BuyBtn, so hiding BuyBtn would hide
        // them as well.
        BuyBtn_No = Node.Get<UiButton>("Root/BuyBtn/BuyBtn_No");
        BuyTxt = Node.Get<UiText>("Root/BuyBtn/Buytxt");
        Icons = Node.Child("Root/Icons");
    }
}
