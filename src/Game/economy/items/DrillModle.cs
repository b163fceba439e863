/*
 * Holds the upgrade items that a world's drills share and a record for each drill. The constructor
 * registers the items with the group, then wraps each saved unit in a model. AddNode is the path
 * by which the fleet grows afterwards.
 */
namespace Pithead.Economy;

public sealed class DrillInfo : ItemGroupInfo
{
    public BaseItemInfo m_Speed = null!;
    public BaseItemInfo m_Number = null!;
    public BaseItemInfo m_Capacity = null!;
    public List<DrillNodeInfo> m_NodeInfos = null!;

    public override void InitDefault()
    {
        m_BaseItemInfos = [m_Speed = BaseItemInfo.Unlocked(), m_Number = BaseItemInfo.Unlocked(), m_Capacity = BaseItemInfo.Unlocked()];
        // A new game starts with one drill, index 0.
        m_NodeInfos = [new DrillNodeInfo(0)];
    }
}

/// <summary>A world's seam drills: their three items and the saved state of each unit.</summary>
public sealed class DrillModle : ItemGroup<DrillInfo>
{
    public readonly List<DrillNodeModel> m_NodeModels;
    public readonly BaseItemModel m_Speed;
    public readonly BaseItemModel m_Number;
    public readonly BaseItemModel m_Capacity;

    public DrillModle(int worldId, DrillInfo info)
        : base(worldId, info)
    {
        m_Speed = AddItem(info.m_Speed, itemIndex: 1, icon: 0, Events.OnDrillSpeedLevelUp);
        m_Number = AddItem(info.m_Number, itemIndex: 2, icon: 2, Events.OnDrillNumberLevelUp);
        m_Capacity = AddItem(info.m_Capacity, itemIndex: 3, icon: 1, Events.OnDrillCapacityLevelUp);
        m_NodeModels = info.m_NodeInfos.ConvertAll(unit => new DrillNodeModel(unit, this));
    }

    public float GetCapacity() => m_Capacity.GetValue();

    public List<Vector3> GetDrillPositions() => m_NodeModels.ConvertAll(unit => unit.GetPosition());

    /// <summary>
    /// The count before the insertion becomes the new index, so units 0 and 1 are followed by 2.
    /// Record and model are added together to keep both lists in the same order.
    /// </summary>
    public void AddNode()
    {
        var unit = new DrillNodeInfo(m_Info.m_NodeInfos.Count);
        m_Info.m_NodeInfos.Add(unit);
        m_NodeModels.Add(new DrillNodeModel(unit, this));
    }
}
