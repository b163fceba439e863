namespace Pithead.Economy;

/// <summary>Reads and writes the stored play record, and measures how long the player was away.</summary>
public static class PlayerStatic
{
    /// <summary>Before any game was played.</summary>
    static readonly DateTime EarliestDate = new(2020, 1, 1);

    static PlayerRecordModel Stored => PlayerRecordModel.GetPlayerRecord(Mgr.saveMgr.Load<PlayerRecordInfo>());

    public static void RecordLastLeaveGame()
    {
        Change(record => record.lastLeaveGameDate = TimeUtils.GetDateTimeStr());
        if (!DataStatic.AwaitsOfflineCheck)
        {
            DataStatic.GetCurrentWorld().LastLeaveGameDate = StampNow();
        }
    }

    public static void RecordLastCloseGame() => Change(record => record.lastCloseGameDate = TimeUtils.GetDateTimeStr());

    /// <summary>Whole minutes since the player left the current world.</summary>
    public static int GetOfflineMins() => (int)TimeSince(FollowZone().GetCurrentWorld().LastLeaveGameDate).TotalMinutes;

    /// <summary>The time since the current world last ran.</summary>
    public static TimeSpan GetDeathTime() => TimeSince(FollowZone().GetCurrentWorld().info.lastCloseGameDate);

    /// <summary>The time since either of the first two worlds last ran; a world never run has no say.</summary>
    public static TimeSpan GetAppDeathTime() =>
        FollowZone().worlds.Take(2).Select(world => Measurable(world.info.lastCloseGameDate)).OfType<DateTime>().Select(TimeSince).DefaultIfEmpty().Min();

    public static bool CanSignup() => Stored.CanSignup();

    public static bool Signup()
    {
        var record = Stored;
        if (!record.Signup())
        {
            return false;
        }

        record.Save();
        return true;
    }

    public static int GetSignupDays() => Stored.GetSignupDays();

    public static void RecordWatchRewardAD()
    {
        var record = Stored;
        record.RecordWatchRewardAD();
        WatchADEvent(record.GetWatchRewardADTime());
        record.Save();
    }

    public static void WatchADEvent(int total)
    {
        if (total is 5 or 15 or 20)
        {
            Attribution.Milestone("watch_rewarded_" + total.ToText());
        }
    }

    public static int GetTodayWatchRewardADTime() => Stored.GetTodayWatchRewardADTime();

    public static DateTime GetLastWatchADTime() => Stored.GetLastWatchADTime();

    public static DateTime GetInstallGameDate() => Stored.GetInstallGameDate();

    public static int GetInstallDays() => Stored.GetInstallDays();

    public static long GetLastLeaveGameTime() => Stored.GetLastLeaveGameTime();

    public static bool HasRateUs() => Stored.Info.hasRateUs;

    public static void SetHasRateUs(bool hasRated) => Change(record => record.hasRateUs = hasRated);

    public static DateTime GetNextRateUsTime() => TimeUtils.GetDateTime(Stored.Info.nextRateUsDate);

    public static void AddRateTimeAfterHour(int hours) =>
        Change(record => record.nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(hours)));

    internal static void Change(Action<PlayerRecordInfo> change)
    {
        var record = Stored;
        change(record.Info);
        record.Save();
    }

    /// <summary>The offset from UTC of the local time that dates are written in.</summary>
    internal static int ZoneMinutes => (int)Runtime.Current.Host.WallClock.GetLocalNow().Offset.TotalMinutes;

    /// <summary>
    /// Dates are stored as local time. When the zone has moved since the player's record was stored, its dates are moved with it,
    /// so that the same hour away counts the same in any zone; a record from a build that kept no zone is taken as it is.
    /// </summary>
    internal static void MoveToThisZone(PlayerInfo player)
    {
        int zone = ZoneMinutes;
        var moved = TimeSpan.FromMinutes(zone - (player.zoneMinutes ?? zone));
        player.zoneMinutes = zone;
        if (moved == TimeSpan.Zero)
        {
            return;
        }

        player.doubleRevenueEndTime = Moved(player.doubleRevenueEndTime)!;
        foreach (var world in player.worldInfos)
        {
            (world.lastLeaveGameDate, world.lastCloseGameDate) = (Moved(world.lastLeaveGameDate), Moved(world.lastCloseGameDate));
        }

        string? Moved(string? date) =>
            Measurable(date) is { } at && at < DateTime.MaxValue - moved.Duration() ? TimeUtils.GetDateTimeStr(at + moved) : date;
    }

    /// <summary>Now, as a date of the player's record: in the zone that its other dates are in.</summary>
    internal static string StampNow()
    {
        FollowZone();
        return TimeUtils.GetDateTimeStr();
    }

    /// <summary>
    /// The zone's offset may change within a run too, as summer time begins or ends or the player moves the zone. The record's dates
    /// are moved then as at a start, before any is measured or written, so that an absence across the change is real time.
    /// </summary>
    static PlayerModel FollowZone()
    {
        MoveToThisZone(DataStatic.playerInfo);
        return DataStatic.player;
    }

    /// <summary>Zero for a date in the future, which is what a clock that was set back gives, and for one that can't be measured
    /// from.</summary>
    internal static TimeSpan TimeSince(string? date) => Measurable(date) is { } since ? TimeSince(since) : TimeSpan.Zero;

    static TimeSpan TimeSince(DateTime since) => Clock.Now - since is var span && span > TimeSpan.Zero ? span : TimeSpan.Zero;

    /// <summary>Null for a date never written, and for one older than the game, which damage or a clock that lost its time gives.</summary>
    static DateTime? Measurable(string? date) => date is null || TimeUtils.GetDateTime(date) is var since && since < EarliestDate ? null : since;
}
