/*
 * Draws the crusher for a rank by handing its mill, crane tower and crane jib to PitCrusher.Rig as
 * builder methods. Mill draws the funnel and the hall and then calls Additions, which puts more
 * equipment into the same mesh at ranks 2, 3, 4 and the top one. The reactor's rings spin, so
 * Build gives them a node of their own; CoreHeight sets both their height and that of the glowing
 * core, which keeps the two together.
 */
namespace Pithead.Content;

/// <summary>The moon's crusher: a round mill under a glowing funnel, with a reactor and tanks behind it that grow with its rank.</summary>
public static class MoonCrusher
{
    private static readonly Vector3 Reactor = new(-3, 0, 20);

    public static Node Build(Node parent, int rank)
    {
        Node crusher = PitCrusher.Rig(parent, rank, Mill, CraneTower, CraneJib);
        if (rank >= 2)
        {
            // Additions draws the reactor from rank 2 as well, so the two conditions have to agree
            // or the rings would circle nothing. A whole turn ends where it began, so the loop
            // does not jump.
            Node rings = crusher.AddPart("Rings", ReactorRings, rank, Reactor.WithY(CoreHeight(rank)));
            rings.Add<LoopTween>().Spin(new Vector3(0, 360, 0), 4);
        }

        return crusher;
    }

    // Loaded ships pass over at about 30.
    private static float CoreHeight(int rank) => 9 + 2.2f * rank;

    private static void Mill(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        Color accent = livery.Accent;
        // At 31 wide the slab runs from x = -16 to 15. From rank 3 it runs from -19.5 to 18.5,
        // which makes room for the silos at -14 and, from rank 4, the dome at 15.
        mesh.At(-0.5f, 0, 4).Box(rank < 3 ? 31 : 38, 0.6f, 48, MoonParts.Deck, 0.5f);

        MeshBuilder mill = mesh.At(0, 0, PitCrusher.Intake.Z);
        // The outline climbs the outside to the lip at 14.7, then drops inside to a floor at 10.4,
        // where the heap of coal is laid.
        mill.Lathe(
            12,
            [MoonParts.Plating, livery.Main, Palette.Glow, Palette.Hull, Palette.Iron, Palette.Hull, accent, Palette.Glow, MoonParts.Space],
            (12, 0), (11.4f, 2), (10.6f, 5.6f), (10.5f, 6.6f), (9.4f, 9), (7.6f, 9.6f), (9.6f, 13.6f), (9.4f, 14.7f), (8.2f, 14.7f),
            (7.7f, 13.8f), (6.4f, 10.4f), (0, 10.4f));
        mill.Up(10.4f).Heap(11, 1.2f, 11, 0.2f, seed: 2, Palette.Coal);
        mill.Yaw(45).Around(4).At(0, 0, 11).Extrude(
            2.2f, 0.3f, Palette.Hull, (-2.5f, 0), (3.4f, 0), (2.4f, 3), (-1.5f, 12.4f), (-3, 12.4f));

        MeshBuilder hall = mesh.At(0, 0.4f, -14);
        hall.Module(3.8f, 15 + 3 * rank, accent);
        hall.At(0, 0, -1).Box(6.6f, 12.2f, 4.8f, livery.Main, 0.7f);
        hall.At(0, 7.6f, -3.4f).Panel(4.4f, 3.2f, MoonParts.Space);
        hall.At(0, 6.4f, -3.4f).Panel(5, 0.7f, Palette.Glow);
        hall.At(0, 12.2f, -1).Plate(3.8f, 2.2f, rank == Livery.Ranks ? accent : Palette.Hull);
        Additions(mesh, livery, rank);
    }

