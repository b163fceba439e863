namespace Pithead.Content;

/// <summary>Sets of sprites, each in the order of the number by which the tables choose one.</summary>
public static class Sprites
{
    /// <summary>The ids 12 and 13 belong to no manager.</summary>
    public static readonly IReadOnlyList<string> Managers = [.. Enumerable.Range(1, 38).Except([12, 13]).Select(id => $"Manager{id}")];

    /// <summary>The buildings: by kind, and after those the moon's own mine and small area.</summary>
    public static readonly IReadOnlyList<string> Kinds = ["kind_0", "kind_1", "kind_2", "kind_3", "kind_4", "kind_5", "kind_6", "kind_7"];

    public static readonly IReadOnlyList<string> Boxes = ["box_0", "box_1", "box_2", "box_3"];

    public static readonly IReadOnlyList<string> TimeProducts = ["time_0", "time_1", "time_2"];

    public static readonly IReadOnlyList<string> DailyRewards = ["diamonds_1", "diamonds_2", "diamonds_3", "box_1", "box_2"];

    /// <summary>By <c>eRewardType</c>.</summary>
    public static readonly IReadOnlyList<string> Rewards = ["coin", "diamond", "time_0", "time_1", "time_2", "box_0", "box_1", "box_2"];

    /// <summary>By world.</summary>
    public static readonly IReadOnlyList<string> Vips = ["vip_0", "vip_1", "vip_2"];
}
