/*
 * Sets up a yard with a loaded truck, and hands the truck, a flag and two signs to RecorderKeys.
 * DriveToPointer sits on the truck itself, while the keys have a node of their own. The canvas has
 * to be made before the keys, since both signs are added to it.
 */
namespace Pithead.Content;

/// <summary>A truck to drive round a yard, record and replay.</summary>
public static class RecorderScene
{
    [Scene("Recorder")]
    public static void Build(Node root)
    {
        root.AddPart("Yard", Yard).Get<MeshView>().Material = Material.NoShadow;
        Studio.AddCamera(root, new Vector3(0, -12, 0), 64);

        Node truck = root.AddChild("Truck").Having<DriveToPointer>();
        truck.LocalEulerAngles = new Vector3(0, 180, 0);
        PitTruck.Build(truck, 3);
        PitTruck.Load(truck, "Coal");

        Node canvas = ToolScreen.Add(
            root, "Recorder", logLines: 4,
            ("Click", "Drive there"), ("R", "Record, or stop"),
            ("M", "Add a marker"), ("P", "Replay"),
            ("1 2 3", "Replay speed"), ("0", "Pause the replay"));
        // The initializer runs before Add, so the component is attached with its references
        // already set. Both signs share one place on the canvas and start hidden.
        root.AddChild("Keys").Add(new RecorderKeys
        {
            Subject = truck,
            FlagTemplate = root.AddPart("Flag", Flag).Hidden(),
            Flags = root.AddChild("Flags"),
            RecordingSign = canvas.AddChild(Sign("Recording", Tone.Red)),
            ReplayingSign = canvas.AddChild(Sign("Replaying", Tone.Green)),
        });
    }

    private static Node Sign(string text, Tone tone) => Ui.Tag(text, null, tone, 200, 48).Saying(text).AtTop(136).Hidden();

    /// <summary>
    /// The 41 lines, 16 apart, span 640, so the sand of 656 reaches 8 beyond the outermost. The
    /// lines lie 0.1 above the sand to keep the two surfaces apart.
    /// </summary>
    private static void Yard(MeshBuilder mesh)
    {
        const int Lines = 41;
        const float Spacing = 16;
        const float Side = Lines * Spacing;
        mesh.Up(-0.2f).Plate(Side, Side, Palette.Sand);
        mesh.Up(-0.1f).Across(Lines, Spacing).Plate(0.3f, Side, Palette.Cream);
        mesh.Up(-0.1f).Along(Lines, Spacing).Plate(Side, 0.3f, Palette.Cream);
    }

    private static void Flag(MeshBuilder mesh)
    {
        mesh.Cylinder(1.6f, 0.4f, Palette.Red);
        mesh.Cylinder(0.25f, 13, Palette.White, 6);
        // The cloth is a triangle from 9.5 up to 13, the top of the pole, with its tip 5 out at
        // half its height.
        mesh.Up(9.5f).Yaw(127).Extrude(0.3f, Palette.Red, (0, 0), (5, 1.75f), (0, 3.5f));
    }
}
