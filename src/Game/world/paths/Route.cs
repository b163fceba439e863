namespace Pithead.World;

/// <summary>Driving along the straight legs between points, as drills and trucks do in the pit.</summary>
public static class Route
{
    /// <summary>The shaft's control point at which seam 1 is entered comes after this many; each lower seam adds one.</summary>
    public const int ShaftLeadIn = 3;

    private const float TurnSeconds = 0.5f;

    /// <summary>The world positions of control points 0 to <paramref name="last"/>.</summary>
    public static List<Vector3> PointsUpTo(this Spline spline, int last)
    {
        var points = new List<Vector3>(last + 2);
        for (int i = 0; i <= last; i++)
        {
            points.Add(spline.Point(i).Position);
        }

        return points;
    }

    public static Node LastPoint(this Spline spline) => spline.Point(spline.Count - 1);

    public static Tween Drive(this Node vehicle, Vector3[] path, float speed) =>
        vehicle.TweenPath(path, ToolManager.Instance.GetMoveTime(vehicle.Position, speed, path)).Eased(Ease.Linear);

    /// <summary>The Euler angles that face the target.</summary>
    public static Vector3 AnglesTowards(this Node vehicle, Vector3 target)
    {
        Vector3 way = target - vehicle.Position;
        float pitch = -MathF.Atan2(way.Y, MathF.Sqrt(way.X * way.X + way.Z * way.Z));
        return new Vector3(float.RadiansToDegrees(pitch), float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)), 0);
    }

    /// <summary>Turns the vehicle's nose, or its tail when it is reversing, to the point of the path that it drives to next.</summary>
    public static void TurnAtWayPoint(this Node vehicle, Vector3[] path, int index, bool forwards)
    {
        if (index >= path.Length || Vector3.DistanceSquared(vehicle.Position, path[index]) < 0.01f)
        {
            return;
        }

        Vector3 angles = vehicle.AnglesTowards(path[index]);
        vehicle.TweenLocalRotation(forwards ? angles : new Vector3(-angles.X, 180 + angles.Y, 0), TurnSeconds);
    }

    /// <summary>Waits until the node is within reach of the point on the ground, then runs the action.</summary>
    public static IEnumerator<Wait> WhenNear(Node node, Vector3 point, float reach, Action action)
    {
        while (node.Position.DistanceXZ(point) > reach)
        {
            yield return Wait.Frame;
        }

        action();
    }
}
