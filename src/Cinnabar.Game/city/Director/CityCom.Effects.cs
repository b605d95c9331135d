namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    private const float SmokeLife = 2;

    /// <summary>Pays coins to the current city under a small burst that shows the amount.</summary>
    public static void DropCoins(int coins, Vector3 position)
    {
        GameEvents.OnCoinEff.Raise(position, eCoinEffType.Small, coins);
        DataStatic.player.AddCoin(coins, position);
    }

    public void OnSmokeEff(Vector3 position) => Mgr.effectMgr.CreateEffect(Effects.SMOKE_EFF, position, true, SmokeLife);

    /// <summary>Shows the amount over a burst. Whoever raises the event pays the coins.</summary>
    public void OnCoinEff(Vector3 position, eCoinEffType size, int money)
    {
        var burst = Mgr.effectMgr.CreateCoinEffect(size, position, true);
        GameEvents.OnShowRewardMoney.Raise(money, burst, new Vector3(0, 3, 0), BubbleCom.GetNewBubbleID());
    }

    public void OnGemEff(Vector3 position, eGemEffType size) => Mgr.effectMgr.CreateGemEffect(size, position, true);
}
