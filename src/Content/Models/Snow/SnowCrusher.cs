/*
 * Draws the snow mine's crusher. Build hands Mill and CraneTower to PitCrusher.Rig as the shapes
 * to use, then adds what this mine has of its own: the turning wheel and the chimney smoke. Mill
 * draws the main block and passes shifted builders to Hall, Chimney and Tower, so those draw about
 * their own origin. Sizes needed both by a mesh and by a node, such as the wheel's radius and the
 * chimney's height, come from small functions of rank so that the two can't drift apart.
 */
using static Pithead.Content.SnowParts;

namespace Pithead.Content;

/// <summary>The snow mine's crusher: a timber mill on a stone base, driven by a great wheel, that gains a tower and a boiler house.</summary>
public static class SnowCrusher
{
    private const float MillHeight = 9.5f;
    private static readonly Vector3 ChimneyFoot = new(13.5f, 0, 10);

    public static Node Build(Node parent, int rank)
    {
        Node crusher = PitCrusher.Rig(parent, rank, Mill, CraneTower);
        // The axle rises with the radius, so the wheel's lowest point stays at one level for every
        // rank: the paddles reach 0.6 past the radius and the axle is 0.9 above it, which leaves
        // about 0.3 under them.
        crusher.AddPart("Wheel", Wheel, rank, new Vector3(-10.6f, WheelRadius(rank) + 0.9f, 0.5f)).Add<LoopTween>().Spin(new(-360, 0, 0), 7);
        Smoke.Add(crusher, ChimneyFoot with { Y = ChimneyHeight(rank) }, 1.3f);
        return crusher;
    }

    private static float WheelRadius(int rank) => 4.6f + 0.35f * rank;

    /// <summary>
    /// Used for both the stack and its smoke: 20.5 at rank 1, and 3.5 more for each rank.
    /// </summary>
    private static float ChimneyHeight(int rank) => 17 + 3.5f * rank;

    private static Color Walls(int rank) => rank < 3 ? Larch : rank == Livery.Ranks ? Palette.White : Palette.Plank;

    private static void Wheel(MeshBuilder mesh, int rank)
    {
        float radius = WheelRadius(rank);
        Color accent = Livery.Of(rank).Accent;
        mesh.Drum(1.1f, 4, Palette.Iron, 8);
        mesh.AroundAxle(6).Across(2, 2).Box(0.45f, radius - 0.5f, 0.7f, Palette.Timber);
        // Twelve straight pieces make the rim. A side of a twelve-sided ring is 2 tan 15° = 0.536
        // of its radius, so 0.54 just closes the joints.
        mesh.AroundAxle(12).Up(radius - 1).Across(2, 2.2f).Box(0.5f, 0.9f, radius * 0.54f, accent);
        // The pieces of the rim are 30 degrees apart, so a pitch of 15 sets the paddles over the
        // joints between them.
        mesh.Pitch(15).AroundAxle(12).Up(radius - 1.2f).Box(2.2f, 1.8f, 0.35f, Palette.Plank);
    }

    private static void CraneTower(MeshBuilder mesh, int rank)
    {
        const float Top = PitCrane.JibHeight - 2;
        Color legs = rank < 3 ? Palette.Timber : Livery.Of(rank).Accent;
        mesh.Taper(8, 3, 8, 7, 7, Stone, 0.5f);
        mesh.Up(3).SnowCover(7, 7, 0.6f);
        // The legs lean in from 2.7 at the top of the stone foot to 1.2 at Top. The loop below
        // must use the same four numbers, or the braces and collars will come away from the legs.
        mesh.BothSides().BothEnds().Beam(new(2.7f, 3, 2.7f), new(1.2f, Top, 1.2f), 0.9f, legs);
        // Works out the legs' offset at the bottom and top of each quarter. The first bay goes
        // from 2.7 to 2.325, so its brace crosses between those and its collar is 2 * 2.325 + 1 =
        // 5.65 wide, enough to go round the legs.
        for (int bay = 0; bay < 4; bay++)
        {
            (float low, float high) = (bay / 4f, (bay + 1) / 4f);
            (float from, float to) = (float.Lerp(2.7f, 1.2f, low), float.Lerp(2.7f, 1.2f, high));
            mesh.Around(4).Beam(new(-from, float.Lerp(3, Top, low), from), new(to, float.Lerp(3, Top, high), to), 0.5f, Palette.Plank);
            mesh.Up(float.Lerp(3, Top, high) - 0.5f).Sleeve(2 * to + 1, 0.5f, 2 * to + 1, legs);
        }

        mesh.Up(Top).Cylinder(2.7f, 1, Palette.Iron);
    }

