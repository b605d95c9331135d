using Cinnabar.Content;

namespace Cinnabar.Desktop;

/// <summary>
/// The game cannot start on this machine. <see cref="Said"/> is what the player is told; the message, the same in English and
/// in one line for the log, with whatever the system gave as its reason.
/// </summary>
public sealed class StartupException(PlayerMessage said, string? detail = null)
    : Exception(detail ?? GameContent.TextsFor("en").Word(said))
{
    public PlayerMessage Said { get; } = said;
}
