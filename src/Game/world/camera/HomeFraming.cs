namespace Pithead.World;

/// <summary>
/// The view that a world opens with is drawn for one shape of window. In another shape, or in a world whose machines stand
/// elsewhere, the drills or the piles' counters may lie under the bars and buttons or out of the window. Once the drills have their
/// places, and while the player has not moved the view, this slides the view along the screen, and looks further out within the
/// zoom's reach, just so far that they are clear.
/// </summary>
public class HomeFraming : Component
{
    /// <summary>
    /// The drills get their places one a frame; past this the view is fitted to those that have one, and stays as it is. A drill that
    /// finds no free strip waits for one, and on a first visit to the mountain a drill drives out of its garage before it takes one.
    /// </summary>
    private const float LongestWaitSeconds = 3;

    /// <summary>
    /// The view waits this long for flying drills: they rise from their pads before they know their rings, and one that finds another
    /// at its ring's start hovers until the way is clear.
    /// </summary>
    private const float LongestLandingSeconds = 12;

    private const float GlideAfterSeconds = 0.5f;

    /// <summary>
    /// A seam drill is framed over this much of the way ahead of it, in the world's units: a little more than it cuts in the
    /// minute and a half that a player first watches, in the pit and on the mountain alike.
    /// </summary>
    private const float ReachAhead = 60;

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
    private Box2[] drillsSeen = new Box2[8];
    private Box2[] countersSeen = new Box2[4];

    /// <summary>
    /// Where each drill with a place works, as boxes on the screen: all that is drawn of it, over the ring it circles or the length of
    /// strip it is about to cut. One on its way is drawn where it is going.
    /// </summary>
    public static int DrillsSeen(Camera camera, Span<Box2> seen)
    {
        int count = 0;
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        for (int i = 0; i < drills.Count; i++)
        {
            Drill drill = drills[i];
            if (!HasPlace(drill) || count == seen.Length)
            {
                continue;
            }

            Vector3 offset = drill.m_WorkState ? Vector3.Zero : drill.m_Model.GetPosition() - drill.Node.Position;
            seen[count++] = drill.m_CoalCom switch
            {
                MeteoriteCoalCom ring => RingSeen(camera, drill.Node, ring),
                { } strip => Swept(camera, drill.Node, offset, Ahead(strip)),
                null => SeenOf(camera, drill.Node, offset),
            };
        }

        return count;
    }

    /// <summary>The box on the screen of each pile's counter.</summary>
    public static int CountersSeen(Camera camera, Span<Box2> seen)
    {
        int count = 0;
        foreach (CoalBlaster pile in BaseWorldCom.Inst.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters)
        {
            if (count < seen.Length)
            {
                seen[count++] = SeenOf(camera, pile.m_Sign, Vector3.Zero);
            }
        }

        return count;
    }

    /// <summary>The box on the screen of all that is drawn of a thing, were it moved by an offset.</summary>
    public static Box2 SeenOf(Camera camera, Node thing, Vector3 offset)
    {
        (Vector2 low, Vector2 high) = (new(float.MaxValue), new(float.MinValue));
        Walk(thing, ref low, ref high, camera, offset);
        return new Box2(low, high);
    }

    /// <summary>
    /// The way a drill goes on as it works: along its strip, or up its seam from one upright strip to the next, as far as the seam's
    /// last and no further than it moves in the first minutes that the player watches.
    /// </summary>
    private static Vector3 Ahead(CoalCom strip)
    {
        Vector3 at = strip.GetCoalProgressPosition(strip.progress);
        Vector3 end = strip is MountainCoalCom && Seam(strip.Node) is { m_CoalComs: [.., CoalCom last] }
            ? last.GetCoalProgressPosition(0)
            : strip.GetCoalProgressPosition(1);
        Vector3 way = end - at;
        float length = way.Length();
        return length > ReachAhead ? way * (ReachAhead / length) : way;
    }

    private static CoalSeamCom? Seam(Node strip)
    {
        for (Node? node = strip.Parent; node is not null; node = node.Parent)
        {
            if (node.TryGet<CoalSeamCom>() is { } seam)
            {
                return seam;
            }
        }

        return null;
    }

    /// <summary>The box of a thing as it moves from where it is, by an offset, on by a way.</summary>
    private static Box2 Swept(Camera camera, Node thing, Vector3 offset, Vector3 way)
    {
        Box2 from = SeenOf(camera, thing, offset);
        Vector2 shift = camera.WorldToScreen(thing.Position + offset + way).XY() - camera.WorldToScreen(thing.Position + offset).XY();
        return new Box2(Vector2.Min(from.Min, from.Min + shift), Vector2.Max(from.Max, from.Max + shift));
    }

    /// <summary>
    /// All that is drawn of a drill as it goes all the way round its ring, at the ring's height, whichever way it faces: a round
    /// of the ring's radius and the drill's own reach, seen at a slant.
    /// </summary>
    private static Box2 RingSeen(Camera camera, Node drill, MeteoriteCoalCom ring)
    {
        Vector3 centre = ring.MovePoint.Position, at = ring.GetCoalProgressPosition(ring.progress);
        float radius = Vector2.Distance(at.XZ(), centre.XZ());
        Bounds drawn = WorldBounds(drill);
        Vector3 pivot = drill.Position;
        float reach = 0;
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector2((corner & 1) == 0 ? drawn.Min.X : drawn.Max.X, (corner & 2) == 0 ? drawn.Min.Z : drawn.Max.Z);
            reach = MathF.Max(reach, Vector2.Distance(point, pivot.XZ()));
        }

