/*
 * Gives the level tables one shared shape, with a separate row type for each table. ILevelRow lets
 * code handle any of them alike, and LevelRow holds the columns and the parsing.
 */
namespace Pithead.Economy;

/// <summary>One level of an upgrade item in one world. The twelve level tables all have these columns.</summary>
public interface ILevelRow
{
    /// <summary>
    /// DataFile numbers these four properties 1 to 4 for each table; a further column would not be
    /// stored until it is numbered there too.
    /// </summary>
    int WorldId { get; set; }

    int Level { get; set; }

    float Value { get; set; }

    /// <summary>The price of going from this level to the next, as decimal text.</summary>
    string Consume { get; set; }
}

public abstract class LevelRow<T> : TableRow<T>, ILevelRow
    where T : LevelRow<T>, new()
{
    public int WorldId { get; set; }

    public int Level { get; set; }

    public float Value { get; set; }

    public string Consume { get; set; } = "";

    /// <summary>
    /// The calls don't name their columns, so their order has to match the order of the columns in
    /// the row.
    /// </summary>
    public override T GetData(DataRow row) => new()
    {
        WorldId = row.Pull(WorldId),
        Level = row.Pull(Level),
        Value = row.Pull(Value),
        Consume = row.Pull(),
    };
}

/// <summary>
/// These types add nothing but a name, which DataFile.LevelTables uses as its key.
/// </summary>
public sealed class BigDrillCapacityData : LevelRow<BigDrillCapacityData>;

public sealed class BigDrillSpeedData : LevelRow<BigDrillSpeedData>;

public sealed class CoalBlasterNodeCapacityData : LevelRow<CoalBlasterNodeCapacityData>;

public sealed class CoalPriceData : LevelRow<CoalPriceData>;

public sealed class DrillCapacityData : LevelRow<DrillCapacityData>;

public sealed class DrillNumberData : LevelRow<DrillNumberData>;

public sealed class DrillSpeedData : LevelRow<DrillSpeedData>;

public sealed class ForkliftCapacityData : LevelRow<ForkliftCapacityData>;

public sealed class ForkliftNumberData : LevelRow<ForkliftNumberData>;

public sealed class ForkLiftSpeedData : LevelRow<ForkLiftSpeedData>;

public sealed class TruckNumberData : LevelRow<TruckNumberData>;

public sealed class TruckSpeedData : LevelRow<TruckSpeedData>;
