namespace Cinnabar.Tools.Playtest;

/// <summary>Where a playtest stops.</summary>
public sealed record Goal(Func<bool> IsReached)
{
    public const int TopRank = 9;

    public static Goal Tutorial { get; } = new(() => DataStatic.tutorial.HasFinishBeginTutorial() && Sight.IsFreePlay);

    public static Goal End { get; } = new(() => Rank(TopRank).IsReached() && Campaign.Cities.All(Campaign.IsFinished));

    /// <summary>The rank is held, and the tutorial that it may have started is over.</summary>
    public static Goal Rank(int rank) => new(() => DataStatic.player.GetOfficialRank() >= rank && Tutorial.IsReached());

    /// <summary>Null for a text that names no goal.</summary>
    public static Goal? Parse(string text) => text.Split(':') switch
    {
        ["tutorial"] => Tutorial,
        ["end"] => End,
        ["rank", var number] when int.TryParse(number, out var rank) && rank is >= 1 and <= TopRank => Rank(rank),
        _ => null,
    };
}
