using System.Text.Json;

namespace Cinnabar.Engine.Storage;

/// <summary>The preference file, its last good copy and the lock that keeps a second game out of their folder.</summary>
internal sealed class PreferenceFiles : IDisposable
{
    private readonly string folder;
    private FileStream folderLock;
    private bool lockIsGone;

    public PreferenceFiles(string folder)
    {
        this.folder = folder;
        Current = Path.Combine(folder, Preferences.FileName);
        LastGood = Path.ChangeExtension(Current, ".good.json");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(Path.Combine(folder, $"probe-{Environment.ProcessId}"), []);
            File.Delete(Path.Combine(folder, $"probe-{Environment.ProcessId}"));
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException(
                $"The data folder \"{folder}\" cannot be written: {cause.Message}",
                new PlayerMessage("Store_CannotWrite", folder),
                cause)
            { FolderIsUsable = false };
        }

        folderLock = FolderLock.Take(Path.Combine(folder, "lock"), folder);
    }

    public string Current { get; }

    public string LastGood { get; }

    /// <summary>The copies set aside so far, newest first.</summary>
    public IEnumerable<string> SetAsideCopies =>
        Directory.EnumerateFiles(Path.GetDirectoryName(Current)!, Path.ChangeExtension(Preferences.FileName, ".*-*.json"))
            .OrderByDescending(File.GetLastWriteTimeUtc);

    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Keeps a file under a name of its own, and answers that name. A plain file, or a link to one, is copied; anything else,
    /// such as a pipe, a folder or a file too large to be a save, is moved out of the way, for copying it could take for ever.
    /// </summary>
    /// <param name="why">"damaged", or "kept" for a good copy that is about to be replaced by less progress.</param>
    public string SetAside(string path, string why = "damaged")
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1)
            .Select(number => Path.ChangeExtension(Current, $".{why}-{number}.json"))
            .First(name => !StoredFile.IsThere(name));
        try
        {
            if (StoredFile.Plain(path) is not null)
            {
                File.Copy(path, aside);
            }
            else
            {
                StoredFile.Move(path, aside);
            }

            return aside;
        }
        catch (Exception cause) when (IsFileFailure(cause))
        {
            throw new StorageException(
                $"The saved game \"{path}\" is damaged and cannot be set aside: {cause.Message}",
                new PlayerMessage("Store_CannotSetAside", Path.GetFileName(path)),
                cause);
        }
    }

    /// <summary>
    /// Replaces the file in one step, so that a reader finds the old one or the new one, whole. A save that is a link to a
    /// file elsewhere is written where the link leads, and the link stays.
    /// </summary>
    /// <param name="oldFileIsGood">The file now in place becomes the last good copy.</param>
    /// <param name="keepLastGood">The last good copy holds more progress than the file that is to replace it.</param>
    public void Write(Dictionary<string, string> entries, bool oldFileIsGood, bool keepLastGood)
    {
        var target = StoredFile.LinkedFile(Current) ?? Current;
        var draft = target + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(stream, entries, EntriesJson.Default.Entries);
            stream.Flush(flushToDisk: true);
        }

        if (oldFileIsGood && File.Exists(target))
        {
            if (keepLastGood && File.Exists(LastGood))
            {
                SetAside(LastGood, "kept");
            }

            if (target == Current)
            {
                File.Replace(draft, Current, LastGood);
                return;
            }

            // The file behind the link may lie on another disk, where it cannot be moved to become the good copy.
            File.Copy(target, LastGood + ".new", overwrite: true);
            File.Move(LastGood + ".new", LastGood, overwrite: true);
        }

        File.Move(draft, target, overwrite: true);
    }

    public void Dispose() => folderLock.Dispose();

    /// <summary>Clears the way for a write: the folder, its lock, and files that cannot be replaced as they stand.</summary>
    public void MakeReady()
    {
        MakeFolderAgain();
        MayReplace(Current);
        MayReplace(LastGood);
    }

    /// <summary>
    /// A folder removed while the game runs is made again, for the game holds all that it needs to fill it. The lock went
    /// with the old folder, so a new one is taken before anything is written, or a second game could start on the new one.
    /// </summary>
    private void MakeFolderAgain()
    {
        if (!lockIsGone && Directory.Exists(folder))
        {
            return;
        }

        lockIsGone = true;
        Directory.CreateDirectory(folder);
        folderLock.Dispose();
        try
        {
            folderLock = FolderLock.Take(Path.Combine(folder, "lock"), folder);
        }
        catch (StorageException refused)
        {
            throw new IOException(refused.Message, refused);
        }

        lockIsGone = false;
        Log.Warn($"The data folder \"{folder}\" had gone, and has been made again.");
    }

    /// <summary>
    /// On Windows a read-only file cannot be replaced, while elsewhere a rename replaces it whatever its permissions: the
    /// mark is taken off, so that a save copied from read-only media saves on every system alike.
    /// </summary>
    private static void MayReplace(string path)
    {
        if (OperatingSystem.IsWindows() && File.Exists(path) && File.GetAttributes(path) is var marks
            && marks.HasFlag(FileAttributes.ReadOnly))
        {
            File.SetAttributes(path, marks & ~FileAttributes.ReadOnly);
        }
    }
}
