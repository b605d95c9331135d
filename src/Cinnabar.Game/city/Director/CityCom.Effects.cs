namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    private const float SmokeLife = 2;

    /// <summary>How far inside the screen's edge coins set off that were earned out of sight.</summary>
    private const float EdgeMargin = 160;

    /// <summary>
    /// Pays coins to the current city under a small burst that shows the amount. Where the spot is off the screen, the coins fly
    /// to the counter from the side of the screen nearest it, so that the gain is seen. Under a panel nothing of the city can
    /// be seen to earn them, so they are paid without a flight.
    /// </summary>
    public static void DropCoins(int coins, Vector3 position)
    {
        GameEvents.OnCoinEff.Raise(position, eCoinEffType.Small, coins);
        var seen = Camera.Main?.WorldToScreen(position) ?? Vector3.Zero;
        if (Screen.Contains(seen.XY()) || !CoinsCanFlyFromCity)
        {
            DataStatic.player.AddCoin(coins, position);
            return;
        }

        DataStatic.player.AddCoin(coins, FlightStart(position), needAnim: true);
    }

    /// <summary>
    /// Whether coins earned in the city may fly to the counter: not over a panel that lies on the city, unless the panel is on
    /// its way out or keeps the counter in sight above it for the sum it pays. An offer is taken by the click that closes it.
    /// </summary>
    public static bool CoinsCanFlyFromCity => !Mgr.uiMgr.Panels.Any(panel =>
        panel is not (MainPanel or TopPanel or TipPanel or TutorialPanel or BonusPanel) && !panel.IsClosing
        && Mgr.uiMgr.Get<TopPanel>()?.ShowsMoneyOver(panel) != true);

    /// <summary>Where coins earned at a spot in the city set off for the counter: a spot out of sight is brought in.</summary>
    public static Vector3 FlightStart(Vector3 position)
    {
        var seen = Camera.Main?.WorldToScreen(position) ?? Vector3.Zero;
        var inside = Screen.Size / 2 - new Vector2(EdgeMargin);
        return Vector2.Clamp(seen.XY(), -inside, inside).WithZ();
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
