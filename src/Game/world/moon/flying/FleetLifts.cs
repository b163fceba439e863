namespace Pithead.World;

/// <summary>The air lifts that deliver trucks and forklifts.</summary>
internal static class FleetLifts
{
    /// <summary>Lands a lift on the fleet's born point, and holds it open long enough for so many vehicles to leave.</summary>
    public static void LandLift(this FleetCom fleet, float vehicles, Action opened) => SpaceWorldCom.Current.GetAirLift(
        fleet.m_BornPoint.Position.XZ(), SpaceWorldCom.HaulerLift, vehicles * FleetCom.SpawnInterval, opened);
}
