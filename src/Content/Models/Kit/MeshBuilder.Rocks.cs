namespace Pithead.Content;

// Irregular solids. The seed alone decides their shape, so they never draw on the game's random numbers.
public sealed partial class MeshBuilder
{
    /// <summary>A jittered boulder of 20 facets, centred on the origin, each facet in one of the colours.</summary>
    public void Rock(float radius, int seed, params IReadOnlyList<Color> colors)
    {
        var dice = new Dice(seed);
        Vector3 top = Jitter(Vector3.UnitY);
        Vector3 bottom = Jitter(-Vector3.UnitY);
        Vector3[] upper = [.. Circle(0.9f, 0.45f, 5).Select(Jitter)];
        Vector3[] lower = [.. Circle(0.9f, -0.45f, 5).Select(point => Jitter(Maths.Euler(0, 36, 0).Rotate(point)))];
        MeshBuilder turned = Yaw(dice.Range(0, 360)).Pitch(dice.Range(0, 60));
        for (int i = 0; i < 5; i++)
        {
            int next = (i + 1) % 5;
            turned.Triangle(upper[i], upper[next], top, dice.Pick(colors));
            turned.Triangle(upper[i], lower[i], upper[next], dice.Pick(colors));
            turned.Triangle(lower[i], lower[next], upper[next], dice.Pick(colors));
            turned.Triangle(lower[next], lower[i], bottom, dice.Pick(colors));
        }

        Vector3 Jitter(Vector3 point) => (point + dice.Offset(0.2f)) * radius;
    }

    /// <summary>
    /// A lumpy heap standing on the origin, with no underside. A <paramref name="fullness"/> of 0 is a round cone, and 1 a load that fills
    /// a rectangular bed to its corners.
    /// </summary>
    public void Heap(
        float width, float height, float depth, float fullness, int seed, IReadOnlyList<Color> colors, int sides = 12, int rings = 3)
    {
        var dice = new Dice(seed);
        Vector3[] below = Ring(0);
        for (int ring = 1; ring <= rings; ring++)
        {
            Vector3[] above = Ring(ring);
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                Triangle(below[i], below[next], above[next], dice.Pick(colors));
                Triangle(below[i], above[next], above[i], dice.Pick(colors));
            }

            below = above;
        }

        Vector3[] Ring(int ring)
        {
            float rise = ring / (float)rings;
            float spread = float.Lerp(1 - rise, MathF.Sqrt(1 - rise * rise * rise), fullness * 0.9f);
            float roughness = ring == 0 || ring == rings ? 0 : 0.3f / rings;
            return
            [
                .. Circle(0.5f, rise, sides).Select(point =>
                {
                    float toSquare = float.Lerp(1, 0.5f / Math.Max(Math.Abs(point.X), Math.Abs(point.Z)), fullness * (1 - rise * 0.6f));
                    Vector3 onRing = new(point.X * toSquare * spread, rise, point.Z * toSquare * spread);
                    return (onRing + dice.Offset(roughness) * new Vector3(0.4f, 1, 0.4f)) * new Vector3(width, height, depth);
                }),
            ];
        }
    }
}
