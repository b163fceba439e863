/*
 * Moves the game's wall clock by known spans and checks whether the offline panel opens, what it
 * offers and what length of absence it tells. Most cases first call SettleIn, since nothing is
 * offered before the tutorial is done, then let time pass through a restart, a pause or a change
 * of world. The stored leave and close dates decide the outcome, so cases about those dates detach
 * the save event, write the dates by hand and read the result in the same run.
 */
namespace Pithead.Game.Tests;

public sealed class TimeAwayTests : EconomyTest
{
    private static bool OffersOfflineEarnings => Mgr.uiMgr.Get<OfflinePanel>() != null;

    private static bool OffersDailyReward => Mgr.uiMgr.Get<DailyRewardPanel>() != null;

    /// <summary>
    /// The limit is inclusive: 290 s are too short and 300 s are enough. A clock set back by 4,000
    /// s counts as no absence, and 4,000 s forward, well past the limit, still offer nothing while
    /// the tutorial is unfinished.
    /// </summary>
    [Theory]
    [InlineData(true, 290, false)]
    [InlineData(true, 300, true)]
    [InlineData(true, -4000, false)]
    [InlineData(false, 4000, false)]
    public void OfflineEarningsTakeFiveMinutesAndAFinishedTutorial(bool finishedTutorial, int secondsAway, bool offered)
    {
        if (finishedTutorial)
        {
            SettleIn();
        }

        Game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(offered, OffersOfflineEarnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWorldKeepsItsTimeAwayWhileItsSceneLoads(bool quitWhileLoading)
    {
        SettleIn();
        GoTo(1);
        // The half hour passes after the move to world 1, so it is time away from world 0, the one
        // loaded next. An autosave that stamped world 0 before its scene is up would wipe it out.
        Game.WallClock.Move(TimeSpan.FromMinutes(30));

        // So that an autosave falls due in the middle of the load.
        DataStatic.saveGap = 0.5f;
        EvtDispatcher.Trigger(Events.OnWorldChange, 0);
        Game.Wait(1);
        if (quitWhileLoading)
        {
            Game.Restart();
        }

        Game.WaitForScene();
        Assert.True(OffersOfflineEarnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TimeSpentMinimisedCountsWhetherTheWindowIsRestoredOrClosed(bool closed)
    {
        SettleIn();
        Game.Runtime.SetPaused(true);
        Game.WallClock.Move(TimeSpan.FromMinutes(30));
        if (closed)
        {
            Game.Restart();
        }
        else
        {
            Game.Runtime.SetPaused(false);
            // The minutes read zero again although the panel is open, so the half hour just
            // offered isn't counted a second time.
            Assert.Equal(0, PlayerStatic.GetOfflineMins());
        }

        Assert.True(OffersOfflineEarnings);
    }

    /// <summary>
    /// At the capped coal price of 3.16 the one forklift, bringing 30 coal five times a minute, earns 5 × 30 × 3.16 = 474 coins a
    /// minute. Each minute away pays 5 % of that, for two hours at most: 30 min pay 474 × 1.5 = 711, and 120 min 474 × 6 = 2,844.
    /// The panel tells the whole absence, days and all, however little of it pays.
    /// </summary>
    [Theory]
    [InlineData(30, 711, "30 min")]
    [InlineData(3 * 60 + 7, 2844, "3 h 7 min")]
    [InlineData(24 * 60 + 2 * 60 + 35, 2844, "1 d 2 h 35 min")]
    [InlineData(2 * 24 * 60 + 5 * 60, 2844, "2 d 5 h")]
    public void AnAbsencePaysAndShowsItsTrueLength(int minutesAway, int coinsPaid, string told)
    {
        SettleIn();
        LevelToCap(World.m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice);
        Game.Restart(TimeSpan.FromMinutes(minutesAway));

        var panel = Assert.IsType<OfflinePanel>(Mgr.uiMgr.Get<OfflinePanel>());
        Assert.Equal("You were away for " + told, panel.m_panel.LeaveTimeTxt.Text);
        Assert.Equal(474, World.GetCoinSpeed());
        Assert.Equal(coinsPaid, panel.m_Money);
    }

    /// <summary>
    /// Dates are stored as local time. A zone whose offset changes while the machine sleeps, as summer time begins or ends or as the
    /// player moves the zone, is still real time away: 90 s asleep across the change earns nothing, and 30 min are 30 min.
    /// </summary>
    [Theory]
    [InlineData("summer time begins", 90, null)]
    [InlineData("summer time begins", 30 * 60, 30)]
    [InlineData("summer time ends", 30 * 60, 30)]
    [InlineData("the zone moves ten hours east", 30 * 60, 30)]
    public void AChangeOfTheZonesOffsetWithinARunIsNoTimeAway(string change, int secondsAsleep, int? minutesPaid)
    {
        DateTimeOffset soon = Game.WallClock.GetUtcNow() + TimeSpan.FromMinutes(10);
        // The zone must be in place before the restart, so that this run writes its dates in it.
        // The move east starts from UTC and changes the zone only during the sleep.
        Game.WallClock.Zone = change switch
        {
            "summer time begins" => SummerTime(begins: soon),
            "summer time ends" => SummerTime(ends: soon),
            _ => TimeZoneInfo.Utc,
        };
        Game.Restart();
        SettleIn();
        // Stops at most 20 s before the change, so that the 90 s sleep crosses it as well as the
        // 30 min one. The second of play then lets the game meet the new time: the nearly ten
        // minutes skipped here must not count, or the 90 s row would open a panel.
        Game.WallClock.Move(soon - Game.WallClock.GetUtcNow() - TimeSpan.FromSeconds(20));
        Game.Wait(1);

        // As the window does when the machine sleeps.
        Game.Runtime.SetFocused(false);
        Game.Runtime.SetPaused(true);
        Game.WallClock.Move(TimeSpan.FromSeconds(secondsAsleep));
        if (change == "the zone moves ten hours east")
        {
            Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), "East", "East");
        }

        Game.Runtime.SetPaused(false);
        Game.Runtime.SetFocused(true);

        // With no minutes expected both sides are null, so no panel may exist.
        Assert.Equal(
            minutesPaid is { } minutes ? Loc.Get("OfflinePanel_LeaveTime") + " " + TimeUtils.GetDurationStr(minutes * 60f) : null,
            Mgr.uiMgr.Get<OfflinePanel>()?.m_panel.LeaveTimeTxt.Text);
    }

    /// <summary>An autosave while a world loads writes no dates: it must not note a new zone without moving them into it.</summary>
    [Fact]
    public void AZoneThatMovesWhileAWorldLoadsIsNoTimeAway()
    {
        SettleIn();
        GoTo(1);
        DataStatic.saveGap = 0.5f;
        EvtDispatcher.Trigger(Events.OnWorldChange, 0);
        // Changed after the load has begun, so that the autosave falls due with the new zone in
        // force. A stored date not moved along would seem ten hours old and be taken for 600 min
        // away.
        Game.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(10), "East", "East");
        Game.Wait(1);
        Game.WaitForScene();

        Assert.Null(Mgr.uiMgr.Get<OfflinePanel>());
    }

    /// <summary>A world whose close date was never written, as on a save from before the stamp ran in every world.</summary>
    [Fact]
    public void TheTextTellsTheAbsenceThatWasPaidNotTheAgeOfAnotherStamp()
    {
        SettleIn();
        // With no handler left on the save event, no save can write the close date again after it
        // is cleared.
        DataStatic.SaveEvt = null;
        World.info.lastCloseGameDate = null;
        Game.WallClock.Move(TimeSpan.FromMinutes(45));
        OfflineTimeCounter.Inst.Init();

        var panel = Assert.IsType<OfflinePanel>(Mgr.uiMgr.Get<OfflinePanel>());
        Assert.EndsWith(" " + TimeUtils.GetDurationStr(45 * 60f), panel.m_panel.LeaveTimeTxt.Text);
    }

    /// <summary>
    /// The first two columns date the current world and world 1, the last two are the expected
    /// results. Death time looks at the current world alone; app death time takes the latest usable
    /// close date, so 90 and 30 give 30. 1,060,000,000 min are about 2,015 years: still a valid
    /// date, but dropped as if never written.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 0)]
    [InlineData(90, null, 90, 90)]
    [InlineData(null, 30, 0, 30)]
    [InlineData(90, 30, 90, 30)]
    [InlineData(1_060_000_000, 30, 0, 30)]
    [InlineData(90, 1_060_000_000, 90, 90)]
    public void ADateNeverWrittenOrOlderThanTheGameIsNoTimeAway(int? closedMinutesAgo, int? otherWorldClosedMinutesAgo, int deathMinutes, int appDeathMinutes)
    {
        string? Ago(int? minutes) => minutes is { } m ? TimeUtils.GetDateTimeStr(Clock.Now.AddMinutes(-m)) : null;
        DataStatic.SaveEvt = null;
        World.info.lastLeaveGameDate = Ago(closedMinutesAgo);
        World.info.lastCloseGameDate = Ago(closedMinutesAgo);
        DataStatic.player.worlds[1].info.lastCloseGameDate = Ago(otherWorldClosedMinutesAgo);

        Assert.Equal(
            (deathMinutes, deathMinutes, appDeathMinutes),
            (PlayerStatic.GetOfflineMins(), (int)PlayerStatic.GetDeathTime().TotalMinutes, (int)PlayerStatic.GetAppDeathTime().TotalMinutes));
    }

    [Fact]
    public void AFinishedTutorialWithNoDatesOffersNothing()
    {
        // SettleIn can't serve here, as it runs Init before the dates could be cleared.
        DataStatic.tutorial.FinishNewTutorial();
        PlayerStatic.Signup();
        DataStatic.SaveEvt = null;
        World.info.lastLeaveGameDate = World.info.lastCloseGameDate = null;
        OfflineTimeCounter.Inst.Init();
        Assert.False(OffersOfflineEarnings);
    }

    [Fact]
    public void TheDailyRewardWaitsForTheOfflinePanel()
    {
        SettleIn();
        Game.Restart(TimeSpan.FromDays(1));
        Game.Wait(1);
        Assert.Equal((true, false), (OffersOfflineEarnings, OffersDailyReward));

        Mgr.uiMgr.Close<OfflinePanel>();
        Game.Until(() => OffersDailyReward, 1);
    }

    /// <summary>
    /// The game's today is 2030-03-04, so the edge is midnight: the last second of the day before
    /// is due, the first of today isn't. A date in the future isn't due either.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2029-12-31 23:59:59", true)]
    [InlineData("2030-03-03 23:59:59", true)]
    [InlineData("2030-03-04 00:00:00", false)]
    [InlineData("2031-01-01 00:00:00", false)]
    public void ASignInIsDueOnceEachLaterDay(string lastSignIn, bool due)
    {
        DataStatic.playerRecordInfo.lastSignupDate = lastSignIn;
        DataStatic.playerRecord.Save();
        // Tuple items are evaluated left to right: the second Signup is refused because the first
        // has used up the day, and the count is read after both.
        Assert.Equal((due, false, due ? 1 : 0), (PlayerStatic.Signup(), PlayerStatic.Signup(), PlayerStatic.GetSignupDays()));
    }

    [Fact]
    public void AClockMovedYearsBackOrAheadPaysNothingNegativeAndNoMoreThanTheCap()
    {
        SettleIn();
        LevelToCap(World.m_CoalOfficeModel.m_CoalPriceModel.m_CoalPrice);
        BigInteger cap = OfflinePayment(TimeSpan.FromHours(2));
        // A cap of zero would let the equalities below pass with nothing paid.
        Assert.True(cap > 0);

        Assert.Equal(cap, OfflinePayment(TimeSpan.FromDays(3650)));

        BigInteger coins = World.GetCoin();
        Game.Restart(TimeSpan.FromDays(-365));
        Assert.False(OffersOfflineEarnings);
        Assert.Equal(coins, World.GetCoin());

        // The clock put right again: a year away.
        Assert.Equal(cap, OfflinePayment(TimeSpan.FromDays(365)));
    }

    /// <summary>
    /// Fails if no panel opens, so it suits only absences that pay. The amount is read before the
    /// panel is closed.
    /// </summary>
    private BigInteger OfflinePayment(TimeSpan away)
    {
        Game.Restart(away);
        BigInteger offered = Assert.IsType<OfflinePanel>(Mgr.uiMgr.Get<OfflinePanel>()).m_Money;
        Mgr.uiMgr.Close<OfflinePanel>();
        return offered;
    }

    /// <summary>A zone an hour east of UTC, whose summer time, an hour more, begins or ends at the given instant.</summary>
    private static TimeZoneInfo SummerTime(DateTimeOffset? begins = null, DateTimeOffset? ends = null)
    {
        var standard = TimeSpan.FromHours(1);
        // One of the two instants must be given, else Value throws. Its year is the only one in
        // which the zone has summer time.
        DateTime year = new((begins ?? ends)!.Value.Year, 1, 1);
        // A transition is given in the local time valid just before it: standard time for the
        // start, summer time for the end. 09:10 UTC thus becomes 10:10 for a start and 11:10 for
        // an end.
        TimeZoneInfo.TransitionTime At(DateTimeOffset instant, TimeSpan offset)
        {
            DateTime local = (instant + offset).DateTime;
            return TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, local.Hour, local.Minute, 0), local.Month, local.Day);
        }

        TimeZoneInfo.TransitionTime newYear = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 0, 0, 0), 1, 1);
        TimeZoneInfo.TransitionTime yearsEnd = TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 23, 0, 0), 12, 31);
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            year,
            year.AddYears(1).AddDays(-1),
            TimeSpan.FromHours(1),
            begins is { } start ? At(start, standard) : newYear,
            ends is { } end ? At(end, standard + TimeSpan.FromHours(1)) : yearsEnd);
        return TimeZoneInfo.CreateCustomTimeZone("Mine", standard, "Mine", "Mine", "Mine summer", [rule]);
    }

    /// <summary>
    /// Finishes the tutorial, without which nothing is offered, and uses up today's sign-in before
    /// the counter starts.
    /// </summary>
    private void SettleIn()
    {
        DataStatic.tutorial.FinishNewTutorial();
        PlayerStatic.Signup();
        OfflineTimeCounter.Inst.Init();
        Game.Wait(3);
    }
}
