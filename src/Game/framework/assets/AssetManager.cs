/*
 * Fetches resources by two routes. The "SD" methods turn a kind and name into a path in the data
 * folder and pass it to the load manager, which answers through callbacks. The LoadFromResource
 * family asks for shipped content and returns it directly, with null for a miss that Require turns
 * into an exception.
 */
namespace Zorvane;

/// <inheritdoc cref="IAssetManager"/>
public sealed class AssetManager(ILoadManager loadMgr) : IAssetManager
{
    private const string BundleExtension = ".ab";

    /// <summary>
    /// A failed load is only logged and the callback does not run, so a caller must not wait on it
    /// alone. A name that leaves its folder throws here, before loading starts.
    /// </summary>
    public void LoadFromSD(eAssetType type, string name, Action<LocalRequest>? callback, Action<float>? progressCb = null) =>
        loadMgr.LoadFromLocal(
            PathUtils.GetResourceLocalPath(type, name),
            type,
            progressCb,
            request =>
            {
                Log.Info("Loaded!");
                callback?.Invoke(request);
            },
            error => Log.Error("LoadError!" + error));

    public void LoadTextureFromSD(string name, Action<Sprite> callback, Action<float>? progressCb = null) =>
        LoadContent(eAssetType.Texture, name, callback, progressCb);

    public void LoadAssetBundleFromSD(string name, Action<AssetBundle> callback, Action<float>? progressCb = null)
    {
        // "crates" becomes "crates.ab", while "crates.ab" stays as it is; the test is
        // case-sensitive.
        string file = name.EndsWith(BundleExtension, StringComparison.Ordinal) ? name : name + BundleExtension;
        LoadContent(eAssetType.AssetBundle, file, callback, progressCb);
    }

    public void LoadAudioFromSD(string name, Action<AudioClip> callback, Action<float>? progressCb = null) =>
        LoadContent(eAssetType.Audio, name, callback, progressCb);

    public void LoadTxtFromSD(string name, Action<string> callback, Action<float>? progressCb = null) =>
        LoadContent(eAssetType.Text, name, callback, progressCb);

    /// <summary>
    /// The folder test comes first because building the path would throw for such a name, where
    /// this method promises null.
    /// </summary>
    public T? LoadFromResource<T>(eAssetType type, string name)
        where T : class => PathUtils.StaysInFolder(name) ? Assets.Load<T>(PathUtils.GetResourceResourcePath(type, name)) : null;

    /// <summary>
    /// Fonts are looked up by bare name, without the kind's folder, so they need their own folder
    /// test. Kinds without a case are loaded as nodes.
    /// </summary>
    public object? LoadFromResource(eAssetType type, string name) => type switch
    {
        eAssetType.Texture => LoadFromResource<Sprite>(type, name),
        eAssetType.Audio => LoadFromResource<AudioClip>(type, name),
        eAssetType.Text or eAssetType.Localization => LoadFromResource<string>(type, name),
        eAssetType.Font => PathUtils.StaysInFolder(name) ? Font.Load(name) : null,
        _ => LoadFromResource<Node>(type, name),
    };

    public T Require<T>(eAssetType type, string name)
        where T : class =>
        LoadFromResource<T>(type, name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} resource \"{type}/{name}\".");

    public bool IsExsit<T>(eAssetType type, string name)
        where T : class => LoadFromResource<T>(type, name) is not null;

    public void Init()
    {
    }

    public bool IsInited() => loadMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose()
    {
    }

    /// <summary>
    /// The cast throws if the loaded content is of another type than the caller's callback takes.
    /// </summary>
    private void LoadContent<T>(eAssetType type, string name, Action<T> callback, Action<float>? progressCb) =>
        LoadFromSD(type, name, request => callback((T)request.Content!), progressCb);
}
