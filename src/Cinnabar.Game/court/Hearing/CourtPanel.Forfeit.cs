namespace Cinnabar.Game.Court;

// What letting a wrong verdict stand costs: the reward of the right one, told in its figures beside the choice.
public sealed partial class CourtPanel
{
    private void TellForfeit()
    {
        var just = new[] { currentModel.GetAResult2(), currentModel.GetBResult2(), currentModel.GetCResult2() }
            .Select(text => new CourtCommand(text))
            .FirstOrDefault(command => command.IsFinal && command.Flag == RightVerdict);
        var amount = just?.Number(RewardAmountField) ?? 0;
        var label = m_panel.failCostTxt;
        label.Owner.SetActive(amount > 0);
        if (just is not null && amount > 0)
        {
            var key = just.Number(RewardKindField) == Currency.Coin ? "CourtPanel_GiveUpCoins" : "CourtPanel_GiveUpGems";
            label.Text = CountWords.SaySum(Text(key), amount, Mgr.localizationMgr.Language);
        }
    }
}
