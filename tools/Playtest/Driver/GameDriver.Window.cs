using Pithead.Desktop;

namespace Pithead.Playtest;

// The optional window. It is drawn only for pictures and measurements, which keeps a script fast.
public sealed partial class GameDriver
{
    private const int FramesPerLooksUpdate = 3;

    private readonly DrawList unseen = new();
    private GameWindow? window;

    public GameWindow Window => window ?? throw new PlaytestException("There is no window; start with --window.");

    public void Shot(string path)
    {
        Window.Draw(Runtime);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Window.SaveScreenshot(path);
    }

    /// <summary>Dust and smoke move only when drawn, so they are kept going for the next picture.</summary>
    private void KeepLooksAlive()
    {
        if (window is not null && Clock.Frame % FramesPerLooksUpdate == 0)
        {
            Runtime.Draw(unseen);
        }
    }
}
