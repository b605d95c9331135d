/*
 * Finds quests that a player could not complete in the city whose chain holds them. A chain's
 * position in the list is its city's number, and it selects the rooms that count. For each quest
 * the private Check works out a ceiling, from Possible for goals met in rooms or from SafeHearings
 * for judging, and tests the count against it beside the quest's other fields.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>No quest can be skipped, so each must be possible in its own city, with coins alone.</summary>
public sealed class QuestTargetRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content) =>
        content.Sources.Quests.Chains.SelectMany((chain, city) => chain.SelectMany(quest => Check(content, city, quest)));

    private IEnumerable<Problem> Check(ContentSet content, int city, QuestSource quest)
    {
        var goal = QuestGoal.Of(quest.Kind);
        // A missing level counts as 1 here, and other kinds get int.MaxValue, so the last check
        // cannot fail them.
        int possible = goal is not null ? Possible(content, city, goal, quest.Level ?? 1)
            : quest.Kind == eQuestType.Judge ? SafeHearings(content, city)
            : int.MaxValue;
        return Expect(
            quest.Origin,
            $"{quest.Kind} in city {city}",
            (Enum.IsDefined(quest.Kind), "there is no such kind"),
            (quest.Count >= 1 && quest.Amount() >= 1, "the count and the reward are at least 1"),
            (goal is { IsFurniture: true } ? quest.Level >= 1 : quest.Level is null,
                "furniture quests, and no others, have a level"),
            (quest.Count <= possible, $"it asks for {quest.Count}, and only {possible} can be had"));
    }

    private static int Possible(ContentSet content, int city, QuestGoal goal, int level)
    {
        // Rooms ranked above the last rank never open, so they add nothing.
        var rooms = content.Rooms
            .Where(room => room.City == city && room.Kind == goal.Room && room.Rank <= content.Sources.Ranks.Count);
        // With three levels, two of them sold for coins, an item counts for a level 2 quest but
        // not for level 3.
        return goal.IsFurniture
            ? rooms.SelectMany(room => room.Items).Count(item =>
                goal.Matches(item) && content.LevelsOf(city, item).Count(row => row.CurrencyType == Currency.Coin) >= level)
            : rooms.Count(room => room.Items.Any(goal.Matches));
    }

    /// <summary>A rank's cases leave the heard list when its last is heard, and the player may hold any rank by then.</summary>
    private static int SafeHearings(ContentSet content, int city) => content.Data.m_OfficialRankData
        .Where(rank => rank.Level >= content.Sources.Cities[city].Rank)
        .Min(rank => content.CasesAt(rank.Level)) - 1;
}
