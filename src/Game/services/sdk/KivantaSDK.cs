/*
 * initSDK creates the one KivantaSDK and starts the adverts; that object's existence is what marks
 * the SDK as initialized. setLogDebug works independently of it.
 */
using Kivanta.Analytics;

namespace Kivanta.Api;

/// <summary>Starts the publisher SDK.</summary>
public sealed class KivantaSDK
{
    public static KivantaSDK? Instance => S.Instance;

    public static bool initialized => Instance is not null;

    public static bool isDebuggable => S.IsDebuggable;

    private static State S => Runtime.State<State>();

    public static void setLogDebug(bool value)
    {
        S.IsDebuggable = value;
        KivantaAnalytics.SetLogEnabled(value);
    }

    public static void initSDK()
    {
        if (initialized)
        {
            Log.Warning("[Kiv Ads] The SDK has been initialized, please do not initialize the SDK repeatedly.");
            return;
        }

        // Set before the adverts start, so a repeated call gets the warning even if initAdvert
        // throws.
        S.Instance = new KivantaSDK();
        KivantaAdvert.initAdvert();
    }

    private sealed class State
    {
        public KivantaSDK? Instance;
        public bool IsDebuggable;
    }
}
