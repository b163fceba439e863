namespace Pithead.Content;

/// <summary>The scene that starts the game, and the root under which its screens open.</summary>
public static class BootScene
{
    /// <summary>Shows the title picture at once, so that the loading screen takes over without a blink.</summary>
    [Scene(GameContent.BootScene)]
    public static void Build(Node root)
    {
        root.AddChild("Splash").Having<Canvas>(canvas => canvas.SortOrder = -1).With(LoadingScreen.TitlePicture());
        root.AddChild(nameof(NotificationHandler)).Add<NotificationHandler>();
        root.AddChild(nameof(S0)).Add<S0>();
    }

    [Template("UI")]
    public static Node UiRoot() => UIManager.BuildRoot().Having<ScreenScaler>();
}
