/*
 * Build hangs the mine's landmark under a parent node: a still tower whose mesh Structure draws in
 * one go, and child nodes for what moves, namely two sheaves, a cage and smoke. Structure lays the
 * ground slab, then calls Tower and EngineHouse and strings the ropes between them. The moving and
 * still parts are separate meshes that meet by numbers alone, so the height, gap and house
 * constants must be used on both sides of each joint.
 */
namespace Pithead.Content;

/// <summary>The winding tower over the old shaft, with its engine house to the north: the mine's landmark.</summary>
public static class Headframe
{
    private const float DeckHeight = 31;
    private const float WheelRadius = 7;
    /// <summary>
    /// 31 + 7 + 1.5 = 39.5. A wheel's rim then reaches down to 32.5, half a unit clear of the deck,
    /// whose box is 1 thick and tops out at 32.
    /// </summary>
    private const float AxleHeight = DeckHeight + WheelRadius + 1.5f;
    private const float WheelGap = 6;
    private const float HouseZ = 31;

    private static readonly Color Frame = Color.Hex(0x1FA6A0);

    public static Node Build(Node parent)
    {
        Node tower = parent.AddPart("Headframe", Structure).Still();
        foreach (int side in (int[])[-1, 1])
        {
            // One cage goes down as the other comes up.
            tower.AddPart("Sheave", Sheave, new Vector3(side * WheelGap / 2, AxleHeight, 2))
                .Add<LoopTween>().Spin(new Vector3(side * 360, 0, 0), 6);
        }

        tower.AddPart("Cage", Cage, new Vector3(0, 7, -1.5f)).Add<LoopTween>().Bob(new Vector3(0, 17, 0), 12);
        // The smoke starts just above the engine house chimney: the house stands at 0.4, its
        // chimney at 10 and is 9 high, which makes 19.4, at x -5 and z HouseZ + 4. Move one and
        // the other must follow.
        Smoke.Add(tower, new Vector3(-5, 19.5f, HouseZ + 4), 0.6f);
        return tower;
    }

    private static void Sheave(MeshBuilder mesh)
    {
        const int Segments = 16;
        // Sixteen flat blocks make the rim. A closed ring of that radius needs sides of 2 * 7 *
        // tan(11.25°) = 2.785; the arc gives 2.749, and the extra 0.05 closes the gaps.
        mesh.AroundAxle(Segments).Up(WheelRadius - 1.1f).Box(1.2f, 1.1f, WheelRadius * MathF.Tau / Segments + 0.05f, Palette.Hazard);
        mesh.AroundAxle(8).Sleeve(0.5f, WheelRadius - 0.8f, 0.55f, Palette.White);
        mesh.Drum(1.4f, 1.8f, Palette.Red, 8);
    }

    private static void Cage(MeshBuilder mesh)
    {
        mesh.Row(2, 0, 4.6f, 0).Box(5, 0.7f, 4.6f, Palette.Hazard);
        mesh.Corners(2.2f, 2).Sleeve(0.5f, 4.6f, 0.5f, Palette.Hazard);
        mesh.Up(0.7f).Box(4.4f, 1.8f, 4, Palette.Iron);
    }

    private static void Structure(MeshBuilder mesh)
    {
        mesh.At(0, -0.1f, 15).Box(24, 0.5f, 54, Palette.Concrete, 0.2f);
        Tower(mesh);
        EngineHouse(mesh.At(0, 0.4f, HouseZ));
        // The ropes lie at x -3 and 3, in line with the sheaves. They leave at 4 above and 5.4
        // behind the axle, 6.7 from it and so just inside the rim, and end at z 26, behind the
        // house's front wall at 23.5.
        mesh.Across(2, WheelGap).Beam(new(0, AxleHeight + 4, 7.4f), new(0, 13, HouseZ - 5), 0.3f, Palette.Tyre);
    }

