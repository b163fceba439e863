namespace Zorvane;

/// <summary>The panel stack. Screens are matched by their exact type; <c>playSound</c> has no effect.</summary>
public interface IUIManager : IMgr
{
    /// <summary>The listed screens, oldest first.</summary>
    IReadOnlyList<UIObject> Screens { get; }

    /// <summary>Opens a screen, or shows and returns the one that is open.</summary>
    T Add<T>(bool playSound = true)
        where T : UIObject, new();

    T? Get<T>()
        where T : UIObject;

    /// <summary>Closes a screen. A system screen is only hidden, unless forced.</summary>
    void Close<T>(bool playSound = true, bool force = false)
        where T : UIObject;

    /// <summary>Puts a copy of a screen template under the root.</summary>
    Node Add(string name);

    Node Add(string name, int layer);

    /// <summary>Dims all that lies behind a screen.</summary>
    void AddMask(UIObject screen);

    void CloseMask(UIObject screen);

    /// <summary>Closes every screen, without force.</summary>
    void ClearAll();

    /// <summary>Shows the banner if the player is on the main screen, and hides it if not.</summary>
    void ShowBanner();

    Camera GetUICam();

    Node GetUIRoot();
}
