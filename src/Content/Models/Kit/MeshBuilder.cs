namespace Pithead.Content;

/// <summary>
/// Composes a flat-shaded mesh out of simple solids. A builder is a cheap view of the mesh under construction:
/// <see cref="At(float, float, float)"/>, <see cref="Yaw"/>, <see cref="BothSides"/> and their kin return another view that draws
/// somewhere else, or in several places at once, and leave this one as it was.
/// </summary>
/// <example><c>mesh.BothSides().At(3, 1.5f, -4).Row(2, 0, 0, 8).Drum(1.5f, 1, Palette.Tyre)</c> draws four wheels.</example>
public sealed partial class MeshBuilder
{
    private readonly List<Corner> corners;
    private readonly Matrix4x4[] frames;

    public MeshBuilder()
        : this([], [Matrix4x4.Identity])
    {
    }

    private MeshBuilder(List<Corner> corners, Matrix4x4[] frames)
    {
        this.corners = corners;
        this.frames = frames;
    }

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => In(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float y) => At(0, y, 0);

    /// <summary>Turns about x; a positive angle dips the nose (+z) and leans the top forwards.</summary>
    public MeshBuilder Pitch(float degrees) => In(Matrix4x4.CreateRotationX(degrees * Maths.DegToRad));

    /// <summary>Turns about y; 90 turns +z into +x.</summary>
    public MeshBuilder Yaw(float degrees) => In(Matrix4x4.CreateRotationY(degrees * Maths.DegToRad));

    /// <summary>Turns about z; a positive angle leans the top towards -x.</summary>
    public MeshBuilder Roll(float degrees) => In(Matrix4x4.CreateRotationZ(degrees * Maths.DegToRad));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => In(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands at <paramref name="from"/> with +z pointing at <paramref name="to"/> and x level.</summary>
    public MeshBuilder Aimed(Vector3 from, Vector3 to)
    {
        Vector3 way = Vector3.Normalize(to - from);
        return At(from).Yaw(MathF.Atan2(way.X, way.Z) / Maths.DegToRad).Pitch(-MathF.Asin(Math.Clamp(way.Y, -1, 1)) / Maths.DegToRad);
    }

    /// <summary>Draws everything twice, the second time mirrored in x.</summary>
    public MeshBuilder BothSides() => In(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything twice, the second time mirrored in z.</summary>
    public MeshBuilder BothEnds() => In(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    public MeshBuilder Corners(float x, float z) => BothSides().BothEnds().At(x, 0, z);

    /// <summary>Repeats from here, one step further each time.</summary>
    public MeshBuilder Row(int count, float x, float y, float z) => Repeat(count, i => Matrix4x4.CreateTranslation(i * x, i * y, i * z));

    /// <summary>Repeats along x, centred on here.</summary>
    public MeshBuilder Across(int count, float spacing) => At(-(count - 1) * spacing / 2, 0, 0).Row(count, spacing, 0, 0);

    /// <summary>Repeats along z, centred on here.</summary>
    public MeshBuilder Along(int count, float spacing) => At(0, 0, -(count - 1) * spacing / 2).Row(count, 0, 0, spacing);

    /// <summary>Repeats in a full turn about y.</summary>
    public MeshBuilder Around(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(i * MathF.Tau / count));

    /// <summary>Repeats in a full turn about x, like spokes.</summary>
    public MeshBuilder AroundAxle(int count) => Repeat(count, i => Matrix4x4.CreateRotationX(i * MathF.Tau / count));

    /// <summary>One triangle, seen from the side that <c>Cross(b - a, c - a)</c> points to.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Emit(new(a, color), new(b, color), new(c, color));

    /// <summary>One triangle that faces upwards whichever way round its corners are given; for ground and heaps.</summary>
    public void Facet(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        bool facesUp = Vector3.Cross(b - a, c - a).Y >= 0;
        Triangle(a, facesUp ? b : c, facesUp ? c : b, color);
    }

    public Mesh ToMesh() => new(
        [.. corners.Select(corner => corner.Position)],
        normals: null,
        [.. corners.Select(corner => corner.Color)],
        [.. Enumerable.Range(0, corners.Count)]);

    private MeshBuilder Repeat(int count, Func<int, Matrix4x4> frame) => In([.. Enumerable.Range(0, count).Select(frame)]);

    private MeshBuilder In(params Matrix4x4[] inner) => new(corners, [.. frames.SelectMany(outer => inner.Select(frame => frame * outer))]);

    private void Emit(Corner a, Corner b, Corner c)
    {
        foreach (Matrix4x4 frame in frames)
        {
            bool mirrored = frame.GetDeterminant() < 0;
            ReadOnlySpan<Corner> placed = [a.In(frame), (mirrored ? c : b).In(frame), (mirrored ? b : c).In(frame)];
            Vector3 normal = Vector3.Cross(placed[1].Position - placed[0].Position, placed[2].Position - placed[0].Position);
            if (normal.LengthSquared() < 1e-10f)
            {
                continue;
            }

            corners.AddRange(placed);
        }
    }

    private readonly record struct Corner(Vector3 Position, Color Color)
    {
        public Corner In(Matrix4x4 frame) => this with { Position = Vector3.Transform(Position, frame) };
    }
}
