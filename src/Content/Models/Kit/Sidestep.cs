namespace Pithead.Content;

/// <summary>
/// Draws a vehicle a little to one side while another of its fleet is on the same stretch of lane, so that the two pass each other or
/// stand abreast. Looks only: the vehicle itself keeps to its path, and only its children move.
/// </summary>
public sealed class Sidestep : Component
{
    /// <summary>The cosine of the widest angle at which two vehicles still count as sharing a lane.</summary>
    private const float SameLane = 0.5f;

    /// <summary>Oncoming vehicles begin to make room this many lengths apart.</summary>
    private const float OncomingLengths = 3;

    /// <summary>Closer to dead ahead than this, the other vehicle is on neither side.</summary>
    private const float DeadAhead = 0.5f;

    private const float SwerveRate = 9;

    private Vector3 lastPosition;
    private Vector3 moved;
    private float offset;

    public float Width { get; set; }

    public float Length { get; set; }

    protected override void OnDraw()
    {
        moved = Node.Position - lastPosition;
        lastPosition = Node.Position;
        float wanted = 0;
        Node fleet = Node.Parent!;
        for (int i = 0; i < fleet.ChildCount; i++)
        {
            if (fleet.Child(i).TryGet<Sidestep>() is { IsShown: true } other && other != this)
            {
                wanted += RoomFor(other);
            }
        }

        float step = (Math.Clamp(wanted, -Width, Width) - offset) * Maths.Clamp01(SwerveRate * Clock.Delta);
        if (MathF.Abs(step) < 0.001f)
        {
            return;
        }

        offset += step;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            Node.Child(i).LocalPosition += Vector3.UnitX * step;
        }
    }

    /// <summary>This vehicle's half of the room that the two need, to its right.</summary>
    private float RoomFor(Sidestep other)
    {
        Vector3 place = Node.ToLocal(other.Node.Position);
        float alignment = Vector3.Dot(Node.Forward, other.Node.Forward);
        bool isOncoming = Vector3.Dot(moved, other.moved) < 0 && Vector3.Dot(moved, other.Node.Position - Node.Position) > 0;
        float reach = isOncoming ? OncomingLengths * Length : Length;
        if (MathF.Abs(alignment) < SameLane || MathF.Abs(place.X) >= Width || MathF.Abs(place.Z) >= reach)
        {
            return 0;
        }

        // Nose to nose both keep right; of two that face the same way, the older does.
        bool keepsRight = MathF.Abs(place.X) > DeadAhead ? place.X < 0 : alignment < 0 || Node.SiblingIndex < other.Node.SiblingIndex;
        return (place.X + (keepsRight ? Width : -Width)) / 2;
    }
}
