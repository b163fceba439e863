using System.Collections.Immutable;
using System.Text.RegularExpressions;

namespace Zorvane;

/// <summary>The display form of amounts, and small text tests.</summary>
public static partial class StringUtils
{
    /// <summary>Suffix i stands for 1000 to the power i + 1.</summary>
    public static readonly ImmutableArray<string> ShortScaleSymbol =
        ["K", "M", "B", "T", "q", "Q", "s", "S", "o", "n", "d", "U", "D", "Td", "qd", "Qd", "Sd", "St", "O", "N", "v", "c"];

    /// <summary>999, 1.00K, 12.34M; past the last suffix, 1.23e69. The decimals are cut off, never rounded up.</summary>
    public static string GetNumStr(BigInteger num)
    {
        string digits = num.ToString(CultureInfo.InvariantCulture);
        if (num < 1000)
        {
            return digits;
        }

        int groups = (digits.Length - 1) / 3;
        if (groups > ShortScaleSymbol.Length)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{digits[0]}.{digits.AsSpan(1, 2)}e{digits.Length - 1}");
        }

        int leading = digits.Length - groups * 3;
        return string.Concat(digits.AsSpan(0, leading), ".", digits.AsSpan(leading, 2), ShortScaleSymbol[groups - 1]);
    }

    public static string GetNumStr(long num) => GetNumStr(new BigInteger(num));

    public static string GetNumStr(float num) => GetNumStr(new BigInteger(MathF.Round(num)));

    /// <summary>The number that all the digits of a text make together.</summary>
    public static int GetIntNumber(string s) => int.Parse(NotDigits().Replace(s, ""), CultureInfo.InvariantCulture);

    public static bool IsNumber(string s) => Number().IsMatch(s);

    public static bool IsPhoneNumber(string s) => PhoneNumber().IsMatch(s);

    public static bool IsEmail(string s) => Email().IsMatch(s);

    [GeneratedRegex("[^0-9]+")]
    private static partial Regex NotDigits();

    [GeneratedRegex("^[0-9]*$")]
    private static partial Regex Number();

    [GeneratedRegex(@"(^\d{11}$)|(^\d{8}$)")]
    private static partial Regex PhoneNumber();

    [GeneratedRegex(@"^\s*([A-Za-z0-9_-]+(\.\w+)*@(\w+\.)+\w{2,5})\s*$")]
    private static partial Regex Email();
}
