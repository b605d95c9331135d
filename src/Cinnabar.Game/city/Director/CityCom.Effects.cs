namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    private const float SmokeLife = 2;

    /// <summary>Pays coins to the current city under a small burst that shows the amount.</summary>
    public static void DropCoins(int coins, Vector3 position)
    {
        EvtDispatcher.Trigger(Events.OnCoinEff, position, eCoinEffType.Small, coins);
        DataStatic.player.AddCoin(coins, position);
    }

    /// <summary>Payload: the position.</summary>
    public void OnSmokeEff(object[] args) => Mgr.effectMgr.CreateEffect(Effects.SMOKE_EFF, (Vector3)args[0], true, SmokeLife);

    /// <summary>Payload: the position, the size and the amount to show. Whoever raises the event pays the coins.</summary>
    public void OnCoinEff(object[] args)
    {
        var burst = Mgr.effectMgr.CreateCoinEffect((eCoinEffType)args[1], (Vector3)args[0], true);
        EvtDispatcher.Trigger(Events.OnShowRewardMoney, (int)args[2], burst, new Vector3(0, 3, 0), BubbleCom.GetNewBubbleID());
    }

    /// <summary>Payload: the position and the size.</summary>
    public void OnGemEff(object[] args) => Mgr.effectMgr.CreateGemEffect((eGemEffType)args[1], (Vector3)args[0], true);
}
