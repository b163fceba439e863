namespace Pithead.World;

/// <summary>
/// The view that a world opens with is drawn for one shape of window. In another shape, or in a world whose machines stand
/// elsewhere, the drills or the piles' counters may lie under the bars and buttons or out of the window. Once the drills have their
/// places, and while the player has not moved the view, this slides the view along the screen, and looks further out within the
/// zoom's reach, just so far that they are clear.
/// </summary>
public class HomeFraming : Component
{
    /// <summary>The drills get their places one a frame; past this the view stays as it is, and the bonus mines are placed in it.</summary>
    private const float LongestWaitSeconds = 3;

    /// <summary>
    /// The view waits this long for flying drills: they rise from their pads before they know their rings, and one that finds another
    /// at its ring's start hovers until the way is clear.
    /// </summary>
    private const float LongestLandingSeconds = 12;

    private const float GlideAfterSeconds = 0.5f;

    /// <summary>In pixels: the step of the search, and the most the view may slide, as a share of the window.</summary>
    private const float SearchStep = 8;

    private const float FurthestShare = 0.5f;

    /// <summary>The view may look further out, by these steps, as far as the zoom reaches.</summary>
    private const float ZoomStep = 0.05f;

    private const int ClearScore = 2, CutScore = -1, UnderScore = -6;

    /// <summary>A drill counts for more than a counter.</summary>
    private const int DrillWeight = 2;

    /// <summary>Room round each box, as a share of the window's height: the machines sway and their dust blows.</summary>
    private const float MarginShare = 0.02f;

    private const int LayoutFrames = 2;

    /// <summary>Once as the drills get their places, and once as they stand there.</summary>
    private const int Fits = 2;

    private const float SettleSeconds = 0.2f;

    private float waited;
    private float settlesAt;
    private int framesWithHud;
    private int fits;
    private Vector3 expectedAt;
    private CameraMovementController pan = null!;

    /// <summary>
    /// What of the world should be clear of the screens: each drill with a place, all that is drawn of it, where it works; and each
    /// pile's counter.
    /// </summary>
    public static List<(Box2 Box, int Weight)> Framed(Camera camera)
    {
        List<(Box2, int)> boxes = [];
        foreach (Drill drill in BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.Where(drill => drill.m_CurrentIndex != -1))
        {
            // One on its way is drawn where it is going.
            boxes.Add((SeenOf(camera, drill.Node, drill.m_WorkState ? Vector3.Zero : drill.m_Model.GetPosition() - drill.Node.Position), DrillWeight));
        }

        foreach (CoalBlaster pile in BaseWorldCom.Inst.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters)
        {
            boxes.Add((SeenOf(camera, pile.m_Sign, Vector3.Zero), 1));
        }

        return boxes;
    }

    /// <summary>The box on the screen of all that is drawn of a thing, were it moved by an offset.</summary>
    public static Box2 SeenOf(Camera camera, Node thing, Vector3 offset)
    {
        Vector2 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (MeshView mesh in thing.FindAll<MeshView>().Where(mesh => mesh.Node.IsActiveInTree))
        {
            Bounds bounds = mesh.WorldBounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
                Vector2 seen = camera.WorldToScreen(point + offset).XY();
                (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
            }
        }

        return new Box2(low, high);
    }

