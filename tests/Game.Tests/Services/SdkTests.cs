/*
 * Drives the game's adverts and analytics against a scripted SDK host and checks what is sent to
 * it and what its reports cause. Calls go out through the host, which writes them down in order;
 * answers come back when a test calls Report, which passes a flag for the kind of advert and a
 * result code to the listener. That listener exists only once the SDK has been started, which the
 * base class has done before each test body runs. Tests that compare the whole call list first
 * empty it with TakeCalls, so that the start-up calls don't count.
 */
using Kivanta.Analytics;
using Kivanta.Api;

namespace Pithead.Game.Tests;

public sealed class SdkTests() : AdvertTest(new ScriptedSdk())
{
    private const int Video = 1003;
    private const int Interstitial = 1002;
    private const int Shown = 4;

    private static ScriptedSdk Sdk => App.Service<ScriptedSdk>()!;

    [Fact]
    public void TheSdkIsStartedOnceWithItsOwnSettings()
    {
        // The SDK is already running here, so this call must add nothing to the exact list below.
        // The host answers an unset key with the key in angle brackets, which shows which setting
        // each argument was read from.
        KivantaSDK.initSDK();

        Assert.Equal(
            [
                "getInstance()", "setLogEnabled(True)", "setLogEnabled(True)", "getInstance()", "setAndroidListener()",
                "initSDK(activity, <mGameId_AppId>, <mGameId_AppKey>)", "setSplashPlacementId(<mPlacementId_splash_all>)",
                "loadInterstitialAd()",
            ],
            Sdk.Calls.Where(call => call != "hiddenBanner()"));
    }

    /// <summary>
    /// An empty placement and "xxx" both count as none, and the splash call is left out; "splash_7"
    /// adds that one call at the end.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("xxx", false)]
    [InlineData("splash_7", true)]
    public void OnlyARealSplashPlacementIsSentAndASecondStartSendsNothing(string splash, bool isSent)
    {
        var sdk = new ScriptedSdk { Settings = { ["mPlacementId_splash_all"] = splash } };
        var warnings = new List<string>();
        // A runtime of its own is needed because the base class's SDK has already been started.
        // Here the first start sends the calls and the second only logs the warning.
        using var runtime = new Runtime(new Host
        {
            Services = [sdk],
            Log = (level, line) =>
            {
                if (level == LogLevel.Warning)
                {
                    warnings.Add(line);
                }
            },
        });

        KivantaSDK.initSDK();
        KivantaSDK.initSDK();

        string[] sent = isSent ? [$"setSplashPlacementId({splash})"] : [];
        Assert.Equal(["getInstance()", "setAndroidListener()", "initSDK(activity, <mGameId_AppId>, <mGameId_AppKey>)", .. sent], sdk.Calls);
        Assert.Equal(["[Kiv Ads] The SDK has been initialized, please do not initialize the SDK repeatedly."], warnings);
    }

    /// <summary>
    /// The flag picks the delegate and the code picks the event: for a video 1 closes with a
    /// reward, 0 closes without one, and 7 and -5 both become a load failure. Flags 1004 and 2001
    /// reach no delegate, but their results are logged all the same.
    /// </summary>
    [Theory]
    [InlineData(Video, 1, "video AdEventClose True")]
    [InlineData(Video, 0, "video AdEventClose False")]
    [InlineData(Video, 7, "video AdEventLoadFail False")]
    [InlineData(Video, -5, "video AdEventLoadFail False")]
    [InlineData(Interstitial, 5, "interstitial AdEventShowFail")]
    [InlineData(1005, 1, "words True")]
    [InlineData(1006, 2, "banner False")]
    [InlineData(1007, 3, "native AdEventLoaded")]
    [InlineData(1004, 1, null)]
    [InlineData(2001, 1, null)]
    public void EachResultIsLoggedAndReachesOnlyTheDelegateOfItsKind(int flag, int code, string? reached)
    {
        List<string> heard = HearEveryDelegate();
        var log = new List<string>();
        Game.Logged += (_, line) => log.Add(line);

        Sdk.Report(flag, code);

        Assert.Equal(reached is null ? [] : [reached], heard);
        Assert.Contains(FormattableString.Invariant($"flag: {flag} resultCode: {code}"), log);
    }

