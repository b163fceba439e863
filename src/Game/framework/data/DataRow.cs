namespace Zorvane;

/// <summary>Reads the tab-separated columns of one line in order. The argument of a typed read only picks the overload.</summary>
public sealed class DataRow(string text) : List<string>(text.Split('\t'))
{
    /// <summary>How many columns have been read.</summary>
    public int m_iPullIndex { get; private set; }

    public string Pull() => this[m_iPullIndex++];

    public int Pull(int _) => Parse<int>(Pull());

    public long Pull(long _) => Parse<long>(Pull());

    public byte Pull(byte _) => Parse<byte>(Pull());

    public float Pull(float _) => ParseFloat(Pull());

    public bool Pull(bool _) => Parse<int>(Pull()) != 0;

    public T Pull<T>(T _)
        where T : struct, Enum => Enum.Parse<T>(Pull());

    public int[] Pull(int[] _) => Array.ConvertAll(Pull().Split(','), Parse<int>);

    public float[] Pull(float[] _) => Array.ConvertAll(Pull().Split(','), ParseFloat);

    public string[] Pull(string[] _) => Pull().Split(',');

    static T Parse<T>(string column)
        where T : IBinaryInteger<T> => T.Parse(column, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // Without NumberStyles.Float, "1,5" would quietly be read as fifteen.
    static float ParseFloat(string column) => float.Parse(column, NumberStyles.Float, CultureInfo.InvariantCulture);
}
