namespace Cinnabar.Game.Court;

// Gifts and fines. Both bring the buttons back at once, while their lines are still playing.
public sealed partial class CourtPanel
{
    private long GiftFactor => isDoubleReward ? 2 : 1;

    public void AddCoinReward(int coin, Button btn, bool end)
    {
        Player.AddCoin(coin * GiftFactor, btn.Owner.Position, true);
        EndAndCloseAndReleaseBoth(end, true);
    }

    public void AddGemReward(int gem, Button btn, bool end)
    {
        Player.AddGem(gem * GiftFactor, btn.Owner.Position, true);
        EndAndCloseAndReleaseBoth(end, true);
    }

    // A fine is judged by the counter, as a price on the upgrade sheets is: income held back under the court is in the
    // balance already, but not yet the player's to see or to pay with.
    public void CostCoin(int coin, Button btn, bool end)
    {
        if (TopPanel.SpendableCoins >= coin)
        {
            Player.SpentCoin(coin, () => EndAndCloseAndReleaseBoth(end, true));
        }
    }

    public void CostGem(int gem, Button btn, bool end)
    {
        if (Player.GetGem() >= gem)
        {
            Player.AddGem(-(long)gem, btn.Owner.Position);
            EndAndCloseAndReleaseBoth(end, true);
        }
    }

    private Action Payment(HearingOption option, CourtCommand command, Action<int, Button, bool> pay) => () =>
    {
        Use(option);
        pay(command.Number(Extra), option.Button, false);
        PlayLines(command);
    };

    private Action? Fine(HearingOption option, CourtCommand command, int balance, Action<int, Button, bool> pay)
    {
        if (balance >= command.Number(Extra))
        {
            return Payment(option, command, pay);
        }

        option.Button.Interactable = false;
        return null;
    }
}
