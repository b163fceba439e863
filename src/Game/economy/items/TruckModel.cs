namespace Pithead.Economy;

public sealed class TruckInfo : ItemGroupInfo
{
    public BaseItemInfo m_Number = null!;

    public override void InitDefault() => m_BaseItemInfos = [m_Number = BaseItemInfo.Unlocked()];
}

/// <summary>A world's trucks. A truck carries whatever a drill holds, so their number is their only item.</summary>
public sealed class TruckModel : ItemGroup<TruckInfo>
{
    public readonly BaseItemModel m_Number;

    public TruckModel(int worldId, TruckInfo info)
        : base(worldId, info) => m_Number = AddItem(info.m_Number, itemIndex: 4, icon: 5, Events.OnTruckNumberLevelUp);
}
