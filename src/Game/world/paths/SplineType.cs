namespace Pithead.World;

/// <summary>The named splines of a world; each is a child of the <see cref="CarPathManager"/>.</summary>
public enum SplineType
{
    DrillStartPath,
    TruckStartPath,
    TruckWorkPath,
    TruckGroupPath,
    CoalPath,
    ForkliftPath,
    CoalSeamPath,
    ChangeCoalPath,
    AirplaneComePath,
    AirplaneLevelPath,
    UAVLoadCoal,
    UAVUnLoadCoal,
    UAVBack,
    AirshipPath1,
    AirshipPath2,
    AirshipPath3,
    AirshipPath4,
    UAVPath1,
    UAVPath2,
}
