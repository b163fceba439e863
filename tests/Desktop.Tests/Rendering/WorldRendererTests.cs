/*
 * Draws small scenes through a real window and checks the pixels and counters that come back. The
 * constructor aims the camera at the origin, tests put boxes into the scene, and ColorAt draws a
 * fresh frame before it reads a colour, so a change shows in the very next reading. The tests of
 * portraits and of triangle picking read pictures of their own instead. Boxes share one cube mesh
 * until a test gives them another.
 */
namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public sealed class WorldRendererTests : IDisposable
{
    private static readonly Color Grey = new(0.7f, 0.7f, 0.7f);
    private static readonly Color Red = new(1f, 0f, 0f);
    private static readonly Color Blue = new(0f, 0f, 1f);

    private readonly GameWindow window = new(180, 320);
    private readonly Runtime runtime = new(new Host()) { DisplaySize = new Vector2(180, 320) };
    private readonly Mesh cube = Cube();
    private readonly Camera camera;

    public WorldRendererTests()
    {
        camera = Stage.Add("Camera").Add<Camera>();
        camera.Node.EulerAngles = new Vector3(45f, 37f, 0f);
        // Forward follows from the angles, so they are set first. Stepping back 100 along it puts
        // the origin in the middle of the picture.
        camera.Node.Position = camera.Node.Forward * -100f;
        camera.Size = 50f;
        camera.Background = Color.Black;
    }

    public void Dispose()
    {
        runtime.Dispose();
        window.Dispose();
    }

    [WindowFact]
    public void ThingsShowWhereTheCameraSaysTheyAre()
    {
        var place = new Vector3(14f, 10f, -6f);
        MeshView near = Put(place, new Vector3(4f), Red, Material.Unlit);
        // The larger blue box lies 20 units farther along the view direction, so reading red
        // proves the depth order, and the see-through checks below have something behind them.
        Put(place + camera.Node.Forward * 20f, new Vector3(12f), Blue, Material.Unlit);
        foreach (bool orthographic in (bool[])[true, false])
        {
            camera.Orthographic = orthographic;
            Assert.Equal(new Vector3(255, 0, 0), ColorAt(place));
            Assert.Equal(Vector3.Zero, ColorAt(-place));
        }

        camera.Orthographic = true;
        near.Tint = Red.WithAlpha(0.5f);
        Assert.True(Vector3.Distance(new Vector3(128, 0, 128), ColorAt(place)) < 3f);
        (near.Tint, near.Material) = (Red, Material.Glow);
        // Glow adds to what is behind it: red on blue gives (255, 0, 255), where a covering box
        // would give (255, 0, 0).
        Assert.Equal(new Vector3(255, 0, 255), ColorAt(place));
    }

    [WindowFact]
    public void AMirroredMeshIsLitLikeAnyOther()
    {
        MeshView box = Put(Vector3.Zero, new Vector3(20f, 2f, 20f), Grey, Material.Lit);
        Vector3 plain = ColorAt(Vector3.UnitY);
        // A negative scale on one axis reverses the winding of the triangles, so a renderer that
        // ignored it would take outer faces for inner ones.
        box.Node.LocalScale *= new Vector3(-1f, 1f, 1f);
        Assert.Equal(plain, ColorAt(Vector3.UnitY));
    }

    [WindowFact]
    public void ShadowsFollowTheirCastersAndTheCamera()
    {
        Put(-Vector3.UnitY, new Vector3(4000f, 2f, 4000f), Grey, Material.NoShadow);
        float sunlit = ColorAt(Vector3.Zero).X;
        // The camera isn't put back between rounds: the second starts at (600, 0, 300) and ends at
        // (1200, 0, 600), still above the floor, which reaches 2,000 units each way.
        foreach (bool isStatic in (bool[])[false, true])
        {
            // High up the sunbeam and out of view, it must still darken the middle of the picture.
            Vector3 spot = camera.Node.Position + camera.Node.Forward * 100f;
            MeshView caster = Put(spot - Lighting.Current.SunDirection * 150f, new Vector3(8f), Red, Material.Lit);
            caster.IsStatic = isStatic;
            Assert.True(ColorAt(spot).X < sunlit * 0.75f);

            var far = new Vector3(600f, 0f, 300f);
            caster.Node.Position += far;
            Assert.Equal(sunlit, ColorAt(spot).X);

            camera.Node.Position += far;
            Assert.True(ColorAt(spot + far).X < sunlit * 0.75f);

            caster.Node.SetActive(false);
            Assert.Equal(sunlit, ColorAt(spot + far).X);
        }
    }

    [WindowFact]
    public void AStillCasterKeepsItsShadowUntilItMovesChangesOrGoes()
    {
        Put(-Vector3.UnitY, new Vector3(4000f, 2f, 4000f), Grey, Material.NoShadow);
        float sunlit = ColorAt(Vector3.Zero).X;
        Vector3 spot = camera.Node.Position + camera.Node.Forward * 100f;
        var away = new Vector3(600f, 0f, 300f);
        Action<MeshView>[] leavings =
        [
            caster => caster.Node.Position += away,
            caster =>
            {
                // The box gets a copy first, since later rounds need the shared cube whole. With
                // all corners at one point the mesh has no area left to cast a shadow.
                caster.Mesh = cube.Copy();
                Array.Fill(caster.Mesh.Positions, away);
                caster.Mesh.Changed();
            },
            caster => caster.Node.SetActive(false),
        ];
        foreach (Action<MeshView> leave in leavings)
        {
            MeshView caster = Put(spot - Lighting.Current.SunDirection * 20f, new Vector3(8f), Red, Material.Lit);
            // One frame more than both spans together lets the caster settle and be joined. From
            // then on no shadow triangles are drawn, yet the shadow must stay.
            for (int i = 0; i <= StillCasters.SettleFrames + StillCasters.JoinEvery; i++)
            {
                window.Draw(runtime);
            }

            Assert.Equal(0, window.ShadowTriangles);
            Assert.True(ColorAt(spot).X < sunlit * 0.75f);

            leave(caster);
            Assert.Equal(sunlit, ColorAt(spot).X);
            caster.Node.Destroy();
        }
    }

    [WindowFact]
    public void AChangedMeshIsUploadedAgainAndAnUnusedOneIsFreed()
    {
        MeshView view = Put(Vector3.Zero, new Vector3(10f), Color.White, Material.Unlit);
        Assert.Equal(new Vector3(255f), ColorAt(Vector3.Zero));
        // The array is written in place under the same Mesh object, so Changed() has to announce
        // it. The white tint lets the mesh's own colour through.
        Array.Fill(cube.Colors, Red);
        cube.Changed();
        Assert.Equal(new Vector3(255, 0, 0), ColorAt(Vector3.Zero));

        view.Mesh = Cube();
        for (int i = 0; i <= MeshCache.KeepFrames; i++)
        {
            window.Draw(runtime);
        }

        Assert.Equal(1, window.UploadedMeshes);
    }

    [WindowFact]
    public void ACrowdedSceneTakesFewDrawCallsAndSkipsWhatIsOutOfView()
    {
        // 2,000 props of 30 kinds, and 100 machines of 10 kinds with four parts each.
        Mesh[] kinds = [.. Enumerable.Range(0, 70).Select(_ => Cube())];
        for (int i = 0; i < 2400; i++)
        {
            // The grid is 49 wide in steps of 0.5, so it stays within 12 units of the middle on
            // each axis: i = 2000 is column 40, row 40, at (8, 0, 8), and takes kinds[30].
            MeshView view = Put(new Vector3(i % 49 - 24, 0f, i / 49 - 24) * 0.5f, Vector3.One, Grey.Shade(i / 2400f), Material.Lit);
            view.IsStatic = i < 2000;
            view.Mesh = kinds[view.IsStatic ? i % 30 : 30 + i % 40];
        }

        Put(new Vector3(500f, 0f, 0f), Vector3.One, Grey, Material.Lit);
        window.Draw(runtime);
        window.Draw(runtime);

        // The counters tell of the last frame alone: two were drawn, but 2,400 cubes of 12
        // triangles make 28,800. The box at x = 500 adds none.
        Assert.Equal(2400 * cube.TriangleCount, window.Triangles);
        Assert.InRange(window.DrawCalls, 1, 110);
    }

    [WindowFact]
    public void AModelFillsItsPortraitAndLeavesTheRestClear()
    {
        Node model = Put(new Vector3(300f, 20f, 0f), new Vector3(7f), Red, Material.Unlit).Node;
        Picture picture = window.RenderModel(model, 64, 64);

        Assert.Equal([255, 0, 0, 255], picture[32, 32].ToArray());
        Assert.Equal(0, picture[0, 0][3]);
        Assert.NotEqual(0, picture[4, 32][3]);
        // Pixels are four bytes with alpha last. Partly covered ones on the rim must keep the full
        // red, or the portrait would show a dark edge.
        Assert.All(picture.Pixels.Chunk(4).Where(pixel => pixel[3] > 0), pixel => Assert.InRange(pixel[0], 240, 255));
    }

    /// <summary>
    /// Leaving out the parts of large meshes out of view and the faces turned away must change no pixel: here copies of a wide
    /// mesh turned every way, one of them mirrored, some partly out of view, casting shadows on each other.
    /// </summary>
    [WindowFact]
    public void PickingTrianglesChangesNoPixel()
    {
        Mesh town = Town();
        (Vector3 Place, Vector3 Turn, Vector3 Scale)[] copies =
        [
            (Vector3.Zero, Vector3.Zero, Vector3.One),
            (new Vector3(30f, 0f, -25f), new Vector3(0f, 37f, 0f), new Vector3(-1f, 1f, 1f)),
            (new Vector3(-35f, 10f, 20f), new Vector3(20f, 110f, 5f), new Vector3(1f, 2f, 1f)),
            (new Vector3(5f, 30f, 40f), new Vector3(180f, 0f, 0f), Vector3.One),
        ];
        foreach ((Vector3 place, Vector3 turn, Vector3 scale) in copies)
        {
            Node node = Stage.Add("Town");
            (node.Position, node.EulerAngles, node.LocalScale) = (place, turn, scale);
            node.Add(new MeshView { Mesh = town, Material = Material.Lit });
        }

        var list = new DrawList();
        runtime.Draw(list);
        Viewpoint view = Viewpoint.Of(camera, 180f / 320f);
        (Picture all, int drawnOfAll) = DrawWith(GraphicsQuality.Software with { PicksTriangles = false });
        (Picture picked, int drawnOfPicked) = DrawWith(GraphicsQuality.Software);

        Assert.Equal(all.Pixels, picked.Pixels);
        // Equal pictures would also pass if nothing were left out, so at least a third of the
        // triangles must be gone.
        Assert.InRange(drawnOfPicked, 1, drawnOfAll * 2 / 3);

        (Picture, int) DrawWith(GraphicsQuality quality)
        {
            using var renderer = new WorldRenderer(quality);
            using var target = new RenderTarget(180, 320, hasDepth: true);
            renderer.Draw(list.Items, view, Lighting.Current, Color.Black, target);
            return (target.Read(), renderer.Triangles);
        }
    }

    /// <summary>A block of houses in many colours, 80 units across.</summary>
    private static Mesh Town()
    {
        Mesh block = Cube();
        List<Vector3> positions = [];
        List<Color> colors = [];
        for (int i = 0; i < 100; i++)
        {
            // Heights run from 3 to 13: i = 12 gives 3 + 444 % 11 = 7. Half of that as the
            // centre's y stands the house on y = 0, at (-24, 3.5, -32).
            var size = new Vector3(6f, 3f + i * 37 % 11, 6f);
            var place = new Vector3(i % 10 * 8f - 40f, size.Y / 2f, i / 10 * 8f - 40f);
            positions.AddRange(block.Positions.Select(corner => corner * size + place));
            colors.AddRange(Enumerable.Repeat(new Color(i % 3 / 2f, i % 5 / 4f, i % 7 / 6f), block.Positions.Length));
        }

        return new Mesh([.. positions], null, [.. colors], [.. Enumerable.Range(0, positions.Count)]);
    }

    private static Mesh Cube()
    {
        List<Vector3> corners = [];
        foreach (Vector3 axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            // Shifting the components gives a direction at right angles to the axis: UnitX gives u
            // = (0, 0, 1) and v = (0, -1, 0). As u × v is the axis again, both triangles wind
            // counter-clockwise seen from outside; another corner order could turn a face inwards.
            var u = new Vector3(axis.Y, axis.Z, axis.X);
            Vector3 v = Vector3.Cross(axis, u);
            corners.AddRange([axis - u - v, axis + u - v, axis + u + v, axis - u - v, axis + u + v, axis - u + v]);
        }

        // Triangles share no corners, so the 36 indices just count up. Halving makes the edges 1
        // long, so a node's scale is its size.
        return new Mesh([.. corners.Select(corner => corner / 2f)], null, null, [.. Enumerable.Range(0, corners.Count)]);
    }

    private MeshView Put(Vector3 position, Vector3 size, Color tint, Material material)
    {
        Node node = Stage.Add("Box");
        (node.Position, node.LocalScale) = (position, size);
        return node.Add(new MeshView { Mesh = cube, Tint = tint, Material = material });
    }

    private Vector3 ColorAt(Vector3 point)
    {
        window.Draw(runtime);
        Vector3 screen = camera.WorldToScreen(point);
        // WorldToScreen counts y from the bottom, the screenshot its rows from the top: y = 0 is
        // row 319.
        ReadOnlySpan<byte> pixel = window.Screenshot()[(int)screen.X, Display.Height - 1 - (int)screen.Y];
        return new Vector3(pixel[0], pixel[1], pixel[2]);
    }
}
