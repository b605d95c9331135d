using System.Text.Json;

namespace Cinnabar.Engine.Storage;

/// <summary>
/// What lies where a save should be. Only a plain file of a sensible size is ever opened: a pipe would hang the reader, and a
/// file of gigabytes would fill the memory before it could be judged.
/// </summary>
internal static class StoredFile
{
    /// <summary>A late game's save is tens of kilobytes; nothing the game writes comes near this.</summary>
    public const long MostBytes = 8 << 20;

    /// <summary>Something of any kind is there, even a link that leads nowhere.</summary>
    public static bool IsThere(string path) => Path.Exists(path);

    /// <summary>The file behind the path, when it is one that may be read and copied.</summary>
    public static FileInfo? Plain(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null)
            {
                info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
            }

            // A pipe or a device shows no length, and neither has anything to load.
            return info is { Exists: true, Length: > 0 and <= MostBytes } ? info : null;
        }
        catch (Exception cause) when (PreferenceFiles.IsFileFailure(cause))
        {
            return null;
        }
    }

    /// <summary>The full path of the file that a link leads to; null when the path is no link, or leads to no file.</summary>
    public static string? LinkedFile(string path)
    {
        try
        {
            return new FileInfo(path) is { LinkTarget: not null } link
                && link.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true } file ? file.FullName : null;
        }
        catch (Exception cause) when (PreferenceFiles.IsFileFailure(cause))
        {
            return null;
        }
    }

    /// <summary>The entries of a file; null when it is missing, damaged or not a file that can hold a save.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        if (Plain(path) is not { } file)
        {
            return null;
        }

        try
        {
            var entries = JsonSerializer.Deserialize(File.ReadAllBytes(file.FullName), EntriesJson.Default.Entries);
            return entries is null || entries.ContainsValue(null!) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (Exception cause) when (PreferenceFiles.IsFileFailure(cause))
        {
            throw new StorageException(
                $"The saved game \"{path}\" cannot be read: {cause.Message}",
                new PlayerMessage("Store_CannotRead", Path.GetFileName(path)),
                cause);
        }
    }

    /// <summary>Moves whatever is there, of any kind, to a new name.</summary>
    public static void Move(string path, string destination)
    {
        if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
        {
            Directory.Move(path, destination);
        }
        else
        {
            File.Move(path, destination);
        }
    }
}
