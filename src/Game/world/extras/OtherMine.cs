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

        List<Box2> inTheWay = [.. HudScreens().SelectMany(LaidOutBoxes)];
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

    private static IEnumerable<Node> HudScreens() =>
        ((UIObject?[])[Mgr.uiMgr.Get<MainPanel>(), Mgr.uiMgr.Get<TopPanel>()]).OfType<UIObject>().Select(screen => screen.m_go);

    /// <summary>
    /// The boxes on the screen of all that takes the pointer in a screen, shown or not: a tutorial hides the main screen for a while,
    /// and the offers come and go, all while a mine is up.
    /// </summary>
    private static IEnumerable<Box2> LaidOutBoxes(Node screen) => screen.FindAll<Graphic>()
        .Where(graphic => graphic is { Enabled: true, TakesPointer: true })
        .Select(graphic =>
        {
            Box2 local = graphic.Node.Rect().Bounds;
            Vector2[] corners = [.. ((Vector2[])[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
                .Select(corner => UiSpace.ToScreen(graphic.Node, local.At(corner)))];
            return new Box2(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        });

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
