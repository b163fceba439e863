namespace Pithead.World;

/// <summary>The mountain's truck. It leaves the crusher like any other, but its way to a drill is one level lane, with no ramp to pick.</summary>
public class MountainTruck : Truck
{
    protected override Vector3[] GetPath()
    {
        Spline lane = CarPathManager.Instance.GetShaft(m_CurrentDrill.Node.Position.X);
        return [lane.Point(0).Position, lane.Point(1).Position + Vector3.UnitZ * PathOvershoot];
    }
}