    private static void Tower(MeshBuilder mesh)
    {
        const int Storeys = 3;
        const float Plinth = 6;
        mesh.Box(16, Plinth, 16, Palette.Brick);
        mesh.Up(Plinth).Tray(17, 1, 17, 1.2f, 0, Palette.Cream, Palette.Cream, Palette.Iron);
        mesh.Up(0.4f).Wall(Side.South, 8).Door(5, 4.6f, Palette.Navy, Palette.Cream);
        mesh.Up(2.2f).Wall(Side.West, 8).Across(2, 7).Window(3, 2.4f, Palette.Cream);

        MeshBuilder faces = mesh.Around(4);
        // Leg gives points on the south face, and the four turns of faces repeat them, so one leg
        // drawn here makes all four corners.
        faces.Beam(Leg(0, 1), Leg(Storeys, 1), 1.4f, Frame);
        for (int storey = 0; storey < Storeys; storey++)
        {
            faces.BothSides().Beam(Leg(storey, 1), Leg(storey + 1, -1), 0.55f, Palette.White);
            faces.Beam(Leg(storey + 1, -1), Leg(storey + 1, 1), 0.9f, Frame);
        }

        // The backstays take the pull of the ropes.
        mesh.BothSides().Beam(new(5, DeckHeight, 5), new(8.5f, 0, 21), 1.5f, Frame);
        mesh.BothSides().At(8.5f, 0, 21).Box(3, 1.8f, 3.4f, Palette.Cream);
        // The tie meets the backstays at their middle: halfway from (5, 5) to (8.5, 21) in x and z
        // is (6.75, 13), and 13.5 is twice 6.75.
        mesh.At(0, DeckHeight / 2, 13).Box(13.5f, 0.9f, 0.9f, Frame);

        MeshBuilder deck = mesh.At(0, DeckHeight, 1.5f);
        deck.Box(14, 1, 17, Frame.Shade(0.85f), 0.2f);
        deck.Up(1).Plate(12.4f, 15.4f, Palette.Cream);
        deck.Up(1).Railing(2.2f, Palette.White, new(-6.6f, 0, 8), new(-6.6f, 0, -8), new(6.6f, 0, -8), new(6.6f, 0, 8));
        // The deck's origin is at z 1.5, so these trestles peak at z 2 and at 31 + 1 + 7.5 = 39.5,
        // exactly on the axle. They stand at x -4.9, 0 and 4.9, which leaves the wheels at -3 and
        // 3 room to turn.
        deck.At(0, 1, 0.5f).Across(3, 4.9f).BothEnds().Beam(new(0, 0, 4), new(0, WheelRadius + 0.5f, 0), 0.8f, Frame);
        mesh.At(0, AxleHeight, 2).Drum(0.6f, 11, Palette.Iron, 6);
        deck.At(6.2f, 1, 7.6f).Flag(15, Palette.Red);
        mesh.At(0, DeckHeight - 2.4f, -7.4f).Emblem(3.6f);

        static Vector3 Leg(int storey, int side)
        {
            // The cast keeps the division from being a whole-number one. Storey 1 of 3 gives a
            // third, so a half width of 6.33 at height 14.33.
            float rise = storey / (float)Storeys;
            float half = float.Lerp(7, 5, rise);
            return new Vector3(side * half, float.Lerp(Plinth, DeckHeight, rise), -half);
        }
    }

    private static void EngineHouse(MeshBuilder mesh)
    {
        mesh.Box(19, 9, 15, Palette.Brick);
        mesh.Box(19.5f, 1.4f, 15.5f, Palette.Cream);
        mesh.Up(9).Yaw(90).GableRoof(15, 5.5f, 19, Color.Hex(0xE58247), Palette.Brick);
        mesh.Up(3).Wall(Side.West, 9.5f).Across(3, 4.6f).Window(2.4f, 4.2f, Palette.Cream);
        mesh.Wall(Side.South, 7.8f).Door(4, 6, Frame, Palette.Cream);
        mesh.At(-5, 10, 4).Chimney(1.3f, 9, Palette.Brick, Palette.Cream);
        mesh.Up(10.8f).Wall(Side.South, 7.5f).Spot(1.6f, Palette.Cream);
    }
}
