namespace Pithead.Engine;

// The transform. World values are worked out when they are asked for, so moving what nobody looks at costs next to nothing.
public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int poseVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    public Vector3 Position
    {
        get => Parent?.ToWorld(localPosition) ?? localPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Fresh().worldRotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Fresh().worldRotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The scale in the world; approximate under a parent that is both turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Maths.LookRotation(value);
    }

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    /// <summary>Differs whenever the world pose may have changed since it was last read.</summary>
    public int PoseVersion => Fresh().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this node's space; an axis scaled to nothing gives zero.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    /// <summary>Turns the forward axis to a world point, unless the node stands on it.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        Vector3 direction = (worldPoint - Position).Normalized();
        if (direction != Vector3.Zero)
        {
            Forward = direction;
        }
    }

    /// <summary>Moves along the node's own axes, by world units.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = localRotation * Maths.Euler(eulerAngles);

    public void RotateAround(Vector3 worldPoint, Vector3 worldAxis, float degrees)
    {
        Quaternion turn = Maths.AngleAxis(degrees, worldAxis);
        Position = worldPoint + turn.Rotate(Position - worldPoint);
        Rotation = turn * Rotation;
    }

    private static Vector3 Divide(Vector3 v, Vector3 by) =>
        new(by.X == 0f ? 0f : v.X / by.X, by.Y == 0f ? 0f : v.Y / by.Y, by.Z == 0f ? 0f : v.Z / by.Z);

    /// <summary>Rewrites the local pose so that the world pose stays the same under another parent.</summary>
    private void ExpressPoseIn(Node? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        localPosition = parent?.ToLocal(position) ?? position;
        localRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        localScale = parent is null ? scale : Divide(scale, parent.WorldScale);
    }

    private Node Fresh()
    {
        if (isStale)
        {
            isStale = false;
            localToWorld = Maths.Pose(localPosition, localRotation, localScale);
            worldRotation = localRotation;
            if (Parent is not null)
            {
                localToWorld *= Parent.Fresh().localToWorld;
                worldRotation = Parent.worldRotation * localRotation;
            }

            poseVersion++;
        }

        return this;
    }

    private void MarkMoved()
    {
        // Whatever lies below a stale node is stale already.
        if (!isStale)
        {
            isStale = true;
            foreach (Node child in children)
            {
                child.MarkMoved();
            }
        }
    }
}
