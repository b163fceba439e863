/*
 * Builds a fixed scene: a truck loaded with coal on a road, with a coal yard, a fence, trees and
 * scattered plants around it. Build makes the ground and the dressing as two mesh parts, then adds
 * the heap, the truck and a camera from Studio. Scatter and colours come from Dice with constant
 * seeds, so the picture stays the same from run to run. That also means an extra roll changes
 * everything rolled after it.
 */
namespace Pithead.Content;

/// <summary>One truck on a dressed roadside: the picture that the rest of the game's art is held against.</summary>
public static class ShowcaseScene
{
    private const float RoadWidth = 15;
    private const float YardRadius = 15;
    private static readonly Vector3 Yard = new(19, 0, 23);

    [Scene("Showcase")]
    public static void Build(Node root)
    {
        root.AddPart("Ground", Ground).Get<MeshView>().Material = Material.NoShadow;
        root.AddPart("Dressing", Dressing).Still();
        PitPile.Heap(root, "Heap").LocalPosition = Yard with { Y = 7.5f };

        Node truck = root.AddChild("Truck", new Vector3(0, 0.1f, 0));
        truck.LocalEulerAngles = new Vector3(0, 180, 0);
        PitTruck.Build(truck, 3);
        PitTruck.Load(truck, "Coal");
        // AddCamera turns the camera first and then moves it back along its own forward direction,
        // so the focus, 3 above the road beside the truck, is in the middle of the view.
        Studio.AddCamera(root, new Vector3(0, 3, 0), 34);
    }

    private static void Ground(MeshBuilder mesh)
    {
        const int Reach = 16;
        const float Tile = 9;
        Color[] greens = Palette.Grass.Facets(0.02f);
        var dice = new Dice(1);
        for (int x = -Reach; x < Reach; x++)
        {
            for (int z = -Reach; z < Reach; z++)
            {
                mesh.Facet(Knot(x, z), Knot(x + 1, z), Knot(x + 1, z + 1), dice.Pick(greens));
                mesh.Facet(Knot(x, z), Knot(x + 1, z + 1), Knot(x, z + 1), dice.Pick(greens));
            }
        }

        // As long as the grass, 2 * 16 * 9 = 288, so the road never ends before it. The flat
        // layers need their small steps in height, grass at -0.15, sand at -0.1, road at 0 and
        // paint at 0.04, or they would flicker through each other. The 36 dashes at a step of 8
        // also make 288.
        const float Length = 2 * Reach * Tile;
        mesh.Up(-0.1f).Plate(RoadWidth + 5, Length, Palette.Sand);
        mesh.At(Yard).Up(-0.16f).Cylinder(YardRadius, 0.1f, Palette.Sand, 11);
        mesh.Plate(RoadWidth, Length, Palette.Road);
        mesh.Up(0.04f).Along(36, 8).Plate(0.6f, 4, Palette.Cream);
        mesh.Up(0.04f).Across(2, RoadWidth - 1.6f).Plate(0.35f, Length, Palette.Cream);

        // Seeds the shift from the knot's own indices, so every triangle that meets there gets the
        // same point and no cracks open. z stays within -16 to 16, so x * 101 + z differs for each
        // knot.
        static Vector3 Knot(int x, int z) => (new Vector3(x * Tile, 0, z * Tile) + new Dice(x * 101 + z).Offset(2.6f)) with { Y = -0.15f };
    }

    private static void Dressing(MeshBuilder mesh)
    {
        mesh.At(12.5f, 0, 12).Yaw(20).Crate(3.4f);
        mesh.At(16.4f, 0, 10.6f).Yaw(-12).Crate(2.6f);
        mesh.At(11.8f, 0, 32).Row(2, 2.4f, 0, 1.6f).Barrel(Palette.Red);
        mesh.At(10.5f, 0, -3).Along(5, 42).Yaw(90).LampPost();

        // 41 posts at a step of 5 span 200, which is the length of the rails; change them
        // together.
        MeshBuilder fence = mesh.At(-11.5f, 0, 0);
        fence.Along(41, 5).Box(0.8f, 3.2f, 0.8f, Palette.Timber);
        fence.Up(1).Row(2, 0, 1.2f, 0).Box(0.3f, 0.65f, 200, Palette.Plank);

        (float X, float Z)[] trees =
        [
            (-19, 14), (-21, -24), (-29, -38), (34, 38), (22, -8), (-17, 36),
            (30, 6), (17, 50), (-32, -6), (21, -30), (-42, -24), (44, 22),
        ];
        for (int i = 0; i < trees.Length; i++)
        {
            mesh.At(trees[i].X, 0, trees[i].Z).Scaled(0.8f + i % 3 * 0.1f).Tree(i, Palette.Leaf.Shade(1 + i % 2 * 0.14f));
        }

        // Even i goes left of the road and odd i right, at least 13 out, which clears the sand's
        // half width of 10. Spots within 16 of the yard's centre are skipped after their two
        // rolls, so fewer than 260 may be placed.
        var dice = new Dice(5);
        for (int i = 0; i < 260; i++)
        {
            var place = new Vector3((i % 2 * 2 - 1) * dice.Range(13, 70), 0, dice.Range(-80, 80));
            if (Vector3.Distance(place, Yard) < YardRadius + 1)
            {
                continue;
            }

            MeshBuilder spot = mesh.At(place);
            // Out of seven, one is a rock, one a bush, two are flowers and three are grass. Sides
            // alternate by two and kinds by seven, so each kind turns up on both sides.
            switch (i % 7)
            {
                case 0:
                    spot.Rock(dice.Range(0.9f, 2.2f), i, Palette.Concrete.Facets());
                    break;
                case 1:
                    spot.Bush(dice.Range(1.3f, 2.1f), i);
                    break;
                case 2 or 3:
                    MeshBuilder flowers = spot.Yaw(i * 40).Around(3).At(0, 0.3f, 0.9f);
                    flowers.Cylinder(0.5f, 0.1f, i % 3 == 0 ? Palette.Red : Palette.White, 5);
                    flowers.Cone(0.24f, 0.3f, Palette.Hazard, 5);
                    break;
                default:
                    spot.Yaw(i * 40).Around(3).At(0, 0, 0.2f).Pitch(22).Cone(0.3f, 1.5f, Palette.Leaf.Shade(1.1f), 3);
                    break;
            }
        }
    }
}
