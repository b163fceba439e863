/*
 * Builds the truck's body and engine flames under a node named after the rank; the coal for the
 * tub is a separate part that Load adds wherever the caller asks. Body and Flames both place
 * themselves through Pods, so thrusters and flames stay in line whatever the rank. TubZ does the
 * same for the tub and its coal.
 */
namespace Pithead.Content;

/// <summary>The flying truck: a cab and a tub on four lift engines.</summary>
public static class MoonTruck
{
    private const float NozzleHeight = 2.2f;
    private const float TubZ = -2.4f;

    public static Node Build(Node parent, int rank)
    {
        Node truck = parent.AddChild($"Rank{rank}");
        truck.AddPart("Body", Body, rank);
        truck.AddFlames(Flames, rank, NozzleHeight);
        return truck;
    }

    /// <summary>The coal in the tub, full at scale 1.</summary>
    public static Node Load(Node parent, string name) =>
        parent.AddPart(name, static mesh => mesh.CoalLoad(4.9f, 2.6f, 6.6f, seed: 5), new Vector3(0, 5.5f, TubZ));

    /// <summary>
    /// Below rank 4 there are two engines a side, 7.4 apart; from rank 4 on there are three, 4
    /// apart. What is drawn on the builder it returns is repeated at each of those places.
    /// </summary>
    private static MeshBuilder Pods(MeshBuilder mesh, int rank) =>
        rank < 4 ? mesh.BothSides().At(3.9f, 0, -0.6f).Along(2, 7.4f) : mesh.BothSides().At(4, 0, -0.6f).Along(3, 4);

    private static void Flames(MeshBuilder mesh, int rank) => Pods(mesh, rank).Flame(0.95f, 2);

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        Color edge = Palette.Hull.Gilded(rank);
        // The front edge moves forward by 0.2 a rank, from 6.4 at rank 1, while the rear stays at
        // z -6.3.
        float nose = 6.2f + 0.2f * rank;
        mesh.Up(2).Box(4.2f, 1, 10, Palette.Iron);
        mesh.Extrude(5.6f, 0.5f, Palette.Hull, (-6.3f, 2.7f), (nose - 1.2f, 2.5f), (nose, 3.3f), (nose, 4), (-6.3f, 4));
        mesh.Extrude(5.2f, 0.7f, livery.Main, (1.5f, 3.8f), (nose, 3.8f), (nose - 0.7f, 5), (4, 5.7f), (1.5f, 5.9f));
        mesh.At(0, 5.5f, 3.7f).Pitch(8).Canopy(3.6f, 2.1f, 3.8f, edge);
        mesh.Up(3.3f).Wall(Side.North, nose).Across(2, 2.8f).Panel(1.4f, 0.6f, Palette.Lamp);
        mesh.At(0, 3.9f, TubZ).Tray(6, 2.3f + 0.08f * rank, 7.8f, 0.5f, 0.5f, livery.Deep, livery.Main.Gilded(rank), Palette.Iron);
        mesh.BothSides().Up(3.2f).Wall(Side.East, 2.8f).Panel(9, 0.4f, Palette.Glow);

        Pods(mesh, rank).Up(NozzleHeight).Thruster(1.25f + 0.05f * rank, livery.Accent);
        if (rank == 1)
        {
            mesh.At(2, 5.6f, 1.9f).Aerial(3);
            return;
        }

        // Pitch(-90) lays the upright profile flat, so that the nozzles point to the rear. Rank 1
        // has returned by now and goes without them.
        mesh.At(0, 3.6f, -6).Across(rank < 4 ? 2 : 3, rank < 4 ? 2.8f : 1.9f).Pitch(-90)
            .Lathe(8, [livery.Metal, Palette.Iron, Palette.Glow], (0.8f, 0), (1, 1.1f), (0.75f, 1.3f), (0, 1.9f));
        if (rank >= 3)
        {
            mesh.BothSides().At(2.9f, 5.6f, -5.2f).Roll(-24).Fin(1.2f + 0.5f * rank, 2.8f, Palette.Hull.Gilded(rank));
        }

        if (rank == Livery.Ranks)
        {
            mesh.BothSides().At(2.2f, 4.2f, 6).Roll(-84).Fin(3, 2.2f, Palette.Gold);
        }
    }
}
