namespace Zorvane;

/// <summary>Resources by kind and name. The "SD" forms read the player's data folder, over a few frames.</summary>
public interface IAssetManager : IMgr
{
    void LoadFromSD(eAssetType type, string name, Action<LocalRequest>? callback, Action<float>? progressCb = null);

    void LoadTextureFromSD(string name, Action<Sprite> callback, Action<float>? progressCb = null);

    void LoadAssetBundleFromSD(string name, Action<AssetBundle> callback, Action<float>? progressCb = null);

    void LoadAudioFromSD(string name, Action<AudioClip> callback, Action<float>? progressCb = null);

    void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progressCb = null);

    /// <summary>A resource that ships with the game, or null.</summary>
    T? LoadFromResource<T>(eAssetType type, string name)
        where T : class;

    /// <summary>A resource that ships with the game, as whatever its kind holds, or null.</summary>
    object? LoadFromResource(eAssetType type, string name);

    /// <summary>A resource that must ship with the game.</summary>
    T Require<T>(eAssetType type, string name)
        where T : class;

    bool IsExsit<T>(eAssetType type, string name)
        where T : class;
}
