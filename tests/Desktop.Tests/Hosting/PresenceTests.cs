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
        presence = new Presence(time);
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

        Assert.Equal(["blur", "pause", "resume", "focus"], witness.Heard);
        Assert.Equal([2, 2, 3602, 3602], witness.NoticeTimes.Select(at => (at - start).TotalSeconds));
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
