namespace Pithead.World;

/// <summary>The registry of a world's queues.</summary>
public class CarGroupManager : PersistentSingleton<CarGroupManager>
{
    /// <summary>Trucks in front of the crusher.</summary>
    public Group TruckWorkGroup = null!;

    /// <summary>Trucks back from a drill, waiting for a place at the crusher.</summary>
    public Group TruckToUnLoadGroup = null!;

    public Group TruckStartGroup = null!;
    public Group ForkLiftGroup1 = null!;
    public Group ForkLiftGroup2 = null!;
    public Group ForkLiftGroup3 = null!;

    public Group? GetGroup(GroupType type) => type switch
    {
        GroupType.TruckWorkGroup => TruckWorkGroup,
        GroupType.TruckToUnLoadGroup => TruckToUnLoadGroup,
        GroupType.TruckStartGroup => TruckStartGroup,
        GroupType.ForkLiftGroup1 => ForkLiftGroup1,
        GroupType.ForkLiftGroup2 => ForkLiftGroup2,
        GroupType.ForkLiftGroup3 => ForkLiftGroup3,
        _ => null,
    };

    /// <summary>The forklift queue of pile 0, 1 or 2.</summary>
    public Group GetPileGroup(int pile) => GetGroup(GroupType.ForkLiftGroup1 + pile)!;

    protected override void OnCreated()
    {
        base.OnCreated();
        TruckWorkGroup = Node.Get<Group>(nameof(TruckWorkGroup));
        TruckToUnLoadGroup = Node.Get<Group>(nameof(TruckToUnLoadGroup));
        TruckStartGroup = Node.Get<Group>(nameof(TruckStartGroup));
        ForkLiftGroup1 = Node.Get<Group>(nameof(ForkLiftGroup1));
        ForkLiftGroup2 = Node.Get<Group>(nameof(ForkLiftGroup2));
        ForkLiftGroup3 = Node.Get<Group>(nameof(ForkLiftGroup3));
    }
}
