namespace Cinnabar.Desktop;

/// <summary>The game cannot start on this machine. The message is one line, fit to show the player.</summary>
public sealed class StartupException(string message) : Exception(message);
