using System.Net.NetworkInformation;

namespace Pithead.Services;

/// <summary>On every "watch an advert" button. It spends a ticket, or nothing with the no-ads flag, before it resorts to a video.</summary>
public sealed class ADButton : Component
{
    /// <summary>Shows while offline, and after an advert that was not finished.</summary>
    public Node LoadBtn { get; private set; } = null!;

    public Node TicketBtn { get; private set; } = null!;

    private static bool IsReachable => SdkClass.Host?.IsReachable ?? NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The callback hears, once, whether the reward is due.</summary>
    public void ShowRewardAD(string evtName, Action<bool>? cb)
    {
        if (DataStatic.HasNoAD)
        {
            cb?.Invoke(true);
        }
        else if (TicketBtn.IsActiveInTree)
        {
            cb?.Invoke(true);
            ResetNoRvTime();
            DataStatic.player.SetTicketNum(-1);
        }
        else if (Mgr.adMgr.IsShowingRewardAD)
        {
            // The volume belongs to the video that is running.
            cb?.Invoke(false);
        }
        else
        {
            ShowVideo(evtName, cb);
        }
    }

    public void RefreshTicketBtn(object[] args)
    {
        int tickets = DataStatic.HasNoAD ? 0 : DataStatic.player.GetTicketNum();
        TicketBtn.SetActive(tickets > 0);
        TicketBtn.Get<UiText>("Icon/Back/TicketNum").Text = FormattableString.Invariant($"{tickets}/1");
    }

    protected override void OnCreated()
    {
        LoadBtn = Node.Child("LoadBtn");
        TicketBtn = Node.Child("TicketBtn");
    }

    protected override void OnShown() => LoadBtn.SetActive(!IsReachable);

    protected override void OnStart()
    {
        RefreshTicketBtn([]);
        EvtDispatcher.AddListener(Events.OnTicketNumChange, RefreshTicketBtn);
    }

    protected override void OnDestroyed() => EvtDispatcher.RemoveListener(Events.OnTicketNumChange, RefreshTicketBtn);

    private static void ResetNoRvTime() => Stage.FindAll<BaseGameScene>().FirstOrDefault()?.ResetNoRvTime();

    private void ShowVideo(string evtName, Action<bool>? cb)
    {
        Log.Info("RewardADMusicOpen");
        Mgr.audioMgr.SetVol(0f);
        Mgr.adMgr.ShowRewardAD(evtName, watched =>
        {
            Log.Info("RewardADMusicClose");
            Mgr.audioMgr.SetVol(1f);
            LoadBtn.SetActive(!watched);
            cb?.Invoke(watched);
            if (watched)
            {
                ResetNoRvTime();
            }
        });
    }
}
