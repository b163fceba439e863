/*
 * Models the plot in two states: Hill, a fenced mound with rocks and trees, and Yard, a concrete
 * floor with rails for the gantry. HeightAt gives the mound's shape both to Turf, which draws the
 * surface, and to Outcrop, which stands things on it, so the two stay in step. Floor and Fittings
 * take the rail spacing from PitGantry. Parts that should cast no shadow are nodes of their own,
 * because the material is set on a whole mesh.
 */
namespace Pithead.Content;

/// <summary>The first world's small area before and after it is bought. Both are centred on their pivot.</summary>
public static class PitQuarry
{
    private const float Width = 90;
    private const float Length = 150;

    /// <summary>A fenced green hill with coal showing through.</summary>
    public static Node Hill(Node parent)
    {
        Node hill = parent.AddPart("Hill", Outcrop).Still();
        // The fence stands at 40 and 64 from the middle, so the sand shows 2 beyond it on every
        // side.
        hill.AddPart("Verge", static mesh => mesh.Box(84, 0.12f, 132, Palette.Sand))
            .Get<MeshView>().Material = Material.NoShadow;
        return hill;
    }

    /// <summary>The yard that the gantry runs in.</summary>
    public static Node Yard(Node parent, float floorHeight)
    {
        Node yard = parent.AddPart("Yard", Floor, floorHeight);
        yard.Get<MeshView>().Material = Material.NoShadow;
        // Kept apart from the floor so that the floor's shadowless material does not apply to it.
        yard.AddPart("Fittings", Fittings).Still();
        return yard;
    }

    private static void Outcrop(MeshBuilder mesh)
    {
        Turf(mesh);
        // The fixed seed gives the same hill each time. The draws happen in sequence, so adding a
        // crag or another draw changes the rocks that come after it.
        var dice = new Dice(9);
        (float X, float Z, float Radius)[] crags =
            [(-19, -22, 9), (-5, -36, 8), (-23, 4, 7.5f), (12, -38, 6), (-18, 32, 6), (6, 26, 7), (21, -14, 6.5f)];
        foreach ((float x, float z, float radius) in crags)
        {
            OnHill(x, z).Rock(radius, (int)z, Palette.Coal);
            for (int i = 0; i < 3; i++)
            {
                OnHill(x + dice.Range(-9, 9), z - dice.Range(3, 10)).Rock(radius * dice.Range(0.3f, 0.55f), i, Palette.Coal);
            }
        }

        foreach ((int x, int z) in (ReadOnlySpan<(int, int)>)[(20, 40), (-2, 52), (29, 14), (-31, 52), (32, 54), (32, -50)])
        {
            OnHill(x, z).Tree(x, Palette.Leaf);
            OnHill(x - 4, z - 8).Bush(2.6f, z);
        }

        mesh.At(-30, 0, -56).Yaw(20).Crate(4);
        mesh.At(-24, 0, -57).Row(2, 2.6f, 0, 1).Barrel(Palette.Red);

        const float HalfWidth = 40, HalfLength = 64;
        Fence(mesh.Across(2, 2 * HalfWidth), 2 * HalfLength);
        Fence(mesh.At(0, 0, HalfLength).Yaw(90), 2 * HalfWidth);
        // Two lengths of 32 centred on ±24 cover 8 to 40 on each side and leave a gap of 16 for
        // the gate, whose posts stand at ±7.5.
        Fence(mesh.At(0, 0, -HalfLength).Across(2, 48).Yaw(90), 32);
        MeshBuilder gate = mesh.At(0, 0, -HalfLength);
        gate.Across(2, 15).Box(1.4f, 6.5f, 1.4f, Palette.White, 0.3f);
        gate.Up(3).Box(15, 2.4f, 0.6f, Palette.White);
        gate.At(0, 3.2f, -0.3f).HazardStripes(13.6f, 2);

        // The height falls to -0.5 at the hill's edge, so it is held at zero to keep things from
        // sinking into the flat ground.
        MeshBuilder OnHill(float x, float z) => mesh.At(x, Math.Max(HeightAt(x, z), 0), z);
    }

    /// <summary>A round top that dips under the ground just inside the fence.</summary>
    private static float HeightAt(float x, float z) =>
        8.5f * (1 + MathF.Cos(MathF.PI * Math.Min(MathF.Pow(new Vector2(x / 40, z / 62).Length(), 1.4f), 1))) - 0.5f;

