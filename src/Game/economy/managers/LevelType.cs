namespace Pithead.Economy;

/// <summary>The rarity of a manager or an order.</summary>
public enum LevelType
{
    Ordinary,
    Rare,
    Epic,
}
