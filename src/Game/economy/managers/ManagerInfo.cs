namespace Pithead.Economy;

/// <summary>The saved roster.</summary>
public sealed class ManagerInfo : BaseSaveInfo
{
    /// <summary>The owned managers, in the order they were hired.</summary>
    public List<ManagerNodeInfo> m_NodeInfos = null!;

    /// <summary>The managers at their highest level, which boxes no longer draw.</summary>
    public List<int> FinishCard = null!;

    public int OrdinaryNum;
    public int RareNum;
    public int EpicNum;
    public bool IsFristOpenEpicBox = true;

    public override void InitDefault()
    {
        m_NodeInfos = [];
        FinishCard = [];
    }
}
