namespace Pithead.World;

// Keeping the meteorite's drills apart as they are drawn. The rings lie close, one inside the other and each layer under the one
// above, so drills far apart on the ground are drawn over each other; and the inner rings turn faster, so drills catch up with
// those beside them. A drill holds, which earns as much as stepping, where its next step would leave it and another drill no
// way on round their rings without being drawn over each other.
public partial class FlyDrill
{
    /// <summary>How far above the highest uncut ring under its way a drill crosses from one ring to the next.</summary>
    private const float CrossingLift = 4;

    /// <summary>How far apart the boxes that a crossing keeps in the picture are taken along its way.</summary>
    private const float CrossingSample = 3;

    /// <summary>How many steps on two drills at work are followed, to see that each can still go on.</summary>
    private const int LookAheadSteps = 60;

    /// <summary>The places of a look-ahead: where a drill stands and those its steps reach.</summary>
    private const int Ahead = LookAheadSteps + 1;

    /// <summary>Between two steps a drill flies a chord, and the two drills step at their own moments: a little room for both.</summary>
    private const float StepMargin = 0.4f;

    /// <summary>How far in the picture a drill on the hangar's road keeps from the one ahead.</summary>
    private const float RoadMargin = 2;

    /// <summary>How many steps of the others a way to a ring may take beyond what it should.</summary>
    private const int WaySlack = 3;

    /// <summary>
    /// When no drill at work has stepped for this long, three or more hold each other up round the meteorite, each leaving the
    /// next no way on; then they step on through.
    /// </summary>
    private const double JamSeconds = 20;

    /// <summary>
    /// When a drill has held this long, it is held up round a ring of pairs that each wait for the next, with others stepping on
    /// besides; then it steps on wherever it is not drawn further over another, and the one numbered first of those held so long
    /// steps on through, so that none is held for good.
    /// </summary>
    private const double StuckSeconds = 60;

    // Made on first use: a drill is a copy of the model drill, and a copy would share them.
    private DrillPicture? picture;
    private List<Box2>? crossingBoxes;

    /// <summary>Has left the hangar's way for the meteorite, where it can be drawn over the others.</summary>
    private bool overMeteorite;

    private Round? grace;

    /// <summary>When the drill began to hold where it is, or below zero while it steps on.</summary>
    private double heldSince = -1;

    /// <summary>The drill that this one held for at its last step, if it held for one.</summary>
    private FlyDrill? heldFor;

    /// <summary>Where the drill is drawn, and would be at other places.</summary>
    public DrillPicture Picture => picture ??= new();

    /// <summary>Has cut a ring of the meteorite since it came out, and is over it still.</summary>
    public bool IsOverMeteorite => overMeteorite && m_CoalCom is MeteoriteCoalCom;

    /// <summary>The boxes that a crossing keeps to itself in the picture, from where it set off to its ring; empty at work.</summary>
    private List<Box2> crossing => crossingBoxes ??= [];

    /// <summary>Goes round a ring step by step: cutting it, or round one that it has cut, to where its next ring starts.</summary>
    private bool IsAtWork => overMeteorite && m_CoalCom is MeteoriteCoalCom && (grace is not null || (arrival == Arrival.None && isSafe));

    /// <summary>Where on its ring's circle the drill stands, or goes on round.</summary>
    private RingSpot Spot => grace is { } lap ? new RingSpot(lap.Ring, lap.Steps % RingSpot.LapOf(lap.Ring)) : RingSpot.Now((MeteoriteCoalCom)m_CoalCom);

    private MeteoriteArea Area => (MeteoriteArea)BaseWorldCom.Inst.m_CoalArea;

    /// <summary>How far across, and up or down, the drill stands from the start of a ring: the hop it would have after its round.</summary>
    public float HopTo(CoalCom ring)
    {
        Vector3 start = ring.GetCoalProgressPosition(0), centre = ((MeteoriteCoalCom)ring).MovePoint.Position;
        return MathF.Abs(Vector2.Distance(start.XZ(), centre.XZ()) - Vector2.Distance(Node.Position.XZ(), centre.XZ()))
            + MathF.Abs(start.Y - Node.Position.Y);
    }

