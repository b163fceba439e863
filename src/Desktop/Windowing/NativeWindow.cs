using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pithead.Desktop;

/// <summary>Opens the one window that a process can have, and fails politely where that is impossible.</summary>
internal static unsafe class NativeWindow
{
    private const string NoOpenGl = "Cannot open a window: a graphics driver with OpenGL 3.3 is needed.";
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;

    /// <summary>The numbers are the window library's for no OpenGL, too old a version, and no usable pixel format.</summary>
    private static readonly string[] FatalWarnings = ["Failed to initialize", "Error: 65542", "Error: 65543", "Error: 65545"];

    public static void Open(int width, int height, string title, ConfigFlags flags)
    {
        if (OperatingSystem.IsLinux())
        {
            X11.RequireDisplay();
            KeepFreedMemory();
        }

        // Elsewhere a window is measured in real pixels already, and the flag would only blur it.
        if (OperatingSystem.IsMacOS())
        {
            flags |= ConfigFlags.HighDpiWindow;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&WhileOpening);
        Raylib.SetConfigFlags(flags | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    // When it gets no context raylib logs a warning, carries on and crashes. The warning is our only chance to leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void WhileOpening(int level, sbyte* format, sbyte* arguments)
    {
        string warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (FatalWarnings.Any(mark => warning.Contains(mark, StringComparison.Ordinal)))
        {
            PlayerMessage.Refuse(NoOpenGl);
            Environment.Exit(ExitCode.NoDisplay);
        }
    }

    // Software GL allocates and frees megabytes every frame. By default the C library hands them back to the kernel each
    // time, and faulting them in again takes two thirds of the frame.
    private static void KeepFreedMemory()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "mallopt", out nint entry))
        {
            var setOption = (delegate* unmanaged<int, int, int>)entry;
            setOption(TrimThresholdOption, 128 << 20);
            setOption(MapThresholdOption, 32 << 20);
        }
    }
}
