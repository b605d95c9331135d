namespace Cinnabar.Tools.Playtest;

/// <summary>The bot's temper. Left as it is, the bot plays attentively at normal speed.</summary>
/// <param name="Seed">For the bot's own whims, and for its reports.</param>
public sealed record BotOptions(int Seed = 1, bool UsesSpeedButton = false, bool ClicksAtRandom = false)
{
    /// <summary>Where to write a line for every quest, promotion and day.</summary>
    public TextWriter? Trace { get; init; }
}
