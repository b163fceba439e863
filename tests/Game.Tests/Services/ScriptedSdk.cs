namespace Pithead.Game.Tests;

/// <summary>An SDK host that notes every call, and reports only what the test tells it to.</summary>
internal sealed class ScriptedSdk : ISdkHost
{
    private ISdkListener? listener;

    public object Activity => "activity";

    public bool IsReachable { get; set; } = true;

    /// <summary>Each call as "method(arguments)", without the ready queries.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>How many more times a video is reported ready.</summary>
    public int VideoReadyAnswers { get; set; } = int.MaxValue;

    public bool HasInterstitial { get; set; }

    public bool IsBroken { get; set; }

    /// <summary>The SDK's own settings; any other key answers with itself in angle brackets.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public object? Call(string className, string method, params object?[] arguments)
    {
        switch (method)
        {
            case var _ when IsBroken:
                throw new InvalidOperationException("broken bridge");
            case "videoIsReady":
                return VideoReadyAnswers-- > 0;
            case "interstitialIsReady":
                return HasInterstitial;
            case "getBasicConfigValueFromAssets" when className == "com.kivanta.common.PropertiesUtils":
                return Settings.GetValueOrDefault((string)arguments[0]!, $"<{arguments[0]}>");
            case "setAndroidListener":
                listener = (ISdkListener?)arguments[0];
                arguments = [];
                break;
        }

        Assert.Equal("com.kivanta.common.MarvixGamingSDKBridge", className);
        Calls.Add($"{method}({string.Join(", ", arguments)})");
        return null;
    }

    public void Report(int flag, int code) => listener!.onCallbackAdToGame(flag, code, "");

    public string[] TakeCalls()
    {
        string[] taken = [.. Calls];
        Calls.Clear();
        return taken;
    }
}
