namespace Pithead.Economy;

/// <summary>Saves when the game is paused or closed, so that nothing since the last autosave is lost.</summary>
internal sealed class SaveOnLeaving : Component
{
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            DataStatic.SaveAll();
            DataStatic.AwaitsOfflineCheck = true;
        }
    }

    protected override void OnAppQuit() => DataStatic.SaveAll();
}
