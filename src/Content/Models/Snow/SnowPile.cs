/*
 * Builds a pile's surroundings for one rank as a single still part. Build passes Crib and the rank
 * to AddPart; Crib lays the ground, coal, walls and gateposts, then has Hut and Gallery draw into
 * the same mesh. Hut and gallery take their places from PitPile.Inlet and PitPile.Spout and follow
 * those points, while the crib is sized by the constants here. Rank sets the sizes, and switches
 * logs to stone at 3 and stone to white and gold at Livery.Ranks.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>A pile's crib of logs or stone, with a hut on stilts behind it and a covered gallery out to the spout.</summary>
public static class SnowPile
{
    /// <summary>
    /// The walls stand on these lines. The side walls' centre and length and the gateposts' z are
    /// plain numbers fitted to them, so a change here has to be carried over by hand.
    /// </summary>
    private const float HalfWidth = 11.8f;
    private const float BackWall = 10.8f;

    public static Node Build(Node parent, int rank) => parent.AddPart($"Rank{rank}", Crib, rank).Still();

    private static void Crib(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.Box(2 * HalfWidth + 1, 0.15f, 2 * BackWall + 1.5f, Color.Hex(0x7F8AA0));
        var dice = new Dice(rank);
        for (int lump = 0; lump < 6; lump++)
        {
            mesh.Yaw(lump * 61).At(0, 0.3f, dice.Range(4, 10)).Rock(dice.Range(0.5f, 0.9f), lump, Palette.Coal);
        }

        Wall(mesh.At(0, 0, BackWall), 2 * HalfWidth, rank);
        // Yaw turns the wall's x to run along z. Centred on z = 1 and 19.6 long, it spans -8.8 to
        // 10.8, from the gatepost to BackWall.
        Wall(mesh.BothSides().At(HalfWidth, 0, 1).Yaw(90), 19.6f, rank);

        float post = 3.6f + 0.6f * rank;
        MeshBuilder gateposts = mesh.BothSides().At(HalfWidth, 0, -9.4f);
        gateposts.Box(2.4f, post, 2.4f, livery.Accent, 0.3f);
        if (rank >= 3)
        {
            gateposts.Up(post).Scaled(0.8f).LanternPost(0.5f);
        }
        else
        {
            gateposts.Up(post).SnowCover(2.5f, 2.5f);
        }

        if (rank == Livery.Ranks)
        {
            mesh.At(0, 5, BackWall).Across(2, 2 * HalfWidth).Flag(9, Palette.Red);
        }

        Hut(mesh.At(0, 0, PitPile.Inlet.Z - 1), livery, rank);
        Gallery(mesh, livery, rank);
    }

    /// <summary>Along x.</summary>
    private static void Wall(MeshBuilder mesh, float length, int rank)
    {
        float height;
        if (rank < 3)
        {
            height = 1.5f * (rank + 1);
            mesh.Up(0.8f).Row(rank + 1, 0, 1.5f, 0).Drum(0.9f, length + 2, Larch, 6);
        }
        else
        {
            Livery livery = Livery.Of(rank);
            // The body stops 0.9 short and the coping makes it up: at rank 3, 3.2 + 0.9 = 4.1,
            // where the snow goes on.
            height = 2.6f + 0.5f * rank;
            mesh.Box(length, height - 0.9f, 1.7f, rank == Livery.Ranks ? Palette.White : Stone);
            mesh.Up(height - 0.9f).Box(length + 0.4f, 0.9f, 2.3f, livery.Accent);
            mesh.Across(rank, length / rank).Taper(1.5f, height - 0.9f, 3.4f, 1.5f, 2, rank == Livery.Ranks ? Palette.Gold : Stone.Shade(1.2f));
        }

        mesh.Up(height).SnowCover(length - 3, 1.5f, 0.6f);
    }

    private static void Hut(MeshBuilder mesh, Livery livery, int rank)
    {
        float width = 6 + 0.6f * rank;
        Color boards = rank < 3 ? Larch : rank == Livery.Ranks ? Palette.White : Barn;
        mesh.Corners(width / 2 - 0.7f, 2).Box(1, 7, 1, Palette.Timber);
        mesh.Up(6.6f).Box(width + 1, 0.6f, 6.4f, Palette.Timber);
        mesh.Up(7.2f).Box(width, 5.6f, 5.4f, boards);
        mesh.Up(9).Wall(Side.West, width / 2).WarmWindow(2.2f, 2.3f);
        mesh.Up(12.8f).SnowyRoof(width, 2.6f, 5.4f, livery.Accent, boards, 0.8f);
        mesh.Up(15).Cylinder(0.35f, 7, Palette.Timber, 5);
        if (rank >= 4)
        {
            MeshBuilder bins = mesh.BothSides().At(8.4f, 0, 1);
            bins.Cylinder(2.5f, 3 + rank, Palette.Plank, 8);
            bins.Up(3 + rank).Lathe(8, [livery.Accent, Fresh], (3.1f, 0), (1.9f, 1.3f), (0, 3));
        }
    }

    private static void Gallery(MeshBuilder mesh, Livery livery, int rank)
    {
        Vector3 head = PitPile.Spout + new Vector3(0, 1.6f, 0);
        // The root lies 2.4 in front of the hut's centre and the hut is 5.4 deep, so the gallery
        // starts 0.3 inside its wall and leaves no gap.
        var root = new Vector3(0, 9.4f, PitPile.Inlet.Z - 3.4f);
        float length = Vector3.Distance(root, head);
        // Aimed lays z along the line from root to head; half the length forward is its middle, so
        // centred boxes reach both ends.
        MeshBuilder run = mesh.Aimed(root, head).At(0, 0, length / 2);
        run.Box(2.9f, 2.2f, length, rank < 3 ? Palette.Plank : livery.Main);
        run.Along(4, length / 4).Box(3.3f, 2.3f, 0.5f, rank < 3 ? Palette.Timber : livery.Trim);
        run.Up(2.2f).SnowCover(3.2f, length, 0.6f);
        mesh.At(PitPile.Spout).Lathe(4, [Palette.Iron, livery.Deep], (1.2f, 0), (2.7f, 1.7f), (2.7f, 4));
        mesh.At(PitPile.Spout).Up(4).Lathe(4, [livery.Accent, Fresh], (3.4f, 0), (2, 0.9f), (0, 2.2f));
    }
}
