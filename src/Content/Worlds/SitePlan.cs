namespace Pithead.Content;

/// <summary>
/// Where everything stands and drives; the three worlds share it. The camera views in the game's code assume these places, so when
/// something is off, move the scenery. North is +z, east is +x and the ground is y 0.
/// </summary>
public static class SitePlan
{
    /// <summary>The most drills, trucks or forklifts there can be. Every queue has this many slots.</summary>
    public const int FleetLimit = 8;

    public const float CameraHeight = 141.4f;
    public const float CameraDepth = 400;

    // The pit. One even ramp runs down its whole width, and each seam begins further north than the one above.
    public const int Seams = 5;
    public const int StripsPerSeam = 15;
    public const float PitWest = -50;
    public const float PitEast = PitWest + StripsPerSeam * CellWidth;
    public const float PitNorth = TopSeamFront + TopSeamSteps * CellDepth;
    public const float PitDepth = Seams * CellHeight;
    public const float RampTop = TopSeamFront - Forecourt - RampRun;
    public const float RampFoot = RampTop + Seams * RampRun;

    /// <summary>The length of ramp that drops one seam.</summary>
    public const float RampRun = StepsLostPerSeam * CellDepth;

    /// <summary>The level ground between the ramp and a strip's face: room for a drill and its truck.</summary>
    public const float Forecourt = 27;

    // The haul road along the top of the ramp. Empty trucks keep to its north lane, loaded ones to the south one.
    public const float HaulRoadNorth = RampTop;
    public const float HaulRoadSouth = -48;
    public const float HaulRoadWest = -68;
    public const float HaulRoadEast = 196;

    public const float TrackZ = -243;
    public const float TrainBornX = 150;

    /// <summary>How far the engine runs ahead of the train's pivot, so that the home view has all three carriages in it.</summary>
    public const float EngineOffset = -24;

    /// <summary>Where forklifts stop to tip into the train.</summary>
    public const float PlatformZ = TrackZ + 9;

    private const float CellWidth = 16;
    private const float CellHeight = 6;
    private const float CellDepth = 4.312f;
    private const float TopSeamFront = 20;
    private const int TopSeamSteps = 46;
    private const int StepsLostPerSeam = 4;

    // Between the places of a pile's queue, and from its lane to the lane beside it and to the way out: as much as the largest
    // forklift and a little, with room for a forklift that stops short of its place.
    private const float QueueSlotSpacing = 15;
    private const float QueueLaneSpacing = 10;

    private const float ShaftHeadZ = -28;
    private const float OutboundLaneZ = -35;
    private const float ReturnLaneZ = -43;
    private const float TruckQueueZ = -60;
    private const float TruckQueueTailX = 158;

    public static readonly Vector3 CameraAngles = new(45, 37, 0);

    /// <summary>A view is the camera's x and z, and its size.</summary>
    public static readonly Vector3 HomeView = new(-67, -222, 150);

    /// <summary>One step of a strip. Its depth is just what a chunk travels, so a drill never drifts from the face.</summary>
    public static readonly Vector3 Cell = new(CellWidth, CellHeight, CellDepth);

    /// <summary>Back from the tunnel that would hide it, with its door turned to the camera.</summary>
    public static readonly Vector3 DrillGarage = Ground(-156, -194);

    public static readonly Vector3 TruckGarage = Ground(135, -104);
    public static readonly Vector3 ForkliftShed = Ground(-38, -166);
    public static readonly Vector3 Crusher = Ground(7, -63);
    public static readonly Vector3 Office = Ground(88, -90);
    public static readonly Vector3 Statue = Ground(112, -160);
    public static readonly Vector3 SmallArea = Ground(-133, -88);
    public static readonly Vector3 LandingPad = Ground(146, -200);
    public static readonly IReadOnlyList<Vector3> Piles = [Ground(-7, -146), Ground(25, -146), Ground(57, -146)];

    /// <summary>The paved yard between the piles and the track, by its south-west and north-east corners.</summary>
    public static readonly (Vector3 Min, Vector3 Max) ForkliftYard = (Ground(-50, -238), Ground(74, -157));

    /// <summary>The trigger that takes coal into the crusher.</summary>
    public static readonly (Vector3 Center, Vector3 Size) Intake = (new(7, 13, -61.5f), new(14, 7, 14));

