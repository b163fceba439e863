/*
 * Draws the body of the snow mine's forklift and leaves the rest of the machine to
 * PitForklift.Rig, which is given Body as the shape. Body draws the tracks, hull, rear drum and
 * mast, then splits by rank: below 3 it hands over to OpenSeat and stops, and from 3 it goes on to
 * the closed cab.
 */
namespace Pithead.Content;

/// <summary>The snow mine's forklift: a little crawler, open at first, then with a round heated cab.</summary>
public static class SnowLoader
{
    public static Node Build(Node parent, int rank) => PitForklift.Rig(parent, rank, Body);

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        MeshBuilder sides = mesh.BothSides().At(2, 0, -0.8f);
        if (rank < 4)
        {
            sides.TrackPod(1.3f, 2.2f + 0.2f * rank, 5.6f, rank == 1 ? livery.Main : livery.Trim);
        }
        else
        {
            sides.Along(2, 3.2f).Scaled(0.8f).TrackPod(1.8f, 2.9f, 3.9f, livery.Accent);
        }

        mesh.Extrude(3, 0.3f, livery.Main, (-3.2f, 0.8f), (1.7f, 0.8f), (1.7f, 2.8f), (-1.6f, 2.8f), (-1.9f, 3.6f), (-3.5f, 3.3f));
        mesh.At(0, 3.1f, -2.9f).Drum(0.95f + 0.05f * rank, 3.4f + 0.15f * rank, livery.Deep, 8);
        // The two hoops keep 0.1 more radius than the drum at every rank, so they stand out from
        // it.
        mesh.At(0, 3.1f, -2.9f).Across(2, 2).Drum(1.05f + 0.05f * rank, 0.35f, livery.Trim, 8);
        PitForklift.Mast(mesh, rank == Livery.Ranks ? livery.Trim : Palette.Iron);

        // The origin is now on the hull's flat top, at 2.8; the seat and the cab are measured from
        // there.
        MeshBuilder floor = mesh.At(0, 2.8f, -0.3f);
        if (rank < 3)
        {
            OpenSeat(floor, livery, rank);
            return;
        }

        float top = 3.1f + 0.15f * rank;
        // Two points share the height top - 0.5: the wall stops at 1.65 and the roof starts at
        // 1.85, which makes a small eave over the glass.
        floor.Lathe(8, [livery.Main, Palette.Glass, livery.Accent], (1.8f, 0), (1.9f, 1.1f), (1.65f, top - 0.5f), (1.85f, top - 0.5f), (1.7f, top));
        floor.Up(top).Lathe(8, SnowParts.Fresh, (1.3f, 0), (1, 0.45f));
        floor.At(0, top, 1.2f).LightBar(rank - 1, Palette.Iron);
        (rank >= 4 ? floor.BothSides() : floor).At(1.5f, 0.4f, -1.8f).Exhaust(0.28f, 3.4f, livery.Metal);
        if (rank == Livery.Ranks)
        {
            // On top of the snow cap, which is 0.45 thick.
            floor.Up(top + 0.45f).Beacon();
        }
    }

    private static void OpenSeat(MeshBuilder floor, Livery livery, int rank)
    {
        floor.At(0, 0, -0.1f).Scaled(1.15f).Driver(rank == 1 ? Palette.Red : SnowParts.Needles, rank == 1 ? Palette.Navy : Palette.Red);
        floor.At(0, 2.85f, -0.1f).Ball(0.32f, Palette.White, 5);
        floor.At(0, 0, 1.3f).Pitch(-14).Box(2.6f, 1.7f, 0.2f, Palette.Glint);
        if (rank == 2)
        {
            floor.Corners(1.35f, 1.25f).Box(0.28f, 3.4f, 0.28f, Palette.Iron);
            // Rests on the four posts, which are 3.4 tall, and so clears the ball above the
            // driver, whose top is at 3.17.
            floor.Up(3.4f).Box(3.3f, 0.3f, 3.1f, livery.Main);
            floor.Up(3.7f).SnowCover(2.5f, 2.3f, 0.5f);
        }
    }
}
