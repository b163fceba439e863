namespace Pithead.Engine;

/// <summary>A rectangle in the x-y plane. Overlapping ones are reported to both nodes at every step; nothing is pushed apart.</summary>
public sealed class Collider2D : Component
{
    public Vector2 Center { get; set; }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Its overlaps go to <see cref="ITrigger2DListener"/>s and not to <see cref="IContact2DListener"/>s.</summary>
    public bool IsTrigger { get; set; }

    internal Bounds Bounds
    {
        get
        {
            Bounds box = Bounds.Centered(new Vector3(Center, 0f), new Vector3(Size, 0f)).Transformed(Node.LocalToWorld);
            return new Bounds(box.Min.WithZ(0f), box.Max.WithZ(0f));
        }
    }

    protected override void OnShown() => PhysicsWorld.Current.Flat.Colliders.Add(this);

    protected override void OnHidden() => PhysicsWorld.Current.Flat.Colliders.Remove(this);
}
