namespace Pithead.Economy;

/// <summary>A row of a balance table. Rows are read-only once loaded.</summary>
public abstract class TableRow<T>
    where T : TableRow<T>
{
    /// <summary>Makes a new row from a line of text whose columns stand in the order of this type's fields.</summary>
    public abstract T GetData(DataRow row);

    public T Clone() => (T)MemberwiseClone();
}
