/*
 * Keeps the bar's rank plate in step with the player's experience and plays the star for a
 * promotion. Gains and rank refreshes both end in TakeExperience, which shakes the badge and
 * redraws the bar through RefreshExp; when a promotion is due, that goes on to PlayOfficialLevel.
 * A flag kept on Player, not here, decides whether the star may still fly.
 */
namespace Cinnabar.Game.UI;

public sealed partial class TopPanel
{
    private const float SparkSeconds = 0.5f;
    private const float StarGrowSeconds = 1;
    private const float StarFlySeconds = 0.8f;

    private SceneObject RankBadge => m_panel.OfficialBtn.Owner;

    /// <summary>Redraws the experience bar, and announces a promotion that has come within reach.</summary>
    public void RefreshExp()
    {
        var progress = RankProgress.Current;
        m_panel.OfficialExpeTxt.Text = StringUtils.GetWholeStr(Player.GetOfficialValue());
        m_panel.OfficialFillImg.Fill = progress.Fraction;
        m_panel.OfficialReach.SetActive(progress.IsPromotionDue);
        m_panel.OfficialUnReach.SetActive(!progress.IsPromotionDue);
        if (!progress.IsPromotionDue)
        {
            return;
        }

        PlayOfficialLevel();
    }

    /// <summary>Experience was gained, with or without a point that a spark flies from.</summary>
    public void OnOfficialExperience(Vector3? origin)
    {
        // Without a starting point, or before the opening tutorial is finished, the bar updates at
        // once instead of when a spark lands.
        if (origin is not { } from || !DataStatic.tutorial.HasFinishBeginTutorial())
        {
            TakeExperience();
            return;
        }

        var spark = m_panel.ExpEffect.Instantiate(from, Quaternion.Identity, m_panel.ExpEffect.Parent);
        spark.SetActive(true);
        spark.MoveTo(RankBadge.Position, SparkSeconds).Then(() =>
        {
            spark.Destroy();
            TakeExperience();
        });
    }

    /// <summary>The star that flies into the rank badge, once for each rank reached.</summary>
    public void PlayOfficialLevel()
    {
        if (!Player.GetCanShowOfficialHead())
        {
            return;
        }

        // Cleared before the star sets out, since RefreshExp calls this again at each redraw while
        // the promotion is due.
        Player.SetCanShowOfficialHead(false);
        // The button stays off until the star lands, about 1 + 0.8 = 1.8 seconds later.
        m_panel.OfficialBtn.Interactable = false;
        var star = m_panel.ExpEnterEffect.Instantiate(m_panel.ExpEnterEffect.Parent);
        star.LocalScale = Vector3.Zero;
        star.SetActive(true);
        Tweens.Sequence(star)
            .Add(star.ScaleTo(1.5f, StarGrowSeconds).Eased(Ease.OutBack))
            .Add(star.MoveTo(RankBadge.Position, StarFlySeconds).Eased(Ease.InCubic))
            .With(star.ScaleTo(0.2f, StarFlySeconds).Eased(Ease.InCubic))
            .Then(() =>
            {
                star.Destroy();
                m_panel.OfficialBtn.Interactable = true;
                // Experience taken during the flight may have left the badge shaking, which would
                // fight the growth from zero.
                RankBadge.StopTweens();
                RankBadge.LocalScale = Vector3.Zero;
                RankBadge.SetActive(true);
                RankBadge.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
            });
    }

    private void RefreshRank()
    {
        RefreshOfficialBuff();
        m_panel.OfficialNumTxt.Text = Player.GetCurrentOfficialRankData().LvName;
        TakeExperience();
    }

    private void TakeExperience()
    {
        RankBadge.StopTweens();
        // A tween stopped midway leaves the badge at an odd size, so it is reset before shaking.
        RankBadge.LocalScale = Vector3.One;
        RankBadge.ShakeScale(1, 0.1f, 3, 90);
        RefreshExp();
    }
}
