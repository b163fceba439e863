using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>The little that is asked of the X server directly.</summary>
internal static class X11
{
    private const string Library = "libX11.so.6";

    /// <summary>Throws unless there is a display to connect to.</summary>
    public static void RequireDisplay()
    {
        if (!NativeLibrary.TryLoad(Library, out _))
        {
            throw new DisplayException($"Cannot open a window: {Library} is not installed.");
        }

        // A server that resets when its last client leaves would refuse the window a moment later, so this stays connected.
        if (XOpenDisplay(0) == 0)
        {
            string? name = Environment.GetEnvironmentVariable("DISPLAY");
            throw new DisplayException(string.IsNullOrEmpty(name)
                ? "Cannot open a window: there is no display (DISPLAY is not set)."
                : $"Cannot open a window: the display '{name}' does not answer.");
        }
    }

    /// <summary>The connection that the open window uses.</summary>
    [DllImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    public static extern nint WindowConnection();

    /// <summary>Replaces the function that decodes one kind of event, and returns the one it replaces.</summary>
    [DllImport(Library)]
    public static extern nint XESetWireToEvent(nint display, int eventType, nint decoder);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);
}
