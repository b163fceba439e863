namespace Pithead.Content;

/// <summary>The gold mine and the diamond mine, with their labels.</summary>
public static class BonusMineRig
{
    private const int TapPriority = 3;
    private const float LabelScale = 0.105f;

    /// <summary>The game puts a mine this far above the top of a strip.</summary>
    private const float Lift = 2;

    /// <summary>Under every screen, so that a popup covers the hints as it covers the mines.</summary>
    private const int HintOrder = -1;

    private const float HintDisc = 84;
    private const float HintArrow = 40;

    public static void Build(Node root)
    {
        Node mines = root.AddChild("OtherMine");
        mines.Add<OtherMine>();
        AddMine<GoidMine>(mines, Treasures.Gold, "coin");
        AddMine<DiamondMine>(mines, Treasures.Diamonds, "diamond");
        Node hints = mines.AddChild(Ui.Group("Hints"));
        hints.Add(new Canvas { Mode = CanvasMode.Screen, SortOrder = HintOrder });
        hints.Add<Raycaster>();
        hints.With(Hint(nameof(GoidMine), "coin"), Hint(nameof(DiamondMine), "diamond"));
    }

    /// <summary>Lets a machine flatten the mines that it runs into.</summary>
    public static void AddPlough(Node parent, Vector3 center, Vector3 size)
    {
        Node plough = parent.AddChild(BonusMine.Plough);
        plough.Add<BoxCollider>().Fit(center, size);
        plough.Add<RigidBody>().IsKinematic = true;
    }

    /// <summary>
    /// A disc with the mine's currency, and an arrow round its rim that the game turns toward the mine. A click on it takes the view
    /// to the mine.
    /// </summary>
    private static Node Hint(string name, string currency)
    {
        const float Reach = HintDisc / 2f + HintArrow * 0.35f;
        return Ui.Group(name, 2f * (Reach + HintArrow / 2f), 2f * (Reach + HintArrow / 2f)).Hidden().With(
            Ui.Group("Arrow", 0f, 0f).With(Ui.Icon("Icon", "icon_arrow_up", HintArrow).At(0f, Reach)),
            Ui.Picture("Disc", "round_cream", HintDisc, HintDisc).Having<UiImage>(disc => disc.TakesPointer = true).With(Ui.Icon("Currency", currency, 0.66f * HintDisc)))
            .Having<LoopTween>(loop => loop.Pulse(1.08f, 1.4f)).Having<UiButton>();
    }

    private static void AddMine<T>(Node mines, Func<Node, string, Node> pile, string currency)
        where T : BonusMine, new()
    {
        Node mine = mines.AddChild(typeof(T).Name);
        mine.Add<T>().Layer = TapPriority;
        pile(mine, "Rocks").LocalPosition = new Vector3(0, -Lift, 0);

        // The trigger is narrower than a strip, so that a drill on the next one passes by. Taps also land on the label.
        mine.Add<BoxCollider>().Fit(new Vector3(0, -Lift, 0), new Vector3(12, 8, 18)).IsTrigger = true;
        mine.Add<BoxCollider>().Fit(new Vector3(0, 14, 0), new Vector3(26, 34, 24));

        Node label = Ui.Bubble("BackGround", 400, 100).PlayingAdverts().With(
            Ui.Icon("Advert", "icon_advert", 76).AtLeft(22, 2),
            Ui.Text("Num", Theme.Heading.Sized(64), 0).Filling(100, 0, 92, 0),
            Ui.Icon("Currency", currency, 72).AtRight(22, 2));
        label.Add(new Canvas { Mode = CanvasMode.World });
        mine.AddChild(label);
        label.LocalPosition = new Vector3(0, 27, 0);
        label.LocalEulerAngles = Markers.FacingCamera;
        label.LocalScale = new Vector3(LabelScale);
    }
}
