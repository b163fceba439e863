/*
 * Sends analytics calls over the bridge object held by KivantaAnalyticsForAndroid. The level,
 * guide and event calls return nothing, so a missing host goes unnoticed, while ConfigValueForKey
 * answers with the caller's default.
 */
using System.Text.Json;
using Kivanta.Platform;

namespace Kivanta.Analytics;

/// <summary>The analytics half of the publisher SDK.</summary>
public static class KivantaAnalytics
{
    private static SdkClass Bridge => KivantaAnalyticsForAndroid.Instance.javaObject;

    public static void SetLogEnabled(bool value) => Bridge.Call("setLogEnabled", value);

    /// <summary>
    /// The default is passed twice: as the fallback for a missing or non-string answer, and as an
    /// argument for the host.
    /// </summary>
    public static string ConfigValueForKey(string key, string defaultValue) => Bridge.Ask("getCloudConfig", defaultValue, key, defaultValue);

    public static void OnEnterGame() => Bridge.Call("onEnterGame");

    public static void OnEnterLaunchLoading() => Bridge.Call("onEnterLaunchLoading");

    public static void SetUserGuideByStep(string step) => Bridge.Call("onUserGuideStep", step);

    public static void SetUserLevel(int level) => Bridge.Call("setUserLevel", level);

    public static void StartLevel(string level) => Bridge.Call("startLevel", level);

    public static void FinishLevel(string level) => Bridge.Call("finishLevel", level);

    public static void FailLevel(string level) => Bridge.Call("failLevel", level);

    public static void Event(string eventId)
    {
        // These two names go out through the SDK's own methods instead of "event". The overload
        // with attributes makes no such check.
        switch (eventId)
        {
            case KivantaAnalyticsForAndroid.enterGameName:
                OnEnterGame();
                break;
            case KivantaAnalyticsForAndroid.enterLaunchLoading:
                OnEnterLaunchLoading();
                break;
            default:
                Bridge.Call("event", eventId);
                break;
        }
    }

    /// <summary>
    /// The attributes cross as one JSON string, so { ["Level"] = "3" } is sent as {"Level":"3"}.
    /// </summary>
    public static void Event(string eventId, Dictionary<string, string> attributes) =>
        Bridge.Call("eventMap", eventId, JsonSerializer.Serialize(attributes));
}
