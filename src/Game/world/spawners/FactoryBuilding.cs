namespace Pithead.World;

/// <summary>A building that the player upgrades. Its marker tells when there is something to buy.</summary>
public class FactoryBuilding : ProductBase
{
    /// <summary>The building kind, which decides the managers that it seats.</summary>
    public int Type;

    /// <summary>Child 0 is the plain marker, child 1 the one for "something can be bought".</summary>
    public Node Arrows = null!;

    private BaseFactoryModle factory = null!;

    public void RefreshArrows(object[] args) => ModelSwap.ShowOnly(Arrows, 0, factory.HasItemCanUpLV() ? 1 : 0);

    protected override void OnCreated()
    {
        base.OnCreated();
        Arrows = Node.Child("Arrows");
    }

    protected void Bind(BaseFactoryModle model)
    {
        factory = model;
        model.Type = Type;
        RefreshArrows([]);
        this.Listen(Events.OnCoinChange, RefreshArrows);
    }
}
