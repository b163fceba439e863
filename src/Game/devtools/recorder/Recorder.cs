namespace Pithead.DevTools;

/// <summary>
/// Records how an object and everything under it move, and plays that back. The static half runs one take of several objects, with
/// markers that come back as <see cref="Events.RecordEvent"/>.
/// </summary>
public sealed class Recorder
{
    public readonly Dictionary<Node, RecordStateList> records = [];
    public Node? root;

    // The root's own behaviours, which would fight the playback.
    private readonly List<Component> suspended = [];

    public Recorder(Node go)
    {
        root = go;
        Clear();
    }

    public static bool isRecording => S.IsRecording;

    /// <summary>The game time at which the running recording began, else 0.</summary>
    public static double startTime => S.StartTime;

    public static List<Recorder> allRecords => S.Recorders;

    /// <summary>The markers by their time, earliest first.</summary>
    public static OrderedDictionary<float, string> allEvents => S.Markers;

    public static List<float> playedEvents => S.PlayedMarkers;

    /// <summary>The marker that waits for the next sample.</summary>
    public static string lastEventStr => S.WaitingMarker;

    private static Take S => Runtime.State<Take>();

    public static void Record(IEnumerable<Node> objs)
    {
        ClearAllRecords();
        (S.IsRecording, S.StartTime) = (true, Clock.Time);
        foreach (Node node in objs)
        {
            var recorder = new Recorder(node);
            allRecords.Add(recorder);
            recorder.StartRecord();
        }
    }

    public static void StopRecord()
    {
        (S.IsRecording, S.StartTime) = (false, 0);
        allRecords.ForEach(recorder => recorder.Stop());
    }

    public static void AddEvent(string evt) => S.WaitingMarker = evt;

    /// <summary>Plays every recording, and calls back when the last has ended.</summary>
    public static void ReplayRecord(float spd, Action? cb)
    {
        (S.IsRecording, S.StartTime, S.WaitingMarker) = (false, 0, "");
        playedEvents.Clear();
        PlayAll([.. allRecords], (recorder, ended) => recorder.Play(spd, ended), cb);
    }

    /// <summary>Slows or pauses the playback: the speed is held within 0..1.</summary>
    public static void SetSpd(float spd) => allRecords.ForEach(recorder => recorder.SetSpeed(spd));

    public static void ClearAllRecords()
    {
        S.IsRecording = false;
        allRecords.ForEach(recorder => recorder.Dispose());
        StaticDispose();
    }

    public static void StaticDispose()
    {
        allEvents.Clear();
        allRecords.Clear();
        playedEvents.Clear();
        S.WaitingMarker = "";
    }

    /// <summary>Forgets what was recorded, and takes in the objects that are under the root now.</summary>
    public void Clear()
    {
        Discard();
        root?.IterateObject(node => records[node] = new RecordStateList(node));
    }

    public void StartRecord()
    {
        Clear();
        ForEachList(list => list.Start());
    }

    public void Stop() => ForEachList(list => list.Stop());

    public void SetSpeed(float spd) => ForEachList(list => list.SetSpeed(spd));

    public void Play(float spd, Action? cb)
    {
        foreach (Node gone in records.Keys.Where(node => node.IsDestroyed).ToArray())
        {
            records[gone].Dispose();
            records.Remove(gone);
        }

        SuspendBehaviours();
        PlayAll([.. records.Values], (list, ended) => list.Play(ended, spd), () =>
        {
            ResumeBehaviours();
            ForEachList(list => list.Reset());
            cb?.Invoke();
        });
    }

    public void Dispose()
    {
        Discard();
        root = null;
    }

    internal static void StampMarker(float sec)
    {
        if (lastEventStr.Length > 0 && allEvents.TryAdd(sec, lastEventStr))
        {
            S.WaitingMarker = "";
        }
    }

    /// <summary>One step can pass several samples, so every marker that is due is raised, not only the latest sample's.</summary>
    internal static void RaiseMarkersUpTo(float sec)
    {
        while (playedEvents.Count < allEvents.Count && allEvents.GetAt(playedEvents.Count) is var (time, text) && time <= sec)
        {
            playedEvents.Add(time);
            EvtDispatcher.Trigger(Events.RecordEvent, text);
        }
    }

    private static void PlayAll<T>(T[] players, Action<T, Action> play, Action? allEnded)
    {
        // Counting the loop itself as a player covers those that end at once, and there being none.
        int playing = players.Length + 1;
        foreach (T player in players)
        {
            play(player, OneEnded);
        }

        OneEnded();

        void OneEnded()
        {
            if (--playing == 0)
            {
                allEnded?.Invoke();
            }
        }
    }

    private void ForEachList(Action<RecordStateList> action) => records.Values.ToList().ForEach(action);

    private void Discard()
    {
        ForEachList(list => list.Dispose());
        records.Clear();
        ResumeBehaviours();
    }

    private void SuspendBehaviours()
    {
        foreach (Component component in root is null ? [] : root.Components)
        {
            if (component is { Enabled: true } and not (MeshView or Collider))
            {
                component.Enabled = false;
                suspended.Add(component);
            }
        }
    }

    private void ResumeBehaviours()
    {
        suspended.ForEach(component => component.Enabled = true);
        suspended.Clear();
    }

    private sealed class Take
    {
        public readonly List<Recorder> Recorders = [];
        public readonly OrderedDictionary<float, string> Markers = [];
        public readonly List<float> PlayedMarkers = [];
        public bool IsRecording;
        public double StartTime;
        public string WaitingMarker = "";
    }
}
