/*
 * Checks how the desktop game stands in for adverts, analytics and the privacy page. An advert
 * becomes an intermission that stops the game clock, takes the input and answers once: true after
 * five real seconds, false if it ends sooner.
 */
using Kivanta.Api;
using Pithead.Playtest;

namespace Pithead.Game.Tests;

public sealed class DesktopHostTests : AdvertTest
{
    [Fact]
    public void TheIntermissionNeedsNoNetworkTakesAllInputAndPaysAfterFiveRealSeconds()
    {
        Assert.False(Button.LoadBtn.IsActive);
        // Opened beforehand so that there are buttons underneath, which must then be out of reach.
        Mgr.uiMgr.Add<ExitPanel>();
        Ask();
        double stoppedAt = Clock.Time;
        Game.Runtime.Input.Post(Key.Escape, isDown: true);
        Game.Frame();
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.All(Mgr.uiMgr.Get<ExitPanel>()!.m_go.FindAll<UiButton>(), button => Assert.Null(GameDriver.AimAt(button.Node)));

        // 4.7 seconds are too few for an answer, and the game clock has not moved; 0.4 more pass
        // the five-second mark.
        Game.Wait(4.7);
        Assert.Equal((0, stoppedAt), (Answers.Count, Clock.Time));

        Game.Wait(0.4);
        Assert.Equal([true], Answers);
        Assert.Equal((1f, 1f), (Clock.Scale, Volume));
        Assert.Empty(GameDriver.FindAll("Intermission"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnIntermissionClosedEarlyOrTakenAwayPaysNothingAndGivesBackClockAndSound(bool byTheCloseButton)
    {
        Ask();
        if (byTheCloseButton)
        {
            Game.Tap("Intermission/Root/CloseBtn");
        }
        else
        {
            // Removes the intermission without its button, as a scene change might; the asker must
            // still get an answer.
            Assert.Single(GameDriver.FindAll("Intermission")).Destroy();
            Game.Frame();
        }

        // Waits beyond five seconds, so that a late payment or a second answer would show up in
        // the list.
        Game.Wait(6);

        Assert.Equal([false], Answers);
        Assert.Equal((1f, 1f, false), (Clock.Scale, Volume, Mgr.adMgr.IsShowingRewardAD));
    }

    [Fact]
    public void AnalyticsGoToTheLogAndThePrivacyPageCloses()
    {
        var log = new List<string>();
        // Subscribed before the event is sent, so that its log line is caught.
        Game.Logged += (_, line) => log.Add(line);
        Mgr.analyMgr.Event("Order", "finish", "Rare");
        KivantaAdvert.ShowPolicyPage();
        Game.Tap("PrivacyPage/Root/OkBtn");

        Assert.Contains("""analytics: eventMap Order {"Order":"finish_Rare"}""", log);
        Assert.Empty(GameDriver.FindAll("PrivacyPage"));
    }
}
