/*
 * Tries small demo scenes and tools, each in a game started for that one test. Where a scene talks
 * to the device, the test hands in its own service through the host and reads from it what
 * arrived. The others look at the stage after taps and keys, or call the tool directly.
 */
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public sealed class SampleSceneTests
{
    [Fact]
    public void BadgesClimbTheTreeAndComeBackOnANewPanel()
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Badges" });
        game.Run("wait 1\ntap Lamp\nkey Q\nkey Q");
        Assert.Equal(["Equip", "Equip/Rare"], Lit());

        game.Run("key N\nkey N");
        Assert.Equal(["Equip", "Equip/Rare", "Equip/Rare/Lamp"], Lit());

        // Lamp is what keeps the two badges above it lit, so tapping it clears all three.
        game.Tap("Lamp");
        Assert.Empty(Lit());

        static IEnumerable<string> Lit() => Stage.FindAll<RedPointCom>().Where(view => view.redPointGo!.IsActive).Select(view => view.path);
    }

    [Fact]
    public void LettingGoGivesOneLightPulse()
    {
        var haptics = new Haptics();
        using var game = GameDriver.Start(new DriverOptions { Scene = "Haptics", Host = host => host with { Services = [haptics] } });
        game.Press(Display.Size / 2);
        Assert.Empty(haptics);

        game.Release(Display.Size / 2);
        game.Wait(0.2);
        Assert.Equal([HapticImpact.Light], haptics);
    }

    [Fact]
    public void TheSdkDemoReachesTheHostFromEveryButton()
    {
        var sdk = new ScriptedSdk();
        using var game = GameDriver.Start(new DriverOptions { Scene = "SdkDemo", Host = host => host with { Services = [sdk] } });
        // Taking the calls also empties the list, so the later check sees just what came after.
        Assert.Equal(["onUserGuideStep(1_initsdk)", "getDeviceId()", "loadNative()", "showBanner(1)"], sdk.TakeCalls()[^4..]);

        game.Run("tap wordTF\nkey S");
        // The buttons are tapped in the order they stand in, which the expected list follows.
        Stage.Find("Buttons")!.Children.ToList().ForEach(game.Tap);
        // Both reports go in before the calls are taken, so a call they caused would count too.
        sdk.Report(1005, 0);
        sdk.Report(1005, 1);

        Assert.Equal(
            [
                "loadVideoAd()", "showVideo(test)", "loadInterstitialAd()", "showInterstitialAd()", "showBanner(1)", "hiddenBanner()",
                "startLevel(1)", "finishLevel(1)", "failLevel(1)", "setUserLevel(12)", "event(test_event)",
                "onUserGuideStep(2_loadreward)", "checkSensitiveWords(coals)", "setAccountId(word)",
            ],
            sdk.TakeCalls());
    }

    [Fact]
    public void TheEditToolStripsOnlyTheTextsBelowIt()
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Studio" });
        var top = new Node("Top");
        Node picture = top.AddChild("Picture");
        Node text = picture.AddChild("Text");
        top.Tree().ToList().ForEach(node => node.Add<LocalzitionCom>());
        top.Add<UiText>();
        text.Add<UiText>();

        top.Add<EditTool>().Select();

        // Text loses its component. Picture has no text of its own, and Top, which has one, is the
        // selected node itself, so both keep theirs.
        Assert.Equal([top, picture], top.FindAll<LocalzitionCom>().Select(localisation => localisation.Node));
    }

    [Fact]
    public void TheLongestStretchWithoutARepeatIsFound()
    {
        using var game = GameDriver.Start(new DriverOptions { Scene = "Studio" });
        string[] texts = ["abcabcbb", "bbbbb", "pwwkew", "dvdf", ""];

        // In dvdf the stretch has to go on from the v, giving vdf and 3; starting over at the
        // second d would give 2.
        Assert.Equal([3, 1, 3, 3, 0], texts.Select(Test.LengthOfLongestSubstring));
    }

    /// <summary>
    /// A list that is also the service, so the pulses can be compared directly.
    /// </summary>
    private sealed class Haptics : List<HapticImpact>, IHaptics
    {
        public void Pulse(HapticImpact impact) => Add(impact);
    }
}
