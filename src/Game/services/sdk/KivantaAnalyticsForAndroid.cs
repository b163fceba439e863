namespace Kivanta.Platform;

/// <summary>The analytics half's end of the bridge.</summary>
public sealed class KivantaAnalyticsForAndroid
{
    /// <summary>An event that the SDK takes through a call of its own.</summary>
    public const string enterGameName = "mx_enter_game";

    /// <inheritdoc cref="enterGameName"/>
    public const string enterLaunchLoading = "mx_enter_launch_loading";

    public static KivantaAnalyticsForAndroid Instance => Runtime.State<KivantaAnalyticsForAndroid>();

    public SdkClass javaObject { get; } = SdkClass.Bridge.GetInstance();
}
