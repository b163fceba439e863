namespace Pithead.Content;

/// <summary>What the moon's forklift yard keeps about it, on metal skids. Each stands on the ground at its origin.</summary>
public static class MoonStores
{
    private const float Deck = YardStores.PalletHeight;

    /// <summary>A metal skid, the moon's pallet.</summary>
    public static void Skid(this MeshBuilder mesh) => mesh.Pallet(MoonParts.Deck, MoonParts.Plating);

    public static void SkidStack(this MeshBuilder mesh, int count) => mesh.PalletStack(count, MoonParts.Deck, MoonParts.Plating);

    /// <summary>Supply cases on a skid, so many layers high; the top layer is one case short.</summary>
    public static void Supplies(this MeshBuilder mesh, int layers, Color band)
    {
        mesh.Skid();
        for (int layer = 0; layer < layers; layer++)
        {
            MeshBuilder tier = mesh.At(0, Deck + layer * 1.7f, 0);
            int cases = layer == layers - 1 ? 1 : 2;
            MeshBuilder row = tier.At(layer % 2 == 0 ? 0 : 0.2f, 0, -(2 - cases) * 1.05f).Along(cases, 2.1f);
            row.Box(4, 1.6f, 1.9f, Palette.Hull, 0.25f);
            row.Up(0.55f).Box(4.08f, 0.4f, 1.98f, band);
        }
    }

    /// <summary>Gas bottles standing in a rack on a skid, their caps in the colours of what they hold.</summary>
    public static void GasBottles(this MeshBuilder mesh, Color first, Color second)
    {
        mesh.Skid();
        MeshBuilder floor = mesh.Up(Deck);
        for (int i = 0; i < 6; i++)
        {
            MeshBuilder bottle = floor.At((i % 3 - 1) * 1.35f, 0, (i / 3 - 0.5f) * 1.5f);
            bottle.Lathe(
                8, [Palette.Hull, Palette.Hull, i % 2 == 0 ? first : second, Palette.Steel],
                (0.6f, 0), (0.62f, 2.4f), (0.45f, 2.9f), (0.22f, 3.2f), (0.22f, 3.5f));
        }

        floor.Up(1.7f).BothEnds().At(0, 0, 1.45f).Box(4.2f, 0.3f, 0.2f, MoonParts.Deck);
        floor.BothSides().BothEnds().At(2, 0, 1.45f).Box(0.3f, 2, 0.3f, MoonParts.Deck);
    }

    /// <summary>A reel of cable standing on its rims, with an end hanging loose.</summary>
    public static void CableReel(this MeshBuilder mesh, Color cable)
    {
        const float Rim = 1.9f;
        MeshBuilder axle = mesh.Up(Rim);
        axle.BothSides().At(1.25f, 0, 0).Drum(Rim, 0.3f, MoonParts.Plating, 12);
        axle.Drum(1.45f, 2.2f, cable, 12);
        axle.Drum(0.4f, 3.1f, Palette.Steel, 6);
        mesh.Pipe(0.22f, cable, new(0.6f, 2.9f, -1.2f), new(0.9f, 1.2f, -2.2f), new(1.6f, 0.15f, -3.6f));
    }

    /// <summary>A frame of spare solar sheets stood on edge, one leaning against it.</summary>
    public static void SolarRack(this MeshBuilder mesh)
    {
        mesh.Skid();
        MeshBuilder floor = mesh.Up(Deck);
        floor.BothSides().At(2, 0, 0).Box(0.3f, 3.6f, 0.3f, MoonParts.Deck);
        floor.Up(3.4f).Box(4.3f, 0.3f, 0.3f, MoonParts.Deck);
        for (int i = 0; i < 4; i++)
        {
            MeshBuilder sheet = floor.At(0, 0, (i - 1.5f) * 0.55f).Pitch(-6 + i * 4);
            sheet.Box(3.7f, 3.2f, 0.14f, Palette.Hull);
            sheet.At(0, 0.2f, -0.08f).Across(2, 1.8f).Panel(1.6f, 2.8f, MoonParts.Solar);
        }
    }

    /// <summary>A pressurised store: a pod on cradles with a hatch at its end and an aerial, lying along x.</summary>
    public static void Pod(this MeshBuilder mesh, Color accent)
    {
        const float Radius = 2.5f, Length = 10;
        mesh.Module(Radius, Length, accent);
        MeshBuilder hatch = mesh.At(Length / 2, Radius * 1.15f, 0).Yaw(-90);
        hatch.Spot(1.3f, MoonParts.Deck, 10);
        hatch.Over().Spot(0.9f, accent, 10);
        mesh.At(-2, Radius * 2.25f, 0).Aerial(2.5f);
    }
}
