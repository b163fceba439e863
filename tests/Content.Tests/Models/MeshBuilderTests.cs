/*
 * Checks MeshBuilder's solids by the volume that their triangles enclose, and Meshes by which
 * calls give back the same mesh. Solids pairs each drawing with its expected volume. SolidNames
 * hands the keys to the theory, which looks the drawing up again by name.
 */
namespace Pithead.Content.Tests;

public class MeshBuilderTests
{
    private static readonly Color Paint = Palette.Red;

    /// <summary>
    /// The bevelled extrusion is 4 * 16 in the middle plus two ends that taper from 4 by 4 to 2 by
    /// 2, each (16 + 4 + 8) / 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(2, 3, 4, Paint), 24),
        ["mirrored and turned"] = (mesh => mesh.BothSides().At(5, 1, 2).Yaw(30).Box(2, 3, 4, Paint), 48),
        ["concave, anticlockwise"] = (mesh => mesh.Extrude(2, Paint, (0, 0), (3, 0), (3, 1), (1, 1), (1, 3), (0, 3)), 10),
        ["concave, clockwise"] = (mesh => mesh.Extrude(2, Paint, (0, 3), (1, 3), (1, 1), (3, 1), (3, 0), (0, 0)), 10),
        ["bevelled extrusion"] = (mesh => mesh.Extrude(6, 1, Paint, (0, 0), (4, 0), (4, 4), (0, 4)), 64 + 2 * 28 / 3f),
        ["pyramid"] = (mesh => mesh.Cone(1, 3, Paint, 4), 2),
        ["upright beam"] = (mesh => mesh.Beam(new(1, 5, 1), new(1, 0, 1), 2, Paint), 20),
        ["tray"] = (mesh => mesh.Tray(6, 3, 6, 1, 0, Paint, Paint, Paint), 108 - 32),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, an overlap or a face turned inwards each change the volume that the triangles enclose.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        // Drawn away from the origin, because a face in a plane through the origin adds no volume
        // and could go missing unnoticed.
        Solids[name].Draw(builder.At(3, -2, 7));

        // Sums the signed tetrahedra between the origin and each triangle, so a face turned
        // inwards subtracts.
        float volume = builder.ToMesh().Positions.Chunk(3).Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2]))) / 6;

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void MeshesAreSharedByShapeAndArgument()
    {
        Assert.Same(Meshes.Of(Cube, 2f), Meshes.Of(Cube, 2f));
        Assert.NotSame(Meshes.Of(Cube, 2f), Meshes.Of(Cube, 3f));

        float size = 2;
        // This lambda captures size, so its shape depends on more than the arguments that
        // Meshes.Of is given.
        Assert.Throws<ArgumentException>(() => Meshes.Of(mesh => Cube(mesh, size)));
    }

    private static void Cube(MeshBuilder mesh, float size) => mesh.Box(size, size, size, Paint);
}
