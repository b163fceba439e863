/*
 * Sets up the publisher SDK when the scene starts, then ties each entry of Buttons to the UiButton
 * found under the same name. A click logs the name and runs the entry's call. Answers about
 * banners, native adverts and checked words arrive through the delegates that OnStart registers,
 * and are logged there.
 */
using Kivanta.Analytics;
using Kivanta.Api;

namespace Pithead.DevTools;

/// <summary>The SDK demo scene: a button for each call of the publisher SDK. It sits on the node that holds the buttons.</summary>
public sealed class KivManagerScript : Component
{
    /// <summary>
    /// Shared by the start, finish and fail buttons, so that all three report the same level.
    /// </summary>
    private const string Level = "1";
    private const int UserLevel = 12;

    /// <summary>The buttons by name, which is also their caption.</summary>
    public static IReadOnlyList<(string Name, Action Call)> Buttons { get; } =
    [
        ("Load video", KivantaAdvert.LoadRewardVideo),
        ("Show video", () => KivantaAdvert.ShowRewardVideo("test")),
        ("Load interstitial", KivantaAdvert.LoadInterstitialAd),
        ("Show interstitial", () => KivantaAdvert.ShowInterstitialAd(mustShow: true)),
        ("Show banner", ShowBanner),
        ("Hide banner", KivantaAdvert.HiddenBanner),
        ("Start level", () => KivantaAnalytics.StartLevel(Level)),
        ("Finish level", () => KivantaAnalytics.FinishLevel(Level)),
        ("Fail level", () => KivantaAnalytics.FailLevel(Level)),
        ("User level", () => KivantaAnalytics.SetUserLevel(UserLevel)),
        ("Event", () => KivantaAnalytics.Event("test_event")),
        ("Tutorial step", () => KivantaAnalytics.SetUserGuideByStep("2_loadreward")),
        ("Check words", () => KivantaAdvert.CheckWordsUsable(Stage.Find("Canvas/wordTF")!.Get<UiTextField>().Text)),
    ];

    protected override void OnStart()
    {
        // Comes before initSDK so that the setting is already in place during initialisation.
        KivantaSDK.setLogDebug(true);
        KivantaSDK.initSDK();
        KivantaAnalytics.SetUserGuideByStep("1_initsdk");
        // The delegates are set before LoadNative and ShowBanner, so an answer that comes at once
        // finds its handler.
        KivantaAdvertDelegate.setSensitiveWordsDelegate(OnWordsChecked);
        KivantaAdvertDelegate.setBannerAdDelegate(shown => Log.Info(shown ? "The banner shows" : "There is no banner"));
        KivantaAdvertDelegate.setNativeAdDelegate(adEvent => Log.Info($"Native advert: {adEvent}"));
        Log.Info("Device: " + string.Join(", ", KivantaAdvert.GetDeviceInfo().Select(entry => $"{entry.Key} = \"{entry.Value}\"")));
        KivantaAdvert.LoadNative();
        ShowBanner();

        foreach ((string name, Action call) in Buttons)
        {
            // A new entry in Buttons needs a button of exactly that name in the scene, since the
            // name is the only link.
            Node.Get<UiButton>(name).Clicked += () =>
            {
                // Logged first, so the log names the button even if its call throws.
                Log.Info("> " + name);
                call();
            };
        }
    }

    private static void ShowBanner() => KivantaAdvert.ShowBanner(KivBannerLocation.Bottom);

    private static void OnWordsChecked(bool usable)
    {
        Log.Info(usable ? "The words are usable" : "The words are not usable");
        if (usable)
        {
            KivantaAdvert.SetAccountId("word");
        }
    }
}
