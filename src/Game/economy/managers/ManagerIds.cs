namespace Pithead.Economy;

/// <summary>Managers that the code asks for by name. Those who act on items' values and costs are in <see cref="ItemKind"/>.</summary>
public static class ManagerIds
{
    /// <summary>Cuts the price of forklift capacity, but raises that of unlocking a pile.</summary>
    public const int UnlockPrice = 5;

    /// <summary>The one card in a player's first box.</summary>
    public const int FirstBox = 8;

    public const int OrderTime = 11;

    /// <summary>Also lengthens the sprint of a tapped forklift.</summary>
    public const int OrderReward = 14;

    public const int BuffDuration = 15;
    public const int TaskReward = 18;

    /// <summary>Those whose bonus acts in every world, besides the items' own.</summary>
    public static readonly IReadOnlyList<int> EveryWorld = [UnlockPrice, OrderTime, OrderReward, BuffDuration, TaskReward];
}
