namespace Kivanta.Api;

public enum KivBannerLocation
{
    Top,
    Bottom,
}

public static class KivantaConstants
{
    public const int RUSULT_CODE_SUCCESS = 1;
    public const int RUSULT_CODE_FAILED = 0;

    /// <summary>Numbered like the result codes. Code 1 is a close too, with the reward due.</summary>
    public enum AdEvent
    {
        AdEventLoadFail = -1,
        AdEventClose = 0,
        AdEventClick = 2,
        AdEventLoaded = 3,
        AdEventShowSuccess = 4,
        AdEventShowFail = 5,
    }
}
