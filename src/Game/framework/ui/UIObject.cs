namespace Zorvane;

/// <summary>The base of every screen's logic. It is opened, found and closed by its type, through <see cref="IUIManager"/>.</summary>
public class UIObject
{
    /// <summary>The sort order of a screen that leaves the choice to the panel stack.</summary>
    public const int Unsorted = -1;

    /// <summary>The screen's node, there from <see cref="Init"/> on.</summary>
    public Node m_go = null!;

    /// <summary>A system screen is only hidden by a close that isn't forced.</summary>
    public bool isSystemUI;

    public bool neediOSScreenFix;
    public Action? onDestroy;
    public int forceDepth = -1;
    public int currentSortLayer = Unsorted;

    public virtual int GetCurrentSortLayer() => currentSortLayer;

    public void SetCurrentSortLayer(int l)
    {
        currentSortLayer = l;
        m_go?.TryGet<Canvas>()?.SortOrder = l;
    }

    /// <summary>The screen's node stands under the root, but the screen isn't listed yet.</summary>
    public virtual void Init()
    {
    }

    public virtual void Hide()
    {
    }

    /// <summary>The screen was opened while it was open already.</summary>
    public virtual void Show()
    {
    }

    /// <summary>For the panel stack to call; screens close themselves through it.</summary>
    public virtual void Close()
    {
        onDestroy?.Invoke();
        m_go.Destroy();
        EvtDispatcher.Trigger(Events.OnPanelClose);
    }
}
