namespace Pithead.Engine;

/// <summary>Random numbers from the host's seed.</summary>
public static class Rng
{
    /// <summary>For whatever only changes the picture: drawing must not disturb the game's own numbers.</summary>
    public static Random Looks => Runtime.Current.LooksRandom;

    /// <summary>In 0..1, never 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From min up to but not including max; min if the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static Vector2 InsideCircle()
    {
        (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideSphere()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        }
        while (point.LengthSquared() > 1f);
        return point;
    }
}