    private static void Turf(MeshBuilder mesh)
    {
        const int Rings = 6, Spokes = 18;
        Color[] greens = Color.Hex(0x79B852).Facets(0.04f);
        var dice = new Dice(4);
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                mesh.Facet(Knot(ring, spoke), Knot(ring + 1, spoke), Knot(ring + 1, spoke + 1), dice.Pick(greens));
                // In the middle ring the inner knots all fall on one point, so the second triangle
                // would have no area.
                if (ring > 0)
                {
                    mesh.Facet(Knot(ring, spoke), Knot(ring + 1, spoke + 1), Knot(ring, spoke + 1), dice.Pick(greens));
                }
            }
        }

        static Vector3 Knot(int ring, int spoke)
        {
            // Each ring is turned back by half a spoke against the one inside it, which staggers
            // the facets.
            float angle = (spoke - ring / 2f) * MathF.Tau / Spokes;
            // Neighbouring triangles ask for the same knot separately, so the jitter is seeded by
            // the knot and comes out equal each time. The remainder makes spoke 18 match spoke 0
            // and closes the ring; the step of 40 keeps the rings' seeds apart.
            float reach = ring * (1 + new Dice(ring * 40 + spoke % Spokes).Range(-0.06f, 0.06f)) / Rings;
            (float x, float z) = (38 * reach * MathF.Sin(angle), 59 * reach * MathF.Cos(angle));
            return new Vector3(x, HeightAt(x, z), z);
        }
    }

    private static void Fence(MeshBuilder mesh, float length)
    {
        const float PostSpacing = 8;
        // One post more than there are gaps: 128 long gives 17 posts. A length that is not a
        // multiple of 8 would leave the end posts short of the rails' ends.
        mesh.Along((int)(length / PostSpacing) + 1, PostSpacing).Box(1.1f, 4.4f, 1.1f, Palette.Timber);
        mesh.Up(1.4f).Row(2, 0, 1.7f, 0).Box(0.45f, 0.9f, length, Palette.Plank);
    }

    private static void Floor(MeshBuilder mesh, float height)
    {
        // 0.1 lower than the rock bed, so their tops never share a plane. The tracks start from
        // this lower level.
        mesh.Box(Width, height - 0.1f, Length, Palette.Concrete, 0.3f);
        mesh.At(0, 0, 1).Box(BigCoal.Width + 6, height, Length - 20, Palette.Rock);
        mesh.At(0, height, 1).Across(8, 8).Plate(2.4f, Length - 28, Palette.Rock.Shade(0.93f));
        // Spaced by the gantry's own constant, so the rails stay under its legs if that changes.
        MeshBuilder tracks = mesh.At(0, height - 0.1f, 5).Across(2, 2 * PitGantry.RailOffset);
        tracks.Plate(6.4f, Length - 12, Palette.Steel);
        tracks.Up(0.05f).Along(34, 4).Plate(5.4f, 1.5f, Palette.Timber);
        tracks.Box(1.6f, 0.5f, Length - 13, Palette.Chrome);
    }

    private static void Fittings(MeshBuilder mesh)
    {
        // The rails end at z 73.5, inside these blocks, which reach from 71.8 to 74.2.
        MeshBuilder buffers = mesh.At(0, 0.4f, Length / 2 - 2).Across(2, 2 * PitGantry.RailOffset);
        buffers.Box(5, 3.6f, 2.4f, Palette.Red, 0.4f);
        buffers.At(0, 1.2f, -1.2f).HazardStripes(4.2f, 1.6f);

        MeshBuilder hut = mesh.At(-33, 0.4f, -69.5f);
        hut.Box(13, 6, 8, Palette.Cream);
        hut.Up(6).GableRoof(13, 3, 8, Palette.Roof, Palette.Cream);
        hut.At(-3, 0, -4).Door(2.8f, 4.6f, Palette.Timber, Palette.White);
        hut.At(2.6f, 2, -4).Window(3.4f, 2.6f, Palette.White);
        hut.Up(2).Wall(Side.West, 6.5f).Window(3, 2.6f, Palette.White);
        mesh.At(-23.5f, 0.4f, -72).Row(2, 0.6f, 0, 2.8f).Barrel(Palette.Red);
        // At x -47 the lamps stand 2 outside the slab, hence on the ground at zero and not at 0.4
        // like the rest.
        mesh.At(-Width / 2 - 2, 0, 0).Along(4, 40).Yaw(-90).LampPost(14);
    }
}
