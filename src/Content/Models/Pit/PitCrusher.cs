/*
 * Builds the crusher around fixed points: the crane reads where truck and belt are, and the belt,
 * rollers and mill line up with BeltStart, BeltEnd and Intake. Rig puts together the crane, the
 * belt and the rollers with a mill mesh that the caller supplies. Build calls it with Mill and
 * adds the flywheel and the smoke. Mill draws the hopper block and then hands over to Hall and
 * Additions, which add more as the rank goes up.
 */
namespace Pithead.Content;

/// <summary>
/// The crusher: a hopper with turning rollers on top of the mill, fed by a belt from the east. It gains a store, silos and chimneys
/// with its ranks, while the points where coal enters and leaves stay put.
/// </summary>
public static class PitCrusher
{
    /// <summary>The load of the truck under the crane.</summary>
    public static readonly Vector3 TruckBed = new(48, 5, 3);

    /// <summary>The middle of a rock at the foot of the belt.</summary>
    public static readonly Vector3 BeltStart = new(30, 6, 3);

    /// <summary>The middle of a rock at the head of the belt.</summary>
    public static readonly Vector3 BeltEnd = new(7, 18.5f, 3);

    public static readonly Vector3 Intake = new(0, 14, 1.5f);

    /// <summary>Where crushed coal leaves for the piles.</summary>
    public static readonly Vector3 Outlet = new(0, 9, -17);

    private const float MillHeight = 9.5f;
    /// <summary>
    /// The belt runs 2 below the path of the rocks' middles, so that they lie on it and not in it.
    /// </summary>
    private static readonly Vector3 RockToBelt = new(0, -2, 0);
    private static readonly Vector3 ChimneyFoot = new(6, 0, 16);

    /// <summary>
    /// Used for the smoke and for the chimney's height, which keeps the smoke at the mouth: 24 at
    /// rank 1, 28 at rank 2. Its Y can serve as a height because the foot is at zero.
    /// </summary>
    public static Vector3 ChimneyTop(int rank) => ChimneyFoot with { Y = 20 + 4 * rank };

    public static Node Build(Node parent, int rank)
    {
        Node crusher = Rig(parent, rank, Mill);
        Node mount = crusher.AddChild("FlywheelMount", new(-9.6f, 5.4f, 1.5f));
        // The mount takes the half turn, which leaves the wheel's own angles to the spin.
        mount.EulerAngles = new Vector3(0, 180, 0);
        mount.AddPart("Flywheel", Flywheel, rank).Add<LoopTween>().Spin(new(360, 0, 0), 2.4f);
        Smoke.Add(crusher, ChimneyTop(rank), 1.3f);
        return crusher;
    }

    /// <summary>The crane, the belt and the rollers, round any mill that has its hopper at <see cref="Intake"/>.</summary>
    public static Node Rig(
        Node parent,
        int rank,
        Action<MeshBuilder, int> mill,
        Action<MeshBuilder, int>? craneTower = null,
        Action<MeshBuilder, int>? craneJib = null)
    {
        Node crusher = parent.AddChild($"Rank{rank}");
        PitCrane.Build(crusher, rank, craneTower, craneJib);
        crusher.AddPart("Mill", mill, rank).Still();

        Livery livery = Livery.Of(rank);
        // Carries the belt 3.5 further down its own slope, to about (33.1, 4.3), so that a rock
        // set down at BeltStart lands on the belt and not on its very end.
        Vector3 foot = BeltStart + Vector3.Normalize(BeltStart - BeltEnd) * 3.5f;
        Conveyors.Belt(crusher, foot + RockToBelt, BeltEnd + RockToBelt, 5, livery.Accent);

        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The rollers turn against each other, with their tops moving inwards, so they seem to
            // pull the coal down between them. Their middles are 4.4 apart and their radius is
            // 2.4, so they mesh by 0.4.
            crusher.AddPart("Roller", Roller, rank, Intake + new Vector3(0, -2.2f, side * 2.2f))
                .Add<LoopTween>().Spin(new(-360 * side, 0, 0), 1.6f);
        }

