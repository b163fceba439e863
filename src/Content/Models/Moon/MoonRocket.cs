/*
 * Builds the rocket with its moving legs, jets, smoke and animator, and separately the pad with
 * its tower and tanks. Build gives the parts the names that the clips in Landing look up, so node
 * names and clip paths must change together. The animator is driven by two triggers, "Stand" and
 * "Fly", which work from any state: one unfolds the legs and cuts the jets, the other folds the
 * legs and lights them.
 */
namespace Pithead.Content;

/// <summary>The VIP's rocket, and the pad that it lands on.</summary>
public static class MoonRocket
{
    public const float PadHeight = 2;

    private const int Legs = 4;
    private const float Folded = 34;

    /// <summary>
    /// Static, so the rockets share one graph. Flying holds the legs folded by turning them from 34
    /// to 34 degrees.
    /// </summary>
    private static readonly AnimatorGraph Landing = new AnimatorGraph()
        .State("Flying", Gear(Folded, Folded, burnsUntil: 2))
        .State("Standing", Gear(Folded, 0, burnsUntil: 0.9f))
        .State("Leaving", Gear(0, Folded, burnsUntil: 2))
        .When(AnimatorGraph.Any, "Standing", "Stand")
        .When(AnimatorGraph.Any, "Leaving", "Fly");

    public static Node Build(Node parent)
    {
        Node rocket = parent.AddPart("Rocket", Body);
        for (int leg = 0; leg < Legs; leg++)
        {
            Node hinge = rocket.AddChild($"Hinge{leg}");
            // The hinge holds the turn round the hull and the leg inside it holds the fold. The
            // clips set all three of the leg's angles, with 0 for y, so on a single node they
            // would wipe out the turn.
            hinge.LocalEulerAngles = new Vector3(0, leg * 360f / Legs - 8, 0);
            // The leg hangs from 15 up and its foot reaches 15 down, so with the legs unfolded the
            // rocket stands on its own origin.
            hinge.AddPart("Leg", Leg, new Vector3(0, 15, 5));
        }

        rocket.AddFlames(static (mesh, size) => mesh.Flame(size, size * 5), 3.4f, 5);
        rocket.AddChild("Smoke", new Vector3(0, 4, 0)).Add(new ParticleEmitter
        {
            Mesh = Meshes.Of(static mesh => mesh.Ball(0.5f, Palette.Hull, sides: 7)),
            Rate = 22,
            Lifetime = 1.8f,
            StartSpeed = 20,
            Drag = 1.4f,
            Direction = -Vector3.UnitY,
            Spread = 100,
            Size = 9,
        });
        rocket.Add<Animator>().Graph = Landing;
        return rocket;
    }

    public static Node Pad(Node parent) => parent.AddPart("RocketPad", static mesh =>
    {
        mesh.Lathe(
            16, [MoonParts.Plating, VipModels.Purple, MoonParts.Space], (24, 0), (22.5f, PadHeight), (20, PadHeight), (0, PadHeight));
        mesh.Up(PadHeight).RingMark(16.5f, 1, Palette.Gold, 16, 0.6f);
        mesh.Up(PadHeight).Yaw(37).Pitch(90).Star(12, Palette.Hull);
        mesh.Up(PadHeight).Around(8).At(0, 0, 21.2f).Cone(0.9f, 1.2f, Palette.Glow, 5, 0.5f);

        MeshBuilder tower = mesh.At(22, 0, 18);
        tower.Box(8, 2, 8, MoonParts.Deck, 0.5f);
        tower.Up(2).Truss(4.4f, 30, VipModels.Purple);
        // The tower is stacked by hand: base to 2, truss to 32, cap to 34. A change to one height
        // has to be carried up to the rest.
        tower.Up(32).Box(6.4f, 2, 6.4f, Palette.Hull, 0.5f);
        tower.Up(34).Aerial(6);
        tower.Row(2, 0, 10, 0).Beam(new(0, 18, 0), new(-9, 18, -7), 1.6f, Palette.Hull);
        mesh.At(34, 0, 8).Row(2, 3, 0, -11).Tank(4.6f, VipModels.Purple);

        mesh.At(-31, 0.1f, 0).Plate(16, 6, Palette.Red);
        mesh.At(-31, 0, 0).Across(3, 6).Along(2, 8).Cone(0.5f, 2.6f, Palette.Gold, 5, 0.35f);
        mesh.At(-38, 0, 7).Astronaut(VipModels.Purple);
    }).Still();

    private static Clip Gear(float from, float to, float burnsUntil)
    {
        // Below 1, burnsUntil is the time at which the jets go out; from 1 up they stay lit.
        // Standing uses 0.9, so they die after the legs finish unfolding at 0.6.
        Clip clip = burnsUntil < 1 ? new Clip(2).Show("Flames", (0, true), (burnsUntil, false)) : new Clip(1).Show("Flames", (0, true));
        for (int leg = 0; leg < Legs; leg++)
        {
            clip.Turn($"Hinge{leg}/Leg", (0, new Vector3(from, 0, 0)), (0.6f, new Vector3(to, 0, 0)));
        }

        return clip;
    }

    private static void Body(MeshBuilder mesh)
    {
        mesh.Lathe(
            14, [Palette.Iron, Palette.Gold, VipModels.Purple, Palette.Hull, Palette.Hull, Palette.Hull, Palette.Gold, VipModels.Purple],
            (3.6f, 4.5f), (2.6f, 7.5f), (4.6f, 8), (5.9f, 12), (7, 19), (7, 26), (5.9f, 33), (5.5f, 34.4f), (3, 41), (0.4f, 45.5f));
        mesh.Up(45).Cone(0.45f, 4, Palette.Gold, 5);
        // The turn adds up to 51.4 degrees, two whole facets of the 14, and 6.83 is the distance
        // to a flat where the radius is 7. The window therefore lies flush on the hull, with a
        // second one opposite.
        MeshBuilder face = mesh.Yaw(360f / 14 * 1.5f + 360f / 28).Around(2).At(0, 22.5f, -6.83f);
        face.Pitch(-90).Lathe(12, [Palette.Gold, Palette.Gold, Palette.Glass], (3.2f, -1), (3.1f, 0.5f), (2.3f, 0.6f), (0, 1.2f));
        // The hull narrows by 1.1 over 7 at this height, about 9 degrees, which the star leans to
        // match.
        face.At(0, 6.8f, 0.2f).Pitch(9).Star(2.2f, Palette.Gold);
    }

    private static void Leg(MeshBuilder mesh)
    {
        mesh.Extrude(1.3f, 0.3f, VipModels.Purple, (0, 5), (5.5f, -2), (8, -14), (6.4f, -14), (3.6f, -6.5f), (-1, -4.5f));
        mesh.At(0, -15, 7.2f).Cone(2, 1.6f, Palette.Gold, 8, 0.9f);
    }
}
