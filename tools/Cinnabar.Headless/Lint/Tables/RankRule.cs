namespace Cinnabar.Tools.Lint;

/// <summary>The ladder has the shape that its panel is laid out for, and each rank has cases enough for a day.</summary>
public sealed class RankRule : LintRule
{
    private const int Ranks = 9;
    private const int ExtraHearings = 2;

    public override IEnumerable<Problem> Check(ContentSet content)
    {
        var ranks = content.Data.m_OfficialRankData;
        return Expect("content/tables/ranks.yaml", "the ladder", (ranks.Count == Ranks, $"there are {Ranks} ranks"))
            .Concat(ranks.SelectMany(rank => Expect(
                content.OriginOf(rank),
                $"rank {rank.Level}",
                (rank.Level == 1 ? rank.Score == 0 : rank.Score > 0, "the score is 0 at rank 1 and above 0 after it"),
                (rank.LvReward != "", "every rank pays or opens something"),
                (rank.EveryDayCase >= 1, "every rank hears cases"),
                (content.CasesAt(rank.Level) >= rank.EveryDayCase + ExtraHearings,
                    $"it offers {content.CasesAt(rank.Level)} cases, but a day can take {rank.EveryDayCase + ExtraHearings}"))));
    }
}
