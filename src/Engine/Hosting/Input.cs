namespace Pithead.Engine;

/// <summary>The keyboard and the mouse as they are this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerHeld => Queue.IsHeld;

    /// <summary>The pointer has come into the game at least once.</summary>
    public static bool HasPointer => Queue.HasPointer;

    public static bool PointerPressed => Queue.WasPressed;

    public static bool PointerReleased => Queue.WasReleased;

    private static InputQueue Queue => Runtime.Current.Input;

    public static bool IsHeld(Key key) => Queue.HeldKeys.Contains(key);

    public static bool WasPressed(Key key) => Queue.PressedKeys.Contains(key);

    /// <summary>Keeps key presses from the game until the matching <see cref="UnblockKeys"/>.</summary>
    public static void BlockKeys() => Queue.Blocks++;

    public static void UnblockKeys() => Queue.Blocks--;

    public static void AddReceiver(IPointerReceiver receiver) => Queue.Add(receiver);

    public static void RemoveReceiver(IPointerReceiver receiver) => Queue.Remove(receiver);
}
