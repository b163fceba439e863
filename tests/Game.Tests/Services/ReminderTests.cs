/*
 * Checks when reminders are scheduled and cancelled as the game is paused, resumed and quit. The
 * notifier writes delays and cancellations into one list, so their order is compared too.
 */
namespace Pithead.Game.Tests;

public sealed class ReminderTests() : EconomyTest(new Diary())
{
    /// <summary>
    /// The second delay always brings the hour to 48: at 15 o'clock it is 33.
    /// </summary>
    [Theory]
    [InlineData(1, false, "1 47")]
    [InlineData(2, false, "0 46")]
    [InlineData(15, false, "13 33")]
    [InlineData(7, true, "3 41")]
    public void TwoRemindersAreScheduledOncePerAbsence(int hour, bool longerCap, string hoursAhead)
    {
        DataStatic.player.info.HasOfflineMax = longerCap;
        Game.WallClock.Move(Clock.Now.Date.AddDays(1).AddHours(hour) - Clock.Now);

        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(false);
        Game.Runtime.SetPaused(true);
        // Quitting while already paused must add nothing after the second pause's pair.
        Game.Runtime.Quit();

        Assert.Equal($"{hoursAhead} cancel {hoursAhead}", string.Join(' ', App.Service<Diary>()!.Entries));
    }

    [Fact]
    public void WithoutPermissionNothingIsScheduledOrRetriedUntilTheReturn()
    {
        Diary diary = App.Service<Diary>()!;
        diary.IsPermitted = false;
        Game.ExpectsErrors = true;

        // Two pauses without a return between them give two errors in all, not more.
        Game.Runtime.SetPaused(true);
        Game.Runtime.SetPaused(true);

        Assert.Empty(diary.Entries);
        Assert.Equal(["Notification not permitted!", "Notification not permitted!"], Game.TakeErrors());
    }

    private sealed class Diary : INotifier
    {
        public List<object> Entries { get; } = [];

        public bool IsPermitted { get; set; } = true;

        public void Schedule(string title, string text, TimeSpan delay) => Entries.Add(delay.TotalHours);

        public void CancelAll() => Entries.Add("cancel");
    }
}
