/*
 * Sets up a scene for painting coal blocks into a pit of 12 by 14 cells. Build lays out the pit,
 * the camera and the truck, then hands the grid from AddGrid and the truck to GridEditorKeys. The
 * methods that take a MeshBuilder are passed on as recipes for meshes and not called directly. Pit
 * and plane are both sized from Across, Along and Cell, so a change to one of these carries
 * through to both.
 */
namespace Pithead.Content;

/// <summary>A shallow pit under a grid, to be filled with coal blocks, and one of the game's trucks to try the exporter on.</summary>
public static class GridEditorScene
{
    private const int Across = 12;
    private const int Along = 14;
    private const float Cell = 5;
    private const float Depth = 2;
    private const int BlockLooks = 4;

    [Scene("GridEditor")]
    public static void Build(Node root)
    {
        root.AddPart("Pit", Pit).Get<MeshView>().Material = Material.NoShadow;
        Camera camera = Studio.AddCamera(root, Vector3.Zero, 0);
        camera.Node.LocalEulerAngles = new Vector3(60, 0, 0);
        Studio.Aim(camera, new Vector3(0, 0, -3), 60);

        Node truck = root.AddChild("Truck", new Vector3(-20, 0, Along * Cell / 2 + 5.5f));
        truck.LocalEulerAngles = new Vector3(0, 100, 0);
        PitTruck.Build(truck, 3);

        root.AddChild("Keys").Add(new GridEditorKeys { Grid = AddGrid(root), Model = truck });
        ToolScreen.Add(
            root, "Grid editor", logLines: 3,
            ("Left button", "Paint"), ("L", "Print the layout"),
            ("Right button", "Erase"), ("E", "Export the blocks"),
            ("Space + drag", "Fill a box"), ("T", "Export the truck"));
    }

    /// <summary>
    /// The plane's own space is Side units wide, so the scale brings it to the pit's 60 by 70.
    /// EditablePlane is attached last, when the collider, the hidden block templates and the empty
    /// Coals node are in place.
    /// </summary>
    private static EditablePlane AddGrid(Node root)
    {
        const float Side = EditablePlane.Side;
        Node plane = root.AddChild("Plane").Having<MeshView>().Having<GridLines>();
        (plane.Layer, plane.LocalScale) = (Layers.Plane, new Vector3(Across * Cell / Side, 1, Along * Cell / Side));
        plane.Add<BoxCollider>().Fit(Vector3.Zero, new Vector3(Side, 0.001f, Side));
        Node templates = plane.AddChild("BaseCoals").Hidden();
        for (int look = 0; look < BlockLooks; look++)
        {
            templates.AddPart("Coal", Block, look).LocalScale = new Vector3(1, Depth, 1);
        }

        plane.AddChild("Coals");
        return plane.Add(new EditablePlane { WideNumber = Across, LongNumber = Along });
    }

    /// <summary>
    /// The box is one unit each way and centred on the origin, with a heap on its top. Quarter
    /// turns give each look another side and still fit the square cell.
    /// </summary>
    private static void Block(MeshBuilder mesh, int look)
    {
        mesh.Up(-0.5f).Box(1, 1, 1, Palette.Coal[2]);
        mesh.Up(0.5f).Yaw(90 * look).Heap(1, 0.6f, 1, 1, look, Palette.Coal, sides: 8, rings: 2);
    }

    private static void Pit(MeshBuilder mesh)
    {
        const float Width = Across * Cell;
        const float Length = Along * Cell;
        const float Lawn = 300;
        const float Kerb = 1;
        MeshBuilder floor = mesh.Up(-Depth);
        floor.Up(-0.1f).Plate(Width, Length, Palette.Rock);
        // The side walls are a kerb longer at both ends and so fill the corners; the end walls fit
        // between them. They rise from the floor at -2 to 0.3, which leaves a low rim above the
        // ground.
        floor.BothSides().At((Width + Kerb) / 2, 0, 0).Box(Kerb, Depth + 0.3f, Length + 2 * Kerb, Palette.Sand);
        floor.BothEnds().At(0, 0, (Length + Kerb) / 2).Box(Width, Depth + 0.3f, Kerb, Palette.Sand);
        // Two lawns run past the pit on its long sides and two close the ends, which leaves a hole
        // of 60 by 70 over the pit.
        mesh.BothSides().At((Width + Lawn) / 2, -0.1f, 0).Plate(Lawn, Length + 2 * Lawn, Palette.Grass);
        mesh.BothEnds().At(0, -0.1f, (Length + Lawn) / 2).Plate(Width, Lawn, Palette.Grass);
    }

    private static void Lines(MeshBuilder mesh, Vector2 tiling)
    {
        const float Side = EditablePlane.Side;
        const float Thickness = 0.025f;
        // Twelve cells need thirteen lines to close the last one, hence one more than the tiling.
        mesh.Across((int)tiling.X + 1, Side / tiling.X).Plate(Thickness, Side, Palette.Cream);
        mesh.Along((int)tiling.Y + 1, Side / tiling.Y).Plate(Side, Thickness, Palette.Cream);
    }

    /// <summary>Stands in for a tiled texture: outlines as many cells as the plane's material asks for.</summary>
    private sealed class GridLines : Component
    {
        private Vector2 drawn;

        protected override void OnDraw()
        {
            MeshView view = Node.Get<MeshView>();
            // The field starts at zero, so the first tiling other than zero builds the mesh. After
            // that it is rebuilt only when the tiling changes.
            if (drawn != view.Material.Tiling)
            {
                drawn = view.Material.Tiling;
                (view.Mesh, view.Material) = (Meshes.Of(Lines, drawn), view.Material with { CastsShadow = false });
            }
        }
    }
}