    private static void Mill(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.At(-2, 0, -2).Box(40, 0.5f, 31, Stone.Shade(1.12f), 0.4f);

        // Centred on the intake's z, so the hopper on the roof stays in line with
        // PitCrusher.Intake if that moves.
        MeshBuilder mill = mesh.At(0, 0, PitCrusher.Intake.Z);
        mill.Taper(18.6f, 3, 18.6f, 17.6f, 17.6f, Stone);
        mill.Up(3).LogWalls(16.6f, MillHeight - 3, 16.6f, Walls(rank));
        mill.Up(MillHeight).Box(18.4f, 0.5f, 18.4f, Palette.Timber);
        mill.Up(MillHeight + 0.5f).Around(4).At(0, 0, 7.6f).SnowCover(18, 2.8f, 0.6f);
        mill.Up(MillHeight).Wall(Side.West, 9).Icicles(17);
        mill.Up(MillHeight).Tray(15.4f, 5.2f, 15.4f, 1, 2.4f, livery.Deep, livery.Accent, Palette.Iron);
        mill.Up(MillHeight).Around(4).Across(3, 4.4f).Beam(new(0, 0, -5.5f), new(0, 4.2f, -7.8f), 0.8f, Palette.Timber, 0.4f);
        mill.Up(MillHeight + 1).Heap(10, 1, 10, 1, seed: 2, Palette.Coal);

        Hall(mesh.At(0, 0, -11.5f), livery, rank);
        Chimney(mesh.At(ChimneyFoot), livery, rank);
        // The woodpile and the tower share one corner of the base, so only one of them is drawn.
        if (rank == 1)
        {
            mesh.At(-16, 0.5f, 9).Woodpile(8);
        }
        else
        {
            Tower(mesh.At(-16.5f, 0, 9.4f), livery, rank);
        }

        if (rank >= 4)
        {
            MeshBuilder tank = mesh.At(17.5f, 0, -5.5f);
            // Walls(3) and not Walls(rank), which keeps the tank in rank 3's colour when the other
            // walls change at the top rank.
            tank.Lathe(10, [Stone, Walls(3), Palette.Iron, Walls(3)], (4, 0), (3.7f, 1.5f), (3.7f, 4), (3.7f, 4.5f), (3.7f, 7));
            tank.Up(7).Lathe(10, [livery.Accent, Fresh], (4.4f, 0), (2.8f, 1.5f), (0, 3.4f));
        }

        mesh.At(-19, 0.5f, -13).LanternPost(8);
        mesh.At(-17.5f, 0.5f, -6).Drift(6, 2, 7, rank);
    }

    /// <summary>The screening hall on the south side, with the gabled chute that the belts start from.</summary>
    private static void Hall(MeshBuilder hall, Livery livery, int rank)
    {
        const float Height = 6.8f;
        // The door below is placed from this width, and the windows are not: from rank 4 a second
        // window stands at 9.3, when half the width is at least 11.7.
        float width = 13 + 2.6f * rank;
        hall.LogWalls(width, Height, 8.6f, Walls(rank));
        hall.Box(width + 0.5f, 1.6f, 9.1f, Stone);
        hall.Up(Height).SnowyRoof(width, 3, 8.6f, livery.Accent, Walls(rank), 1);
        hall.Wall(Side.West, width / 2 + 0.3f).Up(0.5f).Door(3, 4.8f, Barn, Palette.White);
        hall.BothSides().At(5.6f, 2.8f, -4.3f).Row(rank < 4 ? 1 : 2, 3.7f, 0, 0).WarmWindow(2, 2.3f);

        MeshBuilder chute = hall.At(0, 0, -3.3f);
        chute.Box(6.4f, 12, 4.8f, Barn);
        chute.At(0, 7.8f, -2.4f).Panel(5.4f, 3.9f, Palette.White);
        // Smaller than the white panel and 0.1 in front of it, so that the white shows round it as
        // a frame.
        chute.At(0, 8, -2.5f).Panel(4.6f, 3.3f, Palette.Tyre);
        chute.Up(12).Yaw(90).SnowyRoof(4.8f, 2.6f, 6.4f, livery.Accent, Barn, 0.7f);
    }

    private static void Chimney(MeshBuilder mesh, Livery livery, int rank)
    {
        float height = ChimneyHeight(rank);
        mesh.Box(7, 5, 6.4f, Stone, 0.4f);
        mesh.Up(5).SnowCover(7, 6.4f);
        // Stops 1 short of the height, as the cap on top is 1 tall; its mouth is then at
        // ChimneyHeight, where the smoke starts.
        mesh.Taper(4.4f, height - 1, 4.4f, 2.8f, 2.8f, rank == Livery.Ranks ? Palette.White : Palette.Brick);
        // The bands step down from the top, one for each rank up to three.
        mesh.Up(height - 3).Row(Math.Min(rank, 3), 0, -2.6f, 0).Box(3.7f, 0.9f, 3.7f, livery.Accent);
        mesh.Up(height - 1).Tray(3.9f, 1, 3.9f, 0.8f, 0, Palette.Iron, Fresh, Palette.Tyre);
    }

    /// <summary>The stamp tower, a storey higher with every rank.</summary>
    private static void Tower(MeshBuilder mesh, Livery livery, int rank)
    {
        const float Storey = 5.4f;
        Color boards = rank == Livery.Ranks ? Palette.White : Barn;
        Color trim = rank == Livery.Ranks ? Palette.Gold : Palette.White;
        // Agrees with the rows of windows below, which are Storey apart: at rank 2 the walls are
        // 13.8 high and the windows start at 4.6 and 10.
        float height = 3 + Storey * rank;
        mesh.Box(10.6f, 3, 8.6f, Stone);
        mesh.Box(9.6f, height, 7.6f, boards);
        mesh.Corners(4.7f, 3.7f).Box(0.7f, height, 0.7f, trim);
        MeshBuilder floors = mesh.Up(4.6f).Row(rank, 0, Storey, 0);
        floors.Wall(Side.South, 3.8f).Across(2, 4.2f).WarmWindow(1.9f, 2.4f);
        floors.Wall(Side.West, 4.8f).WarmWindow(2.4f, 2.4f);
        mesh.Up(height).Yaw(90).SnowyRoof(7.6f, 5.4f, 9.6f, livery.Accent, boards);
        mesh.Up(height + 1.7f).Wall(Side.South, 3.8f).Emblem(1.6f);
        if (rank >= 4)
        {
            mesh.Up(height + 6.5f).Flag(7, rank == Livery.Ranks ? Palette.Red : Palette.Hazard);
        }
    }
}
