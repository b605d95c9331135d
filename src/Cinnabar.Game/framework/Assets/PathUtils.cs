namespace CFramework;

/// <summary>Where an asset lies: among the built-in ones, in the data folder, or on the update server.</summary>
public static class PathUtils
{
    public static string WEB_SERVER => GameSettings.UpdateServer;

    /// <summary>The player's own folder, for saves and downloads.</summary>
    public static string DataFolder => Path.TrimEndingDirectorySeparator(World.Current.Host.DataFolder);

    /// <summary>The read-only files that ship with the game.</summary>
    public static string StreamingFolder => Path.TrimEndingDirectorySeparator(World.Current.Host.StreamingFolder);

    public static string ProgramFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The path of a built-in asset. The name is cut at its last dot.</summary>
    public static string GetResourceResourcePath(eAssetType type, string name) =>
        $"{type}/{(name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name)}";

    public static string GetResourceLocalPath(eAssetType type, string name) => GetResourceLocalPath($"{type}/{name}");

    public static string GetResourceLocalPath(string name) => $"{DataFolder}/{name}".Trim();

    public static string GetResourceWebPath(eAssetType type, string name) => GetResourceWebPath($"{type}/{name}");

    public static string GetResourceWebPath(string name) => $"{WEB_SERVER}/{name}".Trim();

    public static string GetFileName(string path) => path[(path.LastIndexOf('/') + 1)..];

    /// <summary>Creates the folder that is to hold a file.</summary>
    public static void CheckPath(string path) => IOHelper.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

    /// <summary>
    /// Whether a name from outside is a plain relative path, which stays within whatever folder it is joined to.
    /// </summary>
    public static bool StaysInside(string name) =>
        !name.Any(character => character == ':' || char.IsControl(character))
        && name.Split('/', '\\').All(step => step.Trim() is not ("" or "." or ".."));
}
