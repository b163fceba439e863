namespace Pithead.Services;

/// <summary>The game's three adverts: the rewarded video, the interstitial and the banner.</summary>
public sealed class GameADManager() : ADManager([bannerlAd], [interstitialAd], [rewardVideoAd])
{
    public const string rewardVideoAd = "RV";
    public const string interstitialAd = "INT";
    public const string bannerlAd = "Banner";

    /// <summary>Stops the game clock for a video. The callback hears whether it was watched, just before the clock starts again.</summary>
    public void ShowRewardAD(string evtName, Action<bool>? cb)
    {
        if (IsShowingRewardAD)
        {
            // The clock belongs to the video that is running.
            cb?.Invoke(false);
            return;
        }

        Clock.Scale = 0f;
        ShowRewardVideoAD(rewardVideoAd, evtName, OnReward, TimeScaleStatic.ResumeGame);
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, false);
        PreloadRewardVideo();

        void OnReward(bool watched)
        {
            if (watched)
            {
                PlayerStatic.RecordWatchRewardAD();
                Mgr.analyMgr.Event("ShowRewardAD");
            }

            cb?.Invoke(watched);
        }
    }

    public void TryShowInterstitialAD()
    {
        if (IsInterstitialADReady())
        {
            ShowInterstitialAD(interstitialAd);
        }
    }

    public void ShowBanner()
    {
        if (!DataStatic.HasNoAD)
        {
            ShowBannerAD(bannerlAd, eBannerADPosition.Bottom);
        }
    }

    public void CloseBanner()
    {
        if (!DataStatic.HasNoAD)
        {
            CloseBannerAD(bannerlAd);
        }
    }

    public void PreloadRewardVideo() => PreloadRewardVideo(rewardVideoAd);

    public void PreloadInterstitial(bool needToDelayPreload)
    {
        if (needToDelayPreload)
        {
            PreloadInterstitial(interstitialAd);
        }
    }

    public bool IsRewardADReady() => IsRewardADReady(rewardVideoAd);

    public bool IsInterstitialADReady() => IsInterstitialADReady(interstitialAd);
}
