/*
 * Turns each advert call into a method name and arguments for the host's bridge class, and
 * supplies a default where an answer is expected. getInstance creates the single object on first
 * use and registers its ListenerAdapter with the host, through which results return. initAdVert
 * then starts the SDK with the ids from KivantaConfig.
 */
using System.Text.Json;
using Kivanta.Api;

namespace Kivanta.Platform;

/// <summary>The advert calls as they cross the bridge, each with the answer it gives when there is no host.</summary>
public sealed class KivantaForAndroid
{
    private const string NoPlacement = "xxx";

    /// <summary>
    /// Creating this makes the host's "getInstance" call, so that comes before any other call made
    /// on it.
    /// </summary>
    private readonly SdkClass javaObject = SdkClass.Bridge.GetInstance();

    public static KivantaForAndroid? Instance => Runtime.State<State>().Instance;

    public ListenerAdapter listenerAdapter { get; } = new();

    public static KivantaForAndroid getInstance()
    {
        if (Instance is not { } instance)
        {
            // Stored before the listener is registered, so a host that calls back into the game
            // during registration finds this object instead of causing a second one.
            Runtime.State<State>().Instance = instance = new KivantaForAndroid();
            instance.javaObject.Call("setAndroidListener", instance.listenerAdapter);
        }

        return instance;
    }

    public void initAdVert()
    {
        // "initSDK" needs the host's activity, so without a host this step is just logged.
        if (SdkClass.Host?.Activity is { } activity)
        {
            Log.Info("initSDK " + activity);
            javaObject.Call("initSDK", activity, KivantaConfig.getAPPID(), KivantaConfig.getAPPKEY());
        }
        else
        {
            Log.Info("marvixsdk: is not android platform");
        }

        // An empty id or the "xxx" marker means there is no splash placement to set. Without a
        // host the id is empty, so this is skipped as well.
        if (KivantaConfig.getIdForSplash() is not ("" or NoPlacement) and var splash)
        {
            javaObject.Call("setSplashPlacementId", splash);
        }
    }

    public void LoadVideoAd()
    {
        if (SdkClass.Host is not null)
        {
            Log.Info("loadVideoAd");
            javaObject.Call("loadVideoAd");
        }
    }

    /// <summary>
    /// Returns nothing about the outcome, which arrives later through the listener under the video
    /// flag.
    /// </summary>
    public void showVideoAd(string placementKey) => javaObject.Call("showVideo", placementKey);

    public bool videoAdIsLoaded() => javaObject.Ask("videoIsReady", false);

    public void loadInterstitialAd() => javaObject.Call("loadInterstitialAd");

    public void showInterstitialAd(string placementKey) => javaObject.Call("showInterstitialAd", placementKey);

    public bool interstitialIsReady() => javaObject.Ask("interstitialIsReady", false);

    /// <summary>
    /// A null key still crosses as one argument, not as an empty argument list.
    /// </summary>
    public bool canShowInterstitial(string? key) => javaObject.Ask("canShowInterstitial", false, [key]);

    public void showInterstitialImage() => javaObject.Call("showNativeInterstitial");

    public void showNativeImage() => javaObject.Call("showNativeImage");

    /// <summary>
    /// The host receives the enum's number, 0 for Top and 1 for Bottom, so reordering
    /// KivBannerLocation would change what it is told.
    /// </summary>
    public void showBanner(KivBannerLocation location) => javaObject.Call("showBanner", (int)location);

    public void hiddenBanner() => javaObject.Call("hiddenBanner");

    public void LoadNative() => javaObject.Call("loadNative");

    public void ShowNative(int height, int bottom) => javaObject.Call("showNativeAd", height, bottom);

    public void RemoveNative() => javaObject.Call("removeNativeAd");

    /// <summary>
    /// The answer must be a boxed float; a double or an int doesn't match the type and gives 0, so
    /// check for 0 before dividing by it.
    /// </summary>
    public float getNativeRatio() => javaObject.Ask("getNativeRatio", 0f);

    public bool NativeIsReady() => javaObject.Ask("nativeIsReady", false);

    public void showPolicyPage() => javaObject.Call("showPolicyPage");

    public void exitGame() => javaObject.Call("exitGame");

    /// <summary>
    /// Null attributes are sent as an empty string, since serializing them would give the text
    /// "null".
    /// </summary>
    public void openFeedback(Dictionary<string, object>? attributes) =>
        javaObject.Call("goFeedbackActivity", attributes is null ? "" : JsonSerializer.Serialize(attributes));

    public void openPromotion(string type) => javaObject.Call("openPromotion", type);

    /// <summary>
    /// Unlike the other yes-or-no questions here, this one falls back to true.
    /// </summary>
    public bool isInMarket() => javaObject.Ask("isInMarket", true);

    public void closeSplashAd(bool close) => javaObject.Call("closeSplashAd", close);

    public void setAccountId(string account)
    {
        Log.Info("setaccountid: " + account);
        SdkClass.Bridge.Call("setAccountId", account);
    }

    public void checkWordsUsable(string words)
    {
        Log.Info("checkWordsUsable: " + words);
        javaObject.Call("checkSensitiveWords", words);
    }

    public string GetDeviceId() => javaObject.Ask("getDeviceId", "");

    public sealed class ListenerAdapter : ISdkListener
    {
        /// <summary>
        /// Holds the one receiver of results, which KivantaAdvert.initAdvert sets. The adapter is
        /// registered earlier, so results that come before then are dropped.
        /// </summary>
        public Action<int, int, string>? receiveAdAction;

        public void onCallbackAdToGame(int flag, int code, string message) => receiveAdAction?.Invoke(flag, code, message);
    }

    private sealed class State
    {
        public KivantaForAndroid? Instance;
    }
}
