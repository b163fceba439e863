/*
 * Draws a truck of a given rank into one part. Body lays the frame, sends ranks below 3 to
 * HalfTrack and the others to Snowcat for running gear, cab and front, then adds Bed to both
 * kinds. The pieces share one origin and are fitted by plain numbers, not measured from each
 * other, so a change to a track's height or a cab's depth has to be checked against the bed. Front
 * is +z.
 */
namespace Pithead.Content;

/// <summary>The mountain's trucks: from a half-track on skis with a plank bed to a four-tracked giant behind a snow plough.</summary>
public static class SnowTruck
{
    /// <summary>
    /// The bed runs from z = -6.4 to 1.4. The cabs' backs stand at 1.5 on the half-track and 1.9 on
    /// the snowcat, so there is 0.1 to spare.
    /// </summary>
    private const float BedCentre = -2.5f;
    private const float BedLength = 7.8f;

    /// <summary>The bed is where <see cref="PitTruck.Load"/> lies.</summary>
    public static Node Build(Node parent, int rank) => parent.AddPart($"Rank{rank}", Body, rank);

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.At(0, 1.2f, -0.5f).Box(3.4f, rank < 4 ? 2 : 2.7f, 10.8f, Palette.Iron);
        mesh.BothSides().At(1.1f, 2.4f, -5.9f).Panel(0.9f, 0.6f, Palette.Red);
        if (rank < 3)
        {
            HalfTrack(mesh, livery, rank);
        }
        else
        {
            Snowcat(mesh, livery, rank);
        }

        Bed(mesh.At(0, 0, BedCentre), livery, rank);
    }

    private static void HalfTrack(MeshBuilder mesh, Livery livery, int rank)
    {
        mesh.BothSides().At(2.6f, 0, -2.5f).Track(1.7f + 0.2f * rank, 2.6f, 7.4f + 0.5f * rank, rank == 1 ? livery.Main : livery.Trim, 2 + rank);
        mesh.BothSides().At(2.7f, 0, 4.9f).Ski(1.4f, 5.6f, Palette.Red);
        mesh.At(0, 2, 4.9f).Box(5.8f, 0.5f, 0.6f, Palette.Iron);

        float height = 3.7f + 0.4f * rank;
        mesh.At(0, 2.5f, 2.9f).Cab(4.2f + 0.5f * rank, height, 2.8f, livery.Main, livery.Deep);
        mesh.At(0, 2.5f + height, 2.5f).SnowCover(3.4f + 0.4f * rank, 1.9f, 0.55f);
        mesh.At(0, 3.1f, 5.2f).Yaw(90).Drum(1.45f, 2.4f, livery.Main, 8);
        mesh.At(0, 3.1f, 6.4f).Yaw(90).Drum(1.15f, 0.3f, Palette.Iron, 8);
        // The bonnet ends at 5.2 + 1.2 = 6.4 and the iron disc on it adds 0.15, which gives the
        // 6.55 that the lamps sit on.
        mesh.Up(3.1f).Wall(Side.North, 6.55f).Headlamp(0.8f);
        mesh.At(0.9f, 4, 5.3f).Lathe(6, Palette.Iron, (0.3f, 0), (0.3f, 2.4f + 0.5f * rank), (0.65f, 3.2f + 0.5f * rank));
        if (rank == 2)
        {
            mesh.At(0, 2.5f + height, 3.7f).LightBar(4, Palette.Iron);
            mesh.BothSides().At(2.75f, 2.9f, 2.6f).Box(0.7f, 1.7f, 1.3f, Palette.Red);
        }
    }

    private static void Snowcat(MeshBuilder mesh, Livery livery, int rank)
    {
        MeshBuilder sides = mesh.BothSides().At(2.75f + 0.05f * rank, 0, -0.5f);
        if (rank == 3)
        {
            sides.Track(2.2f, 2.8f, 11.4f, livery.Trim, 5);
        }
        else
        {
            sides.Along(2, 6.3f).TrackPod(2.3f, 3.6f, 5.7f, livery.Accent);
        }

        // Clears the running gear: the tracks are 2.8 high at rank 3, the pods 3.6 above it.
        float floor = rank == 3 ? 3 : 3.7f;
        float height = 3.5f + 0.25f * rank;
        mesh.At(0, floor - 0.2f, 3.9f).Box(7.2f, 0.6f, 4.9f, livery.Deep, 0.2f);
        MeshBuilder cab = mesh.At(0, floor + 0.4f, 4);
        cab.Cab(6, height, 4.2f, livery.Main, livery.Accent);
        cab.Up(0.8f).Wall(Side.North, 2.1f).Across(2, 4).Headlamp(0.62f);
        cab.Up(0.3f).Wall(Side.North, 2.1f).Grille(2.2f, 1.1f, livery.Metal, 2);
        cab.At(0, height, -0.8f).SnowCover(4.6f, 2.2f, 0.55f);
        cab.At(0, height, 0.9f).LightBar(rank + 1, Palette.Iron);
        if (rank >= 4)
        {
            // One stack a side at rank 4 and two at rank 5; below 4 the count would be zero or
            // less, so this stays behind the test.
            cab.BothSides().At(3.3f, 0, -1.6f).Along(rank - 3, 1).Exhaust(0.4f, height + 1, livery.Metal);
            cab.BothSides().At(2.6f, height, -1.7f).Beacon();
        }

        mesh.At(0, 0.3f, 7.9f).Plough(6.6f + 0.35f * rank, 1.4f + 0.25f * rank, rank == Livery.Ranks ? Palette.Gold : Palette.Hazard, Palette.Iron);
        mesh.At(0, 1, 6).Box(1.6f, 0.8f, 2.4f, Palette.Iron);
    }

    private static void Bed(MeshBuilder mesh, Livery livery, int rank)
    {
        float floor = rank < 4 ? 3 : 3.8f;
        // Taking the floor away keeps the rim on a steady climb through the ranks: 5.94 at rank 3
        // and 6.22 at rank 4, though the floor jumps by 0.8.
        float height = 5.1f + 0.28f * rank - floor;
        float width = 5.7f + 0.38f * rank;
        MeshBuilder bed = mesh.Up(floor);
        if (rank < 3)
        {
            bed.Tray(width, height, BedLength, 0.4f, 0, Palette.Plank, livery.Main, SnowParts.Larch);
            // The end posts finish flush: at rank 1, three posts 3.6 apart span 7.2, and their own
            // 0.6 makes up the 7.8 of BedLength.
            bed.BothSides().At(width / 2, -0.2f, 0).Along(2 + rank, (BedLength - 0.6f) / (1 + rank)).Box(0.5f, height + 1, 0.6f, livery.Deep);
            bed.Up(height * 0.38f).Around(2).Wall(Side.West, width / 2).Panel(BedLength, 0.16f, Palette.Timber);
            return;
        }

        bed.Tray(width, height, BedLength, 0.45f, 0.9f, livery.Deep, livery.Trim, livery.Deep.Shade(0.85f));
        bed.BothSides().Along(3, 2.6f).Beam(new(width / 2 - 0.9f, 0, 0), new(width / 2, height - 0.5f, 0), 0.5f, livery.Accent, 0.35f);

        // The tarpaulin, rolled up behind the cab.
        bed.At(0, height + 0.6f, BedLength / 2 - 0.3f).Drum(0.8f, width - 0.3f, SnowParts.Needles, 6);
    }
}
