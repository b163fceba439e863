using Pithead.Playtest;

namespace Pithead.Desktop.Tests;

[Collection(nameof(Desk))]
public sealed class DeveloperToolPictureTests
{
    private static readonly DriverOptions SmallWindow = new() { HasWindow = true, Size = new Vector2(180, 320), FramesPerSecond = 10 };

    [WindowFact]
    public void EveryTestSceneDraws()
    {
        foreach (string scene in (string[])["Badges", "Haptics", "SdkDemo", "Recorder", "GridEditor"])
        {
            using var game = GameDriver.Start(SmallWindow with { Scene = scene });
            AssertDrawsAPicture(game);
        }
    }

    /// <summary>The game's camera has a near plane of zero, which a perspective view can't use.</summary>
    [WindowFact]
    public void TheFlyRoundDraws()
    {
        using var game = GameDriver.Start(SmallWindow with { Debug = true });
        game.Run("preset 0 1\ntap DebugBtn\ntap BugPanel/CoalShatterPlant\ntap OpenUI\ntap BugPanel/Close\nwait 1");
        Assert.False(Camera.Main!.Orthographic);
        AssertDrawsAPicture(game, leastBytes: 40_000);
    }

    /// <summary>An empty window packs into a PNG of about a kilobyte.</summary>
    private static void AssertDrawsAPicture(GameDriver game, int leastBytes = 5_000)
    {
        using var folder = new TempFolder();
        game.Run($"shot {folder["scene.png"]}");
        Assert.InRange(new FileInfo(folder["scene.png"]).Length, leastBytes, long.MaxValue);
    }
}
