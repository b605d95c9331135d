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
            var points = DataStatic.player.GetOfficialValue();
            var ranks = DicStatic.officialRankDatas;
            for (var i = 0; i < ranks.Count && ranks[i].Level < next.Level; i++)
            {
                points -= ranks[i].Score;
            }

            return new RankProgress(next, points, rank >= next.Level);
        }
    }

    public bool IsPromotionDue => !IsTopRank && Points >= Next.Score;

    public float Fraction => IsTopRank || IsPromotionDue ? 1 : (float)Points / Next.Score;
}
