/*
 * Wraps file and directory calls, and keeps objects on disk as encrypted text. SetData serializes
 * an object, encrypts the string with Const.APP_SECRET and writes it; GetData undoes those steps
 * in reverse, so the two must keep the same key and order. The class holds no state of its own.
 */
using System.Security.Cryptography;
using System.Text;

namespace Zorvane;

/// <summary>File operations, including records kept as encrypted files.</summary>
public static class IOHelper
{
    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsDirectoryExists(string path) => Directory.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void CreateFile(string path, string content) => File.WriteAllText(path, content);

    /// <summary>Leaves an existing file as it is.</summary>
    public static void CreateAssetBundle(string path, byte[] data)
    {
        if (!File.Exists(path))
        {
            PathUtils.CheckPath(path);
            File.WriteAllBytes(path, data);
        }
    }

    public static AssetBundle LoadABFrom(string path) => new(path);

    public static string SerializeObject(object data) => SettingsStoreHelper.SerializeObject(data);

    public static T? DeserializeObject<T>(string text) => SettingsStoreHelper.DeserializeObject<T>(text);

    public static string RijndaelEncrypt(string text, string key) => SettingsStoreHelper.RijndaelEncrypt(text, key);

    public static string RijndaelDecrypt(string text, string key) => SettingsStoreHelper.RijndaelDecrypt(text, key);

    /// <summary>
    /// Replaces what the file held before, since CreateFile writes through File.WriteAllText.
    /// </summary>
    public static void SetData(string path, object data) => CreateFile(path, RijndaelEncrypt(SerializeObject(data), Const.APP_SECRET));

    /// <summary>
    /// A missing file throws out of File.ReadAllText; it doesn't give a default value.
    /// </summary>
    public static T? GetData<T>(string path) => DeserializeObject<T>(RijndaelDecrypt(File.ReadAllText(path), Const.APP_SECRET));

    /// <summary>
    /// Hashes the UTF-8 bytes and gives 32 lowercase hex digits, the same form as md5file.
    /// </summary>
    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string md5file(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            // Callers have one exception type to catch, whatever went wrong; the cause stays as
            // the inner exception.
            throw new IOException("md5file() fail, error:" + exception.Message, exception);
        }
    }
}
