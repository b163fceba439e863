namespace Pithead.Content;

/// <summary>The names of the sprites that are rendered from each world's models.</summary>
public static class WorldSprites
{
    public static readonly IReadOnlyList<int> Worlds = [0, 1, 2];

    public static string Drill(int world) => $"world{world}_drill";

    public static string Truck(int world) => $"world{world}_truck";

    public static string Forklift(int world) => $"world{world}_forklift";

    public static string Pile(int world) => $"world{world}_pile";

    public static string BigDrill(int world) => $"world{world}_big_drill";

    public static string Island(int world) => $"world{world}_island";

    /// <summary>By the type of vehicle boost.</summary>
    public static string[] Vehicles(int world) => [Drill(world), Truck(world), Forklift(world)];

    /// <summary>By an item's icon index: its picture, and the mark that tells it from the same machine's other items.</summary>
    public static (string Picture, string? Mark)[] Items(int world) =>
    [
        (Drill(world), "stat_speed"),
        (Drill(world), "stat_capacity"),
        (Drill(world), "stat_number"),
        ("icon_lock", null),
        (Pile(world), "stat_capacity"),
        (Truck(world), "stat_number"),
        (Forklift(world), "stat_capacity"),
        (Forklift(world), "stat_number"),
        ("coal", "coin"),
        (Truck(world), "stat_speed"),
        (Forklift(world), "stat_speed"),
        (BigDrill(world), "stat_speed"),
        (BigDrill(world), "stat_capacity"),
    ];
}
