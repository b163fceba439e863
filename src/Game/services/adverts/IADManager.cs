/*
 * Lets callers query, preload and show adverts without touching the units or the SDK handler that
 * ADManager uses to carry the calls out.
 */
namespace Zorvane;

/// <summary>Adverts by unit id.</summary>
public interface IADManager : IMgr
{
    bool IsRewardADReady(string unitId);

    bool IsInterstitialADReady(string unitId);

    void ShowBannerAD(string unitId, eBannerADPosition pos);

    void CloseBannerAD(string unitId);

    void ShowRewardVideoAD(string unitId, string evtName, Action<bool>? onRewardCb, Action onCloseCb);

    void ShowInterstitialAD(string unitId);

    void PreloadRewardVideo(string unitId);

    void PreloadInterstitial(string unitId);
}
