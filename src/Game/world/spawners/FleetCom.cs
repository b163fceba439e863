namespace Pithead.World;

/// <summary>A spawner whose vehicles leave the garage one by one until there are as many as the player has bought.</summary>
public abstract class FleetCom : CarProductBase
{
    public const float SpawnInterval = 3;

    protected abstract int Rank { get; }

    protected abstract BaseItemModel NumberItem { get; }

    private bool IsShort => m_AllNodes.Count < (int)NumberItem.GetValue();

    public void OnRankAdd() => ChangeNodeModel(Rank, false);

    protected IEnumerator<Wait> IInitTrucks()
    {
        ChangeNodeModel(Rank, true);
        AddMissingVehicle();
        while (IsShort)
        {
            yield return Wait.Seconds(SpawnInterval);
            AddMissingVehicle();
        }
    }

    protected virtual void OnCarAdd(object[] obj) => AddMissingVehicle();

    /// <summary>Counts first, because a purchase and the opening sequence may both be after the same vehicle.</summary>
    protected void AddMissingVehicle()
    {
        if (IsShort)
        {
            AddNode(m_BornPoint.Position);
        }
    }
}
