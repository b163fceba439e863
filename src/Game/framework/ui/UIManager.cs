/*
 * Opens, orders and closes the game's screens, at most one listed per type found by Get. Init must
 * find or build the root before anything can open, since GetUIRoot throws without it. Add copies a
 * template under the root, settles its sort order, gives it a canvas, runs the screen's Init and
 * then lists it. Close either tears a screen down at once or first lets its way-out effects run,
 * and both paths end in the private Close. DimMask uses the internal AddToRoot and AddCanvas to
 * place its own node among the screens.
 */
namespace Zorvane;

/// <inheritdoc cref="IUIManager"/>
public sealed class UIManager(IAssetManager assetMgr, ICacheManager cacheMgr, eUIType uiType, eUIMatchType matchType)
    : AssetService(assetMgr), IUIManager
{
    /// <summary>The seconds of a screen's way in or out.</summary>
    public const float ANIM_SEC = 0.3f;

    /// <summary>From here up, sort orders are the fixed ones of the screens that stay on top.</summary>
    public const int FirstFixedOrder = 999;

    // Leaves room for popups that lift themselves by 100, one over another.
    private const int HighestCountedOrder = 600;
    private const int OrderStep = 2;

    // The main screen and the top bar.
    private const int PermanentScreens = 2;

    private readonly List<UIObject> m_currentUI = [];
    private Node? uiRoot;
    private Camera? uiCam;
    /// <summary>
    /// The last sort order handed out. Closing a screen doesn't lower it; only NextSortOrder does,
    /// once it is high.
    /// </summary>
    private int currentUILayer;

    public eUIMatchType matchType { get; } = matchType;

    public IReadOnlyList<UIObject> Screens => m_currentUI;

    /// <summary>
    /// Made on first use, because an initializer can't refer to this.
    /// </summary>
    private DimMask Dimmer => field ??= new DimMask(this);

    public override void Init()
    {
        uiRoot = Stage.Find("UIRoot");
        if (uiRoot is null && uiType == eUIType.CanvasUI)
        {
            (Assets.Load<Node>("UI") ?? BuildRoot()).Clone().Add<DontDestroyCom>();
            uiRoot = Stage.Find("UIRoot");
        }

        // Walks the whole tree that holds the root. A node without a camera keeps the earlier
        // find, so the last camera met wins.
        uiRoot?.Root.IterateObject(node => uiCam = node.TryGet<Camera>() ?? uiCam);
    }

    public override bool IsInited() => base.IsInited() && uiRoot is not null;

    public T Add<T>(bool playSound = true)
        where T : UIObject, new()
    {
        if (Get<T>() is { } open)
        {
            open.Show();
            return open;
        }

        var screen = new T { m_go = Add(typeof(T).Name) };
        // A screen that brings its own order keeps it. The order must be settled before Init,
        // because a mask asked for there is sorted one below it.
        if (screen.GetCurrentSortLayer() == UIObject.Unsorted)
        {
            screen.SetCurrentSortLayer(NextSortOrder());
        }

        AddCanvas(screen.m_go, screen.GetCurrentSortLayer());
        screen.Init();
        // Listed only after Init, so Get can't find the screen while that runs, but listeners to
        // OnPanelOpen can.
        m_currentUI.Add(screen);
        if (UIConfig.GetUIConfig<T>() is { } config)
        {
            UIPanelTweenCtrl.PushTweenInHandler(screen.m_go, config.m_inEffects, ANIM_SEC, screen.neediOSScreenFix);
        }

        EvtDispatcher.Trigger(Events.OnPanelOpen);
        ShowBanner();
        return screen;
    }

    public T? Get<T>()
        where T : UIObject => (T?)m_currentUI.Find(static screen => screen.GetType() == typeof(T));

    public void Close<T>(bool playSound = true, bool force = false)
        where T : UIObject
    {
        if (Get<T>() is { } screen)
        {
            List<eUIEffect>? outEffects = UIConfig.GetUIConfig<T>()?.m_outEffects;
            // This call also starts the tweens. While they run the screen stays listed, so Get
            // still returns it.
            if (UIPanelTweenCtrl.PopTweenOutHandler(screen.m_go, outEffects, ANIM_SEC, screen.neediOSScreenFix))
            {
                CloseAfterTween(screen, force);
            }
            else
            {
                Close(screen, force);
            }
        }

        // Next frame, when the closed screen's node has left the root.
        ToolManager.Instance.DoAction(ShowBanner);
    }

    public Node Add(string name) => Add(name, GetLayer());

    public Node Add(string name, int layer)
    {
        string resource = name.ToLowerInvariant();
        // The cache is asked first and the asset manager only if it has no such node. The template
        // itself stays out of the tree; a copy goes in.
        Node template = cacheMgr.GetResource(resource) as Node ?? assetMgr.Require<Node>(eAssetType.UI, resource);
        return AddToRoot(template.Copy(name), layer);
    }

    public void AddMask(UIObject screen) => Dimmer.Add(screen);

    public void CloseMask(UIObject screen) => Dimmer.Remove(screen);

    /// <summary>
    /// Goes newest first and straight to the private Close, so no way-out effects run.
    /// </summary>
    public void ClearAll()
    {
        // A screen may close others as it goes.
        foreach (UIObject screen in Enumerable.Reverse(m_currentUI).ToArray())
        {
            Close(screen, force: false);
        }
    }

    public void ShowBanner()
    {
        // Counts nodes, not screens, so the dim mask and hidden screens count too. Two children
        // show the banner, three do so only if the tutorial is open, and any other count hides it.
        int count = GetUIRoot().ChildCount;
        if (count == PermanentScreens || (count == PermanentScreens + 1 && Get<TutorialPanel>() is not null))
        {
            Mgr.adMgr.ShowBanner();
        }
        else
        {
            Mgr.adMgr.CloseBanner();
        }
    }

    public Camera GetUICam() => uiCam ?? throw new InvalidOperationException("The UI has no camera.");

    public Node GetUIRoot() => uiRoot ?? throw new InvalidOperationException("The UI has no root yet.");

    public int GetLayer() => Layers.UI;

    internal Node AddToRoot(Node node, int layer)
    {
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);
        // Only parts still on the default layer are moved; a part that the template put on another
        // layer keeps it.
        node.IterateObject(part => part.Layer = part.Layer == Layers.Default ? layer : part.Layer);
        return GetUIRoot().AddChild(node);
    }

    /// <summary>
    /// Reuses the components that a node already has, so it can be called again to re-sort one, as
    /// DimMask does each time the mask moves.
    /// </summary>
    internal void AddCanvas(Node node, int order)
    {
        Canvas canvas = node.GetMissingComponent<Canvas>();
        (canvas.OverrideSorting, canvas.Camera, canvas.SortOrder) = (true, uiCam, order);
        UIGraphicRaycaster raycaster = node.GetMissingComponent<UIGraphicRaycaster>();
        raycaster.SetLayerMask(Layers.Mask(Layers.UI));
        raycaster.IgnoreReversed = false;
    }

    /// <summary>The bare root, for a game whose content has no "UI" template.</summary>
    public static Node BuildRoot()
    {
        var root = new Node("UI") { Layer = Layers.UI };
        Camera camera = root.AddChild("UICamera", new Vector3(0f, 0f, -1000f)).Add(new Camera { IsMain = false, Size = 5f });
        root.Add<Canvas>().Camera = camera;
        root.Add<CanvasScaler>().ReferenceSize = new Vector2(Const.APP_WIDTH, Const.APP_HEIGHT);
        root.Add<Raycaster>();
        // Init looks this child up by name, so the two names must stay the same.
        root.AddChild(new Node("UIRoot") { Layer = Layers.UI }).Rect().Stretch();
        return root;
    }

    // Counting up for ever would in the end pass the fixed orders, so high up it counts on from what is open.
    private int NextSortOrder()
    {
        // Orders run 2, 4, 6 up to 600. Then, with ordinary screens open at 4 and 104, the next is
        // 106; with none open it is 2 again. System screens and fixed orders are left out of that
        // search.
        if (currentUILayer >= HighestCountedOrder)
        {
            currentUILayer = m_currentUI
                .Where(screen => !screen.isSystemUI && screen.GetCurrentSortLayer() < FirstFixedOrder)
                .Aggregate(0, (highest, screen) => Math.Max(highest, screen.GetCurrentSortLayer()));
        }

        return currentUILayer += OrderStep;
    }

    /// <summary>
    /// The screen leaves the list before it is torn down, so listeners to OnPanelClose no longer
    /// find it. A second close of the same screen fails at Remove and does nothing, which matters
    /// when a delayed close comes after another.
    /// </summary>
    private void Close(UIObject screen, bool force)
    {
        if (screen.isSystemUI && !force)
        {
            screen.Hide();
        }
        else if (m_currentUI.Remove(screen))
        {
            CloseMask(screen);
            screen.Close();
        }
    }

    private void CloseAfterTween(UIObject screen, bool force)
    {
        // The screen stays in view for the length of the tween, so its buttons are turned off
        // first to keep a press from acting on it.
        screen.m_go.IterateObject(node =>
        {
            node.TryGet<UiButton>()?.Interactable = false;
            node.TryGet<UIMultiClickButton>()?.SetActive(false);
        });
        // Given the same seconds as the tween, so that a lone mask has faded out just as the
        // screen goes.
        Dimmer.Withdraw(screen, ANIM_SEC);
        SupportBehavior.inst?.AddCbAfter(ANIM_SEC, () => Close(screen, force));
    }
}
