namespace Cinnabar.Tools.Playtest;

/// <summary>Takes what costs no video: a free offer, and the fee for a prisoner's wish that happens to be in view.</summary>
internal sealed class AcceptsGifts(Hand hand) : IHabit
{
    public bool TryMove() => Sight.Front switch
    {
        null => hand.TryClickAny(World.Current.Running<PrisonerNeedCom>().Select(wish => wish.clickBtn).ToList()),
        BonusPanel { m_panel.RewardBtn: { IsFree: true } offer } => hand.TryClick(offer),
        CourtTimesPanel { m_panel.RewardBtn: { IsFree: true } offer } => hand.TryClick(offer),
        _ => false,
    };
}
