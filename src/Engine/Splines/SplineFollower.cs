namespace Pithead.Engine;

/// <summary>Drives its node along a spline at a set speed, and stops at the end.</summary>
public sealed class SplineFollower : Component
{
    /// <summary>Degrees a second: quick enough for any bend, while a change of spline still shows as a turn and not a jump.</summary>
    private const float TurnSpeed = 540f;

    private bool isSettled;

    /// <summary>Null leaves the node where it is. Taking a spline goes back to <see cref="StartPosition"/>.</summary>
    public Spline? Spline
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Position = StartPosition;
            }
        }
    }

    public float Speed { get; set; }

    public float StartPosition { get; set; }

    /// <summary>The distance along the spline; exactly its length at the end.</summary>
    public float Position
    {
        get;
        set
        {
            field = value;
            isSettled = false;
        }
    }

    public Facing Facing { get; set; }

    /// <summary>Puts the node in its place on the spline now, not at the next update.</summary>
    public void Prepare() => Advance(0f);

    protected override void OnUpdate()
    {
        if (Speed != 0f || !isSettled)
        {
            Advance(Clock.Delta);
        }
    }

    private void Advance(float seconds)
    {
        if (Spline is not { IsDestroyed: false, Curve: var curve })
        {
            return;
        }

        Position = Math.Clamp(Position + Speed * seconds, 0f, curve.Length);
        (Node.Position, Vector3 direction) = curve.At(Position);
        isSettled = Face(Facing == Facing.Level ? direction.WithY(0f).Normalized() : direction, TurnSpeed * seconds);
    }

    /// <summary>Turns towards a direction, and tells whether that is done.</summary>
    private bool Face(Vector3 direction, float maxDegrees)
    {
        if (Facing == Facing.None || direction == Vector3.Zero)
        {
            return true;
        }

        Quaternion wanted = Maths.LookRotation(direction);
        Quaternion turned = Maths.RotateTowards(Node.Rotation, wanted, maxDegrees);
        Node.Rotation = turned;
        return turned == wanted;
    }
}
