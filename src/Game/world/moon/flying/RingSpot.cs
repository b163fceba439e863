namespace Pithead.World;

/// <summary>
/// One of the places that a drill's steps reach round a ring, counted from the ring's start: a ring is cut in steps of the same
/// length, and the last one, shorter, closes the circle. A drill going on round a ring that it has cut steps on the same places.
/// </summary>
public readonly record struct RingSpot(MeteoriteCoalCom Ring, int Index)
{
    /// <summary>How many steps go round the ring.</summary>
    public int Lap => LapOf(Ring);

    public static int LapOf(MeteoriteCoalCom ring) => (int)MathF.Ceiling((1 - ring.m_UnitProgress / 100) / ring.m_UnitProgress);

    /// <summary>Where the ring's drill stands at its present progress.</summary>
    public static RingSpot Now(MeteoriteCoalCom ring) =>
        new(ring, ring.progress >= 1 ? 0 : (int)MathF.Round(ring.progress / ring.m_UnitProgress) % LapOf(ring));

    public RingSpot Next(int steps = 1) => this with { Index = (Index + steps) % Lap };

    /// <summary>How far round from the start, as a share of the ring.</summary>
    private float Share => MathF.Min(Index * Ring.m_UnitProgress, 1);

    public Vector3 Place
    {
        get
        {
            Vector3 centre = Ring.MovePoint.Position;
            return centre + Maths.Euler(0, -360 * (Share - Ring.progress), 0).Rotate(Ring.GetCoalProgressPosition(Ring.progress) - centre);
        }
    }

    public float Heading => Ring.GetAngle().Y - 360 * (Share - Ring.progress);

    /// <summary>Where a drill is drawn at this place and the ones after it, each a box in the picture; the ring is read once.</summary>
    public void Boxes(FlyDrill drill, Span<Box2> boxes, Vector2 margin)
    {
        Vector3 centre = Ring.MovePoint.Position, now = Ring.GetCoalProgressPosition(Ring.progress) - centre;
        float heading = Ring.GetAngle().Y;
        int lap = Lap;
        for (int step = 0; step < boxes.Length; step++)
        {
            float turn = -360 * (MathF.Min(((Index + step) % lap) * Ring.m_UnitProgress, 1) - Ring.progress);
            boxes[step] = drill.Picture.At(drill, centre + Maths.Euler(0, turn, 0).Rotate(now), heading + turn).Grown(margin);
        }
    }
}
