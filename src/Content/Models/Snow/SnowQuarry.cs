/*
 * Builds the still models for the mine's small area and draws the drone's pad. Glacier and Floor
 * each add a part to the parent, Floor by way of Apron with the wanted height. Pad adds no node:
 * it draws into a mesh that the caller supplies.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The snow mine's small area before and after it is bought. Both are centred on their pivot.</summary>
public static class SnowQuarry
{
    private const float Radius = CoalDiscs.Radius + 7;

    /// <summary>A fenced snow hill, with coal and ice showing through.</summary>
    public static Node Glacier(Node parent) => parent.AddPart("Glacier", static mesh =>
    {
        mesh.Heap(74, 17, 74, 0.6f, seed: 4, [Fresh, Palette.Snow, Palette.Snow, Color.Hex(0xDCE9F5)], sides: 13, rings: 4);
        for (int i = 0; i < 9; i++)
        {
            // A fresh Dice for each spot keeps its draws apart from the others', so a change to
            // one spot leaves the rest alone. Spots 1, 4 and 7 get ice.
            var dice = new Dice(i);
            MeshBuilder spot = mesh.Yaw(i * 41 + 150).At(0, dice.Range(8, 10), dice.Range(25, 30));
            if (i % 3 == 1)
            {
                spot.Up(-1).Scaled(1.6f).IceShards(i);
            }
            else
            {
                spot.Rock(dice.Range(6.5f, 9), i, Palette.Coal);
                spot.At(4, -6, 9).Rock(dice.Range(2.5f, 3.5f), i + 9, Palette.Coal);
            }
        }

        mesh.At(12, 12, 14).Fir(1);
        mesh.At(-4, 12, 19).Scaled(0.8f).Fir(2);
        MeshBuilder fence = mesh.Around(28).At(0, 0, Radius - 2);
        // Rails are 10 long and centred, so a post at x = 5 stands where one ends.
        fence.At(5, 0, 0).Box(1.1f, 4.6f, 1.1f, Palette.Timber);
        fence.Up(1.4f).Box(10, 0.9f, 0.45f, Palette.Plank);
        fence.Up(3.1f).Box(10, 0.9f, 0.45f, Palette.Red);
    }).Still();

    /// <summary>The round floor that the discs lie on, with a kerb and lanterns.</summary>
    public static Node Floor(Node parent, float height) => parent.AddPart("Floor", Apron, height).Still();

    /// <summary>The drone's pad, level with the ground.</summary>
    public static void Pad(MeshBuilder mesh)
    {
        // Each smaller disc is 0.07 taller than the one round it, which leaves the wider ones
        // showing as rings and keeps their tops out of one plane.
        mesh.Cylinder(14.5f, 0.25f, Stone, 8);
        mesh.Cylinder(13, 0.32f, Color.Hex(0xFF7A2E), 8);
        mesh.Cylinder(12, 0.39f, Palette.Slate, 8);
        mesh.Up(0.39f).Across(2, 7).Plate(1.8f, 11, Palette.White);
        mesh.Up(0.39f).Plate(5.2f, 1.8f, Palette.White);
        mesh.Yaw(22.5f).Around(8).At(0, 0.2f, 13.8f).Lathe(5, [Palette.Iron, Palette.Lantern], (0.7f, 0), (0.6f, 0.8f), (0, 1.7f));
    }

    private static void Apron(MeshBuilder mesh, float height)
    {
        mesh.Cylinder(Radius, height - 0.2f, Stone, 36);
        mesh.Cylinder(CoalDiscs.Radius + 1.5f, height, Color.Hex(0x8FB4D6), 36);
        mesh.Around(18).At(0, 0, Radius - 0.6f).Box(8.2f, 1.7f, 1.5f, Palette.Red, 0.3f);
        // Eighteen pieces stand 20 degrees apart, so turning the white ones by 10 sets them
        // between the red.
        mesh.Yaw(10).Around(18).At(0, 0, Radius - 0.6f).Box(8.2f, 1.7f, 1.5f, Palette.White, 0.3f);
        mesh.Yaw(8).Around(6).At(0, 0, Radius + 2).LanternPost();
    }
}
