/*
 * Holds one callback for each kind of advert result in a shared Slots object and calls the
 * matching one when a result arrives. KivantaAdvert.Route feeds Callback, which turns the raw code
 * into an AdEvent and a success flag, then picks the slot by flag. A result whose slot is empty is
 * dropped, not kept for later, so register a callback before requesting what it waits for.
 */
using static Kivanta.Api.KivantaConstants;

namespace Kivanta.Api;

/// <summary>Routes each result of the SDK to the one callback registered for its kind.</summary>
public static class KivantaAdvertDelegate
{
    public const int KivantaSDK_ResulType_Interstitial = 1002;
    public const int KivantaSDK_ResulType_Video = 1003;
    public const int KivantaSDK_ResulType_SENSITIVE_WORDS = 1005;
    public const int KivantaSDK_ResulType_Banner = 1006;
    public const int KivantaSDK_ResulType_Native = 1007;

    public delegate void InterstitialAdDelegate(AdEvent adEvent);

    /// <summary>
    /// Pay out on rewarded, not on the event: codes 0 and 1 both arrive as AdEventClose, and
    /// rewarded is true for code 1 alone.
    /// </summary>
    public delegate void RewardVideoDelegate(AdEvent adEvent, bool rewarded);

    public delegate void SensitiveWordsDelegate(bool usable);

    public delegate void BannerAdDelegate(bool showBanner);

    public delegate void NativeAdDelegate(AdEvent adEvent);

    private static Slots S => Runtime.State<Slots>();

    /// <summary>
    /// Like the other setters, this replaces the earlier callback instead of adding to it, and null
    /// empties the slot.
    /// </summary>
    public static void setInterstitialAdDelegate(InterstitialAdDelegate? callback) => S._interstitialAdDelegate = callback;

    public static void setRewardVideoDelegate(RewardVideoDelegate? callback) => S._rewardVideoDelegate = callback;

    public static void setSensitiveWordsDelegate(SensitiveWordsDelegate? callback) => S._sensitivewordsDelegate = callback;

    public static void setBannerAdDelegate(BannerAdDelegate? callback) => S._bannerAdDelegate = callback;

    public static void setNativeAdDelegate(NativeAdDelegate? callback) => S._nativeAdDelegate = callback;

    /// <summary>The banner's and the native advert's callbacks stay.</summary>
    public static void clearDelegates() => (S._interstitialAdDelegate, S._rewardVideoDelegate, S._sensitivewordsDelegate) = (null, null, null);

    /// <summary>
    /// Code 1 has no AdEvent member, so without the first test it would be reported as a failed
    /// load. Examples: 1 and 0 give AdEventClose, 3 gives AdEventLoaded, and an undefined 9 gives
    /// AdEventLoadFail.
    /// </summary>
    public static AdEvent getAdEvent(int value) =>
        value == RUSULT_CODE_SUCCESS ? AdEvent.AdEventClose : Enum.IsDefined((AdEvent)value) ? (AdEvent)value : AdEvent.AdEventLoadFail;

    public static void Callback(int flag, int resultCode)
    {
        AdEvent adEvent = getAdEvent(resultCode);
        // Taken from the raw code, because the event no longer tells 1 from 0.
        bool success = resultCode == RUSULT_CODE_SUCCESS;
        // A flag that matches no case is ignored without an error.
        switch (flag)
        {
            case KivantaSDK_ResulType_Interstitial:
                S._interstitialAdDelegate?.Invoke(adEvent);
                break;
            case KivantaSDK_ResulType_Video:
                S._rewardVideoDelegate?.Invoke(adEvent, success);
                break;
            case KivantaSDK_ResulType_SENSITIVE_WORDS:
                S._sensitivewordsDelegate?.Invoke(success);
                break;
            case KivantaSDK_ResulType_Banner:
                S._bannerAdDelegate?.Invoke(success);
                break;
            case KivantaSDK_ResulType_Native:
                S._nativeAdDelegate?.Invoke(adEvent);
                break;
        }
    }

    private sealed class Slots
    {
        public InterstitialAdDelegate? _interstitialAdDelegate;
        public RewardVideoDelegate? _rewardVideoDelegate;
        public SensitiveWordsDelegate? _sensitivewordsDelegate;
        public BannerAdDelegate? _bannerAdDelegate;
        public NativeAdDelegate? _nativeAdDelegate;
    }
}
