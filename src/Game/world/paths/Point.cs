namespace Pithead.World;

/// <summary>A way point, with a random spread on the ground.</summary>
public class Point : Component
{
    private const float LeastSpread = 0.5f;

    public float MaxRandomValue;

    /// <summary>For a scene editor; the game draws no way points.</summary>
    public bool IsShowIcon;

    public float RandomValue { get; private set; }

    public Vector3 Position => Node.Position;

    public Vector3 RandomPosition => Position + new Vector3(Rng.Range(-RandomValue, RandomValue), 0, Rng.Range(-RandomValue, RandomValue));

    protected override void OnCreated() => RandomValue = MathF.Max(MaxRandomValue, LeastSpread);
}
