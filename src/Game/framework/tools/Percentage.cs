namespace Pithead.Framework;

/// <summary>One option of a draw, with its chance in percent.</summary>
public sealed class Percentage(string txt, float percent)
{
    public string txt = txt;
    public float percent = percent;

    public static List<Percentage> ListOf(IReadOnlyDictionary<string, float> table) =>
        [.. table.Select(option => new Percentage(option.Key, option.Value))];

    /// <summary>Draws a text by weight; options with the same text add up.</summary>
    public static string Draw(IEnumerable<Percentage> options) =>
        RandomUtils.GetRand(options.GroupBy(option => option.txt).ToDictionary(same => same.Key, same => same.Sum(o => o.percent)));
}
