namespace Pithead.Framework;

/// <summary>Durations as display text, and dates to and from the text that records keep.</summary>
public static class TimeUtils
{
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>A countdown: "01:15", after hours and days if there are any. <paramref name="remainMS"/> forces the hours.</summary>
    public static string GetTimeStrExact(float s, bool remainMS = false)
    {
        var (days, hours, minutes, seconds) = Split(s);
        if (days > 0)
        {
            return string.Create(CultureInfo.InvariantCulture, $"{days:00}:{hours:00}:{minutes:00}:{seconds:00}");
        }

        return hours > 0 || remainMS ? GetTimeStr(s) : string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>"hh:mm:ss", with the hours counted past 24.</summary>
    public static string GetTimeStr(float s)
    {
        var (days, hours, minutes, seconds) = Split(s);
        return string.Create(CultureInfo.InvariantCulture, $"{days * 24 + hours:00}:{minutes:00}:{seconds:00}");
    }

    /// <summary>
    /// A length of time in words, as in "1 d 2 h 35 min" or "2時間35分", leaving out the units that are 0 and the seconds. Each
    /// language's units carry the spaces that it puts around them.
    /// </summary>
    public static string GetDurationStr(float s)
    {
        var (days, hours, minutes, _) = Split(s);
        return (Field(days, "Day") + Field(hours, "H") + Field(minutes, "Min")).Trim();

        static string Field(int number, string unitKey) => number > 0 ? number.ToText() + Loc.Get(unitKey) : "";
    }

    public static string GetTimeStrChinese(float s)
    {
        static string Field(int value, string unit) => value.ToString("00", CultureInfo.InvariantCulture) + unit;
        static string Optional(int value, string unit) => value == 0 ? "" : Field(value, unit);

        var (days, hours, minutes, seconds) = Split(s);
        return Optional(days, "天") + Optional(hours, "小时") + Optional(minutes, "分") + Field(seconds, "秒");
    }

    public static string GetDateTimeStr() => GetDateTimeStr(Clock.Now);

    public static string GetDateTimeStr(DateTime t) => t.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static DateTime GetDateTime() => Clock.Now;

    /// <summary>Reads a stored date. One that was never written is the earliest date there is.</summary>
    public static DateTime GetDateTime(string? str) => str is null ? DateTime.MinValue : DateTime.Parse(str, CultureInfo.InvariantCulture);

    public static TimeSpan GetTimeSub(DateTime t1, DateTime t2) => (t1 - t2).Duration();

    private static (int Days, int Hours, int Minutes, int Seconds) Split(float s)
    {
        int whole = (int)s;
        return (whole / 86400, whole / 3600 % 24, whole / 60 % 60, whole % 60);
    }
}
