namespace Pithead.Content;

/// <summary>Repeatable irregularity for shapes and scattering: one seed always gives the same rock or the same wood.</summary>
public sealed class Dice(int seed)
{
    private uint state = unchecked((uint)seed * 2654435761u + 0x9E3779B9u);

    /// <summary>A value from 0 up to, but not including, 1.</summary>
    public float Next()
    {
        state += 0x9E3779B9u;
        uint mixed = (state ^ (state >> 16)) * 0x85EBCA6Bu;
        mixed = (mixed ^ (mixed >> 13)) * 0xC2B2AE35u;
        return ((mixed ^ (mixed >> 16)) >> 8) / (float)(1 << 24);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Next());

    public Vector3 Offset(float reach) => new(Range(-reach, reach), Range(-reach, reach), Range(-reach, reach));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];
}
