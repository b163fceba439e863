namespace Pithead.Engine;

/// <summary>
/// A curve through a list of points, measured by distance. Its tangents are weighted by the square roots of the gaps between the
/// points, so it makes no loops or cusps where they are unevenly spaced.
/// </summary>
internal sealed class Curve
{
    private const int SamplesPerLeg = 16;
    private const float Tiny = 1e-4f;

    private readonly Leg[] legs;
    private readonly float[] distances;

    public Curve(ReadOnlySpan<Vector3> points, bool straight)
    {
        legs = new Leg[Math.Max(1, points.Length - 1)];
        distances = new float[legs.Length * SamplesPerLeg + 1];
        for (int i = 0; i < legs.Length; i++)
        {
            var start = points[i];
            var end = points[Math.Min(i + 1, points.Length - 1)];
            var before = i > 0 && !straight ? points[i - 1] : 2f * start - end;
            var after = i + 2 < points.Length && !straight ? points[i + 2] : 2f * end - start;
            legs[i] = new Leg(start, Tangent(before, start, end), end, -Tangent(after, end, start));
            Measure(i);
        }
    }

    public float Length => distances[^1];

    public float DistanceOf(int point) => distances[point * SamplesPerLeg];

    /// <summary>The place at a distance, and the unit direction there (zero where the curve has none).</summary>
    public (Vector3 Position, Vector3 Direction) At(float distance)
    {
        int found = distances.AsSpan().BinarySearch(distance);
        int sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        float gap = distances[sample + 1] - distances[sample];
        float within = gap > 0f ? Math.Clamp((distance - distances[sample]) / gap, 0f, 1f) : 0f;
        var leg = legs[sample / SamplesPerLeg];
        float t = (sample % SamplesPerLeg + within) / SamplesPerLeg;
        var slope = leg.Slope(t);
        return (leg.At(t), slope.Length() > Tiny ? Vector3.Normalize(slope) : Vector3.Zero);
    }

    private static Vector3 Tangent(Vector3 before, Vector3 point, Vector3 next)
    {
        float behind = MathF.Max(Tiny, MathF.Sqrt(Vector3.Distance(before, point)));
        float ahead = MathF.Max(Tiny, MathF.Sqrt(Vector3.Distance(point, next)));
        return ((point - before) / behind - (next - before) / (behind + ahead) + (next - point) / ahead) * ahead;
    }

    private void Measure(int leg)
    {
        var last = legs[leg].Start;
        for (int step = 1; step <= SamplesPerLeg; step++)
        {
            var here = legs[leg].At((float)step / SamplesPerLeg);
            int sample = leg * SamplesPerLeg + step;
            distances[sample] = distances[sample - 1] + Vector3.Distance(last, here);
            last = here;
        }
    }

    /// <summary>The cubic between two neighbouring points.</summary>
    private readonly record struct Leg(Vector3 Start, Vector3 StartSlope, Vector3 End, Vector3 EndSlope)
    {
        public Vector3 At(float t) =>
            Vector3.Lerp(Start, End, t * t * (3f - 2f * t)) + t * (1f - t) * ((1f - t) * StartSlope - t * EndSlope);

        public Vector3 Slope(float t) =>
            6f * t * (1f - t) * (End - Start) + (1f - t) * (1f - 3f * t) * StartSlope + t * (3f * t - 2f) * EndSlope;
    }
}
