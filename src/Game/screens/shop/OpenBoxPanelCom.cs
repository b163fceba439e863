/*
 * Looks up the widgets and nodes of a panel once, when the component is created, and keeps them in
 * public fields for the panel's logic to drive. Until OnCreated has run the fields hold null,
 * whatever their types say, so nothing may read them earlier. The paths are plain strings relative
 * to this component's node: a child that is renamed or moved in the layout has to be changed here
 * too.
 */
namespace Pithead.Screens;

public sealed class OpenBoxPanelCom : Component
{
    public UiImage BackGroundImg = null!;
    public LayoutGroup RootLygp = null!;
    public UiButton ClickBtn = null!;
    public UiButton CloseBtn = null!;
    public UiText TitleTxt = null!;
    public UiImage IconImg = null!;
    public UiText RewardNumTxt = null!;
    public Node RewardRoot = null!;
    public Node ManagerRoot = null!;
    public Node MoneyRoot = null!;
    public Node Root = null!;
    public Node RootMax = null!;
    public Node ManagerItem = null!;
    public Node MoneyItem = null!;
    public Node Boxs = null!;
    public Node BoxPosition = null!;
    public Node Confetti = null!;
    public Node NextHint = null!;
    public Node CollectHint = null!;

    protected override void OnCreated()
    {
        BackGroundImg = Node.Get<UiImage>("BackGround");
        RootLygp = Node.Get<LayoutGroup>("Root");
        ClickBtn = Node.Get<UiButton>("ClickBtn");
        CloseBtn = Node.Get<UiButton>("TopRoot/CloseBtn");
        TitleTxt = Node.Get<UiText>("TopRoot/Title");
        IconImg = Node.Get<UiImage>("Num/Icon");
        RewardNumTxt = Node.Get<UiText>("Num/RewardNum");
        RewardRoot = Node.Child("RewardRoot");
        ManagerRoot = Node.Child("RewardRoot/ManagerRoot");
        MoneyRoot = Node.Child("RewardRoot/MoneyRoot");
        Root = Node.Child("Root");
        RootMax = Node.Child("RootMax");
        // The two item nodes sit under Root, while the similarly named ManagerRoot and MoneyRoot
        // sit under RewardRoot.
        ManagerItem = Node.Child("Root/ManagerItem");
        MoneyItem = Node.Child("Root/MoneyItem");
        Boxs = Node.Child("Boxs");
        BoxPosition = Node.Child("BoxPosition");
        Confetti = Node.Child("Confetti");
        NextHint = Node.Child("NextHint");
        CollectHint = Node.Child("CollectHint");
        // Has to follow the lookup of Boxs above.
        Boxs.ShowFirst(0);
    }
}
