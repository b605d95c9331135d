namespace Cinnabar.Tables;

/// <summary>A rank in ranks.yaml.</summary>
public sealed class RankSource : Source
{
    public required Phrase Title { get; init; }
    public required Phrase Name { get; init; }
    public required Phrase Office { get; init; }
    public required int Score { get; init; }
    public required float Bonus { get; init; }
    public required int Hearings { get; init; }
    public required int CaseReward { get; init; }
    public int Coins { get; init; }
    public int Gems { get; init; }
    public RankReward[] Announces { get; init; } = [];
}

/// <summary>The kinds of entry in a rank row's reward text.</summary>
public enum RankReward
{
    Coins = 1,
    Gems,
    TortureRooms,
    City,
    Bonus,
    Chest,
    Tree,
}
