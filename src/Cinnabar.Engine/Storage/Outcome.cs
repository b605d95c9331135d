namespace Cinnabar.Engine.Storage;

/// <summary>What became of a damaged save: the key of what the player is told, and the line for the log.</summary>
internal sealed record Outcome(string Key, string Log)
{
    public static readonly Outcome LastGoodLoaded = new("Store_LastGoodLoaded", "The last good copy was loaded.");
    public static readonly Outcome OlderLoaded = new("Store_OlderLoaded", "An older copy that was set aside was loaded.");
    public static readonly Outcome Afresh = new("Store_Afresh", "There is no good copy, so it starts afresh.");
    public static readonly Outcome Mended = new("Store_Mended", "Its impossible values have been put right.");
    public static readonly Outcome LeftOut = new("Store_LeftOut", "It is not the game's, and has been left out.");
}
