/*
 * Runs the table compiler on a private copy of the text tables and checks its errors, its rounding
 * and its output. The constructor fills the folder and Dispose deletes it; xunit makes a new
 * instance for each case, so a row added by one case can't reach another. The compiler is reached
 * through an extern alias, which keeps its DataFile, used here for writing, apart from the
 * DataFile that reads.
 */
extern alias compiler;

using compiler::Pithead.Tables;

namespace Pithead.Content.Tests;

public sealed class TableCompilerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pithead-tables-");

    public TableCompilerTests()
    {
        foreach (string table in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "tables")))
        {
            File.Copy(table, Path.Combine(folder.FullName, Path.GetFileName(table)));
        }
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("DailyRewardData", "8 | 1 | lots | 0", "Num can't be \"lots\"")]
    [InlineData("DailyRewardData", "8 | 1 | 5", "3 cells")]
    [InlineData("DailyRewardData", "1 | 1 | 5 | 0", "same id")]
    [InlineData("WorldData", "3 | a | b | S4 | 0 | 1,2 | 1,5", "GainMultiple can't be")]
    [InlineData("WorldData", "3 | a | b | S4 | 0 | 1;2 | 1", "MaxStarExperience must be")]
    [InlineData("TaskData", "0 | 999 | Dance | 1 | Coin | 1", "is no eTaskType")]
    [InlineData("TaskData", "0 | 999 | GetCoin | 1.5 | Coin | 1", "TargetValue must be")]
    [InlineData("ItemData", "4001 | a | b | DrillSpeedData | 2,3 | 1 | 0 | 0", "no curve")]
    [InlineData("LevelCurves", "DrillSpeedData | 0 | 1 | 0 | 1.1 | 1 | 10 | 1.1", "given twice")]
    public void ABadRowIsReportedWithItsFileLineAndReason(string table, string row, string reason)
    {
        // The row goes in as the last line, so the number of lines is also the line number that
        // the error must give. The copied table must end with a line break, or the row would join
        // the line before it.
        string file = Path.Combine(folder.FullName, table + ".txt");
        File.AppendAllLines(file, [row]);

        string message = Assert.Throws<TableException>(() => Compiler.Compile(folder.FullName)).Message;

        Assert.StartsWith($"{file}({File.ReadAllLines(file).Length.ToText()}): error", message, StringComparison.Ordinal);
        Assert.Contains(reason, message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The expected numbers agree with (4 + 2 * 1) * 1.11^2 = 7.39, given as 7.4, and 20 * 1.15^2 =
    /// 26.45, given as 26. At level 40 the cost of about 4658 becomes 4660, three significant
    /// digits.
    /// </summary>
    [Theory]
    [InlineData(1, 4f, "20")]
    [InlineData(3, 7.4f, "26")]
    [InlineData(40, 2520f, "4660")]
    public void CurvesAreRoundedForReading(int level, float value, string cost)
    {
        var curve = new LevelCurve("", 0, Value: 4, Step: 1, Growth: 1.11f, Decimals: 1, Cost: 20, CostGrowth: 1.15f);
        Assert.Equal((value, cost), (curve.ValueAt(level), curve.CostAt(level)));
    }

    /// <summary>
    /// German writes decimals with a comma, Turkish has its own casing of i, and Thai uses another
    /// calendar.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void TheTablesCompileToTheSameBytesUnderEveryCulture(string culture)
    {
        byte[] usual = compiler::Pithead.Economy.DataFile.Write(Compiler.Compile(folder.FullName));
        CultureInfo before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal(usual, compiler::Pithead.Economy.DataFile.Write(Compiler.Compile(folder.FullName)));
        }
        finally
        {
            // Restored even when the assertion fails, so later code on this thread doesn't inherit
            // the culture.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void TheDataFileKeepsItsWireFormat()
    {
        // Table 9 with one level row, then table 22 with one world row.
        byte[] bytes = Convert.FromHexString("4A0D080110021D0000C03F22023430" + "B201080802220253332808");

        // Reads fixed bytes and not the writer's output, so a change made to writer and reader
        // alike still fails.
        DataSources tables = DataFile.Read(bytes);

        var level = new DrillSpeedData { WorldId = 1, Level = 2, Value = 1.5f, Consume = "40" };
        Assert.Equivalent(level, Assert.Single(tables.m_DrillSpeedData));
        Assert.Equivalent(new WorldData { Id = 2, Scene = "S3", StarNum = 8 }, Assert.Single(tables.m_WorldData));
        // A table that is absent from the bytes must be read as an empty list, not as null.
        Assert.Empty(tables.m_BoxData);
    }
}
