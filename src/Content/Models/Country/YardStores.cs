namespace Pithead.Content;

/// <summary>What a forklift yard keeps about it: pallets, sacks of coal, drums, and a store. Each stands on the ground at its origin.</summary>
public static class YardStores
{
    private const float PalletSide = 4.4f;

    private static readonly Color Jute = Color.Hex(0xA5804F);
    private static readonly Color DarkJute = Color.Hex(0x8A6A42);

    /// <summary>The height of a pallet's deck, where its load stands.</summary>
    public const float PalletHeight = 0.67f;

    /// <summary>A bare pallet: three runners under a deck of slats.</summary>
    public static void Pallet(this MeshBuilder mesh) => mesh.Pallet(Palette.Timber, Palette.Plank);

    /// <summary>A pallet of other stuff than timber, such as the moon's metal skids.</summary>
    public static void Pallet(this MeshBuilder mesh, Color runners, Color slats)
    {
        mesh.Across(3, PalletSide * 0.42f).Box(0.7f, 0.45f, PalletSide, runners);
        mesh.Up(0.45f).Along(5, PalletSide * 0.21f).Box(PalletSide, 0.22f, 0.7f, slats);
    }

    /// <summary>A pallet of coal sacks, so many layers high, the top one leaving a gap where a sack has gone.</summary>
    public static void Sacks(this MeshBuilder mesh, int layers)
    {
        mesh.Pallet();
        for (int layer = 0; layer < layers; layer++)
        {
            // Each layer turned a quarter, as sacks are laid so that the stack holds.
            MeshBuilder tier = mesh.At(0, PalletHeight + layer * 1.05f, 0).Yaw(layer * 90);
            Color cloth = layer % 2 == 0 ? Jute : DarkJute;
            tier.At(-PalletSide * 0.24f, 0, 0).Along(2, PalletSide * 0.46f).Box(2, 1.05f, 1.9f, cloth, 0.4f);
            int right = layer == layers - 1 ? 1 : 2;
            tier.At(PalletSide * 0.24f, 0, -(right - 1) * PalletSide * 0.23f).Along(right, PalletSide * 0.46f).Box(2, 1.05f, 1.9f, cloth.Shade(0.94f), 0.4f);
        }

        // The coal that shows at a sack's open neck.
        mesh.At(-PalletSide * 0.24f, PalletHeight + layers * 1.05f, PalletSide * 0.23f).Heap(0.9f, 0.35f, 0.9f, 0, seed: 4, Palette.Coal, 6, 1);
    }

    /// <summary>Empty pallets stacked for the next load.</summary>
    public static void PalletStack(this MeshBuilder mesh, int count) => mesh.PalletStack(count, Palette.Timber, Palette.Plank);

    public static void PalletStack(this MeshBuilder mesh, int count, Color runners, Color slats)
    {
        for (int i = 0; i < count; i++)
        {
            mesh.At(0, i * PalletHeight, 0).Yaw((i % 3 - 1) * 4).Pallet(runners, slats);
        }
    }

    /// <summary>Oil drums on a pallet, one of them red.</summary>
    public static void Drums(this MeshBuilder mesh)
    {
        mesh.Pallet();
        MeshBuilder top = mesh.Up(PalletHeight);
        top.Corners(1.1f, 1.1f).Scaled(0.85f).Barrel(Palette.Navy);
        top.At(1.1f, 0, -1.1f).Scaled(0.85f).Barrel(Palette.Red);
    }

    /// <summary>A small store with an open front, and a rack of sacks inside.</summary>
    public static void Store(this MeshBuilder mesh, Color roof)
    {
        mesh.At(0, 0, 2.6f).Box(9, 5, 0.5f, Palette.Plank);
        mesh.BothSides().At(4.3f, 0, 0).Box(0.5f, 5, 5.7f, Palette.Plank.Shade(0.92f));
        mesh.BothSides().At(4.3f, 0, -2.6f).Box(0.7f, 5, 0.7f, Palette.Timber);
        mesh.Up(5).Pitch(-8).Box(10.4f, 0.5f, 7.4f, roof, 0.15f);
        mesh.Up(0.05f).Box(8, 0.1f, 5, Palette.Concrete.Shade(0.9f));
        mesh.At(-1.9f, 0, 0.2f).Scaled(0.8f).Sacks(2);
        mesh.At(2.2f, 0, 0.4f).Scaled(0.8f).PalletStack(3);
    }
}
