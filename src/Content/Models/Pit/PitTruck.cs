/*
 * Builds one truck for a rank: a single body mesh, plus separate axles placed from GearByRank.
 * Body draws the frame, picks one of three fronts by rank and ends with the bed, whose size grows
 * with the rank. Load makes the heap apart from the truck, in one size and place for all ranks, so
 * every bed has to fit round it. The front is towards +z, and the pairs of numbers given to
 * Extrude are z and y.
 */
namespace Pithead.Content;

/// <summary>The pit's trucks: from a small bonneted tipper to a six-wheeled quarry giant.</summary>
public static class PitTruck
{
    /// <summary>
    /// Shared by Bed and Load, so the heap stays over the tray. With BedLength it puts the tray
    /// between z -6.4 and 1.4, and the headboard in Bed relies on that front edge.
    /// </summary>
    private const float BedCentre = -2.5f;
    private const float BedLength = 7.8f;

    /// <summary>
    /// Row 0 is rank 1. The front axle must come first in each list, since BonnetedFront reads
    /// Axles[0] to place its wings.
    /// </summary>
    private static readonly RunningGear[] GearByRank =
    [
        new(1.35f, 1.3f, 4.8f, [4.0f, -3.6f]),
        new(1.4f, 1.4f, 5.1f, [4.3f, -1.7f, -4.7f]),
        new(1.55f, 1.6f, 5.3f, [4.0f, -1.4f, -4.7f]),
        new(2.2f, 1.9f, 5.5f, [3.3f, -3.6f]),
        new(2.0f, 2.0f, 5.7f, [3.7f, -0.5f, -4.6f]),
    ];

    /// <summary>
    /// The rank must be 1 to 5, as it picks a row of GearByRank; 0 or 6 throws.
    /// </summary>
    public static Node Build(Node parent, int rank)
    {
        Node truck = parent.AddChild($"Rank{rank}");
        truck.AddPart("Body", Body, rank);
        RunningGear gear = GearByRank[rank - 1];
        Livery livery = Livery.Of(rank);
        foreach (float z in gear.Axles)
        {
            truck.AddAxle(z, gear.Radius, gear.Width, gear.Track, rank == 1 ? livery.Main : livery.Trim);
        }

        return truck;
    }

    /// <summary>The heap in the bed: a full load at scale 1.</summary>
    public static Node Load(Node parent, string name) =>
        parent.AddPart(name, static mesh => mesh.CoalLoad(5.1f, 4, 6.8f, seed: 3, lumps: 5), new Vector3(0, 4.1f, BedCentre));

    private static void Body(MeshBuilder mesh, int rank)
    {
        Livery livery = Livery.Of(rank);
        mesh.At(0, 1.1f, -0.4f).Box(3.3f, rank < 4 ? 2.1f : 3, 11.2f, Palette.Iron);
        mesh.At(0, 1.7f, -6.1f).Box(rank < 4 ? 5.4f : 3.6f, 0.8f, 0.5f, Palette.Iron);
        // Lies on the rear face of the bar above, at -6.1 - 0.25 = -6.35. The sideways offset
        // changes with the bar's width: the panels end at 2.55 on a bar reaching 2.7, and at 1.65
        // on one reaching 1.8.
        mesh.BothSides().At(rank < 4 ? 2.1f : 1.2f, 1.8f, -6.35f).Panel(0.9f, 0.6f, Palette.Red);
        switch (rank)
        {
            case 1 or 2:
                BonnetedFront(mesh, livery, rank);
                break;
            case 3:
                FlatFront(mesh, livery);
                break;
            // Takes every rank but 1, 2 and 3. The tests for rank < 4 in Body and Bed split at the
            // same place, so moving a rank to another front means changing those too.
            default:
                QuarryFront(mesh, livery, rank);
                break;
        }

        Bed(mesh, livery, rank);
    }