    private static void Additions(MeshBuilder mesh, Livery livery, int rank)
    {
        mesh.At(9, 0.6f, 19).Tank(3.2f + 0.4f * rank, livery.Accent);
        if (rank == 1)
        {
            // The solar panels take up the ground where the reactor stands from rank 2, so rank 1
            // returns before any of the later equipment is drawn.
            mesh.At(-10, 0.6f, 21).Row(2, 8.6f, 0, 0).SolarPanel(8, 8, 5);
            mesh.At(-13, 0.6f, 12).Cargo(3.4f, MoonParts.Safety);
            return;
        }

        float core = CoreHeight(rank);
        MeshBuilder reactor = mesh.At(Reactor);
        // The heights must keep rising along the outline, so core * 0.42 has to stay below core -
        // 5, which holds for a core above about 8.7. Rank 2 gives a core of 13.4, with 5.6 under
        // 8.4.
        reactor.Lathe(
            10, [MoonParts.Plating, livery.Main, Palette.Glow, Palette.Hull, livery.Accent],
            (6, 0), (5.4f, 2), (4.2f, core * 0.36f), (4, core * 0.42f), (2.4f, core - 5), (3.6f, core - 3.6f), (0, core - 3.6f));
        reactor.Up(core).Ball(2.4f + 0.2f * rank, Palette.Glow, 10);
        if (rank >= 3)
        {
            mesh.At(-14, 0.6f, 14).Row(2, 0, 0, 9).Silo(3.6f, 3 + 2 * rank, Palette.Hull, livery.Accent);
        }

        if (rank >= 4)
        {
            mesh.At(15, 0.6f, 11).Cone(2.4f, 13, Palette.Hull, 8, 1.4f);
            mesh.At(15, 13, 11).HabDome(4, livery.Accent);
            mesh.At(-15, 0.6f, -5).Yaw(100).Dish(4, livery.Accent);
        }

        if (rank == Livery.Ranks)
        {
            // The fins' tips stand 7 above the core. A rank of 5 would give a core of 20 and tips
            // at 27, still under the passing ships.
            reactor.Around(3).At(0, 0, 5).Extrude(1.1f, Palette.Gold, (0, 0), (2, 0), (3, core), (0, core + 7), (1.6f, core));
        }
    }

    private static void ReactorRings(MeshBuilder mesh, int rank)
    {
        mesh.Pitch(28).Hoop(4 + 0.3f * rank, 0.7f, 0.7f, Palette.Hull);
        mesh.Roll(62).Hoop(3.4f + 0.3f * rank, 0.6f, 0.6f, Livery.Of(rank).Accent);
    }

    /// <summary>
    /// The last height follows PitCrane.JibHeight, which has to stay above 22 for the outline to
    /// keep rising past 21.
    /// </summary>
    private static void CraneTower(MeshBuilder mesh, int rank) => mesh.Lathe(
        8, [MoonParts.Deck, Livery.Of(rank).Accent, Palette.Hull, Palette.Glow, Palette.Hull, Palette.Iron],
        (4.2f, 0), (3.6f, 1.6f), (2.2f, 5), (1.7f, 13), (1.7f, 14.4f), (1.5f, 21), (2.4f, PitCrane.JibHeight - 1));

    private static void CraneJib(MeshBuilder mesh, int rank)
    {
        Color accent = Livery.Of(rank).Accent;
        float tip = PitCrane.BeltReach + 2;
        mesh.Up(-1.2f).Lathe(8, [Palette.Hull, accent], (2.6f, 0), (3.4f, 1.4f), (3, 3.2f));
        mesh.Up(2.1f).Canopy(4.4f, 2.4f, 4.4f, Palette.Hull);
        mesh.Across(2, 2).Extrude(0.9f, Palette.Hull, (0, -0.4f), (tip, -0.2f), (tip, 0.8f), (0, 2));
        mesh.At(0, -0.1f, tip / 2).Box(1.2f, 0.7f, tip, Palette.Glow);
        mesh.At(0, -0.6f, tip).Box(3.4f, 1.8f, 1.6f, accent, 0.4f);
        mesh.At(0, -0.6f, -4.6f).Box(3.8f, 2.6f, 4 + 0.3f * rank, accent, 0.6f);
    }
}
