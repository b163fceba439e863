/*
 * Pins down how numbers, durations and dates become text and how big integers mix with floats.
 * Most cases sit just beside a rounding or unit limit, because these helpers cut digits off
 * instead of rounding up. The tests share no state, but the last one changes the thread's culture
 * and has to put it back.
 */
namespace Pithead.Framework.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// The amount is digits times ten to the power of zeros. 99999 with 64 zeros is 999.99 times
    /// 10^66, the last range here with a letter; from 10^69 the exponent is written out. Negative
    /// amounts stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0")]
    [InlineData(999, 0, "999")]
    [InlineData(1005, 0, "1.00K")]
    [InlineData(12345, 0, "12.34K")]
    [InlineData(999999, 0, "999.99K")]
    [InlineData(1059999, 0, "1.05M")]
    [InlineData(-2500, 0, "-2500")]
    [InlineData(99999, 64, "999.99c")]
    [InlineData(1, 69, "1.00e69")]
    [InlineData(4567, 97, "4.56e100")]
    public void AmountsAreShortenedAndNeverRoundedUp(int digits, int zeros, string expected) =>
        Assert.Equal(expected, StringUtils.GetNumStr(digits * BigInteger.Pow(10, zeros)));

    /// <summary>
    /// The multiplier is cut to four places before use: 1.23456 counts as 1.2345, which gives
    /// 123450. The product is cut towards zero, so -3.5 becomes -3.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5f, 4)]
    [InlineData(-7, 0.5f, -3)]
    [InlineData(1, 0.99999f, 0)]
    [InlineData(100000, 1.23456f, 123450)]
    public void MultipliersKeepFourPlacesAndTruncate(int n, float x, int expected) => Assert.Equal(expected, NumberUtils.Mutifloat(n, x));

    [Fact]
    public void RatiosAndPowersReachPastAFloatButOverflowIsAnError()
    {
        // Far above the largest float, about 3.4 × 10^38, so the ratio can't be found by
        // converting both sides first.
        BigInteger huge = BigInteger.Pow(10, 80);
        Assert.Equal(0.6666f, NumberUtils.DivideToFloat(2 * huge, 3 * huge));
        Assert.Equal(BigInteger.Pow(2, 300), NumberUtils.PowBigInt(2f, 300));
        Assert.Equal(BigInteger.Pow(2, 240), NumberUtils.PowBigInt(1L << 40, 6));
        // 1e36 still fits a float, yet is refused as a multiplier.
        Assert.Equal("float too large!", Assert.Throws<OverflowException>(() => NumberUtils.Mutifloat(1, 1e36f)).Message);
        Assert.Equal("result float too large!", Assert.Throws<OverflowException>(() => NumberUtils.DivideToFloat(huge, 1)).Message);
    }

    /// <summary>
    /// Below start the number is written out with separators, from start on with a name. One
    /// decimal is kept without rounding, and a zero decimal is dropped: 2500.05 times 10^33 is
    /// "2,500 D".
    /// </summary>
    [Theory]
    [InlineData(0, 1000, false, "0")]
    [InlineData(0.5, 1000, false, ".5")]
    [InlineData(12345.67, 1e6, false, "12,345.6")]
    [InlineData(-1299000, 1000, false, "-1.2 million")]
    [InlineData(2.55e303, 1000, false, "2.5 centillion")]
    [InlineData(2.55e78, 1000, false, "2.5 quinvigitillion")]
    [InlineData(2.55e105, 1000, false, "2.5 quattuortrigintillion")]
    [InlineData(2.50005e36, 1000, true, "2,500 D")]
    public void NumbersAreNamedOnTheShortScale(double value, double start, bool symbol, string expected) =>
        Assert.Equal(expected, ShortScaleString.parseDouble(value, 1, start, symbol));

    /// <summary>
    /// Fractions of a second are cut off. The exact form adds hours and days only when reached, the
    /// second form counts a day as 24 hours, and the Chinese one leaves out zero fields except
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(59.6f, "00:59", "00:00:59", "59秒")]
    [InlineData(3599.9f, "59:59", "00:59:59", "59分59秒")]
    [InlineData(3725f, "01:02:05", "01:02:05", "01小时02分05秒")]
    [InlineData(86400f, "01:00:00:00", "24:00:00", "01天00秒")]
    public void DurationsShowOnlyTheFieldsTheyNeed(float seconds, string exact, string hours, string chinese) => Assert.Equal(
        (exact, hours, chinese),
        (TimeUtils.GetTimeStrExact(seconds, false), TimeUtils.GetTimeStr(seconds), TimeUtils.GetTimeStrChinese(seconds)));

    /// <summary>
    /// German writes a decimal comma and Thai counts Buddhist years, 2574 for 2031, so a helper
    /// that used the current culture would fail here.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("th-TH")]
    public void TextsAreTheSameInEveryCulture(string culture)
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            var date = new DateTime(2031, 5, 6, 17, 8, 9);
            Assert.Equal("2031-05-06 17:08:09", TimeUtils.GetDateTimeStr(date));
            Assert.Equal(date, TimeUtils.GetDateTime("2031-05-06 17:08:09"));
            Assert.Equal([1.5f, 1000f], new ToolManager().GetListFloatByStr("1.5|1e3", '|'));
            Assert.Contains("2.5", SettingsStoreHelper.SerializeObject(new BaseTimer(2.5f)));
        }
        finally
        {
            // Restored even after a failed assertion, or later tests on this thread would run in
            // the wrong culture.
            CultureInfo.CurrentCulture = usual;
        }
    }
}
