using System.Text.Json;

namespace Cinnabar.Engine.Storage;

/// <summary>The preference file, its last good copy and the lock that keeps a second game out of their folder.</summary>
internal sealed class PreferenceFiles : IDisposable
{
    private readonly FileStream folderLock;

    public PreferenceFiles(string folder)
    {
        Current = Path.Combine(folder, Preferences.FileName);
        LastGood = Path.ChangeExtension(Current, ".good.json");
        var lockPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"probe-{Environment.ProcessId}"), []);
            File.Delete(Path.Combine(folder, $"probe-{Environment.ProcessId}"));
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException($"The data folder \"{folder}\" cannot be written: {cause.Message}", cause);
        }

        try
        {
            folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException($"Another copy of the game is already using the data folder \"{folder}\".", cause);
        }
    }

    public string Current { get; }

    public string LastGood { get; }

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The entries of a file; null when it is missing or damaged.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        try
        {
            var entries = File.Exists(path)
                ? JsonSerializer.Deserialize(File.ReadAllBytes(path), EntriesJson.Default.Entries) : null;
            return entries is null || entries.ContainsValue(null!) ? null : entries;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException($"The saved game \"{path}\" cannot be read: {cause.Message}", cause);
        }
    }

    /// <summary>Copies a damaged file to a name of its own, and answers that name.</summary>
    public string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(Current, $".damaged-{number}.json"))
            .First(name => !File.Exists(name));
        try
        {
            File.Copy(path, aside);
            return aside;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException($"The saved game \"{path}\" is damaged and cannot be set aside: {cause.Message}", cause);
        }
    }

    /// <summary>Replaces the file in one step, so that a reader finds the old one or the new one, whole.</summary>
    public void Write(Dictionary<string, string> entries, bool oldFileIsGood)
    {
        var draft = Current + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(stream, entries, EntriesJson.Default.Entries);
            stream.Flush(flushToDisk: true);
        }

        if (oldFileIsGood && File.Exists(Current))
        {
            File.Replace(draft, Current, LastGood);
        }
        else
        {
            File.Move(draft, Current, overwrite: true);
        }
    }

    public void Dispose() => folderLock.Dispose();
}
