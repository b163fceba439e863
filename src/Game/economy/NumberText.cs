namespace Pithead.Economy;

/// <summary>Numbers as the records and tables hold them: decimal text that reads the same under every culture.</summary>
public static class NumberText
{
    public static string ToText(this int value) => value.ToString(CultureInfo.InvariantCulture);

    public static string ToText(this BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>At most seven significant digits, so that float noise never shows.</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    public static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// More digits than any amount of the game can reach: the dearest upgrade costs under 10^90, and no income makes a number
    /// of 400 digits out of that. Longer text is refused before the parse, whose cost grows with the square of the length.
    /// </summary>
    public const int MostDigits = 400;

    /// <summary>The most that a stored amount holds: every sum stops here, so that no play can make one that a start refuses.</summary>
    public static readonly BigInteger MostAmount = BigInteger.Pow(10, MostDigits) - 1;

    // With its sign, the least amount is as long as the most.
    static readonly BigInteger LeastAmount = -BigInteger.Pow(10, MostDigits - 1) + 1;

    /// <summary>The amount as a record stores it, stopped at the ends of what a start reads back.</summary>
    public static string ToStoredText(this BigInteger amount) => Bounded(amount).ToText();

    public static BigInteger Bounded(BigInteger amount) => BigInteger.Clamp(amount, LeastAmount, MostAmount);

    public static BigInteger ParseBig(string text) => text.Length <= MostDigits
        ? BigInteger.Parse(text, CultureInfo.InvariantCulture)
        : throw new FormatException($"A number of {text.Length} characters is longer than any that the game can reach.");

    /// <summary>The whole numbers of a comma-separated list; empty pieces are skipped.</summary>
    public static int[] ParseInts(string text) => Array.ConvertAll(text.Split(',', StringSplitOptions.RemoveEmptyEntries), ParseInt);

    /// <summary>Adds to a counter that starts at 0, and returns its new value.</summary>
    public static BigInteger AddTo(Dictionary<string, string> counters, string key, BigInteger amount)
    {
        var total = Bounded(ParseBig(counters.GetValueOrDefault(key, "0")) + amount);
        counters[key] = total.ToText();
        return total;
    }
}
