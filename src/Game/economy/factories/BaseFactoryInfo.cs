namespace Pithead.Economy;

/// <summary>The saved state that every factory has.</summary>
public class BaseFactoryInfo : BaseSaveInfo
{
    public const int EmptySeat = -1;

    public int m_Rank = 1;
    public int m_MaxRank = 5;

    /// <summary>The coal area's count of used seams.</summary>
    public int Num;

    /// <summary>The manager seats, as pairs of position and manager id.</summary>
    public List<int[]> ManagerID = null!;

    public override void InitDefault() => ManagerID = [[0, EmptySeat]];
}
