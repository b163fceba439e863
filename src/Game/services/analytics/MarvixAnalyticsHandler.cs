/*
 * Each override wraps its SDK call in Guarded, which catches and logs whatever the call throws, so
 * game code can report events without handling errors.
 */
using Kivanta.Analytics;

namespace Pithead.Services;

/// <summary>Sends events to the publisher SDK. A failure there loses the event and nothing else.</summary>
public sealed class MarvixAnalyticsHandler : BaseAnalytics
{
    public MarvixAnalyticsHandler() => Guarded(() => KivantaAnalytics.SetLogEnabled(true));

    public override void Event(string s1) => Guarded(() => KivantaAnalytics.Event(s1));

    public override void Event(string s1, string s2) => Guarded(() => KivantaAnalytics.Event(s1, new() { [s1] = s2 }));

    /// <summary>
    /// Joins both values under the event's own name: ("Shop", "gem", "5") is sent as "Shop" with {
    /// "Shop": "gem_5" }.
    /// </summary>
    public override void Event(string s1, string s2, string s3) => Event(s1, $"{s2}_{s3}");

    private static void Guarded(Action send)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Log.Error("KivantaAnalytics Error = " + exception);
        }
    }
}
