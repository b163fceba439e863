/*
 * Polls the keys each frame and drives the shared Recorder: R starts or stops a recording of
 * Subject, P replays it, and M adds a marker event while recording. Recorder holds the recording
 * state, while isReplaying is this component's own note, set by Replay and cleared by the end
 * callback or a new recording. Events come back through the listener set in OnCreated, which
 * plants a flag as M does.
 */
using static System.FormattableString;

namespace Pithead.DevTools;

/// <summary>The recorder scene's keys. A marker plants a flag under the subject, when it is made and when it comes back.</summary>
public sealed class RecorderKeys : Component
{
    public Node Subject = null!;
    public Node FlagTemplate = null!;
    public Node Flags = null!;
    public Node RecordingSign = null!;
    public Node ReplayingSign = null!;

    private static readonly (Key Key, float Speed)[] Speeds = [(Key.D0, 0), (Key.D1, 0.25f), (Key.D2, 0.5f), (Key.D3, 1)];

    private bool isReplaying;

    protected override void OnCreated() => this.Listen(Events.RecordEvent, args => PlantFlag($"Replayed: {args[0]}"));

    protected override void OnDestroyed() => Recorder.ClearAllRecords();

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.R))
        {
            ToggleRecording();
        }
        else if (Input.WasPressed(Key.P))
        {
            Replay();
        }
        else if (Input.WasPressed(Key.M) && Recorder.isRecording)
        {
            // Numbered from the events already held: with two stored, this one is "marker 3".
            Recorder.AddEvent(Invariant($"marker {Recorder.allEvents.Count + 1}"));
            PlantFlag($"Added: {Recorder.lastEventStr}");
        }

        foreach ((Key key, float speed) in Speeds)
        {
            // Speed keys count only during a replay; 0 sets speed 0 and 2 sets half speed.
            if (isReplaying && Input.WasPressed(key))
            {
                Recorder.SetSpd(speed);
                Log.Info(Invariant($"Speed {speed}"));
            }
        }

        RecordingSign.SetActive(Recorder.isRecording);
        ReplayingSign.SetActive(isReplaying);
    }

    private void ToggleRecording()
    {
        if (Recorder.isRecording)
        {
            Log.Info(Invariant($"Recorded {Clock.Time - Recorder.startTime:0.0} s"));
            Recorder.StopRecord();
            return;
        }

        // OnUpdate sets the signs after the keys, so the replay sign goes off in this same frame.
        isReplaying = false;
        Flags.DeleteAllChildren();
        Recorder.Record([Subject]);
        Log.Info("Recording");
    }

    private void Replay()
    {
        if (Recorder.allRecords.Count == 0)
        {
            Log.Info("Nothing has been recorded yet");
            return;
        }

        // Set before the call, so that a callback run at once would still leave it false.
        isReplaying = true;
        Flags.DeleteAllChildren();
        Log.Info("Replaying");
        Recorder.ReplayRecord(1, () =>
        {
            isReplaying = false;
            Log.Info("Replay finished");
        });
    }

    private void PlantFlag(string message)
    {
        FlagTemplate.Clone(Subject.Position, Quaternion.Identity, Flags).SetActive(true);
        Log.Info(message);
    }
}
