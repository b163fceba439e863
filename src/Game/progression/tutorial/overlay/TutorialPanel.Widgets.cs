using System.Runtime.InteropServices;

namespace Pithead.Progression;

// What the steps do with the overlay's widgets.
public sealed partial class TutorialPanel
{
    // Radii of the dim layer's hole.
    private const int NoHole = 0, PointingHole = 2000, NoDimming = 6000, SmallestHole = 200, HoleAnimStep = 100;

    // The hand's own hole at scale 1, and how far it may grow to show the whole of a widget.
    private const float HandHole = 64f, WidestHandHole = 128f, HandHoleMargin = 10f;

    private const float HandDimming = 0.46f;

    /// <summary>The least room between the talk and what it speaks of, enough for the foreman's nodding.</summary>
    private const float TalkClearance = 24f;

    private int speedOffers;

    /// <summary>Where the talk stands when nothing is in its way: at the bottom of the window.</summary>
    private Vector2 talkHome;

    /// <summary>The name of the red dots that mark a widget with news.</summary>
    private const string Badge = "RedPoint";

    /// <summary>The badges of the screens below, and those of them that the talk hides with their widgets.</summary>
    private readonly List<UiImage> badges = [], coveredBadges = [];

    /// <summary>What the foreman speaks of, which his talk must leave in sight.</summary>
    private Func<IEnumerable<Node?>>? talkAbout;

    /// <summary>How far the hand reaches to the right of its finger tip, and below it.</summary>
    private const float HandReach = 120f;

    /// <summary>The words of the screen that the hand points on, which it leaves readable where it can.</summary>
    private readonly List<UiText> handSpares = [];
    private Node? handScreen, handTarget;

    /// <summary>The counts and labels standing in the world, which the speed button leaves readable where it can.</summary>
    private readonly List<WorldText> worldWords = [];

    // Kept from frame to frame, since the speed button is placed anew in each.
    private readonly List<Box2> seenWords = [], speedPlaces = [], handWords = [];
    private readonly List<Vector2> speedShifts = [];

    /// <summary>Where the speed button stands when nothing is in its way: at the bottom middle.</summary>
    private Vector2 speedHome;

    /// <summary>The screen point at which the hand points.</summary>
    public Vector2 HandPoint => UiSpace.ToScreen(m_panel.HandGo.Position);

    public void SetTopLayer()
    {
        m_go.SiblingIndex = m_go.Parent!.ChildCount - 1;
        SetCurrentSortLayer(UIManager.FirstFixedOrder);
    }

    /// <summary>Every step starts with the pointer blocked, and lifts that once it has something for the player to press.</summary>
    public void BlockInput(bool blocked) => m_panel.Shield.SetActive(blocked);

    public void ShowMask(bool flag, bool showHand)
    {
        m_panel.ClickRoot.SetActive(showHand && !flag);
        m_panel.MaskMaterial._Silder = flag ? NoHole : NoDimming;
        m_panel.BGImg.Node.SetActive(flag);
        m_panel.SpeedBtn.SetActive(false);
    }

    /// <summary>
    /// Offers the hold-to-hurry button. The script offers it four times in a few minutes: the hint says it in full the
    /// first time, more briefly after, and not at all once the player has held the button.
    /// </summary>
    public void ShowSpeedButton()
    {
        Node hint = m_panel.SpeedBtn.Child("Hint");
        hint.SetActive(!m_panel.SpeedBtn.Get<SpeedBtnEvent>().hasBeenHeld);
        hint.Get<LocalzitionCom>("Text").key = speedOffers++ == 0 ? "Tutorial_Hold" : "Tutorial_HoldAgain";
        worldWords.Clear();
        worldWords.AddRange(Stage.FindAll<WorldText>());
        m_panel.SpeedBtn.Rect().AnchoredPosition = speedHome;
        m_panel.SpeedBtn.SetActive(true);
    }

