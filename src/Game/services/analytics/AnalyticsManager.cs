/*
 * Fans analytics events out to a list of handlers, which holds just the SDK handler here. Init
 * reads the signup day and starts that handler, giving it SetInstallRef to report the install
 * source; until that is called, the source is None and the campaign empty. Events go to handlers
 * that are ready at that moment and are not queued for the others. Tutorial, level and rating
 * calls go to each handler, ready or not.
 */
namespace Pithead.Services;

/// <summary>Hands each analytics event, a name with up to two values, to every handler that is ready.</summary>
public sealed class AnalyticsManager : IMgr
{
    private const float TabletInches = 6.5f;
    private const int KeenPlayerHours = 5;

    private readonly MarvixAnalyticsHandler marvixHandler = new();
    private readonly List<BaseAnalytics> analyticses;
    private eInstallRef installRef = eInstallRef.None;
    private string campaign = "";
    private int signupDays;

    /// <summary>
    /// Built here because a field initializer can't refer to another instance field.
    /// </summary>
    public AnalyticsManager() => analyticses = [marvixHandler];

    /// <summary>
    /// Pixel diagonal over dots per inch: 1536 by 2048 gives 2560, and at 320 dpi that is 8 inches,
    /// which IsPad counts as a tablet.
    /// </summary>
    private static float DiagonalInches => Display.Size.Length() / Display.Dpi;

    private List<BaseAnalytics> Ready => analyticses.FindAll(handler => handler.IsInited());

    public void Init()
    {
        signupDays = SignupUtils.GetSignupDays();
        marvixHandler.InitAnalytics("", "", SetInstallRef);
        if (IsPad())
        {
            Log.Info(FormattableString.Invariant($"Is Pad!{Display.Dpi} size:{DiagonalInches}"));
        }
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public bool IsPad() => DiagonalInches >= TabletInches;

    /// <summary>
    /// The signup day is read in Init, not here, so with 3 the value is Day_3 until Init runs
    /// again.
    /// </summary>
    public void Event(string s1) => Event(s1, FormattableString.Invariant($"Day_{signupDays}"), isYB: false);

    /// <summary>With <paramref name="isYB"/>, a handler that takes no values gets the value folded into the name.</summary>
    public void Event(string s1, string s2, bool isYB)
    {
        foreach (BaseAnalytics handler in Ready)
        {
            if (isYB && handler.GetType().Name.Contains("FirebaseHandler"))
            {
                // An event Open with the value 5 arrives as zzOpen_5.
                handler.Event($"zz{s1}_{s2}");
            }
            else
            {
                handler.Event(s1, s2);
            }
        }
    }

    public void Event(string s1, string s2, string s3)
    {
        // The or patterns bind before &&, so each of the three names is dropped only with the
        // no-ads flag or a ticket. Those are the cases where ADButton can grant the reward without
        // a video.
        bool advertWasSkipped = s1 is "adReward" or "adClick" or "adCheak" && (DataStatic.HasNoAD || DataStatic.player.GetTicketNum() > 0);
        if (!advertWasSkipped)
        {
            Ready.ForEach(handler => handler.Event(s1, s2, s3));
        }
    }

    public void Event(string s1, Dictionary<string, object> s2) => Ready.ForEach(handler => handler.Event(s1, s2));

    public void TutorialStart() => analyticses.ForEach(handler => handler.TutorialBegin());

    public void TutorialFinish() => analyticses.ForEach(handler => handler.TutorialFinish());

    public void AchievedLevel(int level) => analyticses.ForEach(handler => handler.AchievedLevel(level));

    public void Rate(int star) => analyticses.ForEach(handler => handler.Rate(star));

    public void ShowRate() => analyticses.ForEach(handler => handler.ShowRate());

    public void SetInstallRef(eInstallRef source, string campaignName) => (installRef, campaign) = (source, campaignName);

    public eInstallRef GetInstallRef() => installRef;

    public string GetCampaign() => campaign;

    /// <summary>The hook for an attribution service. The game has none.</summary>
    public void AdjustEvent(string eventName) { }

    /// <summary>The hook for an attribution service. The game has none, and a token must not reach the log.</summary>
    public void AdjustTokenEvent(string token) { }

    public void AddWatchTime()
    {
        int watched = PlayerStatic.GetTodayWatchRewardADTime();
        // Matches exact counts, so a call at 4 or 6 sends nothing; at 10 the event is
        // Watch10ADToday if the install check also holds.
        if (watched is 5 or 10 or 15 && (Clock.Now - PlayerStatic.GetInstallGameDate()).Hours <= KeenPlayerHours)
        {
            Event(FormattableString.Invariant($"Watch{watched}ADToday"));
        }
    }
}
