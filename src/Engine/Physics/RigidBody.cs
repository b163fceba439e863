namespace Pithead.Engine;

/// <summary>
/// Hands a node, with the colliders on and below it, to physics. Its mass is 1. By default it is a load: coal on its way to a trigger,
/// which falls on a plain arc until a solid stops it, so that nothing can jostle it off its course.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>The share of its speed that a load keeps in each step of sliding along a solid.</summary>
    private const float Slide = 0.9f;

    private List<Collider>? colliders;
    private int collidersVersion = -1;

    /// <summary>Moved by the game and not by gravity; its colliders still set off triggers.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Only there to be seen: it tumbles over solids and other debris while drawn, and sets off no triggers.</summary>
    public bool IsDebris { get; set; }

    /// <summary>The world height of an unseen floor that catches this piece of debris.</summary>
    public float? FloorHeight { get; set; }

    /// <summary>For debris, the velocity that it starts with.</summary>
    public Vector3 Velocity { get; set; }

    internal List<Collider> Colliders
    {
        get
        {
            colliders ??= [];
            if (collidersVersion != PhysicsWorld.Current.Version)
            {
                collidersVersion = PhysicsWorld.Current.Version;
                colliders.Clear();
                Gather(Node, colliders);
            }

            return colliders;
        }
    }

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => Velocity += force * Clock.StepSeconds;

    internal void Fall(List<Collider> solids)
    {
        var gained = new Vector3(0f, -Physics.Gravity * Clock.StepSeconds, 0f);
        Node.Position += (Velocity + gained / 2f) * Clock.StepSeconds;
        Velocity += gained;
        foreach (Collider own in Colliders)
        {
            if (!own.IsTrigger)
            {
                foreach (Collider solid in solids)
                {
                    PushOut(own.Bounds, solid.Bounds);
                }
            }
        }
    }

    protected override void OnShown() => PhysicsWorld.Current.Add(this);

    protected override void OnHidden() => PhysicsWorld.Current.Remove(this);

    private static void Gather(Node node, List<Collider> found)
    {
        foreach (Component component in node.Components)
        {
            if (component is Collider { IsShown: true } collider)
            {
                found.Add(collider);
            }
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.Child(i) is { IsActive: true } child && child.TryGet<RigidBody>() is null)
            {
                Gather(child, found);
            }
        }
    }

    /// <summary>Takes the shortest way out of a solid, and loses the speed that led into it.</summary>
    private void PushOut(Bounds own, Bounds solid)
    {
        if (!own.Overlaps(solid))
        {
            return;
        }

        var depth = Vector3.MinMagnitude(solid.Max - own.Min, solid.Min - own.Max);
        var size = Vector3.Abs(depth);
        Vector3 axis = size.Y <= MathF.Min(size.X, size.Z) ? Vector3.UnitY : size.X <= size.Z ? Vector3.UnitX : Vector3.UnitZ;
        Node.Position += depth * axis;
        Velocity *= (Vector3.One - axis) * (axis == Vector3.UnitY ? Slide : 1f);
    }
}
