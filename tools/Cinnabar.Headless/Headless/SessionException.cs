namespace Cinnabar.Tools.Headless;

/// <summary>The game logged an error, or did not do what a session waited for.</summary>
public sealed class SessionException(string message) : Exception(message);
