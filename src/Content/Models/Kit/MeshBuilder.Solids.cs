namespace Pithead.Content;

// Upright solids stand on the builder's origin, centred in x and z. Drums, balls and rocks are centred on it.
public sealed partial class MeshBuilder
{
    private const float UndersideShade = 0.55f;

    /// <summary>Boxes darken towards their foot, which seats them on whatever they stand on.</summary>
    private const float FootShade = 0.9f;

    /// <summary>How far a flat marking floats above the face that it decorates.</summary>
    public const float MarkingLift = 0.06f;

    /// <summary>A box; a bevel cuts its upright and top edges (12 triangles without, 44 with).</summary>
    public void Box(float width, float height, float depth, Color color, float bevel = 0) =>
        Taper(width, height, depth, width, depth, color, bevel);

    /// <summary>A box whose top has a size of its own, and may be shifted along z.</summary>
    public void Taper(float width, float height, float depth, float topWidth, float topDepth, Color color, float bevel = 0, float shift = 0)
    {
        Vector3[] foot = Rectangle(width, depth, bevel, 0, 0);
        Vector3[] shoulder = Rectangle(topWidth, topDepth, bevel, height - bevel, shift);
        Vector3[][] rings = bevel > 0
            ? [foot, shoulder, Rectangle(topWidth - 2 * bevel, topDepth - 2 * bevel, bevel / 2, height, shift)]
            : [foot, shoulder];
        Skin(rings, [color], color.Shade(UndersideShade), color, FootShade);
    }

    /// <summary>The four walls of a box whose top and bottom are never seen.</summary>
    public void Sleeve(float width, float height, float depth, Color color) =>
        Skin([Rectangle(width, depth, 0, 0, 0), Rectangle(width, depth, 0, height, 0)], [color], null, null);

