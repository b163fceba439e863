/*
 * Writes a number as text with a short-scale word or symbol behind it, in the invariant culture.
 * The float overload goes through parseDouble and the int one through parseLong; both strip the
 * sign, let Shorten scale the magnitude in place, then put the sign back. A name's position in its
 * table is its meaning, since Shorten picks it by the number of divisions by 1000.
 */
using System.Collections.Immutable;

namespace Pithead.Framework;

/// <summary>Names numbers on the short scale: "1.2 million", or "1.2 M".</summary>
public sealed class ShortScaleString : Component
{
    /// <summary>
    /// Index i stands for 1000 to the power i + 1, so the order matters, and so does case: "q" is
    /// 10^15 and "Q" is 10^18. Past "D", 10^33, the number itself grows: 10^36 gives "1,000 D".
    /// </summary>
    public static readonly ImmutableArray<string> ShortScaleSymbolReference = ["K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "D"];

    /// <summary>From "thousand" to "centillion".</summary>
    public static readonly ImmutableArray<string> ShortScaleReference = [.. Names()];

    /// <summary>A value below <paramref name="startShortScale"/> is written out. Decimals are cut off, never rounded up.</summary>
    public static string parseDouble(double value, int precision = 3, double startShortScale = 1e6, bool useSymbol = false)
    {
        // Working on the magnitude makes the floor below cut toward zero for negative values too.
        // With the defaults, 1234567 is divided twice to 1.234567, floored to 1.234 and written
        // "1.234 million"; -1234567 gives "-1.234 million".
        double magnitude = Math.Abs(value);
        string name = Shorten(ref magnitude, startShortScale, useSymbol);
        double unit = Math.Pow(10, precision);
        double shown = Math.Floor(magnitude * unit) / unit;
        // Each '#' drops a digit that isn't needed, so 1.5 gets no trailing zeros. This format
        // would write zero as an empty text, hence the separate "0" below.
        string format = "#,#." + new string('#', precision);
        return shown == 0 ? "0" : Math.CopySign(shown, value).ToString(format, CultureInfo.InvariantCulture) + name;
    }

    public static string parseFloat(float value, int precision = 3, float startShortScale = 1e6f, bool useSymbol = false) =>
        parseDouble(value, precision, startShortScale, useSymbol);

    public static string parseInt(int value, int precision = 3, int startShortScale = 1000000, bool useSymbol = false) =>
        parseLong(value, precision, startShortScale, useSymbol);

    /// <summary>Whole numbers stay whole, whatever the precision.</summary>
    public static string parseLong(long value, int precision = 3, long startShortScale = 1000000, bool useSymbol = false)
    {
        // Int128 has room for the magnitude of long.MinValue, which a long has not. Division in
        // Shorten then drops the remainder: 1,999,999 becomes "1 million".
        Int128 magnitude = Int128.Abs(value);
        string name = Shorten(ref magnitude, startShortScale, useSymbol);
        return value == 0 ? "0" : (magnitude * Math.Sign(value)).ToString("#,#", CultureInfo.InvariantCulture) + name;
    }

    /// <summary>Divides by 1000 while there are names for it, and returns the name that is left to write.</summary>
    private static string Shorten<T>(ref T magnitude, T startShortScale, bool useSymbol)
        where T : INumber<T>
    {
        // The threshold only decides whether to shorten at all; once past it, the value is divided
        // as far as it goes, not just to below the threshold.
        if (magnitude < startShortScale)
        {
            return "";
        }

        ImmutableArray<string> names = useSymbol ? ShortScaleSymbolReference : ShortScaleReference;
        T thousand = T.CreateChecked(1000);
        int steps = 0;
        // The bound on steps ends the loop at the last name and keeps the index below in range.
        for (; magnitude >= thousand && steps < names.Length; steps++)
        {
            magnitude /= thousand;
        }

        // No step is taken when the threshold is under 1000 and the value is too, such as 500 with
        // a threshold of 1.
        return steps == 0 ? "" : " " + names[steps - 1];
    }

    private static IEnumerable<string> Names()
    {
        string[] first = ["m", "b", "tr", "quadr", "quint", "sext", "sept", "oct", "non"];
        string[] units = ["", "un", "duo", "tre", "quattuor", "quin", "sex", "septen", "octo", "novem"];
        string[] tens = ["dec", "vigint", "trigint", "quadragint", "quinquagint", "sexagint", "septuagint", "octogint", "nonagint"];
        // Tens are the outer loop and units the inner, which yields the names in rising order:
        // decillion, undecillion, and so on up to the next ten.
        IEnumerable<string> compound =
            from ten in tens
            from unit in units
            select unit + (ten == "vigint" && unit is "quin" or "septen" or "novem" ? "vigit" : ten);
        return first.Concat(compound).Append("cent").Select(stem => stem + "illion").Prepend("thousand");
    }
}
