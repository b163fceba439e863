/*
 * Reads the text tables of one folder into a DataSources and works out the level tables from
 * curves. Read handles one table: it matches the columns to the row type's fields, runs that
 * table's check and refuses repeated ids. While items are read, CheckItem notes in wantedCurves
 * how many levels each table and world needs; ExpandCurves then uses up those notes, so it must
 * run after the items. A bad row ends the run with a TableException that names its file and line.
 */
using System.Collections;

namespace Pithead.Tables;

/// <summary>Turns the text tables into the data file's message. It refuses rows that the game couldn't read.</summary>
public sealed class Compiler
{
    const string CurvesFile = "LevelCurves";

    readonly string folder;
    readonly DataSources tables = new();

    /// <summary>For each level table and world, the highest cap of the items that read it, and the row of that item.</summary>
    readonly Dictionary<(string Table, int World), (int Levels, TextRow Item)> wantedCurves = [];

    Compiler(string folder) => this.folder = folder;

    public static DataSources Compile(string folder) => new Compiler(folder).Run();

    DataSources Run()
    {
        // The order matters: CheckManager looks up effects in the table stored just before the
        // managers are read.
        tables.m_WorldData = Read<WorldData>(row => row.Id, text => text.Numbers(nameof(WorldData.MaxStarExperience)));
        tables.m_ItemData = Read<ItemData>(row => row.ID, CheckItem);
        tables.m_ManagerEffect = Read<ManagerEffect>(row => row.Id);
        tables.m_ManagerData = Read<ManagerData>(row => row.Id, CheckManager);
        tables.m_TaskData = Read<TaskData>(row => (row.WorldId, row.Id), PrepareTask);
        tables.m_OrderData = Read<OrderData>(row => row.ID);
        tables.m_ProductData = Read<ProductData>(row => row.Id);
        tables.m_BoxData = Read<BoxData>(row => row.Id);
        tables.m_DailyRewardData = Read<DailyRewardData>(row => row.ID);
        ExpandCurves();
        return tables;
    }

    List<TextRow> ReadText(string name, string[] columns) => TextTable.Read(Path.Combine(folder, name + ".txt"), columns);

    /// <summary>
    /// Keys are compared by value, so a pair such as (WorldId, Id) lets two worlds use the same
    /// task id.
    /// </summary>
    List<T> Read<T>(Func<T, object> key, Action<TextRow>? prepare = null)
        where T : TableRow<T>, new()
    {
        var rows = new List<T>();
        var keys = new HashSet<object>();
        // The header must list the public fields of T in the order reflection gives them, so
        // adding or renaming a field changes the text table too.
        foreach (var text in ReadText(typeof(T).Name, [.. typeof(T).GetFields().Select(field => field.Name)]))
        {
            // Runs before the row is read, because PrepareTask rewrites cells that GetData then
            // takes in.
            prepare?.Invoke(text);
            rows.Add(text.Read(new T().GetData));
            // Add returns false for a key that is already in the set.
            text.Require(keys.Add(key(rows[^1])), "An earlier row has the same id.");
        }

        return rows;
    }

    static void PrepareTask(TextRow text)
    {
        // The first name of the enumeration becomes "1", the second "2"; an unknown name is
        // refused.
        text.NameToNumber<eTaskType>(nameof(TaskData.TaskType));
        text.NameToNumber<eRewardType>(nameof(TaskData.RewardType));
        text.RequireAmount(nameof(TaskData.TargetValue));
        text.RequireAmount(nameof(TaskData.RewardNum));
    }

    void CheckManager(TextRow text)
    {
        int effect = text.Read(new ManagerData().GetData).EffectId;
        text.Numbers(nameof(ManagerData.LevelExperience));
        text.Require(tables.m_ManagerEffect.Exists(row => row.Id == effect), "No ManagerEffect row has this EffectId.");
    }

    void CheckItem(TextRow text)
    {
        var item = text.Read(new ItemData().GetData);
        text.RequireAmount(nameof(ItemData.UnlockingCoin));
        // Checked before the curve is noted, so ExpandCurves can look up the noted table without a
        // missing key.
        text.Require(DataFile.LevelTables.ContainsKey(item.LvFormName), $"There is no level table {item.LvFormName}.");

        // The thousands of the ID give the world, counted from 0: 2005 / 1000 - 1 is 1.
        var curve = (item.LvFormName, item.ID / 1000 - 1);
        // MaxLv may list several caps; "10,25,50" asks for 50 levels.
        int levels = text.Numbers(nameof(ItemData.MaxLv)).Max();
        // A curve not noted yet counts as 0 levels, so its first item always enters. On a tie the
        // earlier item stays.
        if (levels > wantedCurves.GetValueOrDefault(curve).Levels)
        {
            wantedCurves[curve] = (levels, text);
        }
    }

    void ExpandCurves()
    {
        foreach (var text in ReadText(CurvesFile, LevelCurve.Columns))
        {
            var curve = text.Read(LevelCurve.From);
            // Removing the note makes a second curve for the same table and world fail the next
            // check.
            bool isWanted = wantedCurves.Remove((curve.Table, curve.WorldId), out var wanted);
            text.Require(isWanted, "No item reads this curve, or it is given twice.");
            text.Require(curve is { Value: > 0, Step: >= 0, Growth: >= 1 }, "Values must start above 0 and never fall.");
            text.Require(curve is { Cost: >= 1, CostGrowth: >= 1 }, "Costs must start at 1 or more and never fall.");
            // Values never fall, so a finite value at the highest level covers the lower ones.
            text.Require(float.IsFinite(curve.ValueAt(wanted.Levels)), "The last value is too large.");

            var table = DataFile.LevelTables[curve.Table];
            for (int level = 1; level <= wanted.Levels; level++)
            {
                // The row type is known only at run time, hence the access through ILevelRow and
                // IList.
                var row = (ILevelRow)Activator.CreateInstance(DataFile.RowType(table))!;
                (row.WorldId, row.Level, row.Value, row.Consume) = (curve.WorldId, level, curve.ValueAt(level), curve.CostAt(level));
                ((IList)table.GetValue(tables)!).Add(row);
            }
        }

        // Notes still left belong to items without a curve; the error points at one such item's
        // row.
        if (wantedCurves.Count > 0)
        {
            throw wantedCurves.Values.First().Item.Error($"{CurvesFile}.txt has no curve for this item.");
        }
    }
}
