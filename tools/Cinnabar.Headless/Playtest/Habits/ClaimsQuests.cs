namespace Cinnabar.Tools.Playtest;

/// <summary>
/// Collects the reward of a finished quest. While a Grand Reward is at stake the strip opens the list, where the quest and
/// then the Grand Reward are claimed; the list, once nothing is left in it to claim, is closed like any other panel.
/// </summary>
internal sealed class ClaimsQuests(Hand hand) : IHabit
{
    public bool TryMove() => Sight.Front switch
    {
        QuestPanel { m_panel: var list } => TryClaimIn(list),
        null => Sight.IsFreePlay && IsAnythingToClaim() && hand.TryClick(Sight.Hud!.QuestBtn),
        _ => false,
    };

    private static bool IsAnythingToClaim() =>
        Campaign.CurrentQuest is { } quest ? quest.IsFinish() : QuestPanel.IsBigRewardDue && !QuestHandler.GetAllTaskFinish();

    // The Grand Reward comes up once the quest is claimed, and takes a press only once it has settled: the hand waits for it.
    private bool TryClaimIn(QuestPanelCom list)
    {
        if (hand.TryClickAny([.. list.items.Select(row => row.ClaimBtn), list.BigRewardClaimBtn]))
        {
            return true;
        }

        if (!list.BigRewardClaimBtn.Owner.IsActive)
        {
            return false;
        }

        hand.Pause();
        return true;
    }
}
