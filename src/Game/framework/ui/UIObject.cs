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

    /// <summary>Released when the screen closes.</summary>
    protected readonly Bindings bindings = new();

    private const int PopupLift = 100;

    private bool isFilled;

    /// <summary>For callbacks that may come late, such as the end of an advert.</summary>
    public bool IsClosed { get; private set; }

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
        IsClosed = true;
        bindings.Release();
        onDestroy?.Invoke();
        m_go.Destroy();
        EvtDispatcher.Trigger(Events.OnPanelClose);
    }

    /// <summary>True once. Opening a screen that is open already hands it its model again, and it must not be filled twice.</summary>
    protected bool FirstFilling()
    {
        bool isFirst = !isFilled;
        isFilled = true;
        return isFirst;
    }

    protected void LiftOverFullScreens() => SetCurrentSortLayer(GetCurrentSortLayer() + PopupLift);
}
