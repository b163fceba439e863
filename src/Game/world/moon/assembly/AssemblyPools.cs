namespace Pithead.World;

/// <summary>The pools of the assembly area. Each is named after its template, a child of the area.</summary>
public static class AssemblyPools
{
    public const string AirShip = "AirShip";
    public const string BigCoal = "BigCoal";
    public const string Rock = "Rock";
    public const string TransportShip = "TransportShip";

    public static readonly IReadOnlyList<(string Name, int Max)> All = [(AirShip, 4), (BigCoal, 4), (Rock, 12), (TransportShip, 12)];
}
