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

    /// <summary>How far the hangar's road takes a drill, in steps of this length, before it is drawn over the meteorite.</summary>
    private const float RoadStep = 2;

    /// <summary>How far in the picture a drill waiting on the hangar's road keeps from where drills work.</summary>
    private const float RoadClearance = 20;

    /// <summary>How many steps apart round each ring the places are that the road is kept clear of.</summary>
    private const int RoadSampleSteps = 4;

    private float roadStop = -1;
    private IEnumerator<bool>? roadWork;

    /// <summary>When a drill at work last stepped on round its ring.</summary>
    public double LastStep;

    /// <summary>
    /// Whether the meteorite keeps its drills apart as they are drawn. Its rings lie three to a drill's width, so only so many
    /// drills can turn on it without one passing over another; beyond that, they share the rings as drills on the ground do,
    /// each keeping its distance on the ground.
    /// </summary>
    public bool KeepsDrillsApart => m_DrillCom.m_Model.m_NodeModels.Count <= MostKeptApart;

    /// <summary>The ring that the next drill to ask will be given in turn, when the drills share the rings.</summary>
    public CoalCom? NextRingInTurn() => m_CoalSeams
        .Where(layer => layer.m_Model.GetUsedCoalNumber() < layer.m_CoalComs.Count)
        .Select(layer => layer.m_CoalComs[layer.m_Model.GetUsedCoalNumber()])
        .FirstOrDefault();

    /// <summary>
    /// How far along the hangar's road a drill goes before it flies to its ring: the road climbs over the front of the meteorite as
    /// it is drawn, so the drill leaves it while it is still drawn clear of every place round every ring. Worked out once, over the
    /// frames after the first drill is bought (<see cref="PrepareRoadStop"/>), or at once when it is wanted sooner.
    /// </summary>
    public float RoadStop(FlyDrill drill)
    {
        roadWork ??= WorkOutRoadStop(drill);
        while (roadStop < 0 && roadWork.MoveNext())
        {
        }

        return roadStop;
    }

    /// <summary>Begins to work out the road's stop a ring a frame, so that no frame of a purchase does it all.</summary>
    public void PrepareRoadStop(FlyDrill drill)
    {
        if (roadWork is null)
        {
            roadWork = WorkOutRoadStop(drill);
            Run(IWorkOutRoadStop());
        }
    }

    private IEnumerator<Wait> IWorkOutRoadStop()
    {
        while (roadStop < 0 && roadWork!.MoveNext())
        {
            yield return Wait.Frame;
        }
    }

    /// <summary>The working out, a ring at a step, then the road; it ends with the stop set.</summary>
    private IEnumerator<bool> WorkOutRoadStop(FlyDrill drill)
    {
        // Every few steps round each ring, each place grown by half the way to the next: any place between is then covered.
        List<Box2> places = [];
        foreach (MeteoriteCoalCom ring in m_CoalSeams.SelectMany(layer => layer.m_CoalComs).OfType<MeteoriteCoalCom>())
        {
            float step = Vector3.Distance(new RingSpot(ring, 0).Place, new RingSpot(ring, 1).Place);
            var between = new Vector2(RoadClearance + (RoadSampleSteps * step / 2));
            for (int index = 0; index < RingSpot.LapOf(ring); index += RoadSampleSteps)
            {
                var spot = new RingSpot(ring, index);
                places.Add(drill.Picture.At(drill, spot.Place, spot.Heading).Grown(between));
            }

            yield return false;
        }

        Box2 all = places.Aggregate(DrillPicture.Union);
        Spline road = CarPathManager.Instance.GetSpline(SplineType.DrillStartPath);
        float at = 0;
        while (at + RoadStep <= road.Length && IsClear(road.PositionAt(at + RoadStep)))
        {
            at += RoadStep;
        }

        roadStop = at;
        yield return true;

        // Turned any way, as the road turns it.
        bool IsClear(Vector3 place)
        {
            Box2 drawn = drill.Picture.At(drill, place, 0);
            for (float heading = 90; heading < 360; heading += 90)
            {
                drawn = DrillPicture.Union(drawn, drill.Picture.At(drill, place, heading));
            }

            return DrillPicture.Apart(drawn, all) || places.TrueForAll(box => DrillPicture.Apart(drawn, box));
        }
    }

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
        if (NextRing(drill, null) is not { } ring)
        {
            return null;
        }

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
            // shorter the hop. One out of the hangar takes the highest ring whose start is clear and leaves every drill a way on,
            // however long it waits: one sent beside a drill that it can never pass is drawn over it soon after. The endless bottom
            // layer, whose drills stay there for good, comes last.
            CoalCom ring = seam.m_CoalComs[used];
            if (!drill.IsOverMeteorite && drill.RoomAt(ring) < StartRoom)
            {
                continue;
            }

            float score = drill.IsOverMeteorite ? -drill.HopTo(ring) : -layer;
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
