namespace Pithead.Engine;

/// <summary>Random shapes for effects, drawn from <see cref="Rng.Looks"/>.</summary>
internal static class Scatter
{
    /// <summary>In -1..1.</summary>
    public static float Signed(this Random random) => random.NextSingle() * 2f - 1f;

    public static Vector3 InsideCube(this Random random) => new(random.Signed(), random.Signed(), random.Signed());

    /// <summary>A unit vector at most so many degrees off an axis, any as likely as another.</summary>
    public static Vector3 InsideCone(this Random random, Vector3 axis, float degrees)
    {
        float along = float.Lerp(1f, MathF.Cos(degrees * Maths.DegToRad), random.NextSingle());
        float across = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return Maths.LookRotation(axis).Rotate(new Vector3(cos * across, sin * across, along));
    }
}
