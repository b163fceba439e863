/*
 * Answers the template UI/dailyrewardpanel with a named node and nothing on it.
 */
namespace Pithead.Content;

internal static class EmptyDailyRewardPanel
{
    [Template("UI/dailyrewardpanel")]
    private static Node Build() => new("DailyRewardPanel");
}
