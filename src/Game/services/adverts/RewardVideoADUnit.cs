/*
 * Carries one rewarded video from request to answer. Show stores the two callbacks and passes the
 * request to the handler; results return to OnRewardReceive and OnADClose, which take the
 * callbacks out and call them. The stored close callback doubles as the busy mark, so the unit
 * handles one request at a time. A close also starts loading the next video.
 */
namespace Zorvane;

/// <summary>A rewarded video. Every request is answered exactly once: first whether the reward is due, then the close.</summary>
public sealed class RewardVideoADUnit : ADUnit
{
    private const string LogTag = "=RewardVideoUnit_Log";

    private Action<bool>? onReceiveRewardCb;
    private Action? onCloseCb;

    public RewardVideoADUnit(string unitId, BaseADHandler handler)
        : base(unitId, handler)
    {
        handler.AddRewardReceivedCb(OnRewardReceive);
        handler.AddRewardVideoCloseCb(OnADClose);
    }

    /// <summary>From a request that was taken until its close.</summary>
    public bool IsShowing => onCloseCb is not null;

    private string HandlerName => handler.GetType().Name;

    public override void Dispose()
    {
        base.Dispose();
        handler.RemoveRewardReceivedCb(OnRewardReceive);
        handler.RemoveCloseCb(OnADClose);
    }

    public override void OnLoaded(string id, bool flag)
    {
        if (id != unitId)
        {
            return;
        }

        Log.Info($"{LogTag}{HandlerName}:Onloaded!{flag}");
        if (flag)
        {
            EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
        }
    }

    public override bool IsReady()
    {
        bool ready = handler.IsRewardADReady(unitId);
        Log.Info($"{LogTag}{HandlerName}:isready!{ready}");
        return ready;
    }

    public override void Preload()
    {
        if (!handler.IsRewardADReady(unitId))
        {
            Doload();
        }
    }

    public void Show(string evtName, Action<bool>? onReceiveRewardCb, Action onCloseCb)
    {
        Log.Info($"{LogTag}:show!isready?:{handler.IsRewardADReady(unitId)}");
        if (IsShowing || !IsReady())
        {
            // A refused request is answered through its own arguments, so the callbacks stored for
            // a running video stay untouched.
            onReceiveRewardCb?.Invoke(false);
            onCloseCb();
            return;
        }

        // Stored before the call, since the handler may report a close from inside it when the
        // video has gone.
        this.onReceiveRewardCb = onReceiveRewardCb;
        this.onCloseCb = onCloseCb;
        handler.ShowRewardVideoAD(unitId, evtName);
    }

    public void OnRewardReceive(string id, bool flag)
    {
        if (id == unitId)
        {
            Log.Info($"{LogTag}+{HandlerName}+:OnRewardReceive!{flag}");
            Take(ref onReceiveRewardCb)?.Invoke(flag);
        }
    }

    public void OnADClose(string id)
    {
        if (id == unitId)
        {
            Log.Info($"{LogTag}{HandlerName}:OnClose!");
            // Still set only if no reward result came, for instance when the SDK had no video to
            // show; after a result it is null and this does nothing.
            Take(ref onReceiveRewardCb)?.Invoke(false);
            // The field is emptied before the call, so the callback sees IsShowing as false and
            // may ask for another video.
            Take(ref onCloseCb)?.Invoke();
            Doload();
        }
    }

    public void Doload()
    {
        Log.Info($"{LogTag}{HandlerName}:preload!");
        handler.PreLoadRewardVideoAD(unitId);
    }

    /// <summary>
    /// Swaps in null and returns the old value in one step, so a stored callback can't be called
    /// twice.
    /// </summary>
    private static T? Take<T>(ref T? callback)
        where T : Delegate => Interlocked.Exchange(ref callback, null);
}
