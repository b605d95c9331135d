using Cinnabar.Engine.Assets;

namespace Cinnabar.Tools.Headless;

/// <summary>Where a session goes once the game has loaded.</summary>
public enum Opening
{
    /// <summary>As for a player: the comic and the intro on a new save, else the current city.</summary>
    Real,

    /// <summary>Straight to the current city, with the intro and the early tutorials marked as played.</summary>
    SkipIntro,

    /// <summary>
    /// Nowhere: the managers, tables and models are up, the intro is marked as played, and the screen is empty.
    /// </summary>
    NoScene,
}

/// <summary>How to start a <see cref="GameSession"/>.</summary>
public sealed record SessionOptions
{
    public Opening Opening { get; init; } = Opening.SkipIntro;

    public int Seed { get; init; } = 1;

    public string Language { get; init; } = "en";

    public int FramesPerSecond { get; init; } = 30;

    /// <summary>The folder of the save; null for a temporary one that goes with the session.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The date and time at which the session starts; null for the headless host's fixed morning.</summary>
    public DateTime? WallClock { get; init; }

    public bool Debug { get; init; }

    /// <summary>Whether the tables are read on another thread while the session sets up, as the window's host does.</summary>
    public bool ReadsAhead { get; init; }

    /// <summary>What the game loads from; null for the game's own content.</summary>
    public AssetCatalog? Assets { get; init; }
}
