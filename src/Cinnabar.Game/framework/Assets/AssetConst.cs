/*
 * Builds the paths of local data by plain concatenation onto the program folder, working them out
 * again on each read.
 */
namespace CFramework;

/// <summary>The fixed places of the data files and the bundles.</summary>
public static class AssetConst
{
    public const string FILE_NAME = "files.txt";
    public const string AB_PATH = "AB";
    /// <summary>
    /// The leading slash is the separator SERVER_FOLDER relies on; Path.Combine would take it for a
    /// rooted path.
    /// </summary>
    public const string SERVER_PATH = "/ServerFolder";
    public const string PROTO_FILE_PATH = "/Protos/DataSources.bytes";
    public const string EXTERNAL_FILE_PATH = "/Emf/emfile.json";

    public static string AB_WEB_PATH => GameSettings.BundleServer;

    public static string SERVER_FOLDER => PathUtils.ProgramFolder + SERVER_PATH;

    public static string AB_SAVE_PATH => $"{SERVER_FOLDER}/{AB_PATH}";

    public static string AB_FILE_PATH => $"{SERVER_FOLDER}/{FILE_NAME}";
}
