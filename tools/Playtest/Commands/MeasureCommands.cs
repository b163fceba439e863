using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Pithead.Playtest;

/// <summary>Pictures and figures of the running game.</summary>
public static class MeasureCommands
{
    private const int BenchFramesPerSecond = 60;

    [Command("shot")]
    public static void Shot(GameDriver game, string file) => game.Shot(file);

    /// <summary>
    /// The update figures leave drawing out; the frame time has it in. One slow frame hides among the percentiles, so the longest
    /// is given too, with the second of the bench it came in.
    /// </summary>
    [Command("bench")]
    public static void Bench(GameDriver game, double seconds)
    {
        int frames = Math.Max(1, (int)(seconds * BenchFramesPerSecond));
        double[] updateMs = new double[frames];
        double[] frameMs = new double[frames];
        int usualRate = game.FramesPerSecond;
        game.FramesPerSecond = BenchFramesPerSecond;
        int mostDrawCalls = 0;
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            updateMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (game.Options.HasWindow)
            {
                game.Window.Draw(game.Runtime);
                mostDrawCalls = Math.Max(mostDrawCalls, game.Window.DrawCalls);
            }

            frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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

    private static double Percentile(double[] values, double fraction) =>
        Math.Round(values.Order().ElementAt((int)((values.Length - 1) * fraction)), 4);
}
