namespace Pithead.Screens;

/// <summary>One manager's share of a box.</summary>
public sealed class CardPrize(ManagerNodeModel manager, int cards)
{
    private int counted;

    public ManagerNodeModel Manager { get; } = manager;

    public int Cards { get; } = cards;

    /// <summary>Turns the cards up to this one into experience; none counts twice. False if there was none to count.</summary>
    public bool CountUpTo(int card)
    {
        bool hasAny = counted < card;
        for (; counted < card; counted++)
        {
            Manager.AddExperience();
        }

        return hasAny;
    }
}
