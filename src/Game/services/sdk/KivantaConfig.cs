/*
 * Reads the app's ids, placements and channel by key from the host's properties class; each getter
 * is a fixed key passed to getGameConfig, which asks the host anew on every call.
 */
namespace Kivanta.Api;

/// <summary>The SDK's own settings, which its host keeps.</summary>
public static class KivantaConfig
{
    public static string getAPPID() => getGameConfig("mGameId_AppId");

    public static string getAPPKEY() => getGameConfig("mGameId_AppKey");

    public static string getIdForSplash() => getGameConfig("mPlacementId_splash_all");

    public static string getIdForVideo() => getGameConfig("mPlacementId_rewardvideo_all");

    public static string getIdForInterstitial() => getGameConfig("mPlacementId_interstitial_all");

    /// <summary>
    /// The banner uses the key of the native placement.
    /// </summary>
    public static string getIdForBanner() => getGameConfig("mPlacementId_native_all");

    public static string getIdForAnalytic() => getGameConfig("mGameId_analytic_key");

    public static string getChannel() => getGameConfig("mGameId_analytic_channel");

    public static string getGameConfig(string key)
    {
        Log.Info("Kivanta: getGameConfig " + key);
        // Yields an empty string when there is no host or its answer isn't a string.
        return SdkClass.Properties.Ask("getBasicConfigValueFromAssets", "", key);
    }
}
