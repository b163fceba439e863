namespace Pithead.DevTools;

/// <summary>The recording of one object. It samples after every frame in real time, and plays back on physics steps of game time.</summary>
public sealed class RecordStateList(Node g)
{
    public readonly Node go = g;
    public readonly OrderedDictionary<float, RecordFrame> frames = [];

    /// <summary>The keys of <see cref="frames"/> when playback began.</summary>
    public List<float> frameKeys = [];

    /// <summary>Disposed, or the object was destroyed while it was being recorded.</summary>
    public bool isDispose;

    public bool stoped;
    public double startRecordTime;
    public double startPlayTime;
    public double currentTime;
    public float playSpd = 1;
    public Action? endCb;

    /// <summary>The pose in which playback leaves the object.</summary>
    public RecordFrame lastFrame;

    private float RecordedSeconds => (float)(Clock.RealTime - startRecordTime);

    public void Start()
    {
        Reset();
        startRecordTime = Clock.RealTime;
        SupportBehavior.inst?.m_onLateUpdate.Add(Record);
        Record();
    }

    public void Record()
    {
        if (go.IsDestroyed)
        {
            Stop();
            isDispose = true;
        }
        else if (frames.TryAdd(RecordedSeconds, RecordFrame.Of(go, RecordedSeconds)))
        {
            Recorder.StampMarker(RecordedSeconds);
        }
    }

    public void Stop()
    {
        Reset();
        stoped = true;
        SupportBehavior.inst?.m_onLateUpdate.Remove(Record);
    }

    /// <summary>Plays from the beginning, in place of any playback under way. The speed may be above 1.</summary>
    public void Play(Action? playEndCb, float spd)
    {
        if (!stoped)
        {
            Stop();
        }

        (endCb, playSpd) = (playEndCb, spd);
        currentTime = startPlayTime = Clock.Time;
        frameKeys = [.. frames.Keys];
        StopPlaying();
        SupportBehavior.inst?.m_onFixedUpdate.Add(PlayPreframe);
        PlayPreframe();
    }

    public void PlayPreframe()
    {
        try
        {
            if (isDispose || go.IsDestroyed)
            {
                Finish();
                return;
            }

            currentTime += playSpd * Clock.StepSeconds;
            RefreshFrame((float)(currentTime - startPlayTime), frames, Finish);
        }
        catch (Exception exception)
        {
            StopPlaying();
            Log.Error("!Error!" + exception);
        }
    }

    /// <summary>Poses the object as it was at a time of the recording, and calls back if that is its end.</summary>
    public void RefreshFrame(float t, IReadOnlyDictionary<float, RecordFrame> frames, Action cb)
    {
        if (frameKeys.Count == 0)
        {
            lastFrame.ApplyTo(go);
            return;
        }

        bool hasEnded = t >= frameKeys[^1];
        (hasEnded ? lastFrame : PoseAt(t, frames)).ApplyTo(go);
        Recorder.RaiseMarkersUpTo(t);
        if (hasEnded)
        {
            cb();
        }
    }

    public void SetSpeed(float spd) => playSpd = Maths.Clamp01(spd);

    /// <summary>Takes the object's present pose as the closing one.</summary>
    public void Reset()
    {
        if (!go.IsDestroyed)
        {
            lastFrame = RecordFrame.Of(go, RecordedSeconds);
        }
    }

    public void Dispose()
    {
        SupportBehavior.inst?.m_onLateUpdate.Remove(Record);
        StopPlaying();
        frames.Clear();
        frameKeys.Clear();
        isDispose = true;
    }

    private RecordFrame PoseAt(float t, IReadOnlyDictionary<float, RecordFrame> samples)
    {
        int found = frameKeys.BinarySearch(t);
        int next = found < 0 ? ~found : found;
        return RecordFrame.Between(samples[frameKeys[Math.Max(0, next - 1)]], samples[frameKeys[next]], t);
    }

    private void Finish()
    {
        StopPlaying();
        endCb?.Invoke();
    }

    private void StopPlaying() => SupportBehavior.inst?.m_onFixedUpdate.Remove(PlayPreframe);
}
