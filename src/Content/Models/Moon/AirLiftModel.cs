/*
 * Builds a lander as a bare node with two parts, the hold and its door, and adds flames to the
 * hold. Build turns the two reaches into one length, which the hold, its engine pods and the
 * flames all use. Hold and Door draw into shared meshes, so what varies between landers reaches
 * them only as an argument.
 */
namespace Pithead.Content;

/// <summary>The landers that deliver new vehicles: a cargo hold on four engines, with a ramp towards +z.</summary>
public static class AirLiftModel
{
    private const float Width = 15;
    private const float Height = 15.5f;
    /// <summary>
    /// Used for both the thrusters and the flames, which keeps the flames at the nozzles.
    /// </summary>
    private const float NozzleHeight = 6;

    /// <summary>The hold reaches so far behind and in front of the pivot, where the vehicle stands.</summary>
    public static Node Build(Node parent, string name, float back, float front, Color accent)
    {
        Node lift = parent.AddChild(name);
        float length = back + front;
        // The hold is drawn centred on its own origin, so it is shifted to span -back to front.
        // With back 6 and front 10 it is 16 long, centred on z = 2, and runs from -6 to 10.
        Node hold = lift.AddPart("Hold", Hold, (length, accent), new Vector3(0, 0, (front - back) / 2));
        hold.AddFlames(static (mesh, span) => Pods(mesh, span).Flame(2, 4.6f), length, NozzleHeight);

        // The hinge is high enough for the ramp's tip to rest on the ground.
        lift.AddPart("AirLift_Door", Door, accent, new Vector3(0, 2.8f, front));
        return lift;
    }

    /// <summary>
    /// The mirroring is outermost, so in each of the four pods +x points away from the hull and +z
    /// towards the nearer end.
    /// </summary>
    private static MeshBuilder Pods(MeshBuilder mesh, float length) => mesh.Corners(Width / 2 + 2.4f, length / 2 - 3);

    /// <summary>
    /// The length must stay well above 7, because the roof pieces subtract up to that much from it.
    /// </summary>
    private static void Hold(MeshBuilder mesh, (float Length, Color Accent) lift)
    {
        (float length, Color accent) = lift;
        mesh.Box(Width, 1, length, MoonParts.Space);
        mesh.BothSides().At(Width / 2 - 0.4f, 0, 0).Box(1.2f, Height, length, Palette.Hull);
        mesh.At(0, 0, 0.5f - length / 2).Box(Width, Height, 1, Palette.Hull);
        mesh.BothSides().Up(8).Wall(Side.East, Width / 2 + 0.2f).Panel(length, 2, accent);
        mesh.BothSides().Up(1).Wall(Side.East, Width / 2 + 0.2f).HazardStripes(length, 1.2f);
        mesh.Up(8).Wall(Side.South, length / 2).Panel(Width, 2, accent);
        mesh.BothSides().Up(12.2f).Wall(Side.East, Width / 2 + 0.2f).Across(3, 3.6f).Spot(1.1f, MoonParts.Solar, 8);
        mesh.Up(Height - 0.4f).Taper(Width + 1.4f, 3.4f, length + 1, Width - 4, length - 5, Palette.Hull, 0.8f);
        mesh.Up(Height + 3).Plate(4, length - 7, accent);
        mesh.At(0, Height + 3, length / 2 - 6).Canopy(5.4f, 3, 5.6f, accent);
        mesh.At(0, Height + 2.4f, 4.5f - length / 2).Across(2, 7).Fin(4.4f, 4.4f, accent);

        MeshBuilder pods = Pods(mesh, length);
        pods.Up(NozzleHeight).Thruster(2.7f, accent);
        // Struts and feet lean outwards at all four corners, thanks to the mirrored frames; each
        // strut ends just above its foot at (3.4, 0, 1).
        pods.Beam(new(1.4f, NozzleHeight + 1, 0), new(3.4f, 0.4f, 1), 0.7f, Palette.Steel);
        pods.At(3.4f, 0, 1).Cone(1.5f, 0.7f, Palette.Iron, 6, 0.8f);
    }

    /// <summary>
    /// Drawn upright from the hinge. The 2.8 taken off the height is the hinge's height in Build,
    /// so the shut door ends level with the walls: 2.8 + 12.7 = 15.5. Change both together.
    /// </summary>
    private static void Door(MeshBuilder mesh, Color accent)
    {
        mesh.Box(Width - 1, Height - 2.8f, 0.6f, MoonParts.Plating);
        mesh.Up(4.5f).Wall(Side.North, 0.3f).Panel(Width - 1, 2, accent);
        // Pitch(-90) turns the upward side of the chevrons to -z, the inner face, which lies on
        // top once the ramp is lowered.
        mesh.At(0, 2, -0.3f).Row(3, 0, 3, 0).Pitch(-90).Chevron(5, accent);
    }
}
