namespace Cinnabar.Game.UI;

/// <summary>How far the magistrate has come towards the next rank.</summary>
/// <param name="Next">The next rank's row; at the top of the ladder, the current one.</param>
/// <param name="Points">The experience that counts towards it.</param>
/// <param name="IsTopRank">There is no higher rank.</param>
public readonly record struct RankProgress(OfficialRankData Next, int Points, bool IsTopRank)
{
    public static RankProgress Current
    {
        get
        {
            var rank = DataStatic.player.GetOfficialRank();
            var next = DicStatic.GetOfficialRank(rank + 1);
            return new RankProgress(next, PointsFrom(next), rank >= next.Level);
        }
    }

    public bool IsPromotionDue => !IsTopRank && Points >= Next.Score;

    public float Fraction => IsTopRank || IsPromotionDue ? 1 : (float)Points / Next.Score;

    /// <summary>The experience gathered towards a rank, from none up to all that it asks; a rank reached has it all.</summary>
    public static int MeritTowards(OfficialRankData rank) =>
        DataStatic.player.GetOfficialRank() >= rank.Level ? rank.Score : Math.Clamp(PointsFrom(rank), 0, rank.Score);

    /// <summary>The experience gathered since the present rank was reached, which counts towards the ranks above it.</summary>
    public static int MeritHeld
    {
        get
        {
            var present = DataStatic.player.GetCurrentOfficialRankData();
            return Math.Max(0, PointsFrom(present) - present.Score);
        }
    }

    // All the experience ever gained, less what the ranks below this one asked for.
    private static int PointsFrom(OfficialRankData rank)
    {
        var points = DataStatic.player.GetOfficialValue();
        var ranks = DicStatic.officialRankDatas;
        for (var i = 0; i < ranks.Count && ranks[i].Level < rank.Level; i++)
        {
            points -= ranks[i].Score;
        }

        return points;
    }
}
