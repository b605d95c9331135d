using Cinnabar.Game.Quests;

namespace Cinnabar.Tables;

/// <summary>quests.yaml: how quests are worded, and each city's chain.</summary>
public sealed class QuestsSource : Source
{
    public required Phrase Own { get; init; }
    public required Phrase Raise { get; init; }
    public required Dictionary<eQuestType, Phrase> Wording { get; init; }
    public required List<List<QuestSource>> Chains { get; init; }
}

/// <summary>One quest of a chain.</summary>
public sealed class QuestSource : Money
{
    public required eQuestType Kind { get; init; }
    public int Count { get; init; } = 1;

    /// <summary>For furniture, the level as the player sees it: 1 is merely bought.</summary>
    public int? Level { get; init; }
}