    /// <summary>
    /// How far the drill would stay in the picture from every other drill on its way to a ring's start and there: below zero where
    /// it would be drawn over one, and zero where it would leave one at work no way on.
    /// </summary>
    public float RoomAt(CoalCom ring)
    {
        Vector3 start = ring.GetCoalProgressPosition(0);
        float heading = ((MeteoriteCoalCom)ring).GetAngle().Y;
        List<Box2> way = overMeteorite || arrival == Arrival.Waiting
            ? Way(Node.Position, start, heading, ring)
            : [Picture.At(this, start, heading), Picture.At(this, start + Vector3.UnitY * ApproachHeight, heading)];
        float room = float.MaxValue;
        foreach (FlyDrill other in AllOthers())
        {
            foreach (Box2 kept in other.Claimed())
            {
                foreach (Box2 box in way)
                {
                    room = MathF.Min(room, DrillPicture.Gap(box, kept));
                }
            }
        }

        return room > 0 && !LeavesEveryoneAWay((MeteoriteCoalCom)ring) ? 0 : room;
    }

    private Box2 Box(RingSpot spot) => Picture.At(this, spot.Place, spot.Heading);

    /// <summary>
    /// Whether the drill holds where it is this second: while its next step would leave it and a drill at work no way on, or take it
    /// further over a drill on its way to a ring. A pair already left no way on, after a restart or where a drill came down later
    /// than its way was timed, would hold each other up for good: one of the two steps on each second (<see cref="StepsOut"/>).
    /// Drills held long step on (<see cref="StuckSeconds"/>).
    /// </summary>
    private bool HoldsBack()
    {
        FlyDrill? holdsFor = HeldBy();
        heldFor = holdsFor;
        heldSince = holdsFor is null ? -1 : heldSince >= 0 ? heldSince : Clock.Time;
        if (holdsFor is null)
        {
            Area.LastStep = Clock.Time;
        }

        return holdsFor is not null;
    }

    /// <summary>The drill that this one holds for this second, if any.</summary>
    private FlyDrill? HeldBy()
    {
        RingSpot spot = Spot;
        Box2 now = Box(spot), next = Box(spot.Next());
        bool steppingOut = false;
        FlyDrill? heldBy = null;
        bool first = IsStuck && !Others().Any(other => other.IsAtWork && other.IsStuck && other.m_Index < m_Index);
        foreach (FlyDrill other in Others())
        {
            if (!other.IsAtWork)
            {
                if (other.Kept().Any(kept => MovesInto(kept, now, next)))
                {
                    return other;
                }
            }
            else if (first)
            {
                continue;
            }
            else if (WaysOn(other, spot) is var ways && !ways.Now)
            {
                if (!StepsOut(other, spot) && !LeadsRoundOfHolds(other))
                {
                    return other;
                }

                steppingOut = true;
            }
            else if (IsStuck)
            {
                if (MovesInto(other.Box(other.Spot), now, next))
                {
                    return other;
                }
            }
            else if (!IsJammed && !ways.Stepped)
            {
                if (!DrillPicture.Apart(next, other.Box(other.Spot)))
                {
                    return other;
                }

                heldBy ??= other;
            }
        }

        return heldBy is not null && !steppingOut && !LeadsRoundOfHolds(heldBy) ? heldBy : null;
    }

    /// <summary>
    /// Of two drills at work that have no way on round their rings apart within the look-ahead, whether this one is the one to step:
    /// the one whose step leads to the way on that passes over the other the fewest steps, the one numbered first where both would
    /// do as well. Both work it out alike, so exactly one of the two steps, and neither holds for good.
    /// </summary>
    private bool StepsOut(FlyDrill other, RingSpot from)
    {
        Span<Box2> mine = stackalloc Box2[Ahead], theirs = stackalloc Box2[Ahead];
        var margin = new Vector2(StepMargin);
        from.Boxes(this, mine, margin);
        other.Spot.Boxes(other, theirs, margin);

        // Over[i, j]: how many of the pairs of places on the best way on from this drill i steps on and the other j are drawn over
        // each other, until one of them is past the look-ahead.
        Span<int> over = stackalloc int[Ahead * Ahead];
        for (int i = Ahead - 1; i >= 0; i--)
        {
            for (int j = Ahead - 1; j >= 0; j--)
            {
                int here = DrillPicture.Apart(mine[i], theirs[j]) ? 0 : 1;
                bool last = i == Ahead - 1 || j == Ahead - 1;
                over[(i * Ahead) + j] = here + (last ? 0 : Math.Min(over[((i + 1) * Ahead) + j], over[(i * Ahead) + j + 1]));
            }
        }

        int mineFirst = over[Ahead], theirsFirst = over[1];
        return mineFirst < theirsFirst || (mineFirst == theirsFirst && m_Index < other.m_Index);
    }

