/*
 * Exports one small mesh of four corners and three triangles as OBJ text, compares the result with
 * exact strings, and checks that unsuitable file names are refused. SavaMeshInfo writes the file
 * and returns its path, which the test reads back.
 */
namespace Pithead.Game.Tests;

public sealed class ObjExporterTests() : ToolSceneTest("Studio")
{
    private readonly MeshView view = new Node("Sign").Add(new MeshView
    {
        Mesh = new Mesh([new(0, 0, 0), new(1.5f, 0, 0), new(0, 2, 0), new(0, 2, 3)], null, null, [0, 1, 2, 1, 2, 3, 0, 2, 3])
        {
            TexCoords = [new(0.25f, 0.5f), new(0.25f, 0.5f), new(0, 1), new(1, 0)],
            SubMeshBreaks = [1, 2],
        },
        Material = Material.Lit with { Tiling = new Vector2(2, 2), Offset = new Vector2(0.5f, 0) },
    });

    [Fact]
    public void TheFileIsMirroredAndTiledWhateverTheCulture()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // A number written in this culture would read ~1,5 instead of -1.5.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            // Mirroring negates x, so each triangle swaps its last two corners to keep its facing,
            // and 0 mustn't turn into -0. The first texture coordinate is tiled: 0.25 * 2 + 0.5 =
            // 1 and 0.5 * 2 + 0 = 1.
            Assert.Equal(
                "mtllib design.mtl\ng Sign\nv 0 0 0\nv -1.5 0 0\nv 0 2 0\nv 0 2 3\n\nvt 1 1\nvt 0.25 0.5\nvt 0 1\nvt 1 0\n"
                + "\nusemtl Material_design\nf 1/1 3/3 2/2\n\nusemtl Material_logo\nf 2/2 4/4 3/3\n\nf 1/1 4/4 3/3\n",
                File.ReadAllText(new ObjExporter { meshFilter = view, FileName = "sign" }.SavaMeshInfo()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheUprightFormSwapsAxesAndKeepsTheCornerOrder()
    {
        string text = ObjExporter.MeshToString(view, 2);

        // Corners are doubled, x is negated, and y and z trade places: (0, 2, 3) becomes (0, 6,
        // 4). The two flips cancel out, so the corner order stays.
        Assert.Contains("v -3 0 0\nv 0 0 4\nv 0 6 4\n", text);
        Assert.Contains("design\nf 1/1 2/2 3/3\n", text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("../sign")]
    [InlineData("a/../../Meshes/sign")]
    [InlineData("/sign")]
    public void ANameThatLeavesTheFolderIsRefused(string name)
    {
        Assert.Throws<InvalidOperationException>(new ObjExporter { meshFilter = view, FileName = name }.SavaMeshInfo);
        // The refusal has to come before any folder is made.
        Assert.False(Directory.Exists(App.DataDir));
    }
}
