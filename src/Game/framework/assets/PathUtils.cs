namespace Zorvane;

/// <summary>The paths of resources. A name may go down into sub-folders, but never up or out.</summary>
public static class PathUtils
{
    public const string WEB_SERVER = "http://127.0.0.1";

    /// <summary>The path among the resources that ship with the game: "UI/mainpanel".</summary>
    public static string GetResourceResourcePath(eAssetType type, string name) => $"{type}/{Checked(name)}";

    public static string GetResourceLocalPath(string name) => $"{App.DataDir}/{Checked(name)}".Trim();

    public static string GetResourceLocalPath(eAssetType type, string name) => GetResourceLocalPath(GetResourceResourcePath(type, name));

    public static string GetResourceWebPath(string name) => $"{WEB_SERVER}/{Checked(name)}".Trim();

    public static string GetResourceWebPath(eAssetType type, string name) => GetResourceWebPath(GetResourceResourcePath(type, name));

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Makes sure that the folder of a file exists.</summary>
    public static void CheckPath(string path) => IOHelper.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    public static bool StaysInFolder(string name) => !Path.IsPathRooted(name) && !name.Split('/', '\\').Any(part => part.Trim() == "..");

    private static string Checked(string name) =>
        StaysInFolder(name) ? name : throw new ArgumentException($"The resource name \"{name}\" leaves its folder.");
}
