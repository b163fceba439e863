namespace Pithead.Engine;

/// <summary>
/// Drives its node over the ground like a vehicle, round <see cref="NavObstacle"/>s, to the exact destination; its height is left alone.
/// It swerves for other agents but never waits for one, and never turns its back on its way, so a crowd can't lock up.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Long frames are driven in slices, so that they take the same bends as short ones.</summary>
    private const float LongestSlice = 0.025f;

    /// <summary>The speed at which <see cref="TurnSpeed"/> holds; faster agents turn faster, so bends keep their shape.</summary>
    private const float CruisingSpeed = 20f;

    private const float WidestSwerve = 60f;

    /// <summary>How far ahead another agent is noticed, in multiples of the gap wanted between the two.</summary>
    private const float LookAhead = 2.5f;

    private const float ReverseDistance = 20f;
    private const float ReverseAngle = 120f;
    private const float ArrivalDistance = 0.02f;

    /// <summary>The way points still ahead, the next one last.</summary>
    private readonly List<Vector2> route = [];

    private Vector3 destination;
    private Vector2 place;
    private bool isReversing;

    public float Speed { get; set; } = CruisingSpeed;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 300f;

    /// <summary>The berth that it gives to obstacles and other agents.</summary>
    public float Radius { get; set; } = 3f;

    /// <summary>Backs up to a destination close behind it, in place of turning round.</summary>
    public bool CanReverse { get; set; }

    /// <summary>Holds the agent where it is; it keeps its destination.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination
    {
        get => destination;
        set
        {
            destination = value;
            place = Node.Position.XZ();
            NavWorld.Current.Planner.Plan(place, value.XZ(), Radius, NavWorld.Current.Obstacles, route);
            isReversing = CanReverse && RemainingDistance <= ReverseDistance
                && MathF.Abs(Maths.DeltaAngle(Heading(Node.Forward.XZ()), Heading(route[^1] - place))) > ReverseAngle;
        }
    }

    /// <summary>The length of the way that is left; right as soon as the destination is set.</summary>
    public float RemainingDistance
    {
        get
        {
            (float distance, Vector2 from) = (0f, Node.Position.XZ());
            for (int i = route.Count - 1; i >= 0; i--)
            {
                distance += Vector2.Distance(from, route[i]);
                from = route[i];
            }

            return distance;
        }
    }

    protected override void OnShown() => NavWorld.Current.Agents.Add(this);

    protected override void OnHidden() => NavWorld.Current.Agents.Remove(this);

    protected override void OnUpdate()
    {
        Vector3 position = Node.Position;
        place = position.XZ();
        float seconds = Clock.Delta;
        if (route.Count == 0 || IsStopped || Speed <= 0f || seconds <= 0f)
        {
            return;
        }

        float turnedRound = isReversing ? 180f : 0f;
        float heading = Heading(Node.Forward.XZ()) + turnedRound;
        int slices = (int)MathF.Ceiling(seconds / LongestSlice);
        for (int i = 0; i < slices && route.Count > 0; i++)
        {
            heading = Drive(heading, seconds / slices);
        }

        Node.Position = new Vector3(place.X, position.Y, place.Y);
        Node.Rotation = Maths.Euler(0f, heading - turnedRound, 0f);
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;

    private static Vector2 Direction(float heading)
    {
        (float sin, float cos) = MathF.SinCos(heading * Maths.DegToRad);
        return new Vector2(sin, cos);
    }

    /// <summary>Steers and moves for one slice of time, and gives the new heading.</summary>
    private float Drive(float heading, float seconds)
    {
        Vector2 toGo = route[^1] - place;
        float distance = toGo.Length();
        if (distance <= ArrivalDistance)
        {
            PassWayPoint();
            return heading;
        }

        float turnSpeed = TurnSpeed * MathF.Max(1f, Speed / CruisingSpeed);
        float straight = Heading(toGo);
        float error = Maths.DeltaAngle(heading, straight + Swerve(toGo / distance, distance));
        float turn = Math.Clamp(error, -turnSpeed * seconds, turnSpeed * seconds);
        heading += turn;

        // Slow down for a sharp turn, and enough that the way point never lies inside the turning circle.
        (float sin, float cos) = MathF.SinCos(MathF.Abs(error - turn) * Maths.DegToRad);
        float speed = Speed * MathF.Max(0f, cos);
        if (sin > 0f)
        {
            speed = MathF.Min(speed, turnSpeed * Maths.DegToRad * distance / (4f * sin));
        }

        float step = speed * seconds;
        if (step >= distance)
        {
            PassWayPoint();
        }
        else
        {
            place += Direction(heading) * step;
            if (route.Count > 1 && distance - step < Radius / 2f)
            {
                route.RemoveAt(route.Count - 1);
            }
        }

        return heading;
    }

    private void PassWayPoint()
    {
        place = route[^1];
        route.RemoveAt(route.Count - 1);
    }

    /// <summary>Degrees to the right by which to miss the agent that is most in the way. It fades out near the way point.</summary>
    private float Swerve(Vector2 direction, float distance)
    {
        float swerve = 0f;
        var right = new Vector2(direction.Y, -direction.X);
        foreach (NavAgent other in NavWorld.Current.Agents)
        {
            float gap = Radius + other.Radius;
            float ahead = Vector2.Dot(other.place - place, direction);
            float aside = Vector2.Dot(other.place - place, right);
            if (other == this || ahead <= 0f || ahead > MathF.Min(distance, gap * LookAhead) || MathF.Abs(aside) >= gap)
            {
                continue;
            }

            // Two that meet head on both keep to their right.
            float miss = aside > gap / 10f ? aside - gap : aside + gap;
            float needed = Math.Clamp(MathF.Atan2(miss, ahead) * Maths.RadToDeg, -WidestSwerve, WidestSwerve);
            swerve = MathF.MaxMagnitude(swerve, needed * Maths.Clamp01(distance / gap - 1f));
        }

        return swerve != 0f && LeadsIntoObstacle(Direction(Heading(direction) + swerve)) ? 0f : swerve;
    }

    private bool LeadsIntoObstacle(Vector2 direction)
    {
        Vector2 nose = place + direction * Radius;
        foreach (NavObstacle obstacle in NavWorld.Current.Obstacles)
        {
            if (obstacle.Footprint.Clearance(nose) < Radius / 2f)
            {
                return true;
            }
        }

        return false;
    }
}
