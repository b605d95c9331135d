/*
 * Carries a case from the bench to its verdict, one click per call, chosen by the front panel.
 * Within a hearing, questions come first, and Judge is tried only when Question finds nothing to
 * click.
 */
namespace Cinnabar.Tools.Playtest;

/// <summary>Hears every case: asks each question that is free, plays its mini-game, and gives the right verdict.</summary>
internal sealed class HearsCases(Hand hand) : IHabit
{
    /// <summary>
    /// Questions already clicked in the present hearing, so that a settled one is not asked again.
    /// </summary>
    private readonly HashSet<HearingOption> asked = [];

    public bool TryMove() => Sight.Front switch
    {
        null => Sight.IsInCity && Sight.IsCaseWaiting && hand.TryClick(Sight.Hud!.CourtHintBtn),
        CourtTimesPanel quota => hand.TryClick(quota.m_panel.ConfirmBtn),
        CourtPanel hearing => Question(hearing.m_panel) || Judge(hearing.m_panel),
        _ => hand.Game.PlayMiniGame(),
    };

    /// <summary>
    /// An unsettled question is always worth asking; a settled one only if it needs no video and
    /// takes no coins or gems.
    /// </summary>
    private static bool IsWorthAsking(HearingOption question) => !question.IsSettled
        || (!question.NeedsVideo && question.Command.Code is not (eCourtCommand.TakeCoins or eCourtCommand.TakeGems));

    private bool Question(CourtPanelCom view)
    {
        // Drops the questions of earlier hearings.
        asked.IntersectWith(view.Questions);
        var question = view.Questions
            .Where(each => !each.IsSettled || !asked.Contains(each))
            .FirstOrDefault(each => IsWorthAsking(each) && hand.TryClick(each.Button));
        if (question is not null)
        {
            asked.Add(question);
        }

        return question is not null;
    }

    private bool Judge(CourtPanelCom view) => hand.TryClickAny(
    [
        view.sucCloseBtn,
        view.failCloseBtn,
        view.Choose.Button,
        .. view.Verdicts.Where(verdict => verdict.Command is { IsFinal: true, Flag: 1 }).Select(verdict => verdict.Button),
    ]);
}
