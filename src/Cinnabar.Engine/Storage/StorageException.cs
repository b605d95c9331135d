namespace Cinnabar.Engine.Storage;

/// <summary>The data folder cannot be used. The message is one line, fit to show the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