    [Fact]
    public void EmptyingTheSlotsLeavesTheBannerAndTheNativeAdvert()
    {
        List<string> heard = HearEveryDelegate();
        // Clearing has to come after the delegates are set. Of the five reports that follow, those
        // for the interstitial, the video and the words then go unheard.
        KivantaAdvertDelegate.clearDelegates();

        foreach (int flag in (int[])[Interstitial, Video, 1005, 1006, 1007])
        {
            Sdk.Report(flag, 1);
        }

        Assert.Equal(["banner True", "native AdEventClose"], heard);
    }

    /// <summary>
    /// What a code does depends on what came before it: -1 as the first report ends the request
    /// without a reward, but after Shown both 2 and -1 leave it waiting, and the 1 that follows
    /// still earns the reward.
    /// </summary>
    [Theory]
    [InlineData(true, Shown, 1)]
    [InlineData(true, Shown, 2, -1, 1)]
    [InlineData(false, Shown, 0)]
    [InlineData(false, Shown, 5)]
    [InlineData(false, 5)]
    [InlineData(false, -1)]
    [InlineData(false, 7)]
    public void AVideoHoldsClockAndSoundUntilItEndsAndIsAnsweredOnce(bool rewarded, params int[] codes)
    {
        Sdk.TakeCalls();
        Ask();
        foreach (int code in codes)
        {
            // Checked before each code, so every code but the last must leave the clock stopped,
            // the sound off and the request unanswered. The interstitial's closing report must not
            // end the video either.
            Assert.Equal((0f, 0f, 0), (Clock.Scale, Volume, Answers.Count));
            Sdk.Report(Interstitial, 0);
            Sdk.Report(Video, code);
        }

        string[] sent = rewarded ? ["""eventMap(ShowRewardAD, {"ShowRewardAD":"Day_0"})"""] : [];
        Assert.Equal(["showVideo(x2)", .. sent, "loadVideoAd()"], Sdk.Calls);

        // Reports that arrive after the end must neither answer a second time nor stop the clock
        // again.
        Sdk.Report(Video, 1);
        Sdk.Report(Video, Shown);
        Assert.Equal([rewarded], Answers);
        Assert.Equal((1f, 1f, !rewarded), (Clock.Scale, Volume, Button.LoadBtn.IsActive));
        Assert.Equal(rewarded ? 1 : 0, PlayerStatic.GetTodayWatchRewardADTime());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AVideoThatIsMissingOrVanishesAtAnyCheckIsRefusedAtOnce(int readyAnswers)
    {
        // The host says yes this many times and then no. With 2, two checks pass and the third
        // fails, so the game has to ask at least three times before it shows a video.
        Sdk.VideoReadyAnswers = readyAnswers;

        Ask();

        Assert.Equal([false], Answers);
        Assert.Equal((1f, 1f), (Clock.Scale, Volume));
        Assert.DoesNotContain("showVideo(x2)", Sdk.Calls);
        // Starting the SDK loads no video, so this call can only come from the refusal.
        Assert.Contains("loadVideoAd()", Sdk.Calls);
    }

    [Fact]
    public void ASecondRequestIsRefusedAndLeavesTheFirstRunning()
    {
        var second = new List<bool>();
        Ask();
        // One request goes through the button and one straight to the manager; both are answered
        // false at once, while the first keeps its hold on clock and sound.
        Button.ShowRewardAD("vip", second.Add);
        Mgr.adMgr.ShowRewardAD("vip", second.Add);
        Assert.Equal((0f, 0f), (Clock.Scale, Volume));

        Sdk.Report(Video, 1);

        Assert.Equal([true], Answers);
        Assert.Equal([false, false], second);
    }

    /// <summary>
    /// Without the flag one of the two tickets is spent; with it both are kept and the ticket
    /// button is hidden. In both rows the adClick event is dropped, while buffDisplayed still goes
    /// out.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TicketsAndTheNoAdsFlagSkipTheVideoAndItsEvents(bool noAds, int ticketsLeft)
    {
        DataStatic.playerInfo.HasNoAd = noAds;
        DataStatic.player.SetTicketNum(2);
        Sdk.TakeCalls();

        Ask();
        Mgr.analyMgr.Event("adClick", "0", "x2");
        Mgr.analyMgr.Event("buffDisplayed", "0", "vip");

        Assert.Equal([true], Answers);
        Assert.Equal((ticketsLeft, !noAds), (DataStatic.player.GetTicketNum(), Button.TicketBtn.IsActive));
        Assert.Equal(["""eventMap(buffDisplayed, {"buffDisplayed":"0_vip"})"""], Sdk.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOfflineSignFollowsTheHostEachTimeTheButtonShows(bool isReachable)
    {
        Sdk.IsReachable = isReachable;
        // Hiding and showing the button again makes it read the host's state as just set.
        Button.Node.SetActive(false);
        Button.Node.SetActive(true);
        Game.Frame();

        Assert.Equal(!isReachable, Button.LoadBtn.IsActive);
    }

    [Fact]
    public void AnInterstitialShowsOnlyWhenReadyAndThenTheNextIsLoaded()
    {
        Sdk.TakeCalls();
        // Nothing is ready yet, so this first try must send nothing; the single show call below
        // belongs to the second.
        Mgr.adMgr.TryShowInterstitialAD();
        Sdk.HasInterstitial = true;
        Mgr.adMgr.TryShowInterstitialAD();
        Sdk.HasInterstitial = false;
        Sdk.Report(Interstitial, Shown);

        Assert.Equal(["showInterstitialAd()", "loadInterstitialAd()"], Sdk.Calls);
    }

    /// <summary>
    /// The four calls match one, two, three and again two open screens. The last Add, made with the
    /// no-ads flag set, sends nothing.
    /// </summary>
    [Fact]
    public void TheBannerShowsWhileExactlyTwoScreensAreOpenAndNeverWithTheNoAdsFlag()
    {
        Sdk.TakeCalls();
        Mgr.uiMgr.Add<MainPanel>();
        Mgr.uiMgr.Add<TopPanel>();
        Mgr.uiMgr.Add<ExitPanel>();
        Button.RunAfter(0f, () => Mgr.uiMgr.Close<ExitPanel>());
        // The close is only queued, so frames must pass for it to happen before the flag is set.
        Game.Frames(2);
        DataStatic.playerInfo.HasNoAd = true;
        Mgr.uiMgr.Add<ExitPanel>();

        Assert.Equal(["hiddenBanner()", "showBanner(1)", "hiddenBanner()", "showBanner(1)"], Sdk.Calls.Where(call => call.Contains("Banner")));
    }

    /// <summary>
    /// Values are joined with an underscore even when the last is empty, hence "tutorialFinish_". A
    /// lone name goes through event, mx_enter_game becomes a call of its own, and the token event
    /// sends nothing.
    /// </summary>
    [Fact]
    public void EventsReachTheHostInTheirWireFormAndAFailureOnlyLosesTheEvent()
    {
        Sdk.TakeCalls();
        Mgr.analyMgr.Event("tutorial", "Box", isYB: false);
        Mgr.analyMgr.Event("Star", "tutorialFinish", "");
        Mgr.analyMgr.ShowRate();
        Mgr.analyMgr.AdjustTokenEvent("abc123");
        KivantaAnalytics.Event("mx_enter_game");
        // From here each host call throws before it is noted; the event is lost and exactly one
        // error is logged.
        Sdk.IsBroken = true;
        Mgr.analyMgr.Event("lost");

        Assert.Equal(
            [
                """eventMap(tutorial, {"tutorial":"Box"})""", """eventMap(Star, {"Star":"tutorialFinish_"})""",
                "event(ShowRate)", "onEnterGame()",
            ],
            Sdk.Calls);
        Assert.StartsWith("KivantaAnalytics Error = ", Assert.Single(Game.TakeErrors()), StringComparison.Ordinal);
    }

    [Fact]
    public void WithoutAHostTheDefaultsHold()
    {
        using var hostless = new Runtime(new Host());
        // Starting without any host must not throw.
        KivantaSDK.initSDK();

        Assert.Equal((false, false, true), (KivantaAdvert.VideoIsReady(), KivantaAdvert.InterstitialIsReady(), KivantaAdvert.isInMarket()));
    }

    /// <summary>
    /// Each entry opens with the kind of delegate, so a report that reaches the wrong one shows up.
    /// The list is returned empty and fills as reports arrive.
    /// </summary>
    private static List<string> HearEveryDelegate()
    {
        var heard = new List<string>();
        KivantaAdvertDelegate.setInterstitialAdDelegate(adEvent => heard.Add($"interstitial {adEvent}"));
        KivantaAdvertDelegate.setRewardVideoDelegate((adEvent, rewarded) => heard.Add($"video {adEvent} {rewarded}"));
        KivantaAdvertDelegate.setSensitiveWordsDelegate(usable => heard.Add($"words {usable}"));
        KivantaAdvertDelegate.setBannerAdDelegate(shown => heard.Add($"banner {shown}"));
        KivantaAdvertDelegate.setNativeAdDelegate(adEvent => heard.Add($"native {adEvent}"));
        return heard;
    }
}