    /// <summary>
    /// Whether the other drill, that this one holds for, holds in turn for another, and so on round back to this one, which is
    /// numbered first of them: then this one steps, where its step only leaves a drill no way on. Each of a pair left no way on
    /// picks one of the two to step, and each drill holds where its step would leave another none, so three or more drills can
    /// each wait for the next, for good.
    /// </summary>
    private bool LeadsRoundOfHolds(FlyDrill other)
    {
        FlyDrill? next = other;
        for (int hops = 0; hops < 16 && next is { IsAtWork: true }; hops++)
        {
            if (next == this)
            {
                return true;
            }

            if (next.m_Index < m_Index)
            {
                return false;
            }

            next = next.heldFor;
        }

        return false;
    }

    /// <summary>Has held long: held up round a ring of drills that each wait for the next.</summary>
    private bool IsStuck => heldSince >= 0 && Clock.Time - heldSince > StuckSeconds;

    private bool IsJammed => Clock.Time - Area.LastStep > JamSeconds;

    private static bool MovesInto(Box2 there, Box2 now, Box2 next) =>
        DrillPicture.Overlap(next, there) is var after and > 0 && after > DrillPicture.Overlap(now, there);

    /// <summary>
    /// Whether this drill, from a place round its ring, and another at work could both go on round their rings, each step by step
    /// and either holding, without ever being drawn over each other: as they stand, and once this one has stepped.
    /// </summary>
    private (bool Now, bool Stepped) WaysOn(FlyDrill other, RingSpot from)
    {
        Span<Box2> mine = stackalloc Box2[Ahead], theirs = stackalloc Box2[Ahead];
        Span<bool> free = stackalloc bool[Ahead * Ahead];
        return !WorkOutWays(other, from, mine, theirs, free) ? (true, true) : (free[0], free[Ahead]);
    }

    /// <summary>
    /// Whether this drill, standing at a place round a ring while the other at work takes a number of steps, then leaves the two of
    /// them a way on.
    /// </summary>
    private bool LeavesAWay(FlyDrill other, RingSpot from, int heldFor)
    {
        Span<Box2> mine = stackalloc Box2[Ahead], theirs = stackalloc Box2[Ahead];
        Span<bool> free = stackalloc bool[Ahead * Ahead];
        if (!WorkOutWays(other, from, mine, theirs, free))
        {
            return true;
        }

        for (int j = 0; j < Math.Min(heldFor, Ahead - 1); j++)
        {
            if (!DrillPicture.Apart(mine[0], theirs[j]))
            {
                return false;
            }
        }

        return free[Math.Min(heldFor, Ahead - 1)];
    }

    /// <summary>
    /// Where this drill and the other are drawn over the look-ahead, and Free[i, j]: this one i steps on and the other j, apart,
    /// and from there on they can step apart until one of them is past the look-ahead. False, with nothing worked out, where the
    /// two are far apart in the picture all through it, as most pairs are: then every pair of places is free.
    /// </summary>
    private bool WorkOutWays(FlyDrill other, RingSpot from, Span<Box2> mine, Span<Box2> theirs, Span<bool> free)
    {
        var margin = new Vector2(StepMargin);
        from.Boxes(this, mine, margin);
        other.Spot.Boxes(other, theirs, margin);
        if (DrillPicture.Apart(Bounds(mine), Bounds(theirs)))
        {
            return false;
        }

        for (int i = Ahead - 1; i >= 0; i--)
        {
            for (int j = Ahead - 1; j >= 0; j--)
            {
                bool onward = i == Ahead - 1 || j == Ahead - 1 || free[((i + 1) * Ahead) + j] || free[(i * Ahead) + j + 1];
                free[(i * Ahead) + j] = onward && DrillPicture.Apart(mine[i], theirs[j]);
            }
        }

        return true;
    }

    /// <summary>The box round all the places of a look-ahead.</summary>
    private static Box2 Bounds(ReadOnlySpan<Box2> boxes)
    {
        Box2 all = boxes[0];
        foreach (Box2 box in boxes[1..])
        {
            all = DrillPicture.Union(all, box);
        }

        return all;
    }

