using Pithead.Playtest;

namespace Pithead.Desktop.Tests;

/// <summary>The game needs no more than OpenGL 3.3: macOS offers 4.1 at most, and older drivers elsewhere 3.3 to 4.2.</summary>
[Collection(nameof(Desk))]
public sealed class OldDriverTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void TheGameDrawsTheSameFrameOnOpenGl33And41()
    {
        string usual = folder["usual.png"];
        Apart.Run("Desktop.Tests", $"{nameof(DrawAndSave)} {usual}", Apart.Mesa);
        Assert.InRange(new FileInfo(usual).Length, 100_000, long.MaxValue);
        foreach (var (driver, version) in new[] { (Apart.Gl33, "3.3"), (Apart.Gl41, "4.1") })
        {
            string shot = folder[version + ".png"];
            Assert.StartsWith($"{version} (Core Profile)", Apart.Run("Desktop.Tests", $"{nameof(DrawAndSave)} {shot}", driver));
            Assert.True(File.ReadAllBytes(usual).AsSpan().SequenceEqual(File.ReadAllBytes(shot)), $"The frame differs on OpenGL {version}");
        }
    }

    /// <summary>
    /// Opens the map, whose pictures don't fit in the atlas as it starts, so that it grows; keeps the frame and prints the version
    /// that the context reported.
    /// </summary>
    internal static unsafe void DrawAndSave(string file)
    {
        using var game = GameDriver.Start(new DriverOptions { HasWindow = true, Size = new Vector2(360, 640) });
        game.Run("preset 0 1\nwait 1");
        int before = game.Window.UiAtlasHeight;
        game.Run($"tap MapBtn\nwait 2\nshot {file}");
        Assert.True(game.Window.UiAtlasHeight > before, "The atlas never grew");
        Console.Write(new string((sbyte*)Gl.GetString(Gl.Version)));
    }
}
