namespace Pithead.Framework;

/// <summary>The base of components that must not be made again while the application quits.</summary>
public abstract class BaseBehavior : Component
{
    public static bool APP_QUIT => Runtime.State<State>().HasQuit;

    protected override void OnAppQuit() => Runtime.State<State>().HasQuit = true;

    private sealed class State
    {
        public bool HasQuit;
    }
}
