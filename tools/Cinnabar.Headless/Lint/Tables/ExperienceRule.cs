/*
 * Adds up, rank by rank, the experience needed so far and compares it with what coins can buy in
 * rooms that open at lower ranks, across all cities.
 */
using Cinnabar.Tables;

namespace Cinnabar.Tools.Lint;

/// <summary>Experience comes from purchases alone, so what coins can buy at each rank must lead to the next.</summary>
public sealed class ExperienceRule : LintRule
{
    public override IEnumerable<Problem> Check(ContentSet content)
    {
        int needed = 0;
        foreach (var rank in content.Data.m_OfficialRankData)
        {
            // Scores accumulate in table order: 0, 10 and 30 make 40 for the third rank.
            needed += rank.Score;
            int onSale = content.Rooms.Where(room => room.Rank < rank.Level).Sum(room => ExperienceIn(content, room));
            if (onSale < needed)
            {
                yield return Broken(
                    content.OriginOf(rank),
                    $"rank {rank.Level}",
                    $"it takes {needed} experience, and only {onSale} is on sale below it");
            }
        }
    }

    /// <summary>
    /// Levels up to the starting one are already owned: a start of 0 skips one, and -1 skips none.
    /// </summary>
    private static int ExperienceIn(ContentSet content, RoomPlan room) => room.Items
        .Zip(room.StartingLevels, (item, start) => content.LevelsOf(room.City, item).Skip(start + 1))
        .SelectMany(levels => levels)
        .Where(level => level.CurrencyType == Currency.Coin)
        .Sum(level => level.UpgradeExperience);
}
