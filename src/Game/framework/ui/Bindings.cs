namespace Pithead.Framework;

/// <summary>Remembers what a screen or a row has hooked itself to, so that one call lets go of it all.</summary>
public sealed class Bindings
{
    private readonly List<Action> releases = [];

    public void On(UiButton button, Action handler)
    {
        button.Clicked += handler;
        releases.Add(() => button.Clicked -= handler);
    }

    public void On(Events evt, Action<object[]> handler)
    {
        EvtDispatcher.AddListener(evt, handler);
        releases.Add(() => EvtDispatcher.RemoveListener(evt, handler));
    }

    public void On(ReadOnlySpan<Events> events, Action<object[]> handler)
    {
        foreach (Events evt in events)
        {
            On(evt, handler);
        }
    }

    /// <summary>Joins one of the hub's per-frame lists.</summary>
    public void On(CallbackList<Action>? list, Action handler)
    {
        list?.Add(handler);
        releases.Add(() => list?.Remove(handler));
    }

    /// <summary>Stops a sequence that runs on somebody else's node.</summary>
    public void Own(Routine? routine) => releases.Add(() => routine?.Stop());

    public void Release()
    {
        releases.ForEach(release => release());
        releases.Clear();
    }
}