    /// <summary>
    /// How far, in pixels, the view should slide, and how many times further out it should look, for every box to be whole in the
    /// window and clear of every widget: the least such change. When none clears all, the one that is best by the boxes' weights:
    /// a box under a widget costs most, since a tap on it would land on a button; one cut by the window's edge costs less, and one
    /// wholly out of the window nothing, since the player finds it by moving the view.
    /// </summary>
    public static (Vector2 Slide, float Zoom) Fit(IReadOnlyList<(Box2 Box, int Weight)> framed, IReadOnlyList<Box2> inTheWay, Vector2 window, float mostZoom)
    {
        var whole = new Box2(Vector2.Zero, window);
        Vector2 middle = window / 2, reach = window * FurthestShare, margin = new(window.Y * MarginShare);
        List<Vector2> slides = [];
        for (float x = -reach.X; x <= reach.X; x += SearchStep)
        {
            for (float y = -reach.Y; y <= reach.Y; y += SearchStep)
            {
                slides.Add(new Vector2(x, y));
            }
        }

        slides.Sort((a, b) => a.LengthSquared().CompareTo(b.LengthSquared()));
        int allClear = framed.Sum(box => box.Weight) * ClearScore;
        (Vector2, float) best = (Vector2.Zero, 1);
        int bestScore = int.MinValue;
        for (float zoom = 1; zoom <= mostZoom + 0.001f; zoom += ZoomStep)
        {
            (Box2 Box, int Weight)[] seen = [.. framed.Select(box =>
                (new Box2(middle + (box.Box.Min - middle) / zoom, middle + (box.Box.Max - middle) / zoom).Grown(margin), box.Weight))];
            foreach (Vector2 slide in slides)
            {
                int score = 0;
                foreach ((Box2 box, int weight) in seen)
                {
                    score += weight * Sight(new Box2(box.Min - slide, box.Max - slide));
                }

                if (score == allClear)
                {
                    return (slide, zoom);
                }

                if (score > bestScore)
                {
                    (best, bestScore) = ((slide, zoom), score);
                }
            }
        }

        return best;

        int Sight(Box2 box)
        {
            if (box.Intersect(whole).IsEmpty)
            {
                return 0;
            }

            if (inTheWay.Any(widget => !widget.Intersect(box).IsEmpty))
            {
                return UnderScore;
            }

            return whole.Contains(box.Min) && whole.Contains(box.Max) ? ClearScore : CutScore;
        }
    }

    protected override void OnCreated() => pan = Node.Get<CameraMovementController>();

    protected override void OnStart() => expectedAt = Node.Position;

    protected override void OnUpdate()
    {
        // A new player's first views belong to the tutorial, and a view the player or a screen has moved is theirs.
        waited += Clock.Delta;
        bool isUntouched = waited < settlesAt || Vector3.Distance(Node.Position, expectedAt) < 0.01f;
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        float longest = drills.Count > 0 && drills[0] is FlyDrill ? LongestLandingSeconds : LongestWaitSeconds;
        if (!DataStatic.tutorial.HasFinishNewTutorial() || !isUntouched || pan.status != CameraMovementController.enumStatus.NONE
            || !pan.Enabled || waited > longest)
        {
            Enabled = false;
            return;
        }

        // The screens are laid out in the frame after they open. The view is fitted to where the drills are going as soon as they
        // all know, and once more when they stand there, since a drill's place at work may differ a little from the one foreseen.
        framesWithHud = Mgr.uiMgr.Get<MainPanel>() is not null && Mgr.uiMgr.Get<TopPanel>() is not null ? framesWithHud + 1 : 0;
        bool isReady = framesWithHud > LayoutFrames && drills.Count > 0
            && drills.All(drill => fits == 0 ? drill.m_CurrentIndex != -1 : drill.m_WorkState);
        if (!isReady || waited < settlesAt)
        {
            return;
        }

        fits++;
        Enabled = fits < Fits;
        Camera camera = pan.currentCamera;
        CameraZoomController zoom = pan.cameraZoom;
        (Vector2 slide, float further) = Fit(Framed(camera), [.. HudCover.Boxes], Display.Size, zoom.MaxZoom / camera.Size);
        Vector3 to = CameraRaycastEvent.Main.GetCameraPosition(pan.GroundAt(Display.Size / 2 + slide));
        if (waited < GlideAfterSeconds)
        {
            Node.Position = to;
            camera.Size *= further;
            zoom.RefreshZoom();
            pan.RepositionCamera();
            expectedAt = Node.Position;
        }
        else if (slide != Vector2.Zero || further != 1)
        {
            // The view is open by now: glide, rather than jump.
            CameraRaycastEvent.Main.MoveCamera(new Vector3(to.X, to.Z, camera.Size * further), CameraRaycastEvent.ViewSeconds, false);
            (expectedAt, settlesAt) = (to, waited + CameraRaycastEvent.ViewSeconds + SettleSeconds);
        }
    }
}
