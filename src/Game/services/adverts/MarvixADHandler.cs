/*
 * Translates between the game's unit ids and a publisher SDK whose calls and events carry none.
 * Init registers the delegates and then reports ready at once, which makes ADManager create its
 * units. Each show stores its unit id in lastRV or lastINT, and later show and close events are
 * reported under that id. For rewarded videos a stage records what is awaited, and an ending
 * reports first the reward, then the close.
 */
using Kivanta.Api;
using static Kivanta.Api.KivantaConstants;

namespace Pithead.Services;

/// <summary>The advert handler for the publisher SDK.</summary>
public sealed class MarvixADHandler : BaseADHandler
{
    private const string ShowingVideo = "展示视频⼴告！";

    private string lastRV = "";
    private string lastINT = "";
    private VideoStage video;

    /// <summary>
    /// None until a video is asked for and again after it ends; Asked until the SDK reports it
    /// shown; Playing from then on.
    /// </summary>
    private enum VideoStage
    {
        None,
        Asked,
        Playing,
    }

    public static MarvixADHandler inst =>
        Runtime.State<State>().m_inst ??= DontDestroyCom.NewNode(nameof(MarvixADHandler)).Add<MarvixADHandler>();

    public override void Init(Action initCb)
    {
        base.Init(initCb);
        Runtime.State<State>().m_inst = this;
        isInited = true;
        KivantaSDK.setLogDebug(true);
        KivantaSDK.initSDK();
        KivantaAdvert.SetRewardVideoDelegate(RewardVideoDelegate);
        KivantaAdvert.SetInterstitialDelegate(InterstitialAdDelegate);
        KivantaAdvertDelegate.setBannerAdDelegate(BannerAdDelegate);
        // Comes last because the callback preloads adverts straight away, and their events need
        // the delegates set above.
        onInitCb?.Invoke();
    }

    public override void PreLoadRewardVideoAD(string unitId) => KivantaAdvert.LoadRewardVideo();

    public override bool IsRewardADReady(string unitId) => KivantaAdvert.VideoIsReady();

    public override void ShowRewardVideoAD(string unitId, string evtName)
    {
        if (!KivantaAdvert.VideoIsReady())
        {
            // It was ready a moment ago, and the unit is waiting for it to end.
            TriggerAdClose(unitId);
            return;
        }

        // Set before the SDK call, so an event raised during that call already finds its unit id
        // and stage.
        lastRV = unitId;
        video = VideoStage.Asked;
        KivantaAdvert.ShowRewardVideo(evtName);
    }

    public override void PreLoadInterstitialAD(string unitId) => KivantaAdvert.LoadInterstitialAd();

    public override bool IsInterstitialADReady(string unitId) => KivantaAdvert.InterstitialIsReady();

    public override void ShowInterstitialAD(string unitId)
    {
        if (IsInterstitialADReady(unitId))
        {
            lastINT = unitId;
            KivantaAdvert.ShowInterstitialAd(false);
        }
    }

    /// <summary>
    /// The position has no effect here: the SDK is asked for the bottom location whatever the
    /// caller passes.
    /// </summary>
    public override void ShowBannerAD(eBannerADPosition pos, string unitId) => KivantaAdvert.ShowBanner(KivBannerLocation.Bottom);

    public override void CloseBannerAD(string unitId) => KivantaAdvert.HiddenBanner();

    private static void BannerAdDelegate(bool bannerIsShown) => Log.Info($"bannerIsShown: {bannerIsShown}");

    private void RewardVideoDelegate(AdEvent adEvent, bool rewarded)
    {
        Log.Info($"kivantasdk------RewardVideoDelegate--adEvent:-----{adEvent}");
        switch (adEvent)
        {
            // A failure ends the video that the game is waiting for. Once one plays, a failed load is about the next.
            case AdEvent.AdEventClose:
            case AdEvent.AdEventShowFail when video != VideoStage.None:
            case AdEvent.AdEventLoadFail when video == VideoStage.Asked:
                // For example, a load failure while Asked ends the wait, but the same event while
                // Playing is ignored and the video carries on. A Close straight after a show
                // failure finds the unit's callbacks already taken, so nobody is answered twice.
                EndVideo(rewarded);
                break;
            case AdEvent.AdEventClick:
                Log.Info("点击视频⼴告");
                break;
            case AdEvent.AdEventLoaded:
                TriggerAdLoad(GameADManager.rewardVideoAd, true);
                break;
            // Without the guard, a success arriving after the video had ended would stop the clock
            // with no close due to start it again.
            case AdEvent.AdEventShowSuccess when video != VideoStage.None:
                video = VideoStage.Playing;
                Clock.Scale = 0f;
                Log.Info(ShowingVideo);
                TriggerAdShow(lastRV, true);
                break;
        }
    }

    private void EndVideo(bool rewarded)
    {
        // Reset first, because the close callback may ask for another video, whose Asked stage
        // must not be wiped afterwards.
        video = VideoStage.None;
        try
        {
            TriggerAdReceiveReward(lastRV, rewarded);
        }
        finally
        {
            // The close starts the clock again, whatever became of the reward.
            TriggerAdClose(lastRV);
        }
    }

    private void InterstitialAdDelegate(AdEvent adEvent)
    {
        Log.Info($"Kivanta------InterstitialAdDelegate--adEvent:-----{adEvent}");
        switch (adEvent)
        {
            case AdEvent.AdEventClose:
                Log.Info("Close Interstital Ads.");
                TriggerAdClose(lastINT);
                break;
            case AdEvent.AdEventClick:
                Log.Info("Click Interstital Ads.");
                break;
            case AdEvent.AdEventLoaded:
                TriggerAdLoad(GameADManager.interstitialAd, true);
                break;
            case AdEvent.AdEventShowSuccess:
                Log.Info(ShowingVideo);
                TriggerAdShow(lastINT, true);
                break;
            case AdEvent.AdEventShowFail:
                Log.Info("Interstitial ad show failed");
                TriggerAdShow(lastINT, false);
                break;
        }
    }

    private sealed class State
    {
        public MarvixADHandler? m_inst;
    }
}