    private static void BonnetedFront(MeshBuilder mesh, Livery livery, int rank)
    {
        // 0 for rank 1 and 1 for rank 2, so each factor below is what the second truck gains over
        // the first; the nose goes from 6 to 6.3.
        float grown = rank - 1;
        float axle = GearByRank[rank - 1].Axles[0];
        float nose = 6 + 0.3f * grown;
        mesh.At(0, 2.4f, 2.95f).Cab(4.6f + 0.4f * grown, 3.9f + 0.4f * grown, 2.9f, livery.Main, livery.Roof);
        // Starts at z 4.2, inside the cab, whose front is at 2.95 + 1.45 = 4.4, so no gap opens
        // between them.
        mesh.Extrude(3.5f, 0.3f, livery.Main, (4.2f, 1.7f), (nose, 1.7f), (nose, 3.5f), (nose - 0.5f, 3.95f), (4.2f, 4.15f));
        mesh.Up(2.1f).Wall(Side.North, nose).Grille(2.3f, 1.3f, Palette.Chrome);

        // Placed on the front axle, so the arches and their lamps follow the wheels if the gear
        // table changes.
        MeshBuilder wings = mesh.BothSides().At(2.4f + 0.15f * grown, 0, axle);
        wings.Extrude(
            1.5f, livery.Deep, (-1.9f, 1.9f), (-1.2f, 3.2f), (1.1f, 3.2f), (1.9f, 2.0f), (1.55f, 1.9f), (0.9f, 2.85f), (-1, 2.85f));
        wings.At(0, 3.2f, 1.2f).Yaw(90).Drum(0.5f, 0.7f, Palette.Lamp, 6);
        mesh.At(0, 1.2f, nose + 0.1f).Box(5.8f + 0.4f * grown, 0.8f, 0.8f, Palette.Chrome, 0.2f);
        if (rank == 1)
        {
            // Rank 1 gets tanks and stops here; the exhaust and beacon below are for rank 2.
            mesh.BothSides().At(2.2f, 1.8f, 0.1f).Yaw(90).Drum(0.7f, 2.4f, Palette.Steel, 6);
            return;
        }

        mesh.At(2.85f, 3, 1.75f).Exhaust(0.36f, 4.6f, Palette.Chrome);
        mesh.At(0, 6.7f, 2.7f).Beacon();
    }

    /// <summary>
    /// Details are set on the faces of the two boxes by plain numbers: the cab's front is at 4.3 +
    /// 2.1 = 6.4, its side at 3.1 and its top at 7.6, and the lower block's front is at 6.6. Resize
    /// a box and these must follow.
    /// </summary>
    private static void FlatFront(MeshBuilder mesh, Livery livery)
    {
        mesh.At(0, 3.2f, 4.3f).Cab(6.2f, 4.4f, 4.2f, livery.Main, livery.Roof);
        mesh.At(0, 1.2f, 6.1f).Box(6.7f, 2.0f, 1, livery.Metal, 0.25f);
        mesh.BothSides().At(2.3f, 2.15f, 0).Wall(Side.North, 6.6f).Headlamp(0.68f);
        mesh.Up(1.6f).Wall(Side.North, 6.6f).Grille(2.8f, 1.2f, livery.Metal, 2);
        mesh.Up(3.4f).Wall(Side.North, 6.4f).Grille(3.8f, 1.3f, livery.Metal, 2);
        mesh.BothSides().At(0, 3.9f, 4.3f).Wall(Side.East, 3.1f).Panel(4.2f, 0.55f, livery.Trim);
        mesh.BothSides().At(2.6f, 3, 1.8f).Exhaust(0.42f, 5.7f, livery.Metal);
        mesh.BothSides().At(2.4f, 1.9f, 1.3f).Yaw(90).Drum(0.8f, 1.9f, livery.Metal, 6);
        mesh.At(0, 7.6f, 5.1f).LightBar(4, livery.Deep);
    }

