namespace Cinnabar.Engine.Storage;

/// <summary>
/// The lock file that keeps a second game out of the data folder, and what to say when it cannot be taken. It goes with the
/// game that holds it, so a folder that no game uses has none.
/// </summary>
internal static class FolderLock
{
    /// <exception cref="StorageException">The lock is held by another game, or is not a file that this game may open.</exception>
    public static FileStream Take(string path, string folder)
    {
        if (Directory.Exists(path))
        {
            throw new StorageException(
                $"The lock file \"{path}\" is a folder. Remove it, and the game will make a new lock.",
                new PlayerMessage("Store_LockIsFolder", folder),
                new IOException(path));
        }

        try
        {
            var taken = Open(path);

            // A game that was quitting may have removed the file between our opening it and its letting go: that lock guards
            // nothing, and the file is made anew.
            if (!File.Exists(path))
            {
                taken.Dispose();
                taken = Open(path);
            }

            return taken;
        }
        catch (UnauthorizedAccessException cause)
        {
            throw new StorageException(
                $"The lock file \"{path}\" may not be opened by this user: {cause.Message}"
                + " Remove it, or start the game as its owner.",
                new PlayerMessage("Store_LockUnusable", folder),
                cause);
        }
        catch (IOException cause) when (IsHeldElsewhere(cause))
        {
            throw new StorageException(
                $"Another copy of the game is already using the data folder \"{folder}\".",
                new PlayerMessage("Store_InUse"),
                cause)
            { FolderIsUsable = false };
        }
        catch (IOException cause)
        {
            throw new StorageException(
                $"The lock file \"{path}\" cannot be used: {cause.Message}",
                new PlayerMessage("Store_LockUnusable", folder),
                cause);
        }
    }

    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);

    // A sharing violation is the only failure that means another process has the file open.
    private static bool IsHeldElsewhere(IOException cause) => (cause.HResult & 0xFFFF) is 32 or 33 || cause.HResult == 11;
}
