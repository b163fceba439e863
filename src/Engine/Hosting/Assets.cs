namespace Pithead.Engine;

/// <summary>The resources that ship with the game, by path without an extension: "Texture/coin", "UI/mainpanel".</summary>
public static class Assets
{
    /// <summary>
    /// A <see cref="Node"/> template (clone it to use it), <see cref="Sprite"/>, <see cref="AudioClip"/>, <see cref="Font"/>,
    /// string or byte array; null if there is none.
    /// </summary>
    public static T? Load<T>(string path)
        where T : class
    {
        Dictionary<(Type, string), object?> loaded = Runtime.State<Cache>().Loaded;
        if (!loaded.TryGetValue((typeof(T), path), out object? asset))
        {
            loaded[(typeof(T), path)] = asset = Read(typeof(T), path);
        }

        return (T?)asset;
    }

    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} resource \"{path}\".");

    private static object? Read(Type type, string path) => type switch
    {
        _ when type == typeof(Node) => Runtime.Current.Host.Catalog.Templates.GetValueOrDefault(path)?.Invoke(),
        _ when type == typeof(Sprite) => ReadFile(path, Sprite.FromFile, ".png"),
        _ when type == typeof(AudioClip) => ReadFile(path, AudioClip.FromFile, ".ogg", ".wav"),
        _ when type == typeof(Font) => ReadFile(path, Font.FromFile, ".ttf", ".otf"),
        _ when type == typeof(string) => ReadFile(path, File.ReadAllText, ".txt", ".json"),
        _ when type == typeof(byte[]) => ReadFile(path, File.ReadAllBytes, ".bytes"),
        _ => null,
    };

    private static object? ReadFile(string path, Func<string, object> read, params string[] extensions)
    {
        string folder = Path.GetFullPath(App.AssetDir + Path.DirectorySeparatorChar);
        string? file = extensions.Select(extension => Path.GetFullPath(folder + path + extension)).FirstOrDefault(File.Exists);
        return file is not null && file.StartsWith(folder, StringComparison.Ordinal) ? read(file) : null;
    }

    private sealed class Cache
    {
        public readonly Dictionary<(Type, string), object?> Loaded = [];
    }
}
