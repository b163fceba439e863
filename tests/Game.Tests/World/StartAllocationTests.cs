using Pithead.Playtest;

namespace Pithead.Game.Tests;

/// <summary>What one frame of a world's opening allocates, once its scene is up: the garbage of one frame is a stall in a later one.</summary>
public class StartAllocationTests
{
    /// <summary>Far above what a frame of play allocates, and far below what a search of the view would.</summary>
    private const long MostBytesAFrame = 128 * 1024;

    /// <summary>Long enough for the first visitor, who comes about 35 s in.</summary>
    private const double OpeningSeconds = 40;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_frame_of_a_return_to_the_mine_allocates_much(int world)
    {
        using var game = GameDriver.Start(new DriverOptions { FramesPerSecond = 20, Size = new Vector2(900, 1600) });
        game.Run($"preset {world} 5");
        game.Until(() => BaseWorldCom.Inst.m_CoalArea.m_DrillCom.Drills.All(drill => drill.m_WorkState), 120);
        game.Restart();

        (long Bytes, double At) most = (0, 0);
        for (double seconds = 0; seconds < OpeningSeconds; seconds += 1.0 / game.FramesPerSecond)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Frame();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            most = bytes > most.Bytes ? (bytes, seconds) : most;
        }

        Assert.True(most.Bytes <= MostBytesAFrame, $"A frame {most.At:0.00} s into the opening allocated {most.Bytes:N0} bytes.");
        Assert.False(Camera.Main!.Node.Get<HomeFraming>().Enabled, "The view was still being framed at the end.");
    }
}