        // The camera draws without perspective, so a step along each axis moves a point alike on the screen anywhere.
        Vector2 middle = camera.WorldToScreen(centre).XY();
        Vector2 east = camera.WorldToScreen(centre + Vector3.UnitX).XY() - middle;
        Vector2 north = camera.WorldToScreen(centre + Vector3.UnitZ).XY() - middle;
        Vector2 up = camera.WorldToScreen(centre + Vector3.UnitY).XY() - middle;
        Vector2 half = (radius + reach) * new Vector2(MathF.Sqrt((east.X * east.X) + (north.X * north.X)), MathF.Sqrt((east.Y * east.Y) + (north.Y * north.Y)));
        Vector2 low = middle + (up * (drawn.Min.Y - pivot.Y + at.Y - centre.Y)), high = middle + (up * (drawn.Max.Y - pivot.Y + at.Y - centre.Y));
        return new Box2(Vector2.Min(low, high) - half, Vector2.Max(low, high) + half);
    }

    /// <summary>The world box round all that is drawn of a thing.</summary>
    private static Bounds WorldBounds(Node thing)
    {
        (Vector3 low, Vector3 high) = (new(float.MaxValue), new(float.MinValue));
        WalkBounds(thing, ref low, ref high);
        return low.X > high.X ? new Bounds(thing.Position, thing.Position) : new Bounds(low, high);
    }

    private static void WalkBounds(Node node, ref Vector3 low, ref Vector3 high)
    {
        if (!node.IsActiveInTree)
        {
            return;
        }

        foreach (Component component in node.Components)
        {
            if (component is MeshView mesh)
            {
                Bounds bounds = mesh.WorldBounds;
                (low, high) = (Vector3.Min(low, bounds.Min), Vector3.Max(high, bounds.Max));
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            WalkBounds(node.Child(i), ref low, ref high);
        }
    }

    private static void Walk(Node node, ref Vector2 low, ref Vector2 high, Camera camera, Vector3 offset)
    {
        if (!node.IsActiveInTree)
        {
            return;
        }

        foreach (Component component in node.Components)
        {
            if (component is not MeshView mesh)
            {
                continue;
            }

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

        for (int i = 0; i < node.ChildCount; i++)
        {
            Walk(node.Child(i), ref low, ref high, camera, offset);
        }
    }

    protected override void OnCreated() => pan = Node.Get<CameraMovementController>();

    protected override void OnStart() => expectedAt = Node.Position;

    protected override void OnUpdate()
    {
        // A new player's first views belong to the tutorial, and a view the player or a screen has moved is theirs.
        waited += Clock.Delta;
        if (fits == Fits)
        {
            // Framing ends once the view has glided to its last fit.
            Enabled = waited < settlesAt;
            return;
        }

        bool isUntouched = waited < settlesAt || Vector3.Distance(Node.Position, expectedAt) < 0.01f;
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        float longest = drills.Count > 0 && drills[0] is FlyDrill ? LongestLandingSeconds : LongestWaitSeconds;
        if (!DataStatic.tutorial.HasFinishNewTutorial() || !isUntouched || pan.status != CameraMovementController.enumStatus.NONE
            || !pan.Enabled)
        {
            Enabled = false;
            return;
        }

        // The screens are laid out in the frame after they open. The view is fitted to where the drills are going as soon as they
        // all know, and once more when they stand there, since a drill's place at work may differ a little from the one foreseen.
        // A drill that finds no strip for long, or stays on its way, leaves the view to the others at the last.
        bool isLast = waited > longest;
        framesWithHud = Mgr.uiMgr.Get<MainPanel>() is not null && Mgr.uiMgr.Get<TopPanel>() is not null ? framesWithHud + 1 : 0;
        if (framesWithHud <= LayoutFrames || waited < settlesAt || !(isLast ? HasPlaces(drills) : AreReady(drills)))
        {
            Enabled = !isLast || waited < settlesAt;
            return;
        }

        fits = isLast ? Fits : fits + 1;
        Camera camera = pan.currentCamera;
        CameraZoomController zoom = pan.cameraZoom;
        (Vector2 slide, float further) = Fit(camera, zoom.MaxZoom / camera.Size);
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

    /// <summary>Whether every drill knows its place, or, for the second fit, stands there.</summary>
    private bool AreReady(IReadOnlyList<Drill> drills)
    {
        for (int i = 0; i < drills.Count; i++)
        {
            if (fits == 0 ? !HasPlace(drills[i]) : !drills[i].m_WorkState)
            {
                return false;
            }
        }

        return drills.Count > 0;
    }

    /// <summary>
    /// Whether the drill knows the strip or ring it works: the number of a strip is kept from the save, and on the mountain only the
    /// strip itself is kept as it goes.
    /// </summary>
    private static bool HasPlace(Drill drill) => drill.m_CurrentIndex != -1 || drill.m_CoalCom is not null;

    private static bool HasPlaces(IReadOnlyList<Drill> drills)
    {
        for (int i = 0; i < drills.Count; i++)
        {
            if (HasPlace(drills[i]))
            {
                return true;
            }
        }

        return false;
    }

    private (Vector2 Slide, float Zoom) Fit(Camera camera, float mostZoom)
    {
        int drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.Count;
        int counters = BaseWorldCom.Inst.m_CoalShatterPlant.m_CoalBlasterCom.m_CoalBlasters.Count;
        if (drillsSeen.Length < drills)
        {
            drillsSeen = new Box2[drills];
        }

        if (countersSeen.Length < counters)
        {
            countersSeen = new Box2[counters];
        }

        drills = DrillsSeen(camera, drillsSeen);
        counters = CountersSeen(camera, countersSeen);
        return Runtime.State<ViewFit>().Fit(drillsSeen.AsSpan(0, drills), countersSeen.AsSpan(0, counters), HudCover.Boxes, Display.Size, mostZoom);
    }
}
