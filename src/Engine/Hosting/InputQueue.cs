/*
 * Buffers what the host posts and turns it, once per Dispatch, into the frame's key and pointer
 * state. Keys are drained first, so receivers called afterwards already see this frame's presses.
 * Each pointer input then updates the tracked state before it is offered to the receivers, and
 * whoever takes a press becomes the captor until the release.
 */
namespace Pithead.Engine;

/// <summary>The host's end of the input: what it posts here reaches the game, in order, in the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<PointerInput> pointerInputs = new();
    private readonly Queue<(Key Key, bool IsDown)> keyInputs = new();
    /// <summary>
    /// Replaced whole on each change, so a receiver may add or remove receivers while Route is
    /// looping over the old array.
    /// </summary>
    private IPointerReceiver[] receivers = [];
    private IPointerReceiver? captor;

    internal HashSet<Key> HeldKeys { get; } = [];

    internal HashSet<Key> PressedKeys { get; } = [];

    internal Vector2 Position { get; private set; }

    internal bool IsHeld { get; private set; }

    internal bool HasPointer { get; private set; }

    internal bool WasPressed { get; private set; }

    internal bool WasReleased { get; private set; }

    internal int Blocks { get; set; }

    public void Post(PointerInput input) => pointerInputs.Enqueue(input);

    public void Post(Key key, bool isDown) => keyInputs.Enqueue((key, isDown));

    /// <summary>
    /// The sort is stable: receivers of equal priority are asked in the order they were added.
    /// </summary>
    internal void Add(IPointerReceiver receiver) => receivers = [.. receivers.Append(receiver).OrderByDescending(it => it.Priority)];

    internal void Remove(IPointerReceiver receiver) => receivers = [.. receivers.Where(it => it != receiver)];

    internal void Dispatch()
    {
        WasPressed = WasReleased = false;
        PressedKeys.Clear();
        while (keyInputs.TryDequeue(out (Key Key, bool IsDown) input))
        {
            if (!input.IsDown)
            {
                HeldKeys.Remove(input.Key);
            }
            else if (HeldKeys.Add(input.Key) && Blocks == 0)
            {
                PressedKeys.Add(input.Key);
            }
        }

        // A second press waits for the next frame, so that it meets the screen that the first one left.
        while (!WasReleased && pointerInputs.TryDequeue(out PointerInput input))
        {
            Track(input);
            try
            {
                Route(input);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private void Track(in PointerInput input)
    {
        (Position, HasPointer) = (input.Position, true);
        WasPressed |= input.Action == PointerAction.Down;
        WasReleased |= input.Action == PointerAction.Up;
        // A Down and Up in one frame leave this false, though WasPressed and WasReleased are both
        // true.
        IsHeld = input.Action == PointerAction.Down || (IsHeld && input.Action != PointerAction.Up);
    }

    private void Route(in PointerInput input)
    {
        if (captor is { } holder && input.Action != PointerAction.Down)
        {
            // Let go before the call, so a captor that throws on the release doesn't keep the
            // pointer.
            captor = input.Action == PointerAction.Up ? null : holder;
            holder.Receive(input);
            return;
        }

        foreach (IPointerReceiver receiver in receivers)
        {
            if (receiver.Receive(input))
            {
                captor = input.Action == PointerAction.Down ? receiver : null;
                return;
            }
        }
    }
}
