namespace Pithead.World;

/// <summary>A pile of treasure that pops up on the coal, pays for a watched advert, and then rests until it is shown again.</summary>
public abstract class BonusMine : Click, ITriggerListener
{
    /// <summary>The name of the colliders that flatten a mine by running into it.</summary>
    public const string Plough = "RayCastBox";

    private const float ShownSeconds = 60;
    private const float PopSeconds = 0.5f;
    private const float GoneSeconds = 0.51f;
    private const float RestSeconds = 30;

    /// <summary>Without adverts the reward is free, so it comes far less often.</summary>
    private const float NoAdRestSeconds = 1800;

    private const float LabelHeight = 100;
    private const float LetterWidth = 25;

    /// <summary>How far the hint keeps from the window's edge and from the screens, in pixels.</summary>
    private const float HintMargin = 8;

    /// <summary>How far the hint moves in at a time while it looks for room clear of the screens, as a share of its size.</summary>
    private const float HintStep = 0.25f;

    /// <summary>The gold reward, in dearest upgrades.</summary>
    public float T = 5;

    public string NumStr = "";
    public Routine? m_ShowIE;
    public Node Rocks = null!;
    public UiText NumTxt = null!;
    public UiRect BackGround = null!;

    /// <summary>The sign at the window's edge that points to the mine while it is out of the window; its "Arrow" turns toward it.</summary>
    public Node? Hint;

    private Collider[] colliders = [];
    private Node? hintArrow;
    private (Vector2 Target, Vector2 Size, Box2 Mine, Box2 Hint) hintFor;
    private (float, Quaternion, Vector2, Vector2) shapeFor;
    private Box2 shape;

    private bool isAwake;
    private bool hasPaid;

    /// <summary>The advert's placement, which is also its name in analytics.</summary>
    protected abstract string Placement { get; }

    /// <summary>The label's width without its text.</summary>
    protected abstract float LabelMargin { get; }

    protected abstract Events RestOver { get; }

    public void Show(Vector3 position)
    {
        Node.SetActive(true);
        (isAwake, hasPaid) = (true, false);
        Rocks.LocalScale = Vector3.Zero;
        Rocks.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        Init(position);
        m_ShowIE?.Stop();
        m_ShowIE = RunAfter(ShownSeconds, Sleep);
    }

    public void Init(Vector3 position)
    {
        Node.Position = position;
        NumTxt.Text = NumStr = DrawReward();
        BackGround.Size = new Vector2(NumStr.Length * LetterWidth + LabelMargin, LabelHeight);
    }

    /// <summary>
    /// What the mine covers on the screen, as a box around the point where it stands: its tap boxes, and its label with room for a
    /// longer reward.
    /// </summary>
    public Box2 ScreenShape(Camera camera)
    {
        // The shape stays while the view keeps its zoom and turn and the label its size.
        (float, Quaternion, Vector2, Vector2) key = (camera.Size, camera.Node.Rotation, Display.Size, BackGround.Size);
        if (key == shapeFor)
        {
            return shape;
        }

        shapeFor = key;
        Vector2 at = camera.WorldToScreen(Node.Position).XY();
        shape = new Box2(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (Collider collider in colliders)
        {
            Bounds box = collider.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                shape = Take(shape, camera.WorldToScreen(new Vector3(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).XY() - at);
            }
        }

        Box2 label = BackGround.Bounds.Grown(new Vector2(LetterWidth, 0f));
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? label.Min.X : label.Max.X, (corner & 2) == 0 ? label.Min.Y : label.Max.Y, 0f);
            shape = Take(shape, camera.WorldToScreen(BackGround.Node.ToWorld(point)).XY() - at);
        }