    /// <summary>
    /// Whether the drill, come down onto a ring's start after its way there, would leave every drill at work a way on, while it
    /// stands at the start for the time that its way takes, give or take a few seconds.
    /// </summary>
    private bool LeavesEveryoneAWay(MeteoriteCoalCom ring)
    {
        Vector3[] way = WayPoints(Node.Position, ring.GetCoalProgressPosition(0), ring);
        float seconds = ((Vector3.Distance(way[0], way[1]) + Vector3.Distance(way[1], way[2])) / m_MoveSpeed) + m_UpdateTime;
        int waiting = (int)MathF.Ceiling(seconds / m_UpdateTime);
        var start = new RingSpot(ring, 0);
        return Others().Where(other => other.IsAtWork).All(other =>
            LeavesAWay(other, start, Math.Max(0, waiting - WaySlack)) && LeavesAWay(other, start, waiting + WaySlack));
    }

    /// <summary>
    /// Whether the drill's whole way to its ring is drawn clear of every drill over the meteorite and of where each steps next, and
    /// its coming down leaves each a way on. The drills at work then hold rather than step into a way kept for a flight.
    /// </summary>
    private bool IsWayClear()
    {
        List<Box2> way = Way(Node.Position, RingPoint, RingHeading, m_CoalCom);
        return !Others().Any(other => other.Kept().Any(kept => way.Exists(box => DrillPicture.Overlap(box, kept) > 0)))
            && LeavesEveryoneAWay((MeteoriteCoalCom)m_CoalCom);
    }

    /// <summary>
    /// Drills out of the hangar together go up its road one behind the other, and the first waits at its end for a clear way over
    /// the meteorite where the road is still drawn clear of it: each stops before it is drawn over the one ahead, and of those set off
    /// together, the one numbered first leads.
    /// </summary>
    private IEnumerator<Wait> IKeepDistanceOnRoad()
    {
        Spline road = CarPathManager.Instance.GetSpline(SplineType.DrillStartPath);
        var margin = new Vector2(RoadMargin);
        IReadOnlyList<Drill> drills = BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills;
        while (m_SplineController.Spline == road)
        {
            float at = m_SplineController.Position;
            Box2 mine = Drawn.Grown(margin);
            bool close = false;
            for (int i = 0; i < drills.Count && !close; i++)
            {
                if (drills[i] is FlyDrill { overMeteorite: false, arrival: Arrival.Waiting } other && other != this)
                {
                    float ahead = other.m_SplineController.Spline == road ? other.m_SplineController.Position : Area.RoadStop(this);
                    close = (ahead > at || (ahead == at && other.m_Index < m_Index)) && !DrillPicture.Apart(mine, other.Drawn);
                }
            }

            m_SplineController.Speed = close ? 0 : m_MoveSpeed;
            yield return Engine.Wait.Frame;
        }
    }

    /// <summary>Where the drill is drawn now.</summary>
    private Box2 Drawn => Picture.At(this, Node.Position, Node.EulerAngles.Y);

    /// <summary>
    /// Stands where the air lift puts drills down, waiting for a ring, or is on its way up the hangar's road and not yet drawn clear
    /// of that spot: the next drill's lift waits for it.
    /// </summary>
    public bool IsAtLiftSpot
    {
        get
        {
            Spline road = CarPathManager.Instance.GetSpline(SplineType.DrillStartPath);
            return Node.IsActive && (m_Model.GetIsFrist() || (m_SplineController.Spline == road
                && !DrillPicture.Apart(Drawn.Grown(new Vector2(RoadMargin)), Picture.At(this, road.Point(0).Position, Node.EulerAngles.Y))));
        }
    }

    /// <summary>
    /// The boxes the drill keeps to itself in the picture: where it is drawn and where its step takes it, and on its way to a ring
    /// the whole way there.
    /// </summary>
    private IEnumerable<Box2> Kept()
    {
        yield return Picture.At(this, Node.Position, Node.EulerAngles.Y);
        if (m_CoalCom is not MeteoriteCoalCom)
        {
            yield break;
        }

        foreach (Box2 box in crossing)
        {
            yield return box;
        }

        if (IsAtWork)
        {
            yield return Box(Spot);
        }
    }

    /// <summary>
    /// What the drill keeps over the meteorite. One still on the hangar's road keeps nothing: it flies only once its whole way is
    /// clear, and where it will come down would otherwise be kept from the others for as long as it waits.
    /// </summary>
    private IEnumerable<Box2> Claimed() => overMeteorite ? Kept() : [];

    /// <summary>The other drills over the meteorite.</summary>
    private IEnumerable<FlyDrill> Others() => AllOthers().Where(other => other.overMeteorite);

    /// <summary>The other drills, and those still on their way out of the hangar to a ring.</summary>
    private IEnumerable<FlyDrill> AllOthers() =>
        BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.OfType<FlyDrill>().Where(other => other != this);

