namespace Pithead.Engine;

/// <summary>What the game may ask of its host.</summary>
public static class App
{
    public const string Identifier = "games.pithead.mine";

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static ISettingsStore Store
    {
        get
        {
            Runtime.Current.HasReachedStore = true;
            return Host.Store;
        }
    }

    public static string Language => Host.Language;

    public static string AssetDir => Host.AssetDir;

    public static string DataDir => Host.DataDir;

    public static bool IsDebug => Host.Debug;

    /// <summary>The most frames a second that the game wants.</summary>
    public static int FrameRate
    {
        get => Runtime.Current.FrameRate;
        set => Runtime.Current.FrameRate = value;
    }

    private static Host Host => Runtime.Current.Host;

    public static T? Service<T>()
        where T : class => Host.Services.OfType<T>().FirstOrDefault();

    public static void OpenUrl(string url) => Host.OpenUrl?.Invoke(url);

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    /// <summary>The game can't go on: the host shows the reason in its place.</summary>
    public static void Fail(string reason) => Runtime.Current.Failure ??= reason;
}
