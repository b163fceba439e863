/*
 * Relays advert requests through overridable methods and results through four callback lists.
 * Units register on creation; a subclass that wraps an SDK overrides the load, show and ready
 * methods and calls the Trigger methods when results arrive. A trigger calls its whole list in
 * order of registration, so a callback must compare the unit id with its own before acting. The
 * request methods do nothing by default, while the two ready checks throw until overridden.
 */
namespace Pithead.Services;

public enum eBannerADPosition
{
    Top,
    Bottom,
}

/// <summary>Stands between the advert units and an SDK: takes their requests, and tells them all of each result by unit id.</summary>
public class BaseADHandler : Component
{
    protected readonly List<ADUnit> ads = [];

    private readonly List<Action<string, bool>> adShowCbs = [];
    private readonly List<Action<string, bool>> adLoadedCbs = [];
    private readonly List<Action<string, bool>> adRewardReceiveCbs = [];

    // Hears the close of every kind of advert.
    private readonly List<Action<string>> videoAdCloseCbs = [];

    public bool isInited { get; protected set; }

    protected Action? onInitCb { get; private set; }

    /// <summary>
    /// Only stores the callback. The subclass has to invoke onInitCb when its SDK is up, or
    /// ADManager builds no units.
    /// </summary>
    public virtual void Init(Action initCb) => onInitCb = initCb;

    public virtual void AddShownCb(Action<string, bool> cb) => AddOnce(adShowCbs, cb);

    public virtual void AddLoadedCb(Action<string, bool> cb) => AddOnce(adLoadedCbs, cb);

    public virtual void AddRewardReceivedCb(Action<string, bool> cb) => AddOnce(adRewardReceiveCbs, cb);

    public virtual void AddRewardVideoCloseCb(Action<string> cb) => AddOnce(videoAdCloseCbs, cb);

    public virtual void RemoveShownCb(Action<string, bool> cb) => adShowCbs.Remove(cb);

    public virtual void RemoveLoadedCb(Action<string, bool> cb) => adLoadedCbs.Remove(cb);

    public virtual void RemoveRewardReceivedCb(Action<string, bool> cb) => adRewardReceiveCbs.Remove(cb);

    public virtual void RemoveCloseCb(Action<string> cb) => videoAdCloseCbs.Remove(cb);

    public virtual void TriggerAdLoad(string unitId, bool flag) => CallAll(adLoadedCbs, cb => cb(unitId, flag));

    public virtual void TriggerAdShow(string unitId, bool flag) => CallAll(adShowCbs, cb => cb(unitId, flag));

    public virtual void TriggerAdClose(string unitId) => CallAll(videoAdCloseCbs, cb => cb(unitId));

    public virtual void TriggerAdReceiveReward(string unitId, bool flag) => CallAll(adRewardReceiveCbs, cb => cb(unitId, flag));

    public virtual bool IsInited() => true;

    public virtual void PreLoadRewardVideoAD(string unitId) { }

    public virtual void PreLoadInterstitialAD(string unitId) { }

    public virtual void CloseBannerAD(string unitId) { }

    public virtual void ShowRewardVideoAD(string unitId, string evtName) { }

    public virtual void ShowBannerAD(eBannerADPosition pos, string unitId) { }

    public virtual void ShowInterstitialAD(string unitId) { }

    /// <summary>
    /// A rewarded unit's Preload asks this first, so a subclass must override it before ADManager
    /// creates such a unit.
    /// </summary>
    public virtual bool IsRewardADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual bool IsInterstitialADReady(string unitId) => throw new NotSupportedException("Not Impl!");

    public virtual void Dispose() { }

    private static void AddOnce<T>(List<T> callbacks, T cb)
    {
        // Delegates are equal when target and method match, so registering one unit's OnShow twice
        // yields one call, while the OnShow of two units both stay.
        if (!callbacks.Contains(cb))
        {
            callbacks.Add(cb);
        }
    }

    /// <summary>By index, because a callback may add another.</summary>
    private static void CallAll<T>(List<T> callbacks, Action<T> call)
    {
        // Count is read again on each pass, so a callback added during the loop is called in the
        // same round; a foreach would throw once the list changed.
        for (int i = 0; i < callbacks.Count; i++)
        {
            call(callbacks[i]);
        }
    }
}
