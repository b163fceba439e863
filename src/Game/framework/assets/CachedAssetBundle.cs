/*
 * Holds what was loaded for one kind and name; GetResource prefers the bundle's entry and falls
 * back to data.
 */
namespace Zorvane;

/// <summary>One entry of the preloading cache.</summary>
public sealed class CachedAssetBundle(string name, eAssetType type)
{
    public readonly string name = name;
    public readonly eAssetType type = type;
    public readonly string path = PathUtils.GetResourceLocalPath(type, name);
    public object? data;
    public AssetBundle? ab;

    public object? GetResource() => ab?.LoadAsset(name) ?? data;

    public void Dispose()
    {
    }
}
