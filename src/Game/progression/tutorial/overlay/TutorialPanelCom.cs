namespace Pithead.Progression;

public sealed class TutorialPanelCom : Component
{
    public Spotlight BGImg = null!;
    public UiText InfoTxt = null!;
    public HoleMaterial MaskMaterial = null!;
    public Node TalkContainer = null!;
    public UiButton TapToContinueBtn = null!;
    public Node HandGo = null!;
    public Node ClickRoot = null!;
    public EventPermeate EventPermeate = null!;
    public Node SpeedBtn = null!;
    public Node Mask = null!;
    public Node Images = null!;

    /// <summary>The dim layer that moves with the hand.</summary>
    public EventPermeate HandMask = null!;

    /// <summary>The hand's picture, with its pivot at the finger tip. Its parent is mirrored where it would leave the window.</summary>
    public Node Finger = null!;

    /// <summary>The foreman's faces: at work, and cheering.</summary>
    public Node Foreman = null!;

    /// <summary>Unseen; takes the pointer in the moments when neither dim layer does.</summary>
    public Node Shield = null!;

    protected override void OnCreated()
    {
        BGImg = EventPermeate = Node.Get<EventPermeate>("BGImg");
        InfoTxt = Node.Get<UiText>("TalkContainer/InfoTxt");
        MaskMaterial = new HoleMaterial(BGImg);
        TalkContainer = Node.Child("TalkContainer");
        TapToContinueBtn = Node.Get<UiButton>("BGImg");
        HandGo = Node.Child("ClickRoot/Hand");
        ClickRoot = Node.Child("ClickRoot");
        SpeedBtn = Node.Child("Button");
        Mask = Node.Child("Mask");
        Images = Node.Child("Images");
        HandMask = HandGo.Get<EventPermeate>("Mask");
        Finger = HandGo.Child("Pointer/Finger");
        Foreman = TalkContainer.Child("Foreman");
        Shield = Node.Child("Shield");

        foreach (Node widget in (Node[])[ClickRoot, TalkContainer, BGImg.Node, Mask, Shield, SpeedBtn, .. Images.Children])
        {
            widget.SetActive(false);
        }
    }
}
