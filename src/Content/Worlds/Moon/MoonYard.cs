namespace Pithead.Content;

/// <summary>
/// The moon's forklift yard as it is worked, laid out as the pit's: stores where no forklift flies, and more in the lanes of the
/// piles still to be opened, which the world clears when a pile opens. Nothing stands on the lanes of an open pile, nor by the track.
/// </summary>
public static class MoonYard
{
    private static readonly Color Scorch = Color.Hex(0x505178);
    private static readonly Color DarkScorch = Color.Hex(0x44446A);

    /// <summary>
    /// What stays at every rank: in the yard's south-west corner, clear of the air lift that lands the forklifts and of their road
    /// from it; along the yard's east edge; and the scorch marks.
    /// </summary>
    public static void Draw(Landscape land)
    {
        land.Place(-47.5f, -201, 3, 4).Supplies(3, Palette.Glow);
        land.Place(-47.5f, -207.5f, 3, -3).GasBottles(Palette.Glow, MoonParts.Safety);
        land.Place(-47.5f, -214, 3, -6).SkidStack(4);

        land.Place(80, -168, 6, 90).Pod(Palette.Glow);
        land.Place(80, -182, 4).Tank(2.2f, MoonParts.Safety);
        land.Place(80, -204, 3, 5).Supplies(3, MoonParts.Safety);
        land.Place(80, -210.5f, 3, -4).GasBottles(MoonParts.Pink, Palette.Glow);
        land.Place(80, -219, 3, 90).SolarRack();

        // The forklifts' engines blacken the deck where they hover and wait.
        PitYard.Stains(land, Scorch, DarkScorch);
    }

    /// <summary>
    /// The stores in the lanes of one pile, about the pile's place; none for the first, which is open from the start. The last pile's
    /// reach further south, as no other pile's forklifts fly that far east.
    /// </summary>
    public static void Lane(MeshBuilder mesh, int pile)
    {
        switch (pile)
        {
            case 1:
                mesh.At(-7, 0, -22).Yaw(3).Supplies(3, Palette.Glow);
                mesh.At(-7, 0, -27.5f).Yaw(-4).GasBottles(Palette.Glow, MoonParts.Safety);
                mesh.At(-7, 0, -33).Yaw(2).Supplies(2, MoonParts.Safety);
                mesh.At(4, 0, -28).Yaw(90).Pod(MoonParts.Safety);
                mesh.At(-6, 0, -45).Yaw(80).CableReel(Palette.Glow);
                mesh.At(0, 0, -44).Yaw(-5).SkidStack(4);
                mesh.At(7, 0, -45).Tank(2.2f, Palette.Glow);
                mesh.At(-1, 0, -51).Yaw(-3).GasBottles(MoonParts.Safety, MoonParts.Pink);
                mesh.At(6, 0, -52).Yaw(15).Cargo(2.6f, Palette.Glow);
                mesh.At(1, 0, -57.5f).Yaw(6).Supplies(1, MoonParts.Safety);
                mesh.At(7, 0, -58.5f).Yaw(-8).GasBottles(Palette.Glow, Palette.Glow);
                break;
            case 2:
                mesh.At(-7, 0, -24).Yaw(-2).Supplies(3, MoonParts.Safety);
                mesh.At(0, 0, -25).SolarRack();
                mesh.At(7, 0, -24).Yaw(10).SolarRack();
                mesh.At(-7, 0, -36).Yaw(-3).Supplies(2, Palette.Glow);
                mesh.At(-1.5f, 0, -36).Yaw(5).GasBottles(Palette.Glow, MoonParts.Pink);
                mesh.At(4.5f, 0, -36).Yaw(-2).Supplies(3, Palette.Glow);
                mesh.At(-6, 0, -49).Yaw(100).CableReel(MoonParts.Safety);
                mesh.At(0, 0, -48).Yaw(-20).Cargo(2.6f, MoonParts.Safety);
                mesh.At(7, 0, -48).Tank(2.2f, MoonParts.Pink);
                mesh.At(-7, 0, -59).Yaw(-4).Supplies(2, MoonParts.Safety);
                mesh.At(0, 0, -58).Yaw(6).SkidStack(5);
                mesh.At(7, 0, -59).Yaw(30).GasBottles(MoonParts.Safety, Palette.Glow);
                mesh.At(-3, 0, -69).Pod(Palette.Glow);
                mesh.At(8, 0, -70).Yaw(-10).CableReel(Palette.Glow);
                break;
        }
    }
}
