namespace Pithead.Engine;

/// <summary>The shown agents and obstacles of a run.</summary>
internal sealed class NavWorld
{
    public static NavWorld Current => Runtime.State<NavWorld>();

    public List<NavAgent> Agents { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    public RoutePlanner Planner { get; } = new();
}
