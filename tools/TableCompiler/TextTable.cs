namespace Pithead.Tables;

/// <summary>One row of a text table, and where it stands.</summary>
public sealed record TextRow(string File, int Line, string[] Columns, string[] Cells)
{
    public ref string this[string column] => ref Cells[Array.IndexOf(Columns, column)];

    public TableException Error(string reason) => new(File, Line, reason);

    public void Require(bool condition, string reason)
    {
        if (!condition)
        {
            throw Error(reason);
        }
    }

    public T Read<T>(Func<DataRow, T> read)
    {
        var row = new DataRow(string.Join('\t', Cells));
        try
        {
            return read(row);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            int column = row.m_iPullIndex - 1;
            throw Error($"{Columns[column]} can't be \"{Cells[column]}\".");
        }
    }

    /// <summary>Checks a text column that the game will read as whole numbers separated by commas.</summary>
    public int[] Numbers(string column) => Array.ConvertAll(this[column].Split(','), piece =>
        int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number > 0
            ? number
            : throw Error($"{column} must be whole numbers above 0, separated by commas."));

    /// <summary>Checks a text column that the game will read as one whole number, of any size.</summary>
    public void RequireAmount(string column) => Require(this[column].All(char.IsAsciiDigit), $"{column} must be a whole number.");

    /// <summary>Replaces the name of an enumeration's value by the number that the data file has for it, which counts from 1.</summary>
    public void NameToNumber<T>(string column)
        where T : struct, Enum
    {
        int index = Array.IndexOf(Enum.GetNames<T>(), this[column]);
        Require(index >= 0, $"{column} \"{this[column]}\" is no {typeof(T).Name}.");
        this[column] = (index + 1).ToString(CultureInfo.InvariantCulture);
    }
}

/// <summary>A table as text: a line of column names, then a row a line, with bars between cells. "#" starts a comment line.</summary>
public static class TextTable
{
    public static List<TextRow> Read(string file, string[] columns)
    {
        if (!File.Exists(file))
        {
            throw new TableException(file, 1, "The table is missing.");
        }

        var rows = File.ReadLines(file)
            .Select((text, index) => (Text: text.Trim(), Line: index + 1))
            .Where(line => line.Text.Length > 0 && line.Text[0] != '#')
            .Select(line => new TextRow(file, line.Line, columns, line.Text.Split('|', StringSplitOptions.TrimEntries)))
            .ToList();
        if (rows.Count == 0 || !rows[0].Cells.SequenceEqual(columns))
        {
            throw new TableException(file, rows.FirstOrDefault()?.Line ?? 1, $"The columns must be {string.Join(" | ", columns)}.");
        }

        foreach (var row in rows)
        {
            row.Require(row.Cells.Length == columns.Length, $"The row has {row.Cells.Length} cells, not {columns.Length}.");
            row.Require(row.Cells.All(cell => cell.Length > 0 && !cell.Contains('\t')), "A cell is empty, or has a tab in it.");
        }

        return rows[1..];
    }
}
