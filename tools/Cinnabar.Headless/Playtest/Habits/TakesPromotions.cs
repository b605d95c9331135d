/*
 * Takes one step of a claim per call, chosen by the front panel: open the ladder, level up,
 * receive. Without a promotion due, none of these buttons is tried.
 */
namespace Cinnabar.Tools.Playtest;

/// <summary>Claims a promotion as soon as it is due.</summary>
internal sealed class TakesPromotions(Hand hand) : IHabit
{
    public bool TryMove() => Sight.IsInCity && RankProgress.Current.IsPromotionDue && Sight.Front switch
    {
        null => hand.TryClick(Mgr.uiMgr.Get<TopPanel>()!.m_panel.OfficialBtn),
        OfficialLevelPanel ladder => hand.TryClick(ladder.m_panel.LevelUpButtonBtn),
        OfficialRewardPanel reward => hand.TryClick(reward.m_panel.ReceiveBtn),
        _ => false,
    };
}
