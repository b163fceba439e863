namespace Pithead.Engine;

/// <summary>A box on the ground, in the node's own space, that agents plan their way round. Its height doesn't matter.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    internal Footprint Footprint =>
        new(Node.ToWorld(Center).XZ(), Node.Right.WithY(0f).Normalized().XZ(), Vector3.Abs(Size * Node.WorldScale).XZ() / 2f);

    public NavObstacle Fit(Vector3 center, Vector3 size)
    {
        (Center, Size) = (center, size);
        return this;
    }

    protected override void OnShown() => NavWorld.Current.Obstacles.Add(this);

    protected override void OnHidden() => NavWorld.Current.Obstacles.Remove(this);
}
