namespace Pithead.World;

/// <summary>Puts the two bonus mines on the coal: soon after the start, and again whenever one has rested.</summary>
public class OtherMine : Component
{
    private const float FirstShownAfter = 30;

    public GoidMine m_GoidMine = null!;
    public DiamondMine m_DiamondMine = null!;

    protected override void OnCreated()
    {
        m_GoidMine = Node.Get<GoidMine>("GoidMine");
        m_DiamondMine = Node.Get<DiamondMine>("DiamondMine");
        m_GoidMine.Node.SetActive(false);
        m_DiamondMine.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        Schedule(m_GoidMine, Events.OnGoidMineSleepOver);
        Schedule(m_DiamondMine, Events.OnDiamondMineSleepOver);
    }

    /// <summary>How a mine at a spot would look from the view of the moment, from worst to best.</summary>
    private enum Sight
    {
        /// <summary>Cut by the window's edge, or partly under the main screen's buttons and bars or the other mine.</summary>
        Partly,

        /// <summary>Out of the window: the player finds it whole by moving the view.</summary>
        Unseen,

        /// <summary>Whole in the window, clear of the main screen and of the other mine.</summary>
        Whole,
    }

    /// <summary>How the player would see a mine at a spot, in this window and beside the other mine; it stands as the mine does now.</summary>
    private static Func<Vector3, Sight> SightOf(BonusMine mine, BonusMine other, Camera camera)
    {
        var window = new Box2(Vector2.Zero, Display.Size);
        Vector3[] outline = [.. mine.Outline()];
        Box2 Seen(Vector3 spot, IEnumerable<Vector3> offsets)
        {
            Vector2[] points = [.. offsets.Select(offset => camera.WorldToScreen(spot + offset).XY())];
            return new Box2(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        }

        List<Box2> inTheWay = HudBoxes();
        if (other.Node.IsActive)
        {
            inTheWay.Add(Seen(other.Node.Position, other.Outline()));
        }

        return spot =>
        {
            Box2 seen = Seen(spot, outline);
            if (seen.Intersect(window).IsEmpty)
            {
                return Sight.Unseen;
            }

            bool isWhole = window.Contains(seen.Min) && window.Contains(seen.Max) && inTheWay.TrueForAll(box => box.Intersect(seen).IsEmpty);
            return isWhole ? Sight.Whole : Sight.Partly;
        };
    }

    /// <summary>The boxes on the screen that the main screens' buttons and bars take, or may take as they come and go.</summary>
    public static List<Box2> HudBoxes() => [.. HudScreens().SelectMany(screen => LaidOutBoxes(screen).Concat(LineReaches(screen)))];

    private static IEnumerable<Node> HudScreens() =>
        ((UIObject?[])[Mgr.uiMgr.Get<MainPanel>(), Mgr.uiMgr.Get<TopPanel>()]).OfType<UIObject>().Select(screen => screen.m_go);

    /// <summary>
    /// The boxes on the screen of all that takes the pointer in a screen, shown or not: a tutorial hides the main screen for a while,
    /// and the offers come and go, all while a mine is up.
    /// </summary>
    private static IEnumerable<Box2> LaidOutBoxes(Node screen) => screen.FindAll<Graphic>()
        .Where(graphic => graphic is { Enabled: true, TakesPointer: true })
        .Select(graphic => OnScreen(graphic.Node, graphic.Node.Rect().Bounds));

    /// <summary>
    /// A column or row closes up round what is hidden, so the offers in it move as others come and go: all of the length that they
    /// would take together is kept clear.
    /// </summary>
    private static IEnumerable<Box2> LineReaches(Node screen) => screen.FindAll<LineLayout>()
        .Where(line => line.Node.FindAll<Graphic>().Any(graphic => graphic is { Enabled: true, TakesPointer: true }))
        .Select(line =>
    {
        Box2 bounds = line.Rect.Bounds;
        Vector2 reach = WholeSize(line);
        var whole = new Box2(new Vector2(bounds.Min.X, bounds.Max.Y - reach.Y), new Vector2(bounds.Min.X + reach.X, bounds.Max.Y));
        return OnScreen(line.Node, new Box2(Vector2.Min(bounds.Min, whole.Min), Vector2.Max(bounds.Max, whole.Max)));
    });

    /// <summary>The size a line would have with all of its children shown.</summary>
    private static Vector2 WholeSize(LineLayout line)
    {
        int along = line is RowLayout ? 0 : 1;
        var total = Vector2.Zero;
        int spaced = 0;
        for (int i = 0; i < line.Node.ChildCount; i++)
        {
            if (line.Node.Child(i).TryGet<UiRect>() is { IgnoreLayout: false } rect)
            {
                Vector2 size = rect.Node.TryGet<LineLayout>() is { } inner ? WholeSize(inner) : rect.Size;
                total[along] += size[along];
                total[1 - along] = MathF.Max(total[1 - along], size[1 - along]);
                spaced += size[along] > 0 ? 1 : 0;
            }
        }

        total[along] += line.Spacing * Math.Max(spaced - 1, 0);
        return total;
    }

    private static Box2 OnScreen(Node node, Box2 local)
    {
        Vector2[] corners = [.. ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
            .Select(corner => UiSpace.ToScreen(node, local.At(corner)))];
        return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private void Place(BonusMine mine)
    {
        BonusMine other = mine == m_GoidMine ? m_DiamondMine : m_GoidMine;
        Func<Vector3, Sight>? sight = Camera.Main is { } camera ? SightOf(mine, other, camera) : null;
        Vector3 position = BaseWorldCom.Inst.m_CoalArea.GetOtherMineCreatPosition(sight is null ? null : spot => (int)sight(spot));
        if (position != Vector3.Zero)
        {
            mine.Show(position);
        }
    }

    private void Schedule(BonusMine mine, Events restOver)
    {
        this.Listen(restOver, _ => Place(mine));
        RunAfter(FirstShownAfter, () => Place(mine));
    }
}
