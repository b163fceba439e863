namespace Pithead.Services;

/// <summary>Schedules two come-back reminders when the player leaves, and cancels them on the return.</summary>
public sealed class NotificationHandler : Component
{
    private const float FirstReminderHour = 2f;
    private const float FirstReminderHourWithLongerCap = 10f;
    private const int SecondReminderDays = 2;

    private bool hasNotification;

    /// <summary>The distance from now to an hour of a day, counted from today's midnight; also if that hour has passed.</summary>
    public static int GetSecAtClockAfterDay(float hour, int day) =>
        (int)(Clock.Now.Date.AddDays(day).AddHours(hour) - Clock.Now).Duration().TotalSeconds;

    public void HandleNotification(bool paused)
    {
        if (!paused)
        {
            CleanNotification();
        }
        else if (!hasNotification && Mgr.HasServices && Mgr.localizationMgr.IsInited() && Mgr.protoMgr.IsInited())
        {
            RecordNotification();
        }
    }

    public void CleanNotification()
    {
        if (Mgr.HasServices)
        {
            Mgr.notificationMgr.CleanMessage();
            hasNotification = false;
        }
    }

    public void InitNotification() => CleanNotification();

    public void RecordNotification()
    {
        hasNotification = true;
        ShowNotificationAfterDay();
    }

    protected override void OnStart() => Stage.Keep(Node);

    protected override void OnAppPause(bool paused) => HandleNotification(paused);

    protected override void OnAppQuit() => HandleNotification(paused: true);

    private static void ShowNotificationAfterDay()
    {
        // The player may leave before the boot has read the save.
        float hour = DataStatic.player is { HasOfflineMax: true } ? FirstReminderHourWithLongerCap : FirstReminderHour;
        Remind("NotificationOfflineTitle1", "NotificationOfflineMsg1", GetSecAtClockAfterDay(hour, 0));
        Remind("NotificationOfflineTitle2", "NotificationOfflineMsg2", GetSecAtClockAfterDay(0f, SecondReminderDays));
    }

    private static void Remind(string titleKey, string textKey, int seconds) =>
        Mgr.notificationMgr.CreateMessage(Loc.Get(titleKey), Loc.Get(textKey), seconds);
}
