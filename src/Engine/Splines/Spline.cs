namespace Pithead.Engine;

/// <summary>
/// A smooth way through the node's children, which are its control points. They and the node can be moved at any time. Distances are
/// world units from the first point.
/// </summary>
public sealed class Spline : Component
{
    private Vector3[] measuredPoints = [];
    private int measuredPose;
    private Curve? curve;

    /// <summary>Joins the points with straight lines.</summary>
    public bool Straight
    {
        get;
        set
        {
            field = value;
            curve = null;
        }
    }

    public int Count => Node.ChildCount;

    public float Length => Curve.Length;

    internal Curve Curve => curve is not null && !HasMoved() ? curve : curve = Measure();

    /// <summary>Appends control points, given in the node's own space.</summary>
    public Spline Through(params ReadOnlySpan<Vector3> points)
    {
        foreach (Vector3 point in points)
        {
            Node.AddChild("Point" + Count.ToString(CultureInfo.InvariantCulture), point);
        }

        return this;
    }

    public Node Point(int index) => Node.Child(index);

    public float DistanceOf(int point) => Curve.DistanceOf(point);

    public Vector3 PositionAt(float distance) => Curve.At(distance).Position;

    public Vector3 DirectionAt(float distance) => Curve.At(distance).Direction;

    private bool HasMoved()
    {
        if (measuredPose != Node.PoseVersion || measuredPoints.Length != Count)
        {
            return true;
        }

        for (int i = 0; i < measuredPoints.Length; i++)
        {
            if (measuredPoints[i] != Point(i).LocalPosition)
            {
                return true;
            }
        }

        return false;
    }

    private Curve Measure()
    {
        measuredPose = Node.PoseVersion;
        measuredPoints = [.. Node.Children.Select(point => point.LocalPosition)];
        return new Curve(Count == 0 ? [Node.Position] : Array.ConvertAll(measuredPoints, Node.ToWorld), Straight);
    }
}
