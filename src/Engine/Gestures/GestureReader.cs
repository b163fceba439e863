/*
 * Sorts pointer input into presses, taps, swipes and pinches. Receive acts on a press, move or
 * release at once, but a wheel turn only adds to pinchLeft, which Update pays out over the
 * following frames. A press and a pinch never run together: the wheel is refused while a press is
 * held, and a new press first pays out what is left of the zoom. State is changed before the
 * listeners hear of it.
 */
namespace Pithead.Engine;

/// <summary>Turns the pointer input that nobody else wanted into <see cref="Gestures"/>.</summary>
internal sealed class GestureReader : IPointerReceiver
{
    /// <summary>The share of the window's height that a press may wander and still be a tap.</summary>
    private const float TapSlack = 0.012f;

    private const float PinchPixelsPerNotch = 60f;

    /// <summary>A notch is paid out at this rate a second, so that the zoom glides.</summary>
    private const float PinchRate = 20f;

    /// <summary>
    /// With no more than this left, the rest is paid at once; paying only shares would keep
    /// PinchEnded waiting.
    /// </summary>
    private const float SmallestPinch = 1f;

    private Vector2? pressedAt;
    private bool isSwiping;
    private Vector2 pinchAt;
    /// <summary>
    /// Pixels still to be paid out: above zero opens the fingers, below zero closes them.
    /// </summary>
    private float pinchLeft;
    private bool isPinching;

    public GestureReader() => Input.AddReceiver(this);

    public event Action<Gesture>? Pressed, Tapped, SwipeStarted, Swiped, SwipeEnded, Pinched, PinchedIn, PinchedOut, PinchEnded;

    public int Priority => int.MinValue;

    public bool Receive(in PointerInput input)
    {
        switch (input.Action)
        {
            case PointerAction.Down:
                // Listeners ignore swipes during a pinch, so a gliding zoom ends here.
                Pinch(pinchLeft);
                // A press still held ends here, as a swipe if it had become one, otherwise without
                // a tap.
                Release(input.Position, mayTap: false);
                pressedAt = input.Position;
                Raise(Pressed, new Gesture(input.Position, input.Position));
                return true;
            case PointerAction.Move when pressedAt is { } start:
                Drag(new Gesture(start, input.Position));
                return true;
            case PointerAction.Up when pressedAt is { } start:
                // A release beyond the slack with no move before it thus still counts as a swipe,
                // not a tap.
                Drag(new Gesture(start, input.Position));
                Release(input.Position, mayTap: true);
                return true;
            case PointerAction.Wheel when pressedAt is null:
                (pinchAt, isPinching) = (input.Position, true);
                pinchLeft += input.Wheel * PinchPixelsPerNotch;
                return true;
            default:
                return false;
        }
    }

    public void Update()
    {
        if (isPinching)
        {
            // One notch at 60 frames a second pays a third of 60 pixels, 20, then a third of the
            // remaining 40. Frames of 50 ms or more pay everything.
            Pinch(MathF.Abs(pinchLeft) <= SmallestPinch ? pinchLeft : pinchLeft * MathF.Min(1f, PinchRate * Clock.RealDelta));
        }
    }

    private static void Raise(Action<Gesture>? listeners, Gesture gesture)
    {
        foreach (Action<Gesture> listener in Delegate.EnumerateInvocationList(listeners))
        {
            // Caught for each listener, so that one failure doesn't keep the gesture from the
            // rest.
            try
            {
                listener(gesture);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Drag(Gesture gesture)
    {
        // Once begun, a swipe stays one even if the pointer returns to its start.
        if (isSwiping)
        {
            Raise(Swiped, gesture);
        }
        else if (Vector2.Distance(gesture.StartPosition, gesture.Position) > TapSlack * Display.Height)
        {
            isSwiping = true;
            Raise(SwipeStarted, gesture);
        }
    }

    private void Release(Vector2 position, bool mayTap)
    {
        if (pressedAt is { } start)
        {
            // Chosen before isSwiping is cleared on the next line.
            Action<Gesture>? listeners = isSwiping ? SwipeEnded : mayTap ? Tapped : null;
            (pressedAt, isSwiping) = (null, false);
            Raise(listeners, new Gesture(start, position));
        }
    }

    private void Pinch(float pixels)
    {
        var gesture = new Gesture(pinchAt, pinchAt, MathF.Abs(pixels), Fingers: 2);
        pinchLeft -= pixels;
        if (pixels != 0f)
        {
            Raise(Pinched, gesture);
            Raise(pixels > 0f ? PinchedOut : PinchedIn, gesture);
        }

        // Paying out the whole remainder leaves exactly zero. Opposite turns that cancel out end
        // the pinch with no further Pinched.
        if (isPinching && pinchLeft == 0f)
        {
            isPinching = false;
            Raise(PinchEnded, gesture with { PinchDelta = 0f });
        }
    }
}
