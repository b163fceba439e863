/*
 * Stores a world's forklift upgrades and registers them with the group; the record extends the car
 * record instead of ItemGroupInfo, so it implements the rank members itself.
 */
namespace Pithead.Economy;

public sealed class ForkliftInfo : BaseCarInfo, IRanked
{
    public int rank = 1;
    public List<BaseItemInfo> m_BaseItemInfos = null!;
    public BaseItemInfo m_Number = null!;
    public BaseItemInfo m_Capacity = null!;

    /// <summary>
    /// The list and the named fields share the same record objects, and InitDefault must run before
    /// the model's constructor reads those fields.
    /// </summary>
    public override void InitDefault() => m_BaseItemInfos = [m_Number = BaseItemInfo.Unlocked(), m_Capacity = BaseItemInfo.Unlocked()];

    public List<BaseItemInfo> ListedItems => m_BaseItemInfos;

    public int GetRank() => rank;

    public void RaiseRank() => rank++;
}

/// <summary>A world's forklifts.</summary>
public sealed class ForkliftModel : ItemGroup<ForkliftInfo>
{
    public readonly BaseItemModel m_Number;
    public readonly BaseItemModel m_Capacity;

    public ForkliftModel(int worldId, ForkliftInfo info)
        : base(worldId, info)
    {
        m_Number = AddItem(info.m_Number, itemIndex: 5, icon: 7, Events.OnForkliftNumberLevelUp);
        m_Capacity = AddItem(info.m_Capacity, itemIndex: 6, icon: 6, Events.OnForkliftCapacityLevelUp);
    }
}
