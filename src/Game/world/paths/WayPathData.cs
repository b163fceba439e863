namespace Pithead.World;

/// <summary>The angles of a path round a ring.</summary>
public class WayPathData
{
    public List<float> vertexAngle = [];
}
