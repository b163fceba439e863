/*
 * Gives the rest of the economy code its access to the loaded balance tables. Init must run first:
 * it takes the tables from Mgr.protoMgr and then splits the task rows by world. Most look-ups
 * return a table's own list, not a copy, so a caller that changes it changes the table.
 */
namespace Pithead.Economy;

/// <summary>Look-ups into the balance tables.</summary>
public static class DicStatic
{
    sealed class State
    {
        public DataSources? Resources;
        public List<TaskData>[] TaskData = [];
    }

    static State S => Runtime.State<State>();

    public static DataSources resources
    {
        get => S.Resources ?? throw new InvalidOperationException("The tables were asked for before they were loaded.");
        set => S.Resources = value;
    }

    public static DataSources Sources => resources;

    /// <summary>The task rows of each world, in file order.</summary>
    public static List<TaskData>[] TaskData => S.TaskData;

    public static void Init()
    {
        S.Resources = Mgr.protoMgr.GetData();
        InitTaskData();
    }

    /// <summary>
    /// The position in the array is the world id, so ids must run from 0 to WorldCount - 1. Rows
    /// with another id are left out, and a world without rows gets an empty list.
    /// </summary>
    public static void InitTaskData() => S.TaskData =
        [.. Enumerable.Range(0, PlayerInfo.WorldCount).Select(world => resources.m_TaskData.FindAll(row => row.WorldId == world))];

    public static List<TaskData> GetTaskData() => TaskData[DataStatic.GetCurrentWorldID()];

    public static WorldData? GetWorldDataById(int id) => resources.m_WorldData.Find(row => row.Id == id);

    public static List<OrderData> GetOrderDatas() => resources.m_OrderData;

    /// <summary>The managers of the visited worlds, in the order of the visits.</summary>
    public static List<ManagerData> GetManagerDatas() =>
        [.. DataStatic.player.WorldIDs.SelectMany(world => resources.m_ManagerData.Where(row => row.WorldId == world))];

    public static List<ManagerEffect> GetManagerEffectDatas() => resources.m_ManagerEffect;

    public static List<ProductData> GetProductDatas() => resources.m_ProductData;

    public static List<BoxData> GetBoxDatas() => resources.m_BoxData;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after "?? throw".
    /// </summary>
    internal static InvalidDataException MissingRow(string table, int id) =>
        new($"The data file has no {table} row {id.ToText()}.");
}
