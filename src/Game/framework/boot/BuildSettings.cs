using System.Text.Json;

namespace Pithead.Framework;

/// <summary>The values of this build, from assets/build-settings.json: one JSON object of texts.</summary>
public static class BuildSettings
{
    public static string Get(string key) => Find(key) ?? throw new KeyNotFoundException($"build-settings.json has no \"{key}\".");

    public static string? Find(string key) => Runtime.State<State>().Values.GetValueOrDefault(key);

    private sealed class State
    {
        public readonly Dictionary<string, string> Values =
            JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.Require<string>("build-settings")) ?? [];
    }
}
