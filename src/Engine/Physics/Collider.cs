namespace Pithead.Engine;

/// <summary>
/// A box on a node that rays can hit. It costs nothing from frame to frame unless it is a trigger, is solid or has a
/// <see cref="RigidBody"/> on or above its node.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Tells the <see cref="ITriggerListener"/>s on its node about the colliders of rigid bodies that come into it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            RoleChanged();
        }
    }

    /// <summary>Stops rigid bodies: the ground, a pit's floor, a hopper's wall.</summary>
    public bool IsSolid
    {
        get;
        set
        {
            field = value;
            RoleChanged();
        }
    }

    /// <summary>The box in the node's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The axis-aligned box around it in the world, by which triggers and loads judge it.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    private protected Bounds MeshBounds => Node.TryGet<MeshView>()?.Mesh?.Bounds ?? Bounds.Centered(Vector3.Zero, Vector3.One);

    /// <summary>How far along a ray the box is first met, if at all. A ray that starts inside doesn't hit it.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.LocalToWorld, out Matrix4x4 toLocal))
        {
            return null;
        }

        Bounds box = LocalBounds;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        (float enter, float leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            (float toMin, float toMax) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (direction[axis] != 0f)
            {
                (toMin, toMax) = (toMin / direction[axis], toMax / direction[axis]);
                enter = MathF.Max(enter, MathF.Min(toMin, toMax));
                leave = MathF.Min(leave, MathF.Max(toMin, toMax));
            }
            else if (toMin > 0f || toMax < 0f)
            {
                return null;
            }
        }

        return enter >= 0f && enter <= leave ? enter : null;
    }

    protected override void OnShown() => PhysicsWorld.Current.Add(this);

    protected override void OnHidden() => PhysicsWorld.Current.Remove(this);

    private void RoleChanged()
    {
        if (IsShown)
        {
            PhysicsWorld.Current.Remove(this);
            PhysicsWorld.Current.Add(this);
        }
    }
}
