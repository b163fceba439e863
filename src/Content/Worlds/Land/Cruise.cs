namespace Pithead.Content;

/// <summary>Carries its node along a line of evenly spaced points, and starts again at the end. Looks only.</summary>
public sealed class Cruise : Component
{
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public float PointsPerSecond { get; set; } = 1;

    /// <summary>The share of the way that it has already come when the game starts.</summary>
    public float Phase { get; set; }

    protected override void OnDraw()
    {
        int legs = Points.Count - 2;
        double place = (Clock.Time * PointsPerSecond + Phase * legs) % legs;
        int leg = (int)place;
        Vector3 at = Vector3.Lerp(Points[leg], Points[leg + 1], (float)(place - leg));
        Vector3 ahead = Vector3.Lerp(Points[leg + 1], Points[leg + 2], (float)(place - leg));
        Node.LocalPosition = at;
        Node.LocalRotation = Maths.LookRotation(ahead - at);
    }
}
