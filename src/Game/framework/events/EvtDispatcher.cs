namespace Pithead.Framework;

/// <summary>The game's one event bus. The listeners of an event run newest first.</summary>
public static class EvtDispatcher
{
    private sealed class State
    {
        public readonly Dictionary<Events, CallbackList<Action<object[]>>> Evts = [];
    }

    private static Dictionary<Events, CallbackList<Action<object[]>>> evts => Runtime.State<State>().Evts;

    /// <summary>All registrations together; a figure that keeps growing means that someone forgets to unsubscribe.</summary>
    public static int ListenerCount => evts.Values.Sum(listeners => listeners.Count);

    /// <summary>A callback added twice runs twice.</summary>
    public static void AddListener(Events evt, Action<object[]> callback)
    {
        if (!evts.TryGetValue(evt, out var listeners))
        {
            evts[evt] = listeners = new();
        }

        listeners.Add(callback);
    }

    /// <summary>Removes every registration of the callback.</summary>
    public static void RemoveListener(Events evt, Action<object[]> callback) => evts.GetValueOrDefault(evt)?.RemoveAll(callback);

    public static void RemoveListener(Events evt)
    {
        if (evts.Remove(evt, out var listeners))
        {
            listeners.Clear();
        }
    }

    public static void RemoveAllListener() => evts.Clear();

    public static bool HasEvent(Events evt) => evts.ContainsKey(evt);

    /// <summary>Calls the listeners at once. An exception in one of them ends the dispatch.</summary>
    public static void Trigger(Events evt, params object[] args)
    {
        if (!evts.TryGetValue(evt, out var listeners))
        {
            return;
        }

        foreach (var listener in listeners)
        {
            if (listener is null)
            {
                Log.Error("evt is NULL!!");
            }
            else
            {
                listener(args);
            }
        }
    }
}
