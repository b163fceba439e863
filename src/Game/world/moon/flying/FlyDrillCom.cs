namespace Pithead.World;

/// <summary>Spawns the flying drills; a new one stays hidden until its air lift has opened.</summary>
public class FlyDrillCom : DrillCom
{
    protected override void SetNodeData(Node _node)
    {
        Drill drill = InitDrill(_node);
        if (!drill.isFrist)
        {
            m_IdelDrills.Push(drill);
            return;
        }

        _node.SetActive(false);
        SpaceWorldCom.Current.GetAirLift(m_BornPoint.Position.XZ(), SpaceWorldCom.DrillLift, () =>
        {
            _node.SetActive(true);
            m_IdelDrills.Push(drill);
        });
    }
}
