namespace Pithead.Engine;

/// <summary>What the pointer does to the world: a click taps, a drag swipes, the wheel pinches. The UI has first pick.</summary>
public static class Gestures
{
    /// <summary>The pointer went down on the world. A tap, a swipe or nothing follows.</summary>
    public static event Action<Gesture> Pressed { add => Reader.Pressed += value; remove => Reader.Pressed -= value; }

    /// <summary>A press released where it began.</summary>
    public static event Action<Gesture> Tapped { add => Reader.Tapped += value; remove => Reader.Tapped -= value; }

    public static event Action<Gesture> SwipeStarted { add => Reader.SwipeStarted += value; remove => Reader.SwipeStarted -= value; }

    public static event Action<Gesture> Swiped { add => Reader.Swiped += value; remove => Reader.Swiped -= value; }

    public static event Action<Gesture> SwipeEnded { add => Reader.SwipeEnded += value; remove => Reader.SwipeEnded -= value; }

    /// <summary>Comes before each <see cref="PinchedIn"/> or <see cref="PinchedOut"/>.</summary>
    public static event Action<Gesture> Pinched { add => Reader.Pinched += value; remove => Reader.Pinched -= value; }

    /// <summary>Fingers closing: the wheel turned towards the player.</summary>
    public static event Action<Gesture> PinchedIn { add => Reader.PinchedIn += value; remove => Reader.PinchedIn -= value; }

    public static event Action<Gesture> PinchedOut { add => Reader.PinchedOut += value; remove => Reader.PinchedOut -= value; }

    public static event Action<Gesture> PinchEnded { add => Reader.PinchEnded += value; remove => Reader.PinchEnded -= value; }

    internal static GestureReader Reader => Runtime.State<GestureReader>();
}