    /// <summary>
    /// Moves the speed button and its hint aside along the bottom while they would cover a count in the world, as the view follows
    /// a machine to a pile; never from under a finger that holds it.
    /// </summary>
    private void PlaceSpeedButton()
    {
        UiRect button = m_panel.SpeedBtn.Rect();
        if (m_panel.SpeedBtn.Get<SpeedBtnEvent>().isDown)
        {
            return;
        }

        Node hint = m_panel.SpeedBtn.Child("Hint");
        Vector2 back = speedHome - button.AnchoredPosition;
        Box2 home = button.BoundsIn(m_go);
        if (hint.IsActiveInTree)
        {
            Box2 bubble = hint.Rect().BoundsIn(m_go);
            home = new Box2(Vector2.Min(home.Min, bubble.Min), Vector2.Max(home.Max, bubble.Max));
        }

        home = new Box2(home.Min + back, home.Max + back);
        seenWords.Clear();
        foreach (WorldText word in worldWords)
        {
            if (word is { IsDestroyed: false, Node.IsActiveInTree: true, Text.Length: > 0 })
            {
                seenWords.Add(InWorldSeen(word).Grown(new Vector2(TalkClearance)));
            }
        }

        // Where it stands now comes first, so that it doesn't hop to and fro as the view moves; then just beside each word.
        speedShifts.Clear();
        speedShifts.Add(-back);
        speedShifts.Add(Vector2.Zero);
        foreach (Box2 word in seenWords)
        {
            speedShifts.Add(new Vector2(word.Min.X - home.Max.X, 0f));
            speedShifts.Add(new Vector2(word.Max.X - home.Min.X, 0f));
        }

        speedPlaces.Clear();
        foreach (Vector2 by in speedShifts)
        {
            speedPlaces.Add(new Box2(home.Min + by, home.Max + by));
        }

        int place = FirstClear(CollectionsMarshal.AsSpan(speedPlaces), CollectionsMarshal.AsSpan(seenWords)) ?? 1;
        button.AnchoredPosition = speedHome + speedShifts[place];
    }

    /// <summary>The box that a label standing in the world covers, in the overlay's units.</summary>
    private Box2 InWorldSeen(UiText word)
    {
        Box2 box = word.WordsBounds;
        Vector2 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        ReadOnlySpan<Vector2> corners = [box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)];
        foreach (Vector2 corner in corners)
        {
            Vector3 world = word.Node.ToWorld(new Vector3(corner, 0f));
            Vector2 point = m_go.ToLocal(UiSpace.FromScreen(Camera.Main?.WorldToScreen(world).XY() ?? default)).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return new Box2(min, max);
    }

    /// <summary>The first of the boxes that lies inside the window and off all those to keep in sight; null when none does.</summary>
    private int? FirstClear(ReadOnlySpan<Box2> candidates, ReadOnlySpan<Box2> inSight)
    {
        Box2 window = m_go.Rect().Bounds;
        for (int i = 0; i < candidates.Length; i++)
        {
            Box2 box = candidates[i];
            if (window.Contains(box.Min) && window.Contains(box.Max) && IsClearOf(box, inSight))
            {
                return i;
            }
        }

        return null;
    }

