namespace Pithead.Content;

/// <summary>Where the moon departs from the <see cref="SitePlan"/>: a crater for the pit, and flight paths for its ramp.</summary>
public static class MoonPlan
{
    public const float CraterFloorRadius = 80;
    public const float CraterRimRadius = 94;

    /// <summary>High enough to clear the meteorite's top.</summary>
    private const float GateHeight = 26;

    /// <summary>The middle of the crater's floor.</summary>
    public static readonly Vector3 Crater = new(104, -13, 68);

    /// <summary>The middle of the silo that empty transport ships sink into.</summary>
    public static readonly Vector3 ShipBase = SitePlan.Ground(-116, -158);

    /// <summary>Out of the lift, over the works, and round to the east of the meteorite, where every ring begins.</summary>
    public static readonly IReadOnlyList<Vector3> DrillFlight =
    [
        SitePlan.DrillRoad[0], new(-122, 0, -211), new(-96, 8, -208), new(-62, 26, -180), new(-36, 44, -120), new(10, 52, -30),
        new(90, 44, -8), new(140, 38, 12),
    ];

    /// <summary>Past the crane like any truck, then up.</summary>
    public static readonly IReadOnlyList<Vector3> CrusherRoad =
        [.. SitePlan.CrusherRoad.Take(5), new(46, 3, -46), new(47, 12, -34), new(54, GateHeight, -16)];

    /// <summary>Down from the crater's rim, and round into the crusher's queue.</summary>
    public static readonly IReadOnlyList<Vector3> ReturnRoad =
        [new(146, GateHeight - 6, -22), new(152, 15, -35), new(166, 7, -42), .. SitePlan.ReturnRoad.Skip(3)];

    /// <summary>The bonus mines appear on the flats beside the crater.</summary>
    public static readonly IReadOnlyList<Vector3> MineSpots =
        [SitePlan.Ground(14, -18), SitePlan.Ground(-14, 4), SitePlan.Ground(-16, 40), SitePlan.Ground(196, -18), SitePlan.Ground(106, -42)];
}
