using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pithead.Desktop;

/// <summary>
/// Software GL compiles its shaders and keeps its buffers in the C heap, which hands freed pages back to the system only when asked.
/// Without asking, a window's memory stays at the peak of its busiest moment.
/// </summary>
internal static class NativeHeap
{
    private const double SecondsBetweenTrims = 10;

    private static readonly bool CanTrim = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out _);

    private static long lastTrim = Stopwatch.GetTimestamp();

    /// <summary>Gives free pages back, at most every few seconds, or at once after a big free.</summary>
    public static void Trim(bool now = false)
    {
        if (CanTrim && (now || Stopwatch.GetElapsedTime(lastTrim).TotalSeconds >= SecondsBetweenTrims))
        {
            lastTrim = Stopwatch.GetTimestamp();
            _ = MallocTrim(0);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
