using System.IO.Compression;

namespace Zorvane;

/// <summary>Several resources in one file: a zip archive, read into memory.</summary>
public sealed class AssetBundle
{
    private readonly Dictionary<string, byte[]> assets = [];

    public AssetBundle(string path)
    {
        using ZipArchive archive = ZipFile.OpenRead(path);
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            using Stream packed = entry.Open();
            using var bytes = new MemoryStream();
            packed.CopyTo(bytes);
            assets[Path.ChangeExtension(entry.FullName, null)] = bytes.ToArray();
        }
    }

    /// <summary>The entry of that name, without its extension, or null.</summary>
    public byte[]? LoadAsset(string name) => assets.GetValueOrDefault(name);
}
