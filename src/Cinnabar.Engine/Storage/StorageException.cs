namespace Cinnabar.Engine.Storage;

/// <summary>
/// The data folder cannot be used. The message says so in one line for the log; <see cref="Said"/> is what the player is told.
/// </summary>
public sealed class StorageException(string message, PlayerMessage said, Exception? cause = null) : Exception(message, cause)
{
    public PlayerMessage Said { get; } = said;

    /// <summary>The folder itself can be written, and no other game is using it, so its log may tell what went wrong.</summary>
    public bool FolderIsUsable { get; init; } = true;
}