    /// <summary>
    /// A drill that has finished a ring goes on round it, cutting over it again and earning as ever, to where its next ring starts
    /// beside it; then it only has a short hop across. A long way over the meteorite would be drawn over the drills at work, and
    /// they are seldom all out of it at once.
    /// </summary>
    private void GoRound(MeteoriteCoalCom finished)
    {
        var lap = new Round(finished);
        Vector3 centre = finished.MovePoint.Position, start = RingPoint;
        Vector2 toStart = Vector2.Normalize((start - centre).XZ());
        int laps = RingSpot.LapOf(finished), best = 0;
        float nearest = float.MaxValue;
        for (int steps = 0; steps < laps; steps++)
        {
            float off = Vector2.Distance(Vector2.Normalize((new RingSpot(finished, steps).Place - centre).XZ()), toStart);
            if (off < nearest)
            {
                (best, nearest) = (steps, off);
            }
        }

        lap.Left = best;
        grace = lap;
        (arrival, isSafe, m_WorkState) = (Arrival.None, true, true);
        SetWorkState(!IsStockFull);
    }

    private void GoOnRound(Round lap)
    {
        if (lap.Left <= 0 || !Area.KeepsDrillsApart)
        {
            if (!Area.KeepsDrillsApart || RoomAt(m_CoalCom) > 0)
            {
                grace = null;
                m_WorkState = false;
                SetWorkState(false);
                SetOff();
                return;
            }

            // The hop would be drawn over a drill, or leave one no way on: on round, and look again at the next step. Waiting a whole
            // round for the same place brings the drills back to the same standing, refused again, for good.
            lap.Left = 0;
        }

        if (!HoldsBack())
        {
            lap.Steps++;
            lap.Left--;
        }

        m_Model.SetPosition(Node.Position);
        RingSpot spot = Spot;
        WorkMoveTo(spot.Place, spot.Heading, null);
    }

    /// <summary>
    /// The way from one ring to the next: up, across above the highest uncut ring under the way, and down onto the start; as the
    /// boxes that the drill is drawn in along it.
    /// </summary>
    private List<Box2> Way(Vector3 origin, Vector3 start, float startHeading, CoalCom ring)
    {
        Vector3[] points = WayPoints(origin, start, ring);
        List<Box2> boxes = [];
        float heading = Node.EulerAngles.Y;
        for (int leg = 0; leg < points.Length - 1; leg++)
        {
            int samples = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(points[leg], points[leg + 1]) / CrossingSample));
            for (int i = 0; i <= samples; i++)
            {
                Vector3 at = Vector3.Lerp(points[leg], points[leg + 1], i / (float)samples);
                boxes.Add(leg < points.Length - 2 ? Picture.At(this, at, heading)
                    : DrillPicture.Union(Picture.At(this, at, heading), Picture.At(this, at, startHeading)));
            }
        }

        return boxes;
    }

    /// <summary>Where the way from one ring to the next starts, turns and ends.</summary>
    private static Vector3[] WayPoints(Vector3 origin, Vector3 start, CoalCom ring)
    {
        float top = MathF.Max(origin.Y, start.Y) + CrossingLift;
        Vector2 centre = ((MeteoriteCoalCom)ring).MovePoint.Position.XZ();
        float nearest = DistanceToSegment(centre, origin.XZ(), start.XZ());
        foreach (CoalSeamCom layer in BaseWorldCom.Inst.m_CoalArea.m_CoalSeams)
        {
            foreach (CoalCom other in layer.m_CoalComs)
            {
                Vector3 over = other.GetCoalProgressPosition(other.progress);
                if (other.progress < 1 && !other.isFinish && Vector2.Distance(over.XZ(), centre) >= nearest - MeteoriteCoalCom.DrillStandOff)
                {
                    top = MathF.Max(top, over.Y + CrossingLift);
                }
            }
        }

        return [origin, origin with { Y = top }, start with { Y = top }, start];
    }

    private static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        float t = along.LengthSquared() == 0 ? 0 : Maths.Clamp01(Vector2.Dot(point - a, along) / along.LengthSquared());
        return Vector2.Distance(point, a + (along * t));
    }

    /// <summary>The drill's round of a ring that it has cut, to the side of its next ring's start.</summary>
    private sealed class Round(MeteoriteCoalCom ring)
    {
        public MeteoriteCoalCom Ring { get; } = ring;

        public int Steps { get; set; }

        /// <summary>Steps still to go to the side of the next ring's start.</summary>
        public int Left { get; set; }
    }
}
