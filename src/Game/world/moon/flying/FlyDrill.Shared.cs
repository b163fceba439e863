namespace Pithead.World;

// The meteorite keeps only so many drills apart as they are drawn (see MeteoriteArea.KeepsDrillsApart). With more at work, they
// share its rings as drills on the ground do: each keeps its distance on the ground from the one in front, and crosses above
// the others to its next ring.
public partial class FlyDrill
{
    /// <summary>Nearer than this on the ground, two drills' bodies and load bars run into each other.</summary>
    private const float Clearance = 15;

    /// <summary>How far above the drills at work, and its two rings, a drill crosses from one ring to the next.</summary>
    private const float CrossingHeight = 16;

    /// <summary>Cut where it stood at its last step, to keep clear of another drill.</summary>
    private bool holding;

    /// <summary>
    /// A step is the same length on every ring, so the inner rings turn faster and their drills catch up with those beside them. A
    /// drill that would close on another one keeps cutting where it stands, earning as ever, until that one has moved on. Only the
    /// drill behind holds, so two never hold for each other. Nor does it go into the start of a ring that a drill is coming to; one
    /// already there goes on out of it.
    /// </summary>
    private bool WouldCrowd()
    {
        Vector2 now = RingPoint.XZ(), next = ((MeteoriteCoalCom)m_CoalCom).GetNextDrillPosition().XZ();
        return SharingOthers().Any(other =>
        {
            float after = Vector2.Distance(next, other.Spot), before = Vector2.Distance(now, other.Spot);
            return after < Clearance && (other.AtWork ? after < before : before >= Clearance);
        });
    }

    /// <summary>
    /// The last step of a ring sends the drill to the next one. While that one begins where a drill is passing, this one stays and
    /// cuts. It waits only for drills that move on by themselves: one that holds may be held up by this very drill.
    /// </summary>
    private bool WouldFinishIntoCrowd() =>
        m_CoalCom.progress + m_CoalCom.m_UnitProgress >= 1 && !Area.IsLastLayer(m_CoalCom.layerId) && Area.NextRingInTurn() is { } next
            && IsTaken(next.GetCoalProgressPosition(0), other => !other.holding);

    /// <summary>
    /// Whether a drill at work, or one coming down onto its ring, is too near a start, where it is or still flying to where it belongs.
    /// One that waits over its ring is left out: it could be waiting for the very drill that asks.
    /// </summary>
    private bool IsTaken(Vector3 start, Func<FlyDrill, bool> counts)
    {
        bool Near(Vector2 spot) => Vector2.Distance(start.XZ(), spot) < Clearance;
        return SharingOthers().Any(other => (other.AtWork || other.Drill.arrival == Arrival.Descending) && counts(other.Drill)
            && (Near(other.Spot) || Near(other.Drill.Node.Position.XZ())));
    }

    /// <summary>Where the other drills work, or are about to. One that has no ring is in nobody's way.</summary>
    private IEnumerable<(FlyDrill Drill, Vector2 Spot, bool AtWork)> SharingOthers() =>
        from other in BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.OfType<FlyDrill>()
        where other != this && other.m_CoalCom is not null && other.m_CurrentIndex != -1
        let atWork = other.isSafe && other.arrival != Arrival.Waiting
        where atWork || other.arrival != Arrival.None
        select (other, other.RingPoint.XZ(), atWork);

    /// <summary>
    /// Rises, crosses over the drills at work to its fresh ring, and waits above it until no drill is at or coming to its start.
    /// </summary>
    private void CrossOver()
    {
        Vector3 start = RingPoint;
        float top = SharingOthers().Where(other => other.AtWork).Select(other => other.Drill.Node.Position.Y)
            .Append(Node.Position.Y).Append(start.Y).Max() + CrossingHeight;
        SetWay([Node.Position with { Y = top }, start with { Y = top }], () => Run(ILand()));
    }

    private IEnumerator<Wait> ILand()
    {
        yield return Engine.Wait.Until(() => !IsTaken(RingPoint, _ => true));
        arrival = Arrival.Descending;
        WorkMoveTo(RingPoint, () =>
        {
            arrival = Arrival.None;
            BeginWork(true);
        });
    }
}
