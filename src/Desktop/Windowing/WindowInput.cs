/*
 * Each poll lets raylib take in the window's events, then posts what changed to the input queue,
 * mouse first and keys after. Mouse buttons come from the X11 listener where there is one, as a
 * list of separate presses and releases; elsewhere they are read from raylib as the state at that
 * moment. The window must be open before an instance is made, because the fields read the mouse
 * position and look for the window's X connection.
 */
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the game.</summary>
internal sealed class WindowInput(InputQueue queue) : IDisposable
{
    private readonly X11Buttons? buttons = X11Buttons.Listen();
    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 lastPosition = Raylib.GetMousePosition();
    private bool isButtonHeld;

    public bool CloseRequested { get; private set; }

    /// <summary>Set by the back key, until the caller clears it.</summary>
    public bool BackPressed { get; set; }

    /// <summary>True where only the button's state can be read, so that a click between two polls goes unseen.</summary>
    public bool CanMissClicks => buttons is null;

    public void Poll()
    {
        Raylib.PollInputEvents();
        // Once set, the request stays set, whatever later polls report.
        CloseRequested |= Raylib.WindowShouldClose();
        PollMouse();
        PollKeys();
    }

    /// <summary>
    /// Call this while the window is still open: it puts the old event decoders back on the
    /// window's own connection.
    /// </summary>
    public void Dispose() => buttons?.Dispose();

    /// <summary>
    /// The ranges work by offset, so both enums must list these keys in the same unbroken order: C
    /// is two past A and becomes Key.A + 2. A null means the game has no such key, and PollKeys
    /// drops it.
    /// </summary>
    private static Key? Translate(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z => Key.A + (key - KeyboardKey.A),
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.D0 + (key - KeyboardKey.Zero),
        >= KeyboardKey.Kp0 and <= KeyboardKey.Kp9 => Key.D0 + (key - KeyboardKey.Kp0),
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => Key.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Escape => Key.Escape,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Tab => Key.Tab,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl => Key.Control,
        _ => null,
    };

    private void PollMouse()
    {
        // These changes carry their own positions, so they go out before the pointer's present
        // position, which then has the last word.
        while (buttons is not null && buttons.TryTake(out X11Buttons.Change change))
        {
            if (change.Button == X11Buttons.Left)
            {
                SetButton(change.IsPress, change.Position);
            }
            else if (change.Button == X11Buttons.Right)
            {
                queue.Post(Key.RightButton, change.IsPress);
            }
            else if (change is { IsPress: true, Button: X11Buttons.WheelUp or X11Buttons.WheelDown })
            {
                Post(PointerAction.Wheel, change.Position, change.Button == X11Buttons.WheelUp ? 1f : -1f);
            }
        }

        Vector2 position = Raylib.GetMousePosition();
        if (position != lastPosition)
        {
            lastPosition = position;
            Post(PointerAction.Move, position);
        }

        if (buttons is null)
        {
            SetButton(Raylib.IsMouseButtonDown(MouseButton.Left), position);
            queue.Post(Key.RightButton, Raylib.IsMouseButtonDown(MouseButton.Right));
            if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0f)
            {
                Post(PointerAction.Wheel, position, notches);
            }
        }
    }

    private void SetButton(bool isHeld, Vector2 position)
    {
        // Without a listener this is called at every poll, and only a change may pass.
        if (isHeld != isButtonHeld)
        {
            isButtonHeld = isHeld;
            // The move puts the pointer where the click happened before the button changes.
            Post(PointerAction.Move, position);
            Post(isHeld ? PointerAction.Down : PointerAction.Up, position);
        }
    }

    // The window counts points from the top; the game counts pixels from the bottom.
    private void Post(PointerAction action, Vector2 point, float wheel = 0f)
    {
        // With 1600 pixels for 800 points the scale is 2, so a point 100 from the top lands at
        // (800 - 100) * 2 = 1400. The floor of 1 prevents division by zero.
        float pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        queue.Post(new PointerInput(action, new Vector2(point.X, Raylib.GetScreenHeight() - point.Y) * pixelsPerPoint, wheel));
    }

    private void PollKeys()
    {
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (Translate(pressed) is Key key)
            {
                BackPressed |= key == Key.Escape;
                heldKeys.Add(pressed);
                queue.Post(key, isDown: true);
            }
        }

        // Runs after the presses, so a key tapped between polls still gets its down and then its
        // up. Going backwards keeps RemoveAt from skipping an entry.
        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(heldKeys[i]))
            {
                queue.Post(Translate(heldKeys[i])!.Value, isDown: false);
                heldKeys.RemoveAt(i);
            }
        }
    }
}
