namespace Pithead.Economy;

/// <summary>The record of an <see cref="ItemGroup{TInfo}"/>.</summary>
public interface IRanked
{
    int GetRank();

    void RaiseRank();

    /// <summary>The group's list of its items, which the merge of a stored record copies over the named ones.</summary>
    List<BaseItemInfo> ListedItems { get; }
}

/// <summary>What the records of the item groups have in common.</summary>
public abstract class ItemGroupInfo : BaseSaveInfo, IRanked
{
    public int rank = 1;

    /// <summary>The group's item records once more. Stored, but the models read the named fields.</summary>
    public List<BaseItemInfo> m_BaseItemInfos = null!;

    public List<BaseItemInfo> ListedItems => m_BaseItemInfos;

    public int GetRank() => rank;

    public void RaiseRank() => rank++;
}
