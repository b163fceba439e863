namespace Pithead.Screens;

/// <summary>How the screens show a kind of building of a world: by its name and its icon.</summary>
public static class BuildingLooks
{
    private const int Moon = 2;

    /// <summary>By kind, the name's key before the world's number.</summary>
    private static readonly string[] Names = ["CoalMine", "Conveyer", "Office", "SmallCoalMine", "CoalMine", "SmallCoalMine"];

    /// <summary>
    /// The icons are the kinds in order, and after them the moon's mine and small area, which are of the snow's kinds but look
    /// nothing like the snow's.
    /// </summary>
    public static int Icon(int world, int kind) => world == Moon && kind is 4 or 5 ? kind + 2 : kind;

    public static int Icon(ManagerData manager) => Icon(manager.WorldId, manager.Type);

    /// <summary>The key of the building's name in that world; none for a kind that no world has.</summary>
    public static string? NameKey(ManagerData manager) => Names.ElementAtOrDefault(manager.Type) is { } name ? name + manager.WorldId.ToText() : null;
}
