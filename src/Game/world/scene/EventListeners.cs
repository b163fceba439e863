namespace Pithead.World;

/// <summary>Holds the event listeners of one scene object and takes them off the bus when the object goes.</summary>
public sealed class EventListeners : Component
{
    private readonly List<(Events Event, Action<object[]> Handler)> listeners = [];

    public void Add(Events evt, Action<object[]> handler)
    {
        listeners.Add((evt, handler));
        EvtDispatcher.AddListener(evt, handler);
    }

    protected override void OnDestroyed()
    {
        foreach (var (evt, handler) in listeners)
        {
            EvtDispatcher.RemoveListener(evt, handler);
        }

        listeners.Clear();
    }
}