    /// <summary>A ramp that rises towards +z.</summary>
    public void Wedge(float width, float height, float depth, Color color) =>
        Extrude(width, color, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height));

    /// <summary>
    /// An open box, such as a truck's bed or a hopper; it is wider at the rim than at the foot by the flare on each side.
    /// </summary>
    public void Tray(float width, float height, float depth, float wall, float flare, Color color, Color rim, Color inside)
    {
        float footWidth = width - 2 * flare;
        float footDepth = depth - 2 * flare;
        float lip = height - Math.Min(wall * 1.2f, height / 3);
        Vector3[][] rings =
        [
            Rectangle(footWidth, footDepth, 0, 0, 0),
            Rectangle(width, depth, 0, lip, 0),
            Rectangle(width, depth, 0, height, 0),
            Rectangle(width - 2 * wall, depth - 2 * wall, 0, height, 0),
            Rectangle(footWidth - 2 * wall, footDepth - 2 * wall, 0, Math.Min(wall, height / 3), 0),
        ];
        Skin(rings, [color, rim, rim, inside], color.Shade(UndersideShade), inside.Shade(FootShade), FootShade);
    }

    /// <summary>A side view, which may be concave, given its width along x.</summary>
    public void Extrude(float width, Color color, params (float Z, float Y)[] profile) => Extrude(width, 0, color, profile);

    public void Extrude(float width, float bevel, Color color, params (float Z, float Y)[] profile)
    {
        Vector2[] outline = [.. profile.Select(point => new Vector2(point.Z, point.Y))];
        Vector2[] inset = Polygon.Inset(outline, bevel);
        float half = width / 2;
        Vector3[][] rings = bevel > 0
            ? [Slice(inset, -half), Slice(outline, bevel - half), Slice(outline, half - bevel), Slice(inset, half)]
            : [Slice(outline, -half), Slice(outline, half)];
        Skin(rings, [color], color, color);

        static Vector3[] Slice(Vector2[] points, float x) => [.. points.Select(point => new Vector3(x, point.Y, point.X))];
    }

    /// <summary>A ground plan, which may be concave, given a height.</summary>
    public void Prism(float height, Color side, Color top, params (float X, float Z)[] plan)
    {
        Skin([Level(0), Level(height)], [side], null, top, FootShade);

        Vector3[] Level(float y) => [.. plan.Select(point => new Vector3(point.X, y, point.Z))];
    }

    public void Cylinder(float radius, float height, Color color, int sides = 10) => Lathe(sides, color, (radius, 0), (radius, height));

    public void Cone(float radius, float height, Color color, int sides = 10, float topRadius = 0) =>
        Lathe(sides, color, (radius, 0), (topRadius, height));

    public void Dome(float radius, Color color, int sides = 10) =>
        Lathe(sides, color, (radius, 0), (radius * 0.87f, radius * 0.5f), (radius * 0.5f, radius * 0.87f), (0, radius));

    public void Ball(float radius, Color color, int sides = 8) => Scaled(radius).Lathe(
        sides, color, (0, -1), (0.62f, -0.78f), (0.97f, -0.28f), (0.97f, 0.28f), (0.62f, 0.78f), (0, 1));

    /// <summary>A cylinder lying along x.</summary>
    public void Drum(float radius, float length, Color color, int sides = 10) =>
        Roll(-90).Up(-length / 2).Cylinder(radius, length, color, sides);

    /// <summary>A profile turned about y and closed at both ends.</summary>
    public void Lathe(int sides, Color color, params (float Radius, float Y)[] profile) => Lathe(sides, [color], profile);

    /// <summary>The same with a colour for each band between two points; the last colour serves the rest and the top.</summary>
    public void Lathe(int sides, Color[] bands, params (float Radius, float Y)[] profile) =>
        Skin([.. profile.Select(point => Circle(point.Radius, point.Y, sides))], bands, bands[0], bands[^1]);

    /// <summary>A bar between two points, square unless it is given a height of its own.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, Color color, float height = 0)
    {
        float length = Vector3.Distance(from, to);
        float thickness = height > 0 ? height : width;
        Aimed(from, to).Pitch(90)
            .Skin([Rectangle(width, thickness, 0, 0, 0), Rectangle(width, thickness, 0, length, 0)], [color], color, color);
    }

    /// <summary>A round tube through the points.</summary>
    public void Pipe(float radius, Color color, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            // Each leg overshoots a little, to fill the outside of the bends.
            float overshoot = points.Length > 2 ? radius * 0.6f : 0;
            float length = Vector3.Distance(points[i - 1], points[i]) + 2 * overshoot;
            Aimed(points[i - 1], points[i]).Pitch(90).Up(-overshoot).Cylinder(radius, length, color, 6);
        }
    }

    /// <summary>A marking on a wall that faces -z (2 triangles). Its foot is on the origin.</summary>
    public void Panel(float width, float height, Color color) =>
        Marking(color, (-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));

    /// <summary>A marking of any outline on a wall that faces -z.</summary>
    public void Marking(Color color, params (float X, float Y)[] outline) =>
        Cap([.. outline.Select(point => new Vector3(point.X, point.Y, -MarkingLift))], color, -Vector3.UnitZ);

    /// <summary>A round marking, centred on the origin, on a wall that faces -z.</summary>
    public void Spot(float radius, Color color, int sides = 10) =>
        Marking(color, [.. Circle(radius, 0, sides).Select(point => (point.X, point.Z))]);

    /// <summary>A marking with round ends, centred on the origin, on a wall that faces -z.</summary>
    public void Lozenge(float width, float height, Color color) => Marking(
        color, [.. Circle(height / 2, 0, 16).Select(point => (point.X + Math.Sign(point.X) * (width - height) / 2, point.Z))]);

    /// <summary>A marking on a floor or a flat roof.</summary>
    public void Plate(float width, float depth, Color color) => Cap(Rectangle(width, depth, 0, MarkingLift, 0), color, Vector3.UnitY);

    /// <summary>Steps just in front of a wall's markings, for one that must lie over another.</summary>
    public MeshBuilder Over() => At(0, 0, -MarkingLift);

    /// <summary>Moves to the foot of a wall that faces the given way, so that markings land on it: x runs along it, -z out of it.</summary>
    public MeshBuilder Wall(Side side, float distance) => Yaw((int)side).At(0, 0, -distance);

    /// <summary>The walls of a block of this size, in pairs: south and north, then west and east.</summary>
    public (MeshBuilder Fronts, MeshBuilder Flanks) Walls(float width, float depth) =>
        (Around(2).Wall(Side.South, depth / 2), Around(2).Wall(Side.West, width / 2));

    private static Vector3[] Circle(float radius, float y, int sides) =>
    [
        .. Enumerable.Range(0, sides).Select(i => (i + 0.5f) * MathF.Tau / sides)
            .Select(angle => new Vector3(MathF.Sin(angle) * radius, y, MathF.Cos(angle) * radius)),
    ];

    private static Vector3[] Rectangle(float width, float depth, float cut, float y, float shift)
    {
        float x = width / 2;
        float z = depth / 2;
        (float X, float Z)[] plan = cut > 0
            ? [(x - cut, z), (x, z - cut), (x, cut - z), (x - cut, -z), (cut - x, -z), (-x, cut - z), (-x, z - cut), (cut - x, z)]
            : [(x, z), (x, -z), (-x, -z), (-x, z)];
        return [.. plan.Select(point => new Vector3(point.X, y, point.Z + shift))];
    }

    /// <summary>Joins rings of equally many points into a closed solid whose faces look outwards, however the rings run.</summary>
    private void Skin(Vector3[][] rings, Color[] bands, Color? start, Color? end, float footShade = 1)
    {
        if (SignedVolume(rings) < 0)
        {
            rings = [.. rings.Select(ring => Enumerable.Reverse(ring).ToArray())];
        }

        for (int band = 0; band + 1 < rings.Length; band++)
        {
            Color upper = bands[Math.Min(band, bands.Length - 1)];
            Color lower = band == 0 ? upper.Shade(footShade) : upper;
            Vector3[] below = rings[band];
            Vector3[] above = rings[band + 1];
            for (int i = 0; i < below.Length; i++)
            {
                int next = (i + 1) % below.Length;
                Emit(new(below[i], lower), new(below[next], lower), new(above[next], upper));
                Emit(new(below[i], lower), new(above[next], upper), new(above[i], upper));
            }
        }

        if (start is { } startColor)
        {
            Cap(rings[0], startColor, -Polygon.Normal(rings[0]));
        }

        if (end is { } endColor)
        {
            Cap(rings[^1], endColor, Polygon.Normal(rings[^1]));
        }
    }

    private void Cap(Vector3[] outline, Color color, Vector3 facing)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Polygon.Triangulate(outline))
        {
            bool agrees = Vector3.Dot(Vector3.Cross(b - a, c - a), facing) >= 0;
            Triangle(a, agrees ? b : c, agrees ? c : b, color);
        }
    }

    private static float SignedVolume(Vector3[][] rings)
    {
        float volume = Vector3.Dot(rings[^1][0], Polygon.Normal(rings[^1])) - Vector3.Dot(rings[0][0], Polygon.Normal(rings[0]));
        for (int band = 0; band + 1 < rings.Length; band++)
        {
            Vector3[] below = rings[band];
            Vector3[] above = rings[band + 1];
            for (int i = 0; i < below.Length; i++)
            {
                int next = (i + 1) % below.Length;
                volume += Vector3.Dot(below[i], Vector3.Cross(below[next], above[next]) + Vector3.Cross(above[next], above[i]));
            }
        }

        return volume;
    }
}
