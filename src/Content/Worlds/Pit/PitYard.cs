using static Pithead.Content.SitePlan;

namespace Pithead.Content;

/// <summary>
/// The forklift yard as it is worked: stores where no forklift drives, and more in the lanes of the piles still to be opened,
/// which the world clears when a pile opens. Nothing stands on the lanes of an open pile, nor by the track where the forklifts tip.
/// </summary>
public static class PitYard
{
    private static readonly Color Stain = Color.Hex(0x9D9A94);
    private static readonly Color DarkStain = Color.Hex(0x8A8781);

    /// <summary>What stays at every rank: between the forklifts' road from their shed and the first pile's lanes, and the oil stains.</summary>
    public static void Draw(Landscape land)
    {
        land.Place(-27, -177, 3, 4).Sacks(3);
        land.Place(-27, -183, 3, -3).Sacks(2);
        land.Place(-27, -194, 3, 8).Drums();
        land.Place(-27.5f, -203, 3, -6).PalletStack(4);

        // Where forklifts stand and wait, the paving has taken a drop or two.
        Stains(land, Stain, DarkStain);
    }

    /// <summary>Marks the paving where the forklifts stand and wait: at the heads and tails of the queues, and by the track.</summary>
    public static void Stains(Landscape land, Color stain, Color dark)
    {
        foreach (Vector3 pile in Piles)
        {
            Spill(pile.X, pile.Z - 20);
            Spill(pile.X + 1, pile.Z - 48);
        }

        Spill(-37, -190);
        Spill(8, -222);
        Spill(44, -228);

        void Spill(float x, float z)
        {
            land.Paint(Ground(x, z)).Pitch(90).Scaled(1.5f, 1, 1).Spot(1.3f, stain, 9);
            land.Paint(Ground(x + 1.6f, z - 1.1f)).Pitch(90).Spot(0.7f, dark, 7);
        }
    }

    /// <summary>The stores in the lanes of one pile, about the pile's place; none for the first, which is open from the start.</summary>
    public static void Lane(MeshBuilder mesh, int pile)
    {
        switch (pile)
        {
            case 1:
                mesh.At(-7, 0, -22).Yaw(3).Sacks(3);
                mesh.At(-7, 0, -27.5f).Yaw(-4).Sacks(3);
                mesh.At(-7, 0, -33).Yaw(2).Sacks(2);
                mesh.At(4, 0, -29).Yaw(-90).Store(Palette.Roof);
                mesh.At(-6, 0, -45).Yaw(10).Drums();
                mesh.At(0, 0, -46).Yaw(-5).PalletStack(4);
                mesh.At(6, 0, -50).Yaw(15).Crates();
                mesh.At(-6, 0, -57).Yaw(-8).Sacks(2);
                break;
            case 2:
                mesh.At(0, 0, -25).Stack(Color.Hex(0x3F8FD9), Palette.Navy);
                mesh.At(-7, 0, -36).Yaw(-3).Sacks(3);
                mesh.At(-2, 0, -36).Yaw(5).Sacks(2);
                mesh.At(3, 0, -36).Yaw(-2).Sacks(3);
                mesh.At(-6, 0, -49).Yaw(-12).Drums();
                mesh.At(5, 0, -48).Yaw(-20).Crates();
                mesh.At(0, 0, -58).Yaw(6).PalletStack(5);
                mesh.At(7, 0, -59).Yaw(30).Barrels(Palette.Hazard);
                break;
        }
    }
}
