namespace Pithead.Engine;

/// <summary>Moves a node at an even pace along straight legs, from where it stands through a list of world points.</summary>
internal sealed class PathTween : Tween
{
    private readonly Node mover;
    private readonly Vector3[] wayPoints;
    private readonly float[] distances;
    private int reached = -1;
    private Action<int>? wayPointReached;

    public PathTween(Node node, IReadOnlyList<Vector3> points, float seconds)
        : base(node, seconds)
    {
        mover = node;
        wayPoints = [node.Position, .. points];
        distances = new float[wayPoints.Length];
    }

    public override Tween AtWayPoint(Action<int> listener)
    {
        wayPointReached += listener;
        return this;
    }

    private protected override void Begin()
    {
        wayPoints[0] = mover.Position;
        for (int i = 1; i < wayPoints.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(wayPoints[i - 1], wayPoints[i]);
        }
    }

    private protected override void Apply(float share)
    {
        float travelled = Math.Clamp(share, 0f, 1f) * distances[^1];
        if (reached > 0 && travelled < distances[reached])
        {
            reached = 0;
        }

        // However long the frame, each way point is reported, and with the node standing on it.
        while (reached + 1 < wayPoints.Length && travelled >= distances[reached + 1])
        {
            mover.Position = wayPoints[++reached];
            wayPointReached?.Invoke(reached);
            if (!IsPlaying)
            {
                return;
            }
        }

        if (reached + 1 < wayPoints.Length)
        {
            float along = (travelled - distances[reached]) / (distances[reached + 1] - distances[reached]);
            mover.Position = Vector3.Lerp(wayPoints[reached], wayPoints[reached + 1], along);
        }
    }
}
