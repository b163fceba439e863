using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Pictures and figures of the running game.</summary>
public static partial class MeasureCommands
{
    /// <summary>The clock of the processor time the calling thread has had.</summary>
    private const int ThreadTimeClock = 3;

    private const int BenchFramesPerSecond = 60;

    [Command("shot")]
    public static void Shot(GameDriver game, string file) => game.Shot(file);

    /// <summary>
    /// The update figures leave drawing out; the frame time has it in. One slow frame hides among the percentiles, so the longest
    /// is given too, with the second of the bench it came in. On a busy machine the longest frame is often one that waited for a
    /// processor, so where the system can say, the longest by the thread's own processor time is given as well.
    /// </summary>
    [Command("bench")]
    public static void Bench(GameDriver game, double seconds)
    {
        int frames = Math.Max(1, (int)(seconds * BenchFramesPerSecond));
        double[] updateMs = new double[frames];
        double[] frameMs = new double[frames];
        double[] workMs = new double[frames];
        int usualRate = game.FramesPerSecond;
        game.FramesPerSecond = BenchFramesPerSecond;
        int mostDrawCalls = 0;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            double worked = ThreadMs();
            game.Frame();
            updateMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (game.Options.HasWindow)
            {
                game.Window.Draw(game.Runtime);
                mostDrawCalls = Math.Max(mostDrawCalls, game.Window.DrawCalls);
            }

            frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            workMs[i] = ThreadMs() - worked;
        }

        int longest = Array.IndexOf(frameMs, frameMs.Max());

        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        game.FramesPerSecond = usualRate;
        var figures = new JsonObject
        {
            ["timesRealTime"] = Math.Round(1000.0 * frames / BenchFramesPerSecond / frameMs.Sum(), 1),
            ["updateMsP50"] = Percentile(updateMs, 0.5),
            ["updateMsP99"] = Percentile(updateMs, 0.99),
            ["updateMsMost"] = Math.Round(updateMs.Max(), 4),
            ["frameMsMost"] = Math.Round(frameMs[longest], 4),
            ["mostAtSecond"] = Math.Round((double)longest / BenchFramesPerSecond, 2),
            ["bytesPerFrame"] = allocated / frames,
            ["rssMb"] = Environment.WorkingSet >> 20,
        };
        if (!double.IsNaN(workMs[0]))
        {
            int hardest = Array.IndexOf(workMs, workMs.Max());
            (figures["threadMsMost"], figures["threadMostAtSecond"]) = (Math.Round(workMs[hardest], 4), Math.Round((double)hardest / BenchFramesPerSecond, 2));
        }

        if (game.Options.HasWindow)
        {
            figures["frameMsP50"] = Percentile(frameMs, 0.5);
            figures["drawCalls"] = game.Window.DrawCalls;
            figures["drawCallsMost"] = mostDrawCalls;
            figures["triangles"] = game.Window.Triangles;
            figures["shadowTriangles"] = game.Window.ShadowTriangles;
        }

        game.Options.Output.WriteLine(figures.ToJsonString());
    }

    private static double ThreadMs() =>
        OperatingSystem.IsLinux() && ClockGetTime(ThreadTimeClock, out TimeSpec time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : double.NaN;

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private static double Percentile(double[] values, double fraction) =>
        Math.Round(values.Order().ElementAt((int)((values.Length - 1) * fraction)), 4);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
