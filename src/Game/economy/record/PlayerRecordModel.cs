/*
 * Applies the sign-in, advert, rating and absence rules to the PlayerRecordInfo it wraps. Most
 * methods that change the record do so only in memory, so the caller has to call Save afterwards,
 * as PlayerStatic does; the two rating methods save by themselves. Add and AddTransaction differ:
 * they go through PlayerStatic.Change, which loads the stored record, changes it and saves it.
 */
namespace Pithead.Economy;

/// <summary>The rules over one copy of the play record. <see cref="PlayerStatic"/> applies them to the stored one.</summary>
public sealed class PlayerRecordModel
{
    const int RatingPopupLimit = 3;
    const int HoursBetweenRatingPopups = 7;

    PlayerRecordModel(PlayerRecordInfo info) => Info = info;

    public PlayerRecordInfo Info { get; private set; }

    public static PlayerRecordModel GetPlayerRecord(PlayerRecordInfo info) => new(info);

    public void Init(PlayerRecordInfo info) => Info = info;

    public void Save() => Mgr.saveMgr.Save(Info);

    public void RecordWatchRewardAD()
    {
        Info.rewardVideoWatchedNum = Saturating.Add(Info.rewardVideoWatchedNum, 1);
        bool isStale = TimeUtils.GetTimeSub(Clock.Now, GetLastWatchADTime()).Days > 1;
        Info.watchVideoNumToday = isStale ? 1 : Saturating.Add(Info.watchVideoNumToday, 1);
    }

    public int GetWatchRewardADTime() => Info.rewardVideoWatchedNum;

    public int GetTodayWatchRewardADTime() => Info.watchVideoNumToday;

    public DateTime GetLastWatchADTime() => TimeUtils.GetDateTime(Info.lastWatchADTime);

    public DateTime GetInstallGameDate() => TimeUtils.GetDateTime(Info.installGameDate);

    public TimeSpan GetPassingRealyTime() => TimeUtils.GetTimeSub(Clock.Now, GetInstallGameDate());

    public int GetInstallDays() => GetPassingRealyTime().Days;

    public void RecordLastLeaveGame() => Info.lastLeaveGameDate = TimeUtils.GetDateTimeStr();

    public long GetLastLeaveGameTime() => TimeUtils.GetDateTime(Info.lastLeaveGameDate).Ticks;

    /// <summary>
    /// TimeSince gives zero for a future or unmeasurable date, so this is never negative. The cast
    /// drops the part minute: 90 seconds away gives 1.
    /// </summary>
    public int GetOfflineMins() => (int)PlayerStatic.TimeSince(Info.lastLeaveGameDate).TotalMinutes;

    public int GetSignupDays() => Info.signupDays;

    /// <summary>Due once a calendar day. Setting the clock back earns no second one.</summary>
    public bool CanSignup() =>
        string.IsNullOrEmpty(Info.lastSignupDate) || TimeUtils.GetDateTime(Info.lastSignupDate).Date < Clock.Now.Date;

    /// <summary>
    /// Changes the record only when a sign-in is due, and doesn't save it. PlayerStatic.Signup
    /// saves after a true result; without that the sign-in would not be stored.
    /// </summary>
    public bool Signup()
    {
        if (!CanSignup())
        {
            return false;
        }

        Info.lastSignupDate = TimeUtils.GetDateTimeStr();
        Info.signupDays = Saturating.Add(Info.signupDays, 1);
        return true;
    }

    /// <summary>
    /// The first popup needs no wait: until one was shown, lastRatingPopupDateStr holds only the
    /// time the record was created.
    /// </summary>
    public bool CanRatingPopup() =>
        !Info.hasRateUsOrRefuseThrice
        && (Info.RateUsShowTime == 0
            || TimeUtils.GetTimeSub(Clock.Now, TimeUtils.GetDateTime(Info.lastRatingPopupDateStr)).Hours > HoursBetweenRatingPopups);

    public void AddRatingPopupTimes()
    {
        Info.RateUsShowTime = Saturating.Add(Info.RateUsShowTime, 1);
        Info.lastRatingPopupDateStr = TimeUtils.GetDateTimeStr();
        // With a limit of 3, the first and second popups leave the flag as it was and the third
        // sets it. The |= keeps a flag that RatingPopupSuccess has already set.
        Info.hasRateUsOrRefuseThrice |= Info.RateUsShowTime >= RatingPopupLimit;
        Save();
    }

    public void RatingPopupSuccess()
    {
        Info.hasRateUsOrRefuseThrice = true;
        Save();
    }

    public BigInteger Add(string type, BigInteger amount) => AddToStored(record => record.ItemCollected, type, amount);

    public BigInteger AddTransaction(string type, BigInteger amount) => AddToStored(record => record.Transaction, type, amount);

    /// <summary>
    /// Takes a selector rather than a dictionary, because the record to change is loaded only
    /// inside Change. Change runs the callback before it returns, so total holds the new sum by
    /// then.
    /// </summary>
    static BigInteger AddToStored(Func<PlayerRecordInfo, Dictionary<string, string>> counters, string type, BigInteger amount)
    {
        BigInteger total = 0;
        PlayerStatic.Change(record => total = NumberText.AddTo(counters(record), type, amount));
        return total;
    }
}
