namespace Pithead.Services;

/// <summary>The far side of the publisher SDK's bridge, supplied by the host. Without one, no advert is ever ready.</summary>
public interface ISdkHost
{
    /// <summary>Stands for the running application; handed back in "initSDK".</summary>
    object Activity { get; }

    /// <summary>Whether it has whatever connection its adverts need.</summary>
    bool IsReachable { get; }

    /// <summary>Calls a method of one of the SDK's classes. A null answer leaves the caller with its default.</summary>
    object? Call(string className, string method, params object?[] arguments);
}

/// <summary>Handed to the host in "setAndroidListener". All results come through it, on the game's thread.</summary>
public interface ISdkListener
{
    void onCallbackAdToGame(int flag, int code, string message);
}
