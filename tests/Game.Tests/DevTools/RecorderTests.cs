/*
 * Records moving nodes together with named markers, replays them, and checks positions, marker
 * order, timing and what becomes of the nodes' behaviours meanwhile. The first test goes through
 * the scene's keys; the others call Recorder directly on a node that RecordASecond sets up.
 * Replayed markers arrive through RecordEvent, whose listener fills the markers list, so a test
 * must empty that list before it compares.
 */
namespace Pithead.Game.Tests;

public sealed class RecorderTests() : ToolSceneTest("Recorder")
{
    private readonly List<string> markers = [];

    [Fact]
    public void TheKeysRecordADriveAndReplayItWithItsMarkers()
    {
        Node truck = Stage.Find("Truck")!;
        Node flags = Stage.Find("Flags")!;
        // R starts and stops the recording, and M drops a marker after each three seconds of
        // driving.
        Game.Run("key P\nkey R\ntap 150 300\nwait 3\nkey M\ntap 600 500\nwait 3\nkey M\nkey R");
        Vector3[] marked = [.. flags.Children.Select(flag => flag.Position)];
        Vector3 end = truck.Position;
        Assert.True(Vector3.Distance(marked[0], marked[1]) > 20);

        // The click would drive the truck off, were its own behaviour not suspended.
        Game.Run("key P\ntap 100 800");
        Game.Until(() => Logged.Contains("Replay finished"));
        // Gives a truck that had heard the click time to move away from its end point.
        Game.Wait(0.5);

        Assert.Equal(["Replayed: marker 1", "Replayed: marker 2"], Logged.Where(line => line.Contains("Replayed")));
        Assert.All(marked, (place, i) => Near(place, flags.Child(i).Position, 1));
        Near(end, truck.Position);
        Assert.True(truck.Get<DriveToPointer>().Enabled);
    }

    /// <summary>
    /// The recording lasts one second, so speed 0.5 takes 2 seconds and speed 2 takes 0.5. In the
    /// last case SetSpd(2), on a replay at 2, stretches it back to 1 second.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null, 2)]
    [InlineData(2f, null, 0.5)]
    [InlineData(2f, 2f, 1)]
    public void EveryMarkerComesBackOnceAtAnySpeed(float speed, float? laterSpeed, double seconds)
    {
        Node arm = RecordASecond().Child(0);
        // The second round proves that a replay doesn't use up the recording.
        for (int replay = 0; replay < 2; replay++)
        {
            markers.Clear();
            int ends = 0;
            double start = Game.Seconds;
            Recorder.ReplayRecord(speed, () => ends++);
            if (laterSpeed is { } later)
            {
                Recorder.SetSpd(later);
            }

            Game.Wait(seconds / 2);
            // Halfway through, the arm should be near where frame 30 of 60 put it.
            Near(new Vector3(30, 0, 0), arm.LocalPosition, 4);
            Game.Until(() => ends > 0);
            Assert.Equal(seconds, Game.Seconds - start, 0.08);
            Game.Wait(0.1);
            Assert.Equal(1, ends);
            Assert.Equal(Enumerable.Range(1, 60).Select(frame => $"frame {frame}"), markers);
        }
    }

    [Fact]
    public void AReplayEndsThoughItsObjectsAreDestroyed()
    {
        Node subject = RecordASecond();
        bool hasEnded = false;
        Recorder.ReplayRecord(1, () => hasEnded = true);
        subject.Destroy();
        Game.Until(() => hasEnded, 0.1);

        hasEnded = false;
        Recorder.ReplayRecord(1, () => hasEnded = true);
        // With nothing left to move, the callback runs before ReplayRecord returns.
        Assert.True(hasEnded);
    }

    [Fact]
    public void DiscardingAReplayGivesBackOnlyTheBehavioursThatWereOn()
    {
        Node subject = RecordASecond();
        Component wasOn = subject.Add<EditTool>();
        Component wasOff = subject.Add(new EditorToolMgr { Enabled = false });
        Recorder.ReplayRecord(1, null);
        Assert.False(wasOn.Enabled);

        Recorder.ClearAllRecords();

        Assert.Equal((true, false), (wasOn.Enabled, wasOff.Enabled));
        // The replay's step must leave the fixed update list too, or it would go on running.
        Assert.Equal(0, SupportBehavior.inst!.m_onFixedUpdate.Count);
    }

    /// <summary>A child moves one unit a frame, with a marker on every frame.</summary>
    private Node RecordASecond()
    {
        EvtDispatcher.AddListener(Events.RecordEvent, args => markers.Add((string)args[0]));
        Node subject = Stage.Add("Subject");
        Node arm = subject.AddChild("Arm");
        // Recording the parent takes in the arm below it.
        Recorder.Record([subject]);
        for (int frame = 1; frame <= 60; frame++)
        {
            arm.LocalPosition = new Vector3(frame, 0, 0);
            Recorder.AddEvent($"frame {frame}");
            Game.Frame();
        }

        Recorder.StopRecord();
        return subject;
    }
}
