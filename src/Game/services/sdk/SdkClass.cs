namespace Pithead.Services;

/// <summary>A class on the host's side of the bridge. With no host its methods do nothing.</summary>
public sealed record SdkClass(string Name)
{
    public static SdkClass Bridge { get; } = new("com.kivanta.common.MarvixGamingSDKBridge");

    public static SdkClass Properties { get; } = new("com.kivanta.common.PropertiesUtils");

    public static ISdkHost? Host => App.Service<ISdkHost>();

    public void Call(string method, params object?[] arguments) => Host?.Call(Name, method, arguments);

    public T Ask<T>(string method, T fallback, params object?[] arguments) =>
        Host?.Call(Name, method, arguments) is T answer ? answer : fallback;

    /// <summary>Asks the host for the class's one object, on which later calls are made.</summary>
    public SdkClass GetInstance()
    {
        Call("getInstance");
        return this;
    }
}
