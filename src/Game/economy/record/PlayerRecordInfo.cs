/*
 * Plain saved state for the play record: dates are kept as text and the counter totals as decimal
 * text. InitDefault gives a new record its starting values and fills the fields that are declared
 * as null!. The rules that read and change these fields are in PlayerRecordModel and PlayerStatic.
 */
namespace Pithead.Economy;

/// <summary>Dates and counters that belong to the installation rather than to a world.</summary>
public sealed class PlayerRecordInfo : BaseSaveInfo
{
    const int HoursBeforeRating = 2;

    public string installGameDate = null!;
    public string lastLeaveGameDate = null!;
    public string lastCloseGameDate = null!;

    /// <summary>Empty before the first daily sign-in.</summary>
    public string lastSignupDate = "";

    public string nextRateUsDate = null!;
    public bool hasRateUs;
    public int signupDays;
    public List<int> tutorialRecord = null!;
    public string lastWatchADTime = null!;
    public int rewardVideoWatchedNum;
    public int watchVideoNumToday;
    /// <summary>
    /// Set by a successful rating or by the third popup; from then on CanRatingPopup returns false.
    /// </summary>
    public bool hasRateUsOrRefuseThrice;
    public int RateUsShowTime;
    public string lastRatingPopupDateStr = null!;
    public int OpenShopTime;
    public Dictionary<string, string> ItemCollected = null!;
    public Dictionary<string, string> Transaction = null!;

    public override void InitDefault()
    {
        installGameDate = lastLeaveGameDate = lastCloseGameDate = lastWatchADTime = lastRatingPopupDateStr = TimeUtils.GetDateTimeStr();
        nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(HoursBeforeRating));
        tutorialRecord = [];
        // Amounts are added as BigInteger, so totals are stored as text.
        ItemCollected = new() { ["daily"] = "0", ["offline"] = "0", ["task"] = "0", ["openbox"] = "0" };
        Transaction = [];
    }
}