    private static void QuarryFront(MeshBuilder mesh, Livery livery, int rank)
    {
        mesh.At(0, 1.6f, 4.6f).Box(3.6f, 3, 4, livery.Main);
        // The top of this deck is at 4.45 + 0.55 = 5, the height at which cabs, exhausts and
        // railing stand.
        mesh.At(0, 4.45f, 4.1f).Box(7.4f, 0.55f, 5.1f, livery.Main, 0.2f);
        mesh.Up(2.2f).Wall(Side.North, 6.6f).Grille(3, 2.1f, livery.Metal);
        mesh.At(0, 1.1f, 6.45f).Box(7, 1, 0.8f, livery.Metal);
        mesh.BothSides().At(2.7f, 1.6f, 0).Wall(Side.North, 6.85f).Headlamp(0.5f);
        // The highest rank has its cab in the middle and returns, so that the offset cab and the
        // railing below aren't drawn into it.
        if (rank == Livery.Ranks)
        {
            mesh.At(0, 5, 4.5f).Cab(5.2f, 3.7f, 3.8f, livery.Main, livery.Roof);
            mesh.At(0, 8.7f, 4.1f).Across(2, 1.1f).Plate(0.6f, 2.9f, livery.Trim);
            mesh.BothSides().At(0, 5.6f, 4.5f).Wall(Side.East, 2.6f).Panel(3.8f, 0.5f, livery.Trim);
            mesh.Up(5.8f).Wall(Side.North, 6.4f).Star(0.75f, livery.Trim);
            mesh.At(0, 8.7f, 5.1f).LightBar(5, livery.Accent);
            mesh.BothSides().At(3.15f, 5, 3).Row(2, 0, 0, 1.1f).Exhaust(0.42f, 4.4f, livery.Metal);
            return;
        }

        // Moved to one side, the cab ends at x 0.45, which leaves room for the box from 0.8 to 3
        // and for the railing round that corner.
        mesh.At(-1.5f, 5, 4.6f).Cab(3.9f, 3.3f, 3.4f, livery.Main, livery.Roof);
        mesh.At(-1.5f, 8.3f, 4.9f).Beacon();
        mesh.At(1.9f, 5, 4.6f).Box(2.2f, 1.3f, 2.4f, livery.Trim, 0.25f);
        mesh.At(1.4f, 5, 2.9f).Row(2, 1.2f, 0, 0).Exhaust(0.42f, 3.8f, livery.Metal);
        mesh.Up(5).Railing(1.4f, Palette.Hazard, new(0.8f, 0, 6.35f), new(3.4f, 0, 6.35f), new(3.4f, 0, 3.6f));
    }

    private static void Bed(MeshBuilder mesh, Livery livery, int rank)
    {
        // Load puts the heap at y 4.1, so a floor has to stay below that and a rim above it. Rank
        // 1 has its floor at 3.02 and rim at 5.3, rank 5 at 4 and 6.5.
        float floor = rank < 4 ? 2.9f + 0.12f * rank : 4.0f;
        float rim = 5.0f + 0.3f * rank;
        float width = 5.6f + 0.4f * rank;
        float flare = rank < 4 ? 0.25f : 0.75f;
        MeshBuilder bed = mesh.At(0, floor, BedCentre);
        bed.Tray(width, rim - floor, BedLength, 0.4f, flare, livery.Deep, rank == 1 ? livery.Main : livery.Trim, livery.Deep.Shade(0.88f));

        int ribs = rank < 3 ? 3 : 4;
        float ribTop = rim - floor - 0.45f;
        // Dividing by the gaps keeps the span at 5.4: three ribs stand 2.7 apart, four 1.8. Each
        // leans out by the flare, as the tray's wall does, and ends 0.45 below the rim.
        bed.BothSides().Along(ribs, 5.4f / (ribs - 1))
            .Beam(new(width / 2 - flare, 0, 0), new(width / 2, ribTop, 0), 0.45f, livery.Accent, 0.3f);
        bed.BothSides().Beam(new(1.3f, 0, flare - BedLength / 2), new(1.3f, ribTop, -BedLength / 2), 0.45f, livery.Accent, 0.3f);

        // The headboard keeps falling lumps off the cab; on the giants it leans out over the deck.
        float top = rim + 0.6f + 0.2f * rank;
        // Limited by the cab behind which it stands: 1.5 is the back of the bonneted cab, and 2.6
        // that of the highest rank's cab at 4.5 - 1.9.
        float peak = rank < 4 ? 1.5f : 2.6f;
        mesh.Extrude(
            width - 0.7f, livery.Deep, (0.9f, rim), (1.4f, rim), (1.45f, top - 0.45f), (peak, top - 0.3f), (peak, top), (1, top - 0.1f));
    }

    private sealed record RunningGear(float Radius, float Width, float Track, float[] Axles);
}
