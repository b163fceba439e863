/*
 * Gives the game static calls for adverts, each forwarded to the one KivantaForAndroid bridge.
 * Requests go out through the bridge, while their outcomes come back later through its listener
 * adapter into Route, which logs them and hands advert results to KivantaAdvertDelegate. Run
 * initAdvert before relying on outcomes, since it connects Route to the adapter.
 */
using Kivanta.Platform;

namespace Kivanta.Api;

/// <summary>The advert half of the publisher SDK.</summary>
public static class KivantaAdvert
{
    private const int LastAdvertFlag = 2000;
    private const int BannerWidthPerHeight = 5;

    private static KivantaForAndroid Bridge => KivantaForAndroid.getInstance();

    public static void initAdvert()
    {
        Log.Info("MarvixSDK version: 1.1.99");
        Bridge.initAdVert();
        // The adapter drops results while this is null. Assigning rather than adding keeps a
        // repeated call from delivering each result twice.
        Bridge.listenerAdapter.receiveAdAction = Route;
    }

    public static void LoadRewardVideo() => Bridge.LoadVideoAd();

    public static void ShowRewardVideo(string placementKey) => Bridge.showVideoAd(placementKey);

    /// <summary>
    /// False also when there is no host, so callers can test this alone before showing a video.
    /// </summary>
    public static bool VideoIsReady() => Bridge.videoAdIsLoaded();

    public static void SetRewardVideoDelegate(KivantaAdvertDelegate.RewardVideoDelegate callback) =>
        KivantaAdvertDelegate.setRewardVideoDelegate(callback);

    public static void LoadInterstitialAd() => Bridge.loadInterstitialAd();

    public static void ShowInterstitialAd(bool mustShow) => Bridge.showInterstitialAd("");

    public static bool InterstitialIsReady() => Bridge.interstitialIsReady();

    public static void SetInterstitialDelegate(KivantaAdvertDelegate.InterstitialAdDelegate callback) =>
        KivantaAdvertDelegate.setInterstitialAdDelegate(callback);

    /// <summary>
    /// With mustShow true the answer is true at once and the SDK isn't asked; otherwise the SDK
    /// decides, and no answer counts as no.
    /// </summary>
    public static bool CanShowInterstitial(bool mustShow) => mustShow || Bridge.canShowInterstitial(null);

    public static void ShowBanner(KivBannerLocation location) => Bridge.showBanner(location);

    public static void HiddenBanner() => Bridge.hiddenBanner();

    /// <summary>
    /// In pixels, by integer division: a display 1080 wide gives 216, and one 1083 wide gives 216
    /// too.
    /// </summary>
    public static int BannerHeight() => Display.Width / BannerWidthPerHeight;

    public static void ShowPolicyPage() => Bridge.showPolicyPage();

    public static void ShowInterstitialImage() => Bridge.showInterstitialImage();

    public static void ShowNativeImage() => Bridge.showNativeImage();

    public static void LoadNative() => Bridge.LoadNative();

    public static void ShowNative(int height, int bottom) => Bridge.ShowNative(height, bottom);

    public static void RemoveNative() => Bridge.RemoveNative();

    public static float GetNativeRatio() => Bridge.getNativeRatio();

    public static bool NativeIsReady() => Bridge.NativeIsReady();

    public static void CheckWordsUsable(string words) => Bridge.checkWordsUsable(words);

    public static void SetAccountId(string account) => Bridge.setAccountId(account);

    /// <summary>
    /// The "did" entry is present even without a host; its value is then empty.
    /// </summary>
    public static Dictionary<string, string> GetDeviceInfo() => new() { ["did"] = Bridge.GetDeviceId() };

    public static void openPromotion()
    {
        Log.Info("promotion");
        Bridge.openPromotion("menu");
    }

    public static bool isInMarket() => Bridge.isInMarket();

    public static void ExitGame() => Bridge.exitGame();

    public static void OpenFeedback(Dictionary<string, object>? attributes) => Bridge.openFeedback(attributes);

    /// <summary>The SDK has no such switch on this side.</summary>
    public static void SetAdDebuggable(bool debuggable)
    {
    }

    public static void CloseSplashAd(bool close) => Bridge.closeSplashAd(close);

    /// <summary>
    /// Receives every result that the adapter passes on, whatever its kind; flag tells the kind and
    /// code the outcome.
    /// </summary>
    private static void Route(int flag, int code, string message)
    {
        Log.Info(FormattableString.Invariant($"flag: {flag} resultCode: {code}"));
        if (!string.IsNullOrEmpty(message))
        {
            Log.Info("message: " + message);
        }

        // Flags up to and including 2000 go on to the delegates. A higher one, such as 2001, ends
        // here after being logged.
        if (flag <= LastAdvertFlag)
        {
            KivantaAdvertDelegate.Callback(flag, code);
        }
    }
}
