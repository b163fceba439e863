namespace Pithead.World;

/// <summary>The meteorite: layers of rings, each handed out once nothing uncut lies over it.</summary>
public class MeteoriteArea : OpenCoalArea
{
    /// <summary>How far apart in the picture a ring's start must be from every other drill for it to be handed out at once.</summary>
    private const float StartRoom = 1;

    /// <summary>How many drills the meteorite keeps apart as they turn: measured, with the drills' sizes.</summary>
    private const int MostKeptApart = 5;

    /// <summary>Puts the endless bottom layer behind every other choice.</summary>
    private const float BottomLast = 1e6f;

    /// <summary>When a drill at work last stepped on round its ring.</summary>
    public double LastStep;

    /// <summary>
    /// Whether the meteorite keeps its drills apart as they are drawn. Its rings lie three to a drill's width, so only so many
    /// drills can turn on it without one passing over another; beyond that, they share the rings as drills on the ground do,
    /// each keeping its distance on the ground.
    /// </summary>
    public bool KeepsDrillsApart => m_DrillCom.Drills.Count <= MostKeptApart;

    /// <summary>The ring that the next drill to ask will be given in turn, when the drills share the rings.</summary>
    public CoalCom? NextRingInTurn() => m_CoalSeams
        .Where(layer => layer.m_Model.GetUsedCoalNumber() < layer.m_CoalComs.Count)
        .Select(layer => layer.m_CoalComs[layer.m_Model.GetUsedCoalNumber()])
        .FirstOrDefault();

    /// <summary>
    /// Whether a layer, counted from 1, is the one whose rings start over for good. That is the last but one: the very last is the
    /// bed that they lie on.
    /// </summary>
    public bool IsLastLayer(int layer) => layer == m_CoalSeams.Length - 1;

    /// <summary>
    /// A drill that has no ring gets the one it would best work next (<see cref="NextRing(FlyDrill, CoalCom?)"/>); one that had a
    /// ring goes back to it.
    /// </summary>
    public override CoalCom? GetDrillCoal(Drill _drill)
    {
        if (_drill.m_CurrentIndex != -1 || _drill is not FlyDrill drill || !KeepsDrillsApart)
        {
            return base.GetDrillCoal(_drill);
        }

        // With no start clear, the drill asks again in a moment.
        drill.Waits(!drill.IsOverMeteorite);
        if (NextRing(drill, null) is not { } ring)
        {
            return null;
        }

        drill.Waits(false);

        int first = 0;
        foreach (CoalSeamCom layer in m_CoalSeams)
        {
            if (layer.m_CoalComs.Contains(ring))
            {
                int index = layer.GetNewCoalIndex();
                _drill.m_CurrentIndex = first + index;
                EvtDispatcher.Trigger(Events.OnCarCurrentIndexChange, _drill.m_Index, _drill.m_CurrentIndex);
                return layer.GetDrillCoal(index);
            }

            first += layer.m_CoalComs.Count;
        }

        return null;
    }

    /// <summary>
    /// The ring that a drill would be given now, if any is left to hand out. Each layer hands out its rings from the outside in, and a
    /// ring is only handed out once those above it are cut, so no two drills ever work one over the other. Of the rings that are
    /// bare, the highest whose start is clear of the other drills in the picture is taken, so that drills spread over the dome as
    /// far as they need to keep apart, and the endless bottom layer, whose drills stay there for good, only when no other is clear.
    /// </summary>
    /// <param name="finishing">A ring that the drill is about to finish, which then counts as cut.</param>
    public CoalCom? NextRing(FlyDrill drill, CoalCom? finishing)
    {
        CoalCom? best = null;
        float bestScore = float.MinValue;
        for (int layer = 0; layer < m_CoalSeams.Length; layer++)
        {
            CoalSeamCom seam = m_CoalSeams[layer];
            int used = seam.m_Model.GetUsedCoalNumber();
            if (used >= seam.m_CoalComs.Count || !IsBare(layer, seam.m_CoalComs.Count - 1 - used, finishing))
            {
                continue;
            }

            // A drill over the meteorite goes round to the side of the ring's start and hops across: the nearer the ring, the
            // shorter the hop. One out of the hangar takes the highest ring whose start is clear, or after a long wait the
            // clearest. The endless bottom layer, whose drills stay there for good, comes last.
            CoalCom ring = seam.m_CoalComs[used];
            float score;
            if (drill.IsOverMeteorite)
            {
                score = -drill.HopTo(ring);
            }
            else
            {
                float room = drill.RoomAt(ring, leavesWays: !drill.HasWaitedLong);
                if (room < StartRoom && !drill.HasWaitedLong)
                {
                    continue;
                }

                score = room >= StartRoom ? -layer : room - m_CoalSeams.Length;
            }

            if (IsLastLayer(layer + 1))
            {
                score -= BottomLast;
            }

            if (score > bestScore)
            {
                (best, bestScore) = (ring, score);
            }
        }

        return best;
    }

    /// <summary>
    /// Whether nothing uncut lies over a ring: each ring lies under the ring of the same size in every layer above that has one.
    /// </summary>
    private bool IsBare(int layer, int slot, CoalCom? finishing)
    {
        for (int above = 0; above < layer; above++)
        {
            List<CoalCom> rings = m_CoalSeams[above].m_CoalComs;
            if (slot < rings.Count && rings[rings.Count - 1 - slot] is { } over && over != finishing && over.progress < 1 && !over.isFinish)
            {
                return false;
            }
        }

        return true;
    }
}
