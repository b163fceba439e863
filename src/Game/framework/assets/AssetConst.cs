/*
 * Builds the folder paths from App.AssetDir on every read, so they follow a change of it: with
 * "/data", AB_FILE_PATH gives "/data/ServerFolder/files.txt".
 */
namespace Zorvane;

/// <summary>The folder layout of downloadable content.</summary>
public static class AssetConst
{
    public const string FILE_NAME = "files.txt";
    public const string AB_PATH = "AB";
    public const string SERVER_PATH = "/ServerFolder";
    public const string PROTO_FILE_PATH = "/Protos/DataSources.bytes";

    public static string SERVER_FOLDER => App.AssetDir + SERVER_PATH;

    public static string AB_SAVE_PATH => $"{SERVER_FOLDER}/{AB_PATH}";

    public static string AB_FILE_PATH => $"{SERVER_FOLDER}/{FILE_NAME}";
}
