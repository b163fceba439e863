/*
 * Builds the services in dependency order and brings them up one by one. Init stores each service
 * twice, in the start list and in a slot for its type that the static properties read, then hooks
 * InitUpdate into the frame loop. InitUpdate starts the current service, waits for it and moves
 * on. When the list is done it unhooks itself and runs the callbacks; a service that takes too
 * long fails the boot instead.
 */
namespace Pithead.Framework;

/// <summary>The registry of the framework's services. It creates them, then starts one a frame, each waiting for the one before.</summary>
public sealed class Mgr
{
    /// <summary>The seconds that a service may take to get ready.</summary>
    public const float MAX_TIMEOUT = 5f;

    /// <summary>
    /// The order here is both the start order and the dispose order.
    /// </summary>
    private readonly List<IMgr> mgrList = [];
    private readonly List<Action> onInitedCb = [];
    /// <summary>
    /// Counts only the wait for the current service.
    /// </summary>
    private float loadingSec;
    private int currentNode;
    /// <summary>
    /// Starts at -1 so that it differs from index 0 and the first service gets its Init call. Once
    /// equal to currentNode, it keeps Init from running again while that service is being waited
    /// for.
    /// </summary>
    private int lastInitedNode = -1;

    public static Mgr inst => Runtime.State<Mgr>();

    public static ILoadManager loadMgr => Service<ILoadManager>.Value;

    public static IAssetManager assetMgr => Service<IAssetManager>.Value;

    public static ILocalizationManager localizationMgr => Service<ILocalizationManager>.Value;

    public static IProtoManager protoMgr => Service<IProtoManager>.Value;

    public static GameSaveManager saveMgr => Service<GameSaveManager>.Value;

    public static IEffectManager effectMgr => Service<IEffectManager>.Value;

    public static ICacheManager cacheMgr => Service<ICacheManager>.Value;

    public static IUIManager uiMgr => Service<IUIManager>.Value;

    public static ISceneManager sceneMgr => Service<ISceneManager>.Value;

    public static INotificationManager notificationMgr => Service<INotificationManager>.Value;

    public static GameADManager adMgr => Service<GameADManager>.Value;

    public static AudioManager audioMgr => Service<AudioManager>.Value;

    public static AnalyticsManager analyMgr => Service<AnalyticsManager>.Value;

    /// <summary>Whether the services exist. They do from <see cref="Init"/> on, before they are ready.</summary>
    public static bool HasServices => inst.mgrList.Count > 0;

    /// <summary>Creates the services and begins to start them; the callback runs once all are ready.</summary>
    public void Init(Action onInited)
    {
        onInitedCb.Add(onInited);
        // Keep the order: the static properties used as constructor arguments below throw until
        // their service is registered. AssetManager, for example, needs loadMgr to exist.
        Register<ILoadManager>(new LoadManager());
        Register<IAssetManager>(new AssetManager(loadMgr));
        Register<ILocalizationManager>(new LocalizationManager(assetMgr, Const.UITYPE));
        Register<IProtoManager>(new StaticProtoDataManager());
        Register(new GameSaveManager(loadMgr, new SaveFactory()));
        Register<IEffectManager>(new EffectManager(assetMgr));
        Register<ICacheManager>(new CacheManager(assetMgr));
        Register<IUIManager>(new UIManager(assetMgr, cacheMgr, Const.UITYPE, Const.UIMATCH));
        Register<ISceneManager>(new SceneManager(cacheMgr));
        Register<INotificationManager>(new NotificationManager());
        Register(new GameADManager());
        Register(new AudioManager(assetMgr, saveMgr));
        Register(new AnalyticsManager());
        SupportBehavior.inst?.m_onUpdate.Add(InitUpdate);
    }

    /// <summary>
    /// Puts a service in the start list but in no typed slot. One added during the start-up is
    /// still waited for, since the count is read anew each frame.
    /// </summary>
    public void Add(IMgr m) => mgrList.Add(m);

    /// <summary>One frame of the start-up.</summary>
    public void InitUpdate()
    {
        // Reached one call after the last service is done: with the 13 services of Init all ready
        // at once, the callbacks run on the 14th call.
        if (currentNode == mgrList.Count)
        {
            // Unhooked before the callbacks, so that one that throws isn't run again next frame.
            StopStarting();
            RunReadyCallbacks();
            return;
        }

        IMgr current = mgrList[currentNode];
        if (currentNode != lastInitedNode)
        {
            lastInitedNode = currentNode;
            current.Init();
        }

        // Checked in the same frame as Init, so a service that is ready at once costs a single
        // frame.
        if (current.IsInited() || current.CanSkip())
        {
            // Gives the next service the full limit of its own.
            loadingSec = 0f;
            currentNode++;
        }
        else if ((loadingSec += Clock.Delta) >= MAX_TIMEOUT)
        {
            // The "5s" is plain text and doesn't follow MAX_TIMEOUT.
            string message = current.GetType().FullName + " Init cost too much time!(5s)";
            Log.Error(message);
            App.Fail(current.WhyNotReady() is { } why ? $"{why} {message}" : message);
            StopStarting();
            throw new TimeoutException(message);
        }
    }

    public void Dispose()
    {
        StopStarting();
        mgrList.ForEach(m => m.Dispose());
    }

    private void StopStarting() => SupportBehavior.inst?.m_onUpdate.Remove(InitUpdate);

    /// <summary>
    /// The first callback to throw ends the run: the failure is reported and the exception passed
    /// on, and later callbacks aren't called.
    /// </summary>
    private void RunReadyCallbacks()
    {
        try
        {
            // A callback may add another.
            for (int i = 0; i < onInitedCb.Count; i++)
            {
                onInitedCb[i]();
            }
        }
        catch (Exception exception)
        {
            App.Fail(exception.Message);
            throw;
        }
    }

    private void Register<T>(T service)
        where T : class, IMgr
    {
        // T is the key for lookup, so a service registered under its interface is found only
        // through that interface.
        Runtime.State<Service<T>>().Instance = service;
        Add(service);
    }

    private sealed class Service<T>
        where T : class
    {
        public T? Instance;

        public static T Value =>
            Runtime.State<Service<T>>().Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name} before boot.");
    }
}
