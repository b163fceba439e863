namespace Pithead.Framework;

/// <summary>The game's way to change scenes: behind the loading screen.</summary>
public static class SceneStatic
{
    private const float ShortestLoadSeconds = 2f;

    /// <summary>The callback runs when the new scene stands, before the loading screen closes.</summary>
    public static void ChangeTo(string sceneName, Action? callback)
    {
        LoadingPanel panel = Mgr.uiMgr.Add<LoadingPanel>();
        Mgr.sceneMgr.ChangeScene(sceneName, panel.SetProgress, Finish, ShortestLoadSeconds);

        void Finish()
        {
            callback?.Invoke();
            Mgr.uiMgr.Close<LoadingPanel>();
        }
    }
}