        return crusher;
    }

    private static void Roller(MeshBuilder mesh, int rank) =>
        mesh.Roller(2.4f, 9.4f, Palette.Steel, rank == Livery.Ranks ? Palette.Gold : Palette.White);

    private static void Flywheel(MeshBuilder mesh, int rank) =>
        mesh.SpokedWheel(3.4f + 0.2f * rank, 1.2f, Palette.Chrome, Livery.Of(rank).Accent);

    private static void Mill(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        // The second silo comes at rank 3 and reaches out to x -17.1. A slab 30 wide ends at
        // -15.5; one of 36 ends at -18.5 and carries it.
        float apron = rank < 3 ? 30 : 36;
        mesh.At(-0.5f, 0, 3).Box(apron, 0.6f, 42, Palette.Concrete, 0.4f);

        // Centred on Intake's z, so that the hopper lies under the rollers that Rig has placed
        // there. A mill of the caller's own has to keep to this too.
        MeshBuilder mill = mesh.At(0, 0, Intake.Z);
        mill.Box(18.4f, 2, 18.4f, Palette.Steel);
        mill.Box(17, MillHeight, 17, livery.Main, 0.6f);
        mill.Corners(8.3f, 8.3f).Box(1.5f, MillHeight - 0.4f, 1.5f, livery.Metal);
        mill.Up(0.7f).Wall(Side.West, 9.2f).HazardStripes(18, 1.2f);
        mill.Up(MillHeight).Tray(15.4f, 5.2f, 15.4f, 0.9f, 2.2f, Palette.Chrome, livery.Accent, Palette.Iron);
        mill.Up(MillHeight + 4.2f).Around(4).At(0, 0, -7.7f).HazardStripes(15.4f, 0.9f);
        mill.Up(MillHeight).Plate(15.4f, 15.4f, Palette.Steel);
        mill.Up(MillHeight + 1).Heap(10.4f, 1, 10.4f, 1, seed: 2, Palette.Coal);
        mill.Up(MillHeight).Corners(7.2f, 7.2f).Box(0.7f, 4.3f, 0.7f, Palette.Iron);

        Hall(mesh.At(0, 0, -11.5f), livery, rank);
        mesh.At(ChimneyFoot).Chimney(1.5f + 0.12f * rank, ChimneyTop(rank).Y, rank < 3 ? Palette.Brick : Palette.White, BandColor(rank));
        mesh.At(ChimneyFoot).Box(6, 4, 6, livery.Deep, 0.4f);
        mesh.Pipe(0.9f, Palette.Steel, ChimneyFoot with { Y = 6.5f }, new(6, 6.5f, 9));
        Additions(mesh, livery, rank);
    }

    private static Color BandColor(int rank) => rank < 3 ? Palette.Cream : Livery.Of(rank).Accent;

    /// <summary>The screening hall on the south side, with the chute that the belts start from.</summary>
    private static void Hall(MeshBuilder hall, Livery livery, int rank)
    {
        float width = 12 + 2.4f * rank;
        const float Height = 7.5f;
        Color walls = rank == 1 ? Palette.Plank : rank == Livery.Ranks ? Palette.White : Palette.Cream;
        hall.Box(width, Height, 9, walls);
        hall.Box(width + 0.4f, 1.8f, 9.4f, Palette.Steel);
        hall.Up(Height).GableRoof(width, 2.4f, 9, rank == Livery.Ranks ? Palette.Navy : Palette.Slate, walls, 0.7f);
        hall.Wall(Side.West, width / 2 + 0.2f).Up(0.6f).Door(3.2f, 5, livery.Deep, Palette.White);
        // The second window is 3.8 further out and reaches 10.1 from the middle. Half the hall's
        // width is 9.6 at rank 3 and 10.8 at rank 4, so it fits from rank 4 on.
        hall.BothSides().At(5.2f, 3.2f, -4.5f).Row(rank < 4 ? 1 : 2, 3.8f, 0, 0).Window(2.2f, 2.6f, Palette.White);

        MeshBuilder chute = hall.At(0, 0, -3.5f);
        chute.Box(6.4f, 12.6f, 4.4f, livery.Main, 0.4f);
        // The dark mouth of the chute is at z -11.5 - 3.5 - 2.2 = -17.2, next to Outlet. If either
        // moves, the coal no longer seems to come out of it.
        chute.At(0, 8, -2.2f).Panel(4.8f, 3.4f, Palette.Tyre);
        chute.At(0, 6.8f, -2.2f).HazardStripes(5.4f, 1);
        chute.Up(12.4f).Box(7, 0.7f, 5, livery.Roof, 0.25f);
    }

    private static void Additions(MeshBuilder mesh, Livery livery, int rank)
    {
        if (rank == 1)
        {
            mesh.At(-11.5f, 0.6f, 16).Yaw(15).Crate(3.6f);
            mesh.At(-7, 0.6f, 15).Row(2, 2.6f, 0, 1.5f).Barrel(Palette.Red);
        }
        else
        {
            float height = 9 + 3 * rank;
            mesh.At(-3, 0, 17).Silo(4.3f, height, Palette.White, livery.Accent);
            // Leaves the silo 3 below its top and comes down into the mill just under the hopper,
            // so its upper end rises with the rank.
            mesh.Pipe(0.6f, livery.Metal, new(-3, height - 3, 14), new(-3, height - 3, 11), new(-3, MillHeight - 1, 11));
        }

        if (rank >= 3)
        {
            mesh.At(-12.8f, 0, 17).Silo(4.3f, 6 + 3 * rank, Palette.White, livery.Accent);
            // Joins the two silos from 3.6 above the one top to 3.6 above the other. The second
            // silo is 3 lower, so the beam slopes; its heights repeat the silos' formulas and have
            // to change with them.
            mesh.Beam(new(-12.8f, 9.6f + 3 * rank, 17), new(-3, 12.6f + 3 * rank, 17), 1.5f, livery.Deep);
        }

        if (rank >= 4)
        {
            // A control room on stilts watches the belt.
            MeshBuilder tower = mesh.At(14, 0, 13);
            tower.Truss(4.4f, 15, livery.Metal);
            tower.Up(15).Yaw(180).Cab(7.5f, 6, 7, livery.Main, livery.Roof);
            tower.Up(21).Flag(7, rank == Livery.Ranks ? Palette.Red : Palette.Hazard);
        }

        if (rank == Livery.Ranks)
        {
            mesh.At(1.5f, 0, 21.5f).Chimney(1.8f, 34, Palette.White, Palette.Gold);
            // Stands on the chute's roof, whose top is at 12.4 + 0.7 = 13.1.
            mesh.At(0, 13.1f, -15).Flag(7, Palette.Red);
        }

        mesh.At(-13.6f, 0.6f, -9.5f).Row(2, 1, 0, 2.7f).Barrel(Palette.Slate);
    }
}
