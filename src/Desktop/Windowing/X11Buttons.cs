using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// Overhears mouse buttons as they come from the X server. Raylib only reports a button's state, so a click that starts
/// and ends within one frame, as a touchpad tap can, would otherwise never be seen.
/// </summary>
internal sealed unsafe class X11Buttons : IDisposable
{
    public const int Left = 1;
    public const int Right = 3;
    public const int WheelUp = 4;
    public const int WheelDown = 5;

    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;

    // Byte offsets in a button event on the wire.
    private const int ButtonOffset = 1;
    private const int XOffset = 24;
    private const int YOffset = 26;

    private readonly ConcurrentQueue<Change> changes = new();
    private readonly nint display;
    private readonly Decoder listener;
    private readonly nint pressDecoder;
    private readonly nint releaseDecoder;

    private X11Buttons(nint display)
    {
        this.display = display;
        listener = Overhear;
        pressDecoder = X11.XESetWireToEvent(display, PressEvent, Marshal.GetFunctionPointerForDelegate(listener));
        releaseDecoder = X11.XESetWireToEvent(display, ReleaseEvent, Marshal.GetFunctionPointerForDelegate(listener));
    }

    private delegate int Decoder(nint display, nint decoded, byte* wire);

    /// <summary>Null when the window is not an X window.</summary>
    public static X11Buttons? Listen() =>
        OperatingSystem.IsLinux() && X11.WindowConnection() is var display and not 0 ? new X11Buttons(display) : null;

    public bool TryTake(out Change change) => changes.TryDequeue(out change);

    public void Dispose()
    {
        X11.XESetWireToEvent(display, PressEvent, pressDecoder);
        X11.XESetWireToEvent(display, ReleaseEvent, releaseDecoder);
    }

    private int Overhear(nint connection, nint decoded, byte* wire)
    {
        bool isPress = (wire[0] & 0x7F) == PressEvent;
        changes.Enqueue(new Change(wire[ButtonOffset], isPress, new Vector2(*(short*)(wire + XOffset), *(short*)(wire + YOffset))));
        return ((delegate* unmanaged<nint, nint, byte*, int>)(isPress ? pressDecoder : releaseDecoder))(connection, decoded, wire);
    }

    /// <summary>A press or release, in window pixels from the top left.</summary>
    public readonly record struct Change(int Button, bool IsPress, Vector2 Position);
}
