/*
 * Builds the cargo drone and the animation that makes it dip and grab. The outer node holds the
 * animator, and the airframe inside it is what the clips move; the claw, the loads and the
 * propellers are children of the airframe, so they go down with it. The clips find their targets
 * by path, so the node names in Build and in Lifting must match.
 */
namespace Pithead.Content;

/// <summary>The cargo drone: four ducted propellers, long legs, and a claw between them. It stands on its pivot and faces +z.</summary>
public static class SnowDrone
{
    private const float Belly = 9;
    private const float Spread = 7.4f;

    private static readonly Color Paint = Color.Hex(0xFF7A2E);
    /// <summary>
    /// Added to the airframe's own position, which is zero at rest, so the clip must begin and end
    /// at zero to avoid a jump.
    /// </summary>
    private static readonly Vector3 Dip = new(0, -5.5f, 0);
    private static readonly Vector3 Gaping = new(1.45f, 0.9f, 1.45f);

    /// <summary>
    /// One graph, shared by the drones built here. In "Up" the claw is open by 0.35 and shut again
    /// by 0.57, while the drone is held low from 0.45 to 0.6, so it has closed before the climb.
    /// "Down" only opens and shuts the claw. Both fall back to "Idle" when they end.
    /// </summary>
    private static readonly AnimatorGraph Lifting = new AnimatorGraph()
        .State("Idle")
        .State("Up", new Clip(2.2f)
            .Move("UAV", (0, Vector3.Zero), (0.45f, Dip), (0.6f, Dip), (1, Vector3.Zero))
            .Scale("UAV/Claw", (0, Vector3.One), (0.35f, Gaping), (0.57f, Vector3.One)))
        .State("Down", new Clip(1.7f).Scale("UAV/Claw", (0, Vector3.One), (0.2f, Gaping), (0.7f, Gaping), (1, Vector3.One)))
        .When("Idle", "Up", "Up")
        .When("Idle", "Down", "Down")
        .After("Up", "Idle")
        .After("Down", "Idle");

    public static Node Build(Node parent)
    {
        Node model = parent.AddChild("UAV");
        Node body = model.AddPart("UAV", Airframe);
        body.AddPart("Claw", Claw, new Vector3(0, Belly, 0));
        foreach (string name in (string[])["Rock", "Coal"])
        {
            Node rock = CoalPieces.Rock(body, name, 3.7f);
            rock.LocalPosition = new Vector3(0, 3.6f, 0);
            // Both loads hang in the claw from the start but hidden, so one has to be made active
            // to be seen.
            rock.SetActive(false);
        }

        Node propellers = body.AddChild("group204");
        for (int i = 0; i < 4; i++)
        {
            // The order is right and left at +z, then right and left at -z. The height is 0.2
            // above the top of the motor posts in Airframe.
            propellers.AddPart("Propeller", Propeller, new Vector3(i % 2 == 0 ? Spread : -Spread, Belly + 3.2f, i < 2 ? Spread : -Spread))
                .LocalEulerAngles = new Vector3(0, 50 * i, 0);
        }

        model.Add<Animator>().Graph = Lifting;
        return model;
    }

    private static void Airframe(MeshBuilder mesh)
    {
        MeshBuilder hull = mesh.Up(Belly);
        hull.Scaled(1, 1, 1.35f).Lathe(8, [Palette.Iron, Paint, Palette.White, Paint], (2.4f, -0.4f), (4, 1), (4, 2.6f), (3.3f, 3.7f), (1.6f, 4.5f));
        hull.At(0, 2.4f, 4.3f).Scaled(2, 1.3f, 1.5f).Ball(1, Palette.Glass);
        hull.Up(4.5f).Beacon(0.6f);

        MeshBuilder corners = hull.BothSides().BothEnds();
        corners.Beam(new(2, 1.6f, 2.5f), new(Spread, 1.8f, Spread), 1.2f, Palette.Iron);
        corners.At(Spread, 1, Spread).Cylinder(1, 2, Palette.White, 6);
        // Twelve plates of 2.6 overlap slightly to close the ring. Its inside is at about 4.2, and
        // the propeller blades reach 4, so they turn without touching it.
        corners.At(Spread, 2.8f, Spread).Around(12).At(0, 0, 4.5f).Box(2.6f, 1.1f, 0.55f, Paint);
        corners.At(Spread, 2.6f, Spread).Yaw(45).Around(2).Beam(Vector3.Zero, new(4.4f, 0.3f, 0), 0.4f, Palette.Steel);
        // Drawn from the belly, so Belly is taken off again to end the legs 0.9 above the ground,
        // by the skis.
        corners.Beam(new(3, 1, 3.4f), new(5.6f, 0.9f - Belly, 4), 0.6f, Palette.Steel);
        mesh.BothSides().At(5.6f, 0.4f, 0.5f).Ski(1.3f, 13, Paint);
    }

    private static void Propeller(MeshBuilder mesh)
    {
        mesh.Dome(0.8f, Palette.Hazard, 6);
        mesh.Around(3).At(0, 0.1f, 2.2f).Taper(1.2f, 0.2f, 3.6f, 1.2f, 3.6f, Palette.Navy);
    }

    private static void Claw(MeshBuilder mesh) => mesh.Around(4).Extrude(
        1.1f, Palette.Chrome, (0.8f, 0), (3.9f, -2.4f), (4.3f, -5.4f), (2.6f, -8), (3.4f, -5.3f), (3.1f, -2.9f), (0.8f, -1));
}
