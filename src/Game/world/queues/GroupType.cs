namespace Pithead.World;

/// <summary>The queues of a world; each is a child of the <see cref="CarGroupManager"/>.</summary>
public enum GroupType
{
    TruckWorkGroup,
    TruckToUnLoadGroup,
    TruckStartGroup,
    ForkLiftGroup1,
    ForkLiftGroup2,
    ForkLiftGroup3,
}
