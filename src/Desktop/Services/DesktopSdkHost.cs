/*
 * Answers SDK calls by method name alone, ignoring the class name, and reports outcomes through
 * the listener that setAndroidListener stored. Loading a video reports at once that it is loaded,
 * while showing one reports twice: that it is on screen, and later how it ended. Only videoIsReady
 * and the config lookup return a value; other calls, unknown names among them, give null.
 */
using Kivanta.Api;
using Pithead.Framework;
using Pithead.Services;
using static Kivanta.Api.KivantaConstants;

namespace Pithead.Desktop;

/// <summary>
/// The desktop's stand-in for the publisher SDK. Its rewarded video is a short intermission, it has no other adverts, and its
/// analytics go to the log. It never touches the network.
/// </summary>
public sealed class DesktopSdkHost : ISdkHost
{
    private ISdkListener? listener;

    public object Activity => "desktop";

    public bool IsReachable => true;

    public object? Call(string className, string method, params object?[] arguments)
    {
        switch (method)
        {
            case "videoIsReady":
                return true;
            case "getBasicConfigValueFromAssets":
                return BuildSettings.Find((string)arguments[0]!);
            case "setAndroidListener":
                listener = (ISdkListener?)arguments[0];
                break;
            case "loadVideoAd":
                ReportVideo((int)AdEvent.AdEventLoaded);
                break;
            case "showVideo":
                // Ended runs later, with true when the five-second countdown runs out and false
                // when the page is closed or destroyed before that, so the listener hears of the
                // showing first and the result second.
                HostPage.Open<Intermission>("intermission").Ended = watched => ReportVideo(watched ? RUSULT_CODE_SUCCESS : RUSULT_CODE_FAILED);
                ReportVideo((int)AdEvent.AdEventShowSuccess);
                break;
            case "showPolicyPage":
                HostPage.Open<PrivacyPage>("privacy");
                break;
            case "checkSensitiveWords":
                listener?.onCallbackAdToGame(KivantaAdvertDelegate.KivantaSDK_ResulType_SENSITIVE_WORDS, RUSULT_CODE_SUCCESS, "");
                break;
            case "exitGame":
                App.Quit();
                break;
            case "event" or "eventMap" or "onUserGuideStep" or "onEnterGame" or "onEnterLaunchLoading"
                or "setUserLevel" or "startLevel" or "finishLevel" or "failLevel":
                Log.Info(string.Create(CultureInfo.InvariantCulture, $"analytics: {method} {string.Join(' ', arguments)}"));
                break;
        }

        return null;
    }

    /// <summary>
    /// With no listener set, the code is dropped and not kept for one that comes later.
    /// </summary>
    private void ReportVideo(int code) => listener?.onCallbackAdToGame(KivantaAdvertDelegate.KivantaSDK_ResulType_Video, code, "");
}
