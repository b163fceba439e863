namespace Pithead.Tables;

/// <summary>The few numbers from which one world's rows of a level table are worked out.</summary>
public sealed record LevelCurve(
    string Table, int WorldId, float Value, float Step, float Growth, int Decimals, float Cost, float CostGrowth)
{
    public static readonly string[] Columns = ["Table", "WorldId", "Value", "Step", "Growth", "Decimals", "Cost", "CostGrowth"];

    /// <summary>Longer numbers are rounded, so that the player sees 1240 and not 1237.</summary>
    const int Digits = 3;

    public static LevelCurve From(DataRow row) =>
        new(row.Pull(), row.Pull(0), row.Pull(0f), row.Pull(0f), row.Pull(0f), row.Pull(0), row.Pull(0f), row.Pull(0f));

    public float ValueAt(int level) => (float)Round((Value + (double)Step * (level - 1)) * Math.Pow(Growth, level - 1), Decimals);

    /// <summary>The price of going from this level to the next.</summary>
    public string CostAt(int level) => Round(Cost * Math.Pow(CostGrowth, level - 1), 0).ToString("F0", CultureInfo.InvariantCulture);

    static double Round(double number, int decimals)
    {
        double unit = Math.Pow(10, Math.Max(-decimals, Math.Floor(Math.Log10(number)) + 1 - Digits));
        return Math.Round(number / unit, MidpointRounding.AwayFromZero) * unit;
    }
}