    private static bool IsClearOf(Box2 box, ReadOnlySpan<Box2> others)
    {
        for (int i = 0; i < others.Length; i++)
        {
            if (!box.Intersect(others[i]).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The hand leaves readable what it can of the screen that it points on, apart from its target.</summary>
    public void KeepHandOff(Node? screen, Node? target)
    {
        // The hand is placed again in every frame of its step; its screen's words are looked for once.
        if ((screen, target) == (handScreen, handTarget) && screen is not null)
        {
            return;
        }

        (handScreen, handTarget) = (screen, target);
        handSpares.Clear();
        if (screen is not null && target is not null)
        {
            handSpares.AddRange(screen.FindAll<UiText>().Where(text => !text.Node.IsWithin(target)));
        }
    }

    public void ShowInfoTxt(string txt, bool cheers = false, Func<IEnumerable<Node?>>? about = null)
    {
        talkAbout = about;
        PlaceTalk();
        m_panel.TalkContainer.SetActive(true);
        m_panel.Foreman.ShowOnly(cheers ? 1 : 0);
        m_panel.MaskMaterial._Silder = NoHole;
        m_panel.InfoTxt.Text = txt;
        badges.Clear();
        badges.AddRange(Mgr.uiMgr.GetUIRoot().FindAll<UiImage>().Where(image => image.Node.Name == Badge && !image.Node.IsWithin(m_go)));
        CoverBadges();
    }

    public void CloseInfoTxt()
    {
        talkAbout = null;
        m_panel.TalkContainer.SetActive(false);
        UncoverBadges();
        badges.Clear();
    }

    /// <summary>
    /// A badge stands out of its widget's corner, beyond what covers the widget: the talk hides the badges of the widgets that
    /// it covers, which a task finished or a screen moved may change while it speaks.
    /// </summary>
    private void CoverBadges()
    {
        Box2 bubble = m_panel.TalkContainer.Rect().BoundsIn(m_go), foreman = m_panel.Foreman.Rect().BoundsIn(m_go);
        UncoverBadges();
        foreach (UiImage badge in badges)
        {
            if (!badge.IsDestroyed && badge.Enabled && badge.Node.Parent is { IsActiveInTree: true } widget)
            {
                Box2 under = widget.Rect().BoundsIn(m_go);
                if (!under.Intersect(bubble).IsEmpty || !under.Intersect(foreman).IsEmpty)
                {
                    badge.Enabled = false;
                    coveredBadges.Add(badge);
                }
            }
        }
    }

    private void UncoverBadges()
    {
        coveredBadges.ForEach(badge => badge.Enabled = true);
        coveredBadges.Clear();
    }

    /// <summary>
    /// Keeps the talk at the bottom of the window unless the bubble or the foreman would cover what it speaks of; then it
    /// stands just above that, or just below, or beside it where neither leaves room.
    /// </summary>
    private void PlaceTalk()
    {
        UiRect talk = m_panel.TalkContainer.Rect();
        Vector2 shift = Vector2.Zero;
        if (SpokenOf() is { } spoken)
        {
            // Both rectangles as they would be at home, in the overlay's own units.
            Vector2 back = talkHome - talk.AnchoredPosition;
            Box2 bubble = talk.BoundsIn(m_go), foreman = m_panel.Foreman.Rect().BoundsIn(m_go);
            Box2 said = new(Vector2.Min(bubble.Min, foreman.Min) + back, Vector2.Max(bubble.Max, foreman.Max) + back);
            Box2 aim = spoken.Grown(new Vector2(TalkClearance));
            if (!said.Intersect(aim).IsEmpty)
            {
                ReadOnlySpan<Vector2> ways =
                [
                    new(0f, aim.Max.Y - said.Min.Y), new(0f, aim.Min.Y - said.Max.Y), new(aim.Min.X - said.Max.X, 0f), new(aim.Max.X - said.Min.X, 0f),
                ];
                Span<Box2> placed = stackalloc Box2[ways.Length];
                for (int i = 0; i < ways.Length; i++)
                {
                    placed[i] = new Box2(said.Min + ways[i], said.Max + ways[i]);
                }

                shift = ways[FirstClear(placed, []) ?? 0];
            }
        }

        talk.AnchoredPosition = talkHome + shift;
    }

    /// <summary>The box round all that the talk speaks of and is on screen; null when there is none.</summary>
    private Box2? SpokenOf()
    {
        Box2? all = null;
        foreach (Node? node in talkAbout?.Invoke() ?? [])
        {
            if (node is { IsActiveInTree: true })
            {
                Box2 box = node.Rect().BoundsIn(m_go);
                all = all is { } sum ? new Box2(Vector2.Min(sum.Min, box.Min), Vector2.Max(sum.Max, box.Max)) : box;
            }
        }

        return all;
    }

    public void ShowImage(string name) => m_panel.Images.Child(name).SetActive(true);

    public void CloseImage() => m_panel.Images.ShowFirst(0);

    public void AddTapContinueCb(Action cb) => m_panel.TapToContinueBtn.Clicked += cb;

    public void RemoveTapContinueCb(Action cb) => m_panel.TapToContinueBtn.Clicked -= cb;

    public void SetMaskHoleTo(Vector3 pos, float scale, bool showHand)
    {
        MoveHoleTo(pos);
        m_panel.MaskMaterial._Silder = PointingHole;
        m_panel.HandMask.Node.LocalScale = new Vector3(scale);
        m_panel.HandMask.HoleRadius = HandHole;

        // A large hole is on something worth watching, such as a prize, so it dims less.
        m_panel.HandMask.Alpha = HandDimming / scale;
        m_panel.ClickRoot.SetActive(showHand);
        m_panel.BGImg.Node.SetActive(!showHand);
    }

    public void MoveHoleTo(Vector3 pos)
    {
        m_panel.HandGo.LocalPosition = pos;
        m_panel.MaskMaterial._Center = pos.XY();
        Vector2 room = m_go.Rect().Size / 2f + new Vector2(-pos.X, pos.Y);
        var reach = new Vector2(room.X < HandReach ? -1f : 1f, room.Y < HandReach ? -1f : 1f);
        Node pointer = m_panel.Finger.Parent!;
        pointer.LocalScale = new Vector3(reach, 1f);
        handWords.Clear();
        foreach (UiText text in handSpares)
        {
            if (text is { IsDestroyed: false, Node.IsActiveInTree: true, Text.Length: > 0 })
            {
                handWords.Add(text.Rect.BoundsIn(m_go, text.WordsBounds));
            }
        }

        if (handWords.Count == 0)
        {
            return;
        }

        // From the way that fits the window first, the first way that leaves every word readable.
        ReadOnlySpan<Vector2> ways = [reach, reach * new Vector2(1f, -1f), reach * new Vector2(-1f, 1f), -reach];
        Box2 shown = m_panel.Finger.Rect().BoundsIn(m_go);
        Vector2 tip = pos.XY();
        Span<Box2> mirrored = stackalloc Box2[ways.Length];
        for (int i = 0; i < ways.Length; i++)
        {
            Vector2 flip = ways[i] * reach;
            Vector2 a = tip + (shown.Min - tip) * flip, b = tip + (shown.Max - tip) * flip;
            mirrored[i] = new Box2(Vector2.Min(a, b), Vector2.Max(a, b));
        }

        int way = FirstClear(mirrored, CollectionsMarshal.AsSpan(handWords)) ?? 0;
        pointer.LocalScale = new Vector3(ways[way], 1f);
    }

    public void WidenHoleFor(UiRect widget) =>
        m_panel.HandMask.HoleRadius = Math.Clamp(MathF.Max(widget.Width, widget.Height) / 2f + HandHoleMargin, HandHole, WidestHandHole);

    /// <summary>Lets the pointer through the hand's hole at the screen points that pass the test, and nowhere else.</summary>
    public void OpenHole(Func<Vector2, bool> admits)
    {
        m_panel.HandMask.Admits = admits;
        BlockInput(false);
    }

    public void ShutHole() => m_panel.HandMask.Admits = null;

    /// <summary>The overlay's own point that lies over a position in the space of the screens.</summary>
    public Vector3 ToLocal(Vector3 uiPosition) => new(m_go.ToLocal(uiPosition).XY(), 0f);

    public void StartHoleAnim() => SupportBehavior.inst?.m_onUpdate.Add(OnHoleAnimFrame);

    public void OnHoleAnimFrame()
    {
        if (m_panel.MaskMaterial._Silder > SmallestHole)
        {
            m_panel.MaskMaterial._Silder -= HoleAnimStep;
            return;
        }

        m_panel.MaskMaterial._Silder = SmallestHole;
        SupportBehavior.inst?.m_onUpdate.Remove(OnHoleAnimFrame);
    }
}
