namespace Zorvane;

/// <summary>Where the data file lies.</summary>
public static class DataConst
{
    /// <summary>Below the asset folder, or the data folder.</summary>
    public const string FILE = "/Protos/DataSources.bytes";

    public static string SHIPPED_PATH => App.AssetDir + FILE;

    /// <summary>The tables take some 60 KB; a file far larger is none of the game's.</summary>
    public const long LargestFile = 16 << 20;

    /// <summary>The text tables that it is compiled from, in the repository.</summary>
    public const string SOURCE_FOLDER = "assets/tables";
}