        return shape;
    }

    /// <summary>What the mine covers on the screen where it stands.</summary>
    public Box2 ScreenBox(Camera camera) => Placed(ScreenShape(camera), camera.WorldToScreen(Node.Position).XY());

    public static Box2 Placed(Box2 shape, Vector2 at) => new(shape.Min + at, shape.Max + at);

    /// <summary>Where the hint stands on the screen while it shows; an empty box while it doesn't.</summary>
    public Box2 HintBox => Hint is { IsActiveInTree: true } hint ? Box2.Around(UiSpace.ToScreen(hint, Vector2.Zero), HintSize(hint)) : Nowhere;

    /// <summary>What the mine covers on the screen while it is up; an empty box while it isn't.</summary>
    public Box2 UpBox(Camera camera) => isAwake ? ScreenBox(camera) : Nowhere;

    /// <summary>
    /// Shows the hint while the middle of the mine is out of the window or under what the screens show: at the window's edge on the way from
    /// the window's middle to the mine, as far in as it must go to be clear of the screens and of the other mine and its hint, with
    /// its arrow turned to the mine.
    /// </summary>
    public void PointHint(BonusMine other)
    {
        if (Hint is null)
        {
            return;
        }

        Vector2 target = default;
        bool isHidden = isAwake && Camera.Main is { } camera && !IsSeen(camera, out target);
        if (Hint.IsActive != isHidden)
        {
            Hint.SetActive(isHidden);
        }

        Vector2 size = HintSize(Hint);
        (Box2 mine, Box2 hint) = isHidden ? (other.UpBox(Camera.Main!), other.HintBox) : (Nowhere, Nowhere);
        if (isHidden && (target, size, mine, hint) != hintFor)
        {
            // The search for room is done again only once the mines, the other hint or the view have moved.
            hintFor = (target, size, mine, hint);
            Vector2 at = HintPlace(target, size, mine, hint);
            Hint.Position = UiSpace.FromScreen(at) with { Z = Hint.Position.Z };
            Vector2 toward = target - at;
            hintArrow?.LocalEulerAngles = new Vector3(0, 0, MathF.Atan2(-toward.X, toward.Y) * Maths.RadToDeg);
        }
    }

    public override void ColliderCB()
    {
        if (isAwake)
        {
            Offer();
        }
    }

    public abstract void GetReward();

    public void Sleep()
    {
        if (!isAwake)
        {
            return;
        }

        isAwake = false;
        m_ShowIE?.Stop();
        Rocks.KillTweens();
        Rocks.TweenScale(0, PopSeconds).Eased(Ease.InBack);
        Later(GoneSeconds, () => Node.SetActive(false));
        Later(DataStatic.IsAddcoolingTime ? NoAdRestSeconds : RestSeconds, () => EvtDispatcher.Trigger(RestOver));
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name == Plough)
        {
            Sleep();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Rocks = Node.Child("Rocks");
        NumTxt = Node.Get<UiText>("BackGround/Num");
        BackGround = Node.Get<UiRect>("BackGround");
        colliders = [.. Node.FindAll<Collider>()];
        Hint = Node.Parent?.Find($"Hints/{Node.Name}");
        hintArrow = Hint?.Find("Arrow");
        Hint?.SetActive(false);
        Hint?.TryGet<UiButton>()?.Clicked += () => CameraRaycastEvent.Main.GlideTo(Node.Position);
    }

    /// <summary>Settles the reward of this appearance and returns it as text.</summary>
    protected abstract string DrawReward();

    protected virtual void Offer()
    {
        Report("buffDisplayed");
        Report("adClick");
        BackGround.Node.Get<ADButton>().ShowRewardAD(Placement, OnAdvertOver);
    }

    private void OnAdvertOver(bool watched)
    {
        if (watched && !hasPaid)
        {
            hasPaid = true;
            Later(GoneSeconds, GetReward);
        }

        Report(watched ? "adReward" : "adCheak");
        Sleep();
    }

    private static readonly Box2 Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    private static Vector2 HintSize(Node hint) => hint.Rect().Size * UiSpace.DesignZoom;

    private static Box2 Take(Box2 box, Vector2 point) => new(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point));

    /// <summary>Whether the middle of the mine is in the window and clear of what the screens show; either way, where that middle is.</summary>
    private bool IsSeen(Camera camera, out Vector2 middle)
    {
        middle = ScreenBox(camera).Center;
        return new Box2(Vector2.Zero, Display.Size).Contains(middle) && !HudCover.IsShownAt(middle);
    }

    /// <summary>
    /// The middle of a hint of that size, in pixels: where the way from the window's middle to the target meets the window's edge,
    /// or else the nearest place clear of the screens, in rows along that edge from the edge in.
    /// </summary>
    private static Vector2 HintPlace(Vector2 target, Vector2 size, Box2 otherMine, Box2 otherHint)
    {
        Vector2 half = size / 2 + new Vector2(HintMargin);
        Vector2 middle = Display.Size / 2;
        Vector2 room = Vector2.Max(middle - half, Vector2.Zero);
        Vector2 way = target - middle;
        float byX = way.X == 0 ? float.MaxValue : room.X / MathF.Abs(way.X);
        float byY = way.Y == 0 ? float.MaxValue : room.Y / MathF.Abs(way.Y);
        Vector2 ideal = middle + way * MathF.Min(MathF.Min(byX, byY), 1);
        int across = byX < byY ? 0 : 1;
        int along = 1 - across;
        float inward = way[across] > 0 ? -1 : 1;
        float step = HintStep * MathF.Min(size.X, size.Y);
        for (float depth = 0; depth <= 2 * room[across]; depth += step)
        {
            for (float shift = 0; shift <= 2 * room[along]; shift += step)
            {
                foreach (float side in (ReadOnlySpan<float>)[1, -1])
                {
                    Vector2 at = ideal;
                    at[across] += inward * depth;
                    at[along] += side * shift;
                    if (MathF.Abs(at[along] - middle[along]) <= room[along] && MathF.Abs(at[across] - middle[across]) <= room[across]
                        && new Box2(at - half, at + half) is var box && HudCover.IsClear(box)
                        && box.Intersect(otherMine).IsEmpty && box.Intersect(otherHint).IsEmpty)
                    {
                        return at;
                    }
                }
            }
        }

        return ideal;
    }

    private void Report(string name) => Mgr.analyMgr.Event(name, DataStatic.GetCurrentWorldID().ToText(), Placement);

    /// <summary>Runs while the mine is hidden too, but never reaches into the next world's scene.</summary>
    private void Later(float seconds, Action action) => ToolManager.Instance.DoAction(seconds, () =>
    {
        if (!IsDestroyed)
        {
            action();
        }
    });
}
