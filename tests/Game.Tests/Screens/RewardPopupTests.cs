/*
 * Checks the popups that pay for time away and for daily visits. Restart and the wall clock
 * simulate the absence, the expected sum is worked out before anything is collected, and then the
 * popup is answered, skipped or left. Offline earnings come to one CoinSpeed per 20 minutes, up to
 * two hours. Popups are also initialised or pressed a second time, which must neither change nor
 * repeat the payment.
 */
namespace Pithead.Game.Tests;

public sealed class RewardPopupTests : ShopTest
{
    private static BigInteger CoinSpeed => World.GetCoinSpeed();

    [Theory]
    [InlineData(Ending.Collected)]
    [InlineData(Ending.WorldChanged)]
    [InlineData(Ending.Quit)]
    public void OfflineEarningsStopAtTwoHoursAndArePaidOnce(Ending ending)
    {
        // 302 minutes are shown in full as 5 h 2 min but paid as 120, and 120 / 20 gives 6 times
        // CoinSpeed.
        Restart(TimeSpan.FromMinutes(302));
        BigInteger expected = Coins + 6 * CoinSpeed;
        Assert.Equal("You were away for 5 h 2 min", Screen<OfflinePanel>().m_panel.LeaveTimeTxt.Text);
        // A second Init on the open popup must not replace the sum that is already waiting.
        Mgr.uiMgr.Add<OfflinePanel>().Init(5f);

        End(ending, () => Game.Tap("MinRoot/Continue"));
        // Reads the first world's coins, because one of the endings makes another world current.
        Assert.Equal(expected, PitCoins);
        Assert.False(World.GetId() == 0 && IsOpen<OfflinePanel>());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void AnAdvertDoublesOfflineEarningsOnlyIfWatched(bool watches, int multiple)
    {
        Restart(TimeSpan.FromMinutes(20));
        BigInteger expected = Coins + multiple * CoinSpeed;
        OfflinePanel popup = Screen<OfflinePanel>();
        Tap(popup.m_panel.ADBtn);
        // Pressed again while the advert runs, which must not lead to a second payment.
        popup.ADBtnCB();
        if (!watches)
        {
            Game.Tap("Intermission/Root/CloseBtn");
        }

        Game.Until(() => popup.IsClosed, 60);
        Assert.Equal(expected, Coins);
    }

    [Fact]
    public void ASecondAbsenceAddsToEarningsThatAreStillWaiting()
    {
        // 40 minutes earn 2 and the later 20 earn 1, so one tap has to collect 3 times CoinSpeed.
        Restart(TimeSpan.FromMinutes(40));
        BigInteger expected = Coins + 3 * CoinSpeed;
        Game.Runtime.SetPaused(true);
        Game.WallClock.Move(TimeSpan.FromMinutes(20));
        Game.Runtime.SetPaused(false);
        Game.Runtime.SetFocused(true);

        Game.Tap("MinRoot/Continue");
        Assert.Equal(expected, Coins);
    }

    [Theory]
    [InlineData("Root/Get", 1)]
    [InlineData("Root/CloseBtn", 1)]
    [InlineData("Root/AD", 2)]
    public void TheDailyRewardIsGivenOnceADay(string button, int multiple)
    {
        ComeBackTomorrow();
        // Row 1 belongs to the second day, and reward type 1 pays diamonds: 5, or 10 with the
        // advert.
        DailyRewardData today = DicStatic.resources.m_DailyRewardData[1];
        (today.RewardType, today.Num) = (1, 5);
        int expected = Diamonds + 5 * multiple;
        // Another day given to the open panel must not change which day is paid.
        Mgr.uiMgr.Add<DailyRewardPanel>().Init(5);

        Game.Tap("DailyRewardPanel/" + button);
        Game.Until(() => !IsOpen<DailyRewardPanel>(), 60);
        // Restarting on the same day must not offer the reward again.
        Restart();
        Assert.Equal((expected, 2, false), (Diamonds, PlayerStatic.GetSignupDays(), IsOpen<DailyRewardPanel>()));
    }

    [Theory]
    [InlineData(7, 6, 3, 2)]
    [InlineData(8, 0, 2, 1)]
    public void TheCalendarComesRoundAndCanGiveABox(int day, int cell, int rewardType, int box)
    {
        DicStatic.resources.m_DailyRewardData[cell].RewardType = rewardType;
        Mgr.uiMgr.Add<DailyRewardPanel>().Init(day);
        IReadOnlyList<Node> days = Screen<DailyRewardPanel>().m_panel.Days.Children;
        // Day 7 selects cell 6 with six cells ticked before it; day 8 wraps round to cell 0 with
        // none ticked.
        Assert.Equal(cell, days.Single(it => it.Child("Select").IsActive).SiblingIndex);
        Assert.Equal(cell, days.Count(it => it.Child("FinishIcon").IsActive));

        Game.Tap("Root/Get");
        Assert.Equal(1, Box(box).GetNumber());
    }

    private void ComeBackTomorrow()
    {
        Restart(TimeSpan.FromDays(1));
        // The day away also brings up the offline popup, which is collected first; the frames then
        // let the daily panel open.
        Game.Tap("MinRoot/Continue");
        Game.Frames(2);
    }
}
