using Microsoft.Extensions.Time.Testing;

namespace Pithead.Desktop.Tests;

public sealed class PresenceTests : IDisposable
{
    private readonly FakeTimeProvider time = new();
    private readonly Presence presence;
    private readonly Runtime runtime;
    private readonly Witness witness;
    private readonly DateTime start;

    public PresenceTests()
    {
        presence = new Presence(time, () => witness!.Heard.Enqueue("zone"));
        runtime = new Runtime(new Host { WallClock = presence.WallClock });
        witness = Stage.Add("Witness").Add<Witness>();
        start = Clock.Now;
    }

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void ASleepIsTimeAwayFromWhenItBegan()
    {
        Frame(afterSeconds: 2);
        Assert.Empty(witness.Heard);

        // The lid closes in mid-frame: a save made on waking must still carry the old time.
        time.Advance(TimeSpan.FromSeconds(3600));
        Assert.Equal(start.AddSeconds(2), Clock.Now);
        Frame(afterSeconds: 0);

        // The zone is read afresh before the game measures the time away in it, as the player may have moved it meanwhile.
        Assert.Equal(["blur", "pause", "zone", "resume", "focus"], witness.Heard);
        Assert.Equal([2, 2, 3602, 3602], witness.NoticeTimes.Select(at => (at - start).TotalSeconds));
    }

    /// <summary>
    /// While playing, the zone is read afresh once a minute, not every frame. Coming back within the minute, or after the clock is set
    /// back, it is read at once.
    /// </summary>
    [Fact]
    public void TheZoneIsReadAfreshEachMinuteAndOnComingBack()
    {
        for (int second = 0; second < 150; second++)
        {
            Frame(afterSeconds: 1);
        }

        Frame(afterSeconds: 0, minimised: true);
        Frame(afterSeconds: 5, minimised: true);
        Frame(afterSeconds: 0);
        time.AdjustTime(time.GetUtcNow().AddHours(-1));
        Frame(afterSeconds: 0);

        Assert.Equal(["zone", "zone", "blur", "pause", "zone", "resume", "focus", "zone"], witness.Heard);
    }

    [Fact]
    public void QuittingWhileMinimisedKeepsTheTimeAway()
    {
        Frame(afterSeconds: 0, minimised: true);
        Frame(afterSeconds: 3600, minimised: true);
        runtime.Quit();

        Assert.Equal(["blur", "pause", "quit"], witness.Heard);
        Assert.Equal(start, witness.NoticeTimes[^1]);
    }

    private void Frame(double afterSeconds, bool minimised = false)
    {
        time.Advance(TimeSpan.FromSeconds(afterSeconds));
        presence.Update(runtime, minimised);
    }
}
