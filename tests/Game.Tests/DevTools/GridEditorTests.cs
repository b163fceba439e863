/*
 * Works the grid editor scene with mouse and keys, or calls the editable plane directly, then
 * checks the blocks, the logged layout and the exported models. Cells are addressed by index
 * pairs, which PointOf turns into the screen point of the cell's middle. Blocks are children of
 * m_Coals, so its child count tells how many cells are filled.
 */
namespace Pithead.Game.Tests;

public sealed class GridEditorTests() : ToolSceneTest("GridEditor")
{
    private static EditablePlane Grid => Stage.FindAll<EditablePlane>().Single();

    [Fact]
    public void TheMousePaintsFillsAndErases()
    {
        Game.Tap(PointOf(5, 7));
        Game.Tap(PointOf(5, 7));
        Node block = Assert.Single(Grid.m_Coals.Children);
        Near(new Vector3(-2.5f, -1, 2.5f), block.Position);
        Near(new Vector3(5, 2, 5), block.WorldScale);

        // Three by three cells, dragged backwards along the first axis, then two more in one
        // column.
        Fill(PointOf(2, 3), PointOf(0, 5));
        Fill(PointOf(11, 13), PointOf(11, 12));
        Assert.Equal(1 + 9 + 2, Grid.m_Coals.ChildCount);

        // A key press carries no position, so the pointer is first moved over the block to erase.
        Game.Runtime.Input.Post(new PointerInput(PointerAction.Move, PointOf(5, 7)));
        Game.PressKey(Key.RightButton);
        Assert.Equal((true, 0, 11), (block.IsDestroyed, Grid.IsUse[5, 7], Grid.m_Coals.ChildCount));
    }

    [Fact]
    public void TheLayoutListsTheRowsThatHaveBlocks()
    {
        Game.PressKey(Key.L);
        Grid.CreatCoal([4, 0]);
        Grid.CreatCoals([0, 2], [0, 0]);
        Game.PressKey(Key.L);

        // Cells 0,0 to 0,2 give three entries and cell 4,0 gives one; the empty rows between them
        // leave no semicolon.
        Assert.Equal(["Layout: ", "Layout: 1,2,3;0;"], Logged);
    }

    [Theory]
    [InlineData(-5.1f, 0)]
    [InlineData(5.1f, 0)]
    [InlineData(0, -5.1f)]
    [InlineData(0, 5.1f)]
    public void PointsOutsideTheGridAreIgnored(float x, float z)
    {
        int[] outside = Grid.currentIndex = Grid.GetIndexByPosition(new Vector3(x, 0, z));
        Grid.CreatCoal(outside);
        Assert.Equal("", Grid.SavaCoalInfo());

        // The range starts below the first cell and must be cut to the grid.
        Grid.CreatCoals([-1, -1], [20, 20]);
        Grid.RemoveCoal(outside);
        // A frame passes before the count, so that a wrong removal would show.
        Game.Frame();
        Assert.Equal(Grid.WideNumber * Grid.LongNumber, Grid.m_Coals.ChildCount);
    }

    [Theory]
    [InlineData(Key.E, "Coals")]
    [InlineData(Key.T, "Truck")]
    public void AKeyExportsAWholeModelWithEveryIndexInRange(Key key, string name)
    {
        Grid.CreatCoals([0, 0], [1, 1]);
        Game.PressKey(key);

        ILookup<string, string[]> lines = File.ReadLines(Path.Combine(App.DataDir, ObjExporter.Path, name + ".obj"))
            .Select(line => line.Split(' ', '/')).ToLookup(words => words[0], words => words[1..]);
        // Indices start at 1 and run on from mesh to mesh, so the highest equals the number of
        // vertices. If they began again for each block, it would fall short.
        int highest = lines["f"].SelectMany(face => face).Max(index => int.Parse(index, CultureInfo.InvariantCulture));
        Assert.Equal(Stage.Find(name)!.FindAll<MeshView>().Sum(view => view.Mesh!.TriangleCount), lines["f"].Count());
        Assert.Equal((highest, highest), (lines["v"].Count(), lines["vt"].Count()));
    }

    /// <summary>
    /// The plane spans -5 to 5 in its own space, and the half step leads to the cell's middle.
    /// </summary>
    private static Vector2 PointOf(int i, int j) => Camera.Main!.WorldToScreen(
        Grid.Node.ToWorld(new Vector3((i + 0.5f) * Grid.LocalWideOffset - 5, 0, (j + 0.5f) * Grid.LocalLongOffset - 5))).XY();

    private void Fill(Vector2 from, Vector2 to)
    {
        Game.Runtime.Input.Post(Key.Space, isDown: true);
        Game.Drag(from, to);
        Game.Runtime.Input.Post(Key.Space, isDown: false);
        Game.Frame();
    }
}