    /// <summary>From the drill garage to the west end of the haul road.</summary>
    public static readonly IReadOnlyList<Vector3> DrillRoad =
    [
        Ground(-140, -211), Ground(-112, -211), Ground(-86, -211), Ground(-69, -204), Ground(-62, -187), Ground(-62, -160),
        Ground(-62, -85), Ground(-62, -58), Ground(-58, -45), Ground(-49, -38),
    ];

    /// <summary>From the truck garage to the tail of the crusher's queue.</summary>
    public static readonly IReadOnlyList<Vector3> TruckGarageRoad =
    [
        Ground(135, -124), Ground(136, -132), Ground(143, -139), Ground(154, -141), Ground(167, -135), Ground(172, -120),
        Ground(172, -98), Ground(172, -76), Ground(168, -64), Ground(TruckQueueTailX, TruckQueueZ),
    ];

    /// <summary>West past the crane, then north to the ramp. Each truck bends its last three points towards its own drill.</summary>
    public static readonly IReadOnlyList<Vector3> CrusherRoad =
    [
        Ground(TruckQueueTailX, TruckQueueZ), Ground(110, TruckQueueZ), Ground(62, TruckQueueZ), Ground(53, TruckQueueZ),
        Ground(48, -56), Ground(47, -46), Ground(47, OutboundLaneZ - 2), Ground(47, OutboundLaneZ), Ground(47, ShaftHeadZ),
    ];

    /// <summary>How far along <see cref="CrusherRoad"/> a truck's bed is under the crane.</summary>
    public const float CraneStop = TruckQueueTailX - 52.5f;

    /// <summary>East along the haul road and round into the crusher's queue. Each truck moves its first three points.</summary>
    public static readonly IReadOnlyList<Vector3> ReturnRoad =
    [
        Ground(PitWest, ShaftHeadZ), Ground(PitWest, ReturnLaneZ + 2), Ground(138, ReturnLaneZ), Ground(184, ReturnLaneZ - 1),
        Ground(188, -47), Ground(189, -52), Ground(187, -57), Ground(182, TruckQueueZ), Ground(176, TruckQueueZ),
        Ground(170, TruckQueueZ), Ground(164, TruckQueueZ), Ground(TruckQueueTailX, TruckQueueZ),
    ];

    /// <summary>From the forklift shed to the south of the queues.</summary>
    public static readonly IReadOnlyList<Vector3> ForkliftRoad =
        [Ground(-38, -180), Ground(-38, -196), Ground(-38, -210), Ground(-33, -221), Ground(-22, -225)];

    /// <summary>The way out for a loaded forklift, down the west side of its queue; relative to the head slot.</summary>
    public static readonly IReadOnlyList<Vector3> ForkliftExitLane = [Ground(-QueueLaneSpacing, -2), Ground(-QueueLaneSpacing, -48)];

    /// <summary>The way down to every seam, at x 0: a lead-in over the brink, then the entrance of each seam.</summary>
    public static IEnumerable<Vector3> Shaft =>
    [
        Ground(0, ShaftHeadZ), Ground(0, ShaftHeadZ + 1), Ground(0, ShaftHeadZ + 2),
        .. Enumerable.Range(0, Seams + 1).Select(layer => new Vector3(0, SeamFloor(layer), RampTop + layer * RampRun)),
    ];

    /// <summary>The height at which drills stand to cut a seam. Layers count from 1; layer 0 is the ground.</summary>
    public static float SeamFloor(int layer) => -layer * CellHeight;

    public static float SeamFront(int layer) => TopSeamFront + (layer - 1) * RampRun;

    public static int SeamSteps(int layer) => TopSeamSteps - (layer - 1) * StepsLostPerSeam;

    /// <summary>The height of the bare ramp and the pit's floor, under all the coal.</summary>
    public static float PitFloorAt(float z) => -PitDepth * Maths.InverseLerp(RampTop, RampFoot, z);

    /// <summary>A pile's queue: four slots in a line south of it, and the rest coming back up beside them.</summary>
    public static Vector3 ForkliftSlot(int pile, int place)
    {
        const int PerLane = FleetLimit / 2;
        bool beside = place >= PerLane;
        return Piles[pile] + Ground(beside ? QueueLaneSpacing : 0, -20 - QueueSlotSpacing * (beside ? FleetLimit - 1 - place : place));
    }

    /// <summary>The view that centres a point of the ground.</summary>
    public static Vector3 ViewOf(Vector3 point, float size) => new(point.X - 85, point.Z - 113, size);

    public static Vector3 Ground(float x, float z) => new(x, 0, z);
}
