/*
 * Draws the moon's loose scenery and its vehicles onto a mesh. The scattered things take a Dice,
 * pick one of a few seeded variants through Variant and stamp it at a random scale, so many copies
 * differ while few shapes are built. A variant's shape depends on its seed alone; what differs
 * from copy to copy belongs in the scale. Rover, Lander and Walkway use no dice and draw directly.
 */
namespace Pithead.Content;

/// <summary>The things that lie about on the moon. The scattered ones come in a few shared variants.</summary>
public static class MoonProps
{
    private const int Variants = 4;

    private static readonly Color[] Stone = [.. Palette.Crater.Facets(0.1f), Color.Hex(0x847EA6)];

    /// <summary>
    /// The scale is drawn before the variant, both from the caller's dice, so swapping them would
    /// change the scenery that a given seed produces.
    /// </summary>
    public static void Crater(MeshBuilder mesh, Dice dice, float radius) =>
        mesh.Scaled(radius * dice.Range(0.7f, 1)).Stamp(Meshes.Of(UnitCrater, Variant(dice)));

    public static void Boulders(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(0.7f, 1.5f)).Stamp(Meshes.Of(
        static (rocks, seed) =>
        {
            rocks.Up(1.2f).Rock(2.8f, seed, Stone);
            // Adding 9 gives the small rock a seed that no large one uses, as those run from 0 to
            // 3.
            rocks.At(3.2f, 0.5f, 1).Rock(1.4f, seed + 9, Stone);
        },
        Variant(dice)));

    public static void Pebble(MeshBuilder mesh, Dice dice) =>
        mesh.Scaled(dice.Range(0.7f, 1.4f)).Stamp(Meshes.Of(static rock => rock.Cone(1.2f, 1, Palette.Crater, 4)));

    public static void Crystals(MeshBuilder mesh, Dice dice) => mesh.Scaled(dice.Range(0.6f, 1.35f)).Stamp(
        Meshes.Of(static (cluster, seed) => cluster.Crystals(10, seed, seed == 0 ? MoonParts.Pink : Palette.Glow, 3), Variant(dice)));

    /// <summary>A six-wheeled buggy that faces +z.</summary>
    public static void Rover(MeshBuilder mesh, Color accent)
    {
        // The wheel centres are as high as the wheels' radius, so they touch the ground.
        mesh.BothSides().At(2.9f, 1.3f, 0).Along(3, 3.1f).Wheel(1.3f, 1.2f, Palette.Chrome);
        mesh.Up(1.6f).Box(4.6f, 1.9f, 9.4f, Palette.Hull, 0.6f);
        mesh.At(0, 3.5f, 2).Canopy(3.4f, 2, 3.8f, accent);
        mesh.At(0, 3.5f, -2.4f).Box(3.6f, 1.2f, 3.2f, accent, 0.3f);
        mesh.At(0, 4.7f, -2.4f).Dish(1.5f, accent);
    }

    /// <summary>The four-legged lander of the first visitors.</summary>
    public static void Lander(MeshBuilder mesh)
    {
        mesh.Up(3.4f).Lathe(
            8, [Palette.Iron, Palette.Gold, Palette.Hull], (2, 0), (5.4f, 1.4f), (5.4f, 5), (4.2f, 5.4f), (4, 9), (2, 11.4f));
        mesh.Up(9.6f).Around(4).At(0, 0, -3.85f).Panel(2, 1.8f, Palette.Glass);
        // The struts end above the middle of the foot pads on the next line: both use the same
        // turn and a distance of 9, and have to change together.
        mesh.Yaw(45).Around(4).Beam(new(0, 6.5f, 4.6f), new(0, 0.4f, 9), 0.7f, Palette.Chrome);
        mesh.Yaw(45).Around(4).At(0, 0, 9).Cone(1.6f, 0.7f, Palette.Gold, 6, 0.7f);
        mesh.Up(14.6f).Aerial(4);
    }

    /// <summary>A ribbed walkway between two buildings.</summary>
    public static void Walkway(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Aimed points +z from one end to the other, and the step to half the length centres the
        // tube. Drums lie along x, hence the quarter turns below.
        MeshBuilder run = mesh.Aimed(from, to).At(0, 1.6f, length / 2);
        run.Yaw(90).Drum(2.5f, length, Palette.Hull, 8);
        // One rib for each full 6 of length: 20 gives 3, centred on the tube.
        run.Along((int)(length / 6), 6).Yaw(90).Drum(2.8f, 1, MoonParts.Plating, 8);
    }

    /// <summary>
    /// Turns a draw into a seed by cutting off the fraction: 0.6 * 4 = 2.4 gives variant 2.
    /// </summary>
    private static int Variant(Dice dice) => (int)(dice.Next() * Variants);

    private static void UnitCrater(MeshBuilder mesh, int seed)
    {
        const int Sides = 11;
        var dice = new Dice(seed);
        Vector3[] foot = Ring(1, 0), rim = Ring(0.76f, 0.15f), floor = Ring(0.52f, 0.012f);
        mesh.Band(foot, rim, Palette.MoonDust.Shade(1.06f).Facets(0.03f), dice);
        mesh.Band(rim, floor, Palette.Crater.Shade(1.08f).Facets(0.04f), dice);
        for (int i = 0; i < Sides; i++)
        {
            mesh.Facet(floor[i], floor[(i + 1) % Sides], floor[0].WithX(0).WithZ(0), Palette.Crater);
        }

        // The jitter scales the whole point, so a rim point that moves out also rises, while the
        // foot stays at height 0.
        Vector3[] Ring(float radius, float height) =>
            [.. Curves.Oval(0, 0, radius, radius, 0, Sides).Select(point => point.WithY(height) * dice.Range(0.93f, 1.07f))];
    }

    /// <summary>Stretches facets between two closed rings of equally many points.</summary>
    public static void Band(this MeshBuilder mesh, Vector3[] first, Vector3[] second, IReadOnlyList<Color> colors, Dice dice)
    {
        for (int i = 0; i < first.Length; i++)
        {
            // The last point wraps round to the first. The second ring is indexed by the first
            // one's length, so it must not be shorter. Each gap takes two colours from the dice.
            int next = (i + 1) % first.Length;
            mesh.Facet(first[i], first[next], second[next], dice.Pick(colors));
            mesh.Facet(first[i], second[next], second[i], dice.Pick(colors));
        }
    }
}
