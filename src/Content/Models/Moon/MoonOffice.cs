/*
 * Draws the moon's office and a statue from code. Build makes a node named after the rank and
 * hangs two parts on it: the fixed building, and a radar that is separate because it keeps
 * turning. Building lays out the plot, swaps whole pieces as the rank rises, and hands the tower
 * over to Spire from rank 3. Build and Spire both ask TowerHeight for the height, which is what
 * keeps the radar on the spire's tip.
 */
namespace Pithead.Content;

/// <summary>Mission control: a single dome at first, and in the end a golden spire with a ring round it.</summary>
public static class MoonOffice
{
    private static readonly Vector3 Hall = new(-4, 0.8f, -1);
    private static readonly Vector3 Tower = new(11, 0.8f, 5);

    public static Node Build(Node parent, int rank)
    {
        Node office = parent.AddChild($"Rank{rank}");
        office.AddPart("Building", Building, rank).Still();
        // Has to agree with what Building puts at Tower. Below rank 3 that is a cone 1.6 high, so
        // 1.5 beds the radar in slightly. At rank 3 the spire ends at 17 + 4.4 and the radar sits
        // at 17 + 4.2.
        Vector3 mount = Tower + Vector3.UnitY * (rank < 3 ? 1.5f : TowerHeight(rank) + 4.2f);
        office.AddPart("Radar", static (mesh, size) => mesh.Dish(size < 3 ? 4 + size : 3.6f, Livery.Of(size).Accent), rank, mount)
            .Add<LoopTween>().Spin(new Vector3(0, 360, 0), 9);
        return office;
    }

    /// <summary>The golden astronaut who stands for an owner without adverts.</summary>
    public static Node Statue(Node parent, string name) => parent.AddPart(name, static mesh =>
    {
        mesh.Lathe(
            10, [MoonParts.Deck, Palette.Hull, Palette.Glow, Palette.Hull], (7, 0), (6.4f, 1.2f), (4.6f, 3.6f), (4.6f, 4.4f), (5, 5.4f));
        // The pedestal's profile ends at 5.4, where the figure stands. Whatever hangs off hero is
        // scaled with it, so the flag's 6.4 comes out as about 17.3.
        MeshBuilder hero = mesh.Up(5.4f).Yaw(37).Scaled(2.7f);
        hero.Astronaut(Palette.Gold, Palette.Gold.Shade(1.1f));
        hero.At(1.7f, 0, -0.3f).Flag(6.4f, Palette.Red);
    }).Still();

    private static float TowerHeight(int rank) => 2 + 5 * rank;

    private static void Building(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        float radius = 7.2f + 0.9f * rank;
        mesh.Box(39, 0.8f, 31, MoonParts.Deck, 0.6f);
        MeshBuilder hall = mesh.At(Hall);
        if (rank < 4)
        {
            hall.HabDome(radius, livery.Accent);
        }
        else
        {
            hall.Lathe(
                14, [livery.Accent, Palette.Hull, MoonParts.Space, Palette.Hull],
                (radius + 1, 0), (radius + 0.6f, 1.6f), (radius, 3), (radius, 5.6f), (radius + 0.8f, 6), (radius + 0.4f, 7));
            // 0.975 is the cosine of half a facet of a 14-sided wall, so the panes lie on its
            // flats, inside the corner radius.
            hall.Up(3.4f).Around(14).At(0, 0, -radius * 0.975f).Panel(radius * 0.3f, 1.8f, Palette.Lamp);
            hall.Up(6).GlassDome(radius - 1.6f, rank == Livery.Ranks ? Palette.Hazard : Palette.Glass);
        }

        MeshBuilder airlock = hall.At(0, 0, -radius);
        airlock.Box(7.4f, 6.4f, 6, livery.Main, 1);
        airlock.Wall(Side.South, 3).Door(3.6f, 4.6f, MoonParts.Space, Palette.Glow);
        airlock.At(0, 8.4f, -1.4f).Pitch(22).Emblem(2.9f);
        airlock.At(0, 8.4f, -1.1f).Pitch(22).Yaw(90).Drum(3.1f, 0.5f, Palette.Hull, 14);
        mesh.At(-17, 0.8f, 12).Yaw(-170).Flag(11 + rank, livery.Accent);
        mesh.At(3.5f, 0.8f, -13).Yaw(30).Astronaut(livery.Accent);

        if (rank == 1)
        {
            mesh.At(12, 0.8f, -8).SolarPanel(9, 7, 3.5f);
        }
        else
        {
            mesh.At(11.5f, 0.8f, -8).Module(3 + 0.15f * rank, 14, livery.Accent);
        }

        if (rank < 3)
        {
            mesh.At(Tower).Cone(3.6f, 1.6f, Palette.Hull, 8, 2.8f);
        }
        else
        {
            Spire(mesh.At(Tower), livery, rank);
        }
    }

    private static void Spire(MeshBuilder mesh, Livery livery, int rank)
    {
        float top = TowerHeight(rank);
        float deck = 3.4f + 0.8f * rank;
        mesh.Lathe(
            12, [livery.Accent, Palette.Hull, Palette.Hull, MoonParts.Solar, livery.Accent, Palette.Hull],
            (5, 0), (3.6f, 3), (2.2f, top - 4), (deck - 1, top - 1), (deck, top + 1.8f),
            (deck + 0.5f, top + 2.2f), (deck - 1.2f, top + 3.4f), (2, top + 4.4f));
        // The wall behind these panes widens by 1 over a rise of 2.8, hence the tilt of 19
        // degrees. The 0.75 draws them in to where the wall is at their foot.
        mesh.Up(top - 0.4f).Around(12).At(0, 0, -deck * 0.966f + 0.75f).Pitch(-19).Panel(deck * 0.34f, 1.8f, Palette.Lamp);
        if (rank >= 4)
        {
            mesh.Up(top * 0.55f).Hoop(rank == Livery.Ranks ? 7.4f : 5, 1.3f, 1, Palette.Glow);
            // The half turn makes the fins sweep outwards. They end at half the tower's height,
            // just under the hoop at 0.55.
            mesh.Around(3).At(0, 0, 4).Yaw(180).Fin(top * 0.5f, 4.5f, livery.Accent);
        }
    }
}
