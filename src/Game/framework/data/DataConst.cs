namespace Zorvane;

/// <summary>Where the data file lies.</summary>
public static class DataConst
{
    /// <summary>Below the asset folder, or the data folder.</summary>
    public const string FILE = "/Protos/DataSources.bytes";

    public static string SHIPPED_PATH => App.AssetDir + FILE;

    /// <summary>The text tables that it is compiled from, in the repository.</summary>
    public const string SOURCE_FOLDER = "assets/tables";
}
