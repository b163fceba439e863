namespace Pithead.World;

/// <summary>Spawns the flying drills; a new one stays hidden until its air lift has opened.</summary>
public class FlyDrillCom : DrillCom
{
    /// <summary>How often a drill waiting for its lift looks whether the one before it has left the landing spot.</summary>
    private const float LiftCheckSeconds = 0.25f;

    private readonly Queue<Drill> awaitingLift = new();

    protected override void SetNodeData(Node _node)
    {
        Drill drill = InitDrill(_node);
        if (!drill.isFrist)
        {
            m_IdelDrills.Push(drill);
            return;
        }

        _node.SetActive(false);
        if (!((MeteoriteArea)m_CoalArea).KeepsDrillsApart)
        {
            SpaceWorldCom.Current.GetAirLift(m_BornPoint.Position.XZ(), SpaceWorldCom.DrillLift, () => Arrived(drill));
            return;
        }

        // Where the meteorite keeps its drills apart, those bought together come down one lift at a time, each once the one
        // before has gone clear of the spot.
        ((MeteoriteArea)m_CoalArea).PrepareRoadStop((FlyDrill)drill);
        awaitingLift.Enqueue(drill);
        if (awaitingLift.Count == 1)
        {
            Run(ILandLifts());
        }
    }

    private IEnumerator<Wait> ILandLifts()
    {
        while (awaitingLift.TryPeek(out Drill? drill))
        {
            while (Drills.OfType<FlyDrill>().Any(other => other != drill && other.IsAtLiftSpot))
            {
                yield return Wait.Seconds(LiftCheckSeconds);
            }

            bool open = false;
            SpaceWorldCom.Current.GetAirLift(m_BornPoint.Position.XZ(), SpaceWorldCom.DrillLift, () =>
            {
                open = true;
                Arrived(drill);
            });
            yield return Wait.Until(() => open);
            awaitingLift.Dequeue();
        }
    }

    private void Arrived(Drill drill)
    {
        drill.Node.SetActive(true);
        m_IdelDrills.Push(drill);
    }
}
