namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    /// <summary>How long the puff of smoke lasts in which a newcomer changes into his uniform.</summary>
    public const float SmokeLife = 2;

    /// <summary>How far inside the screen's edge coins set off that were earned out of sight.</summary>
    private const float EdgeMargin = 160;

    /// <summary>How many coins fly from a spot in sight: few, as such sums are small and come often.</summary>
    private const int SpotIcons = 12;

    /// <summary>
    /// Pays coins to the current city under a small burst that shows the amount, and flies them to the counter from the spot,
    /// or from the side of the screen nearest it where it is out of sight, so that the counter rises as they land. Under a
    /// panel nothing of the city can be seen to earn them: they are paid at once, but told and flown once it has gone.
    /// </summary>
    public static void DropCoins(int coins, Vector3 position)
    {
        var seen = Camera.Main?.WorldToScreen(position) ?? Vector3.Zero;
        var inSight = Screen.Contains(seen.XY());
        // The counter must be there for the coins to fly to: with a lesson's line over the HUD, the clerk's "+50" was told
        // while its coins waited, and they came in with the verdict's reward when the bar came up for it, "+400" bringing 450.
        var flies = CoinsCanFlyFromCity && Mgr.uiMgr.Get<TopPanel>() is { BarInSight: true } && !MainPanel.IsCovered;
        if (!flies && Mgr.uiMgr.Get<TopPanel>() is { } waiting)
        {
            DataStatic.player.AddCoin(coins, position);
            waiting.FlyWhenCityIsSeen(coins, () => CoinsCanFlyFromCity, () => TellDropped(coins, position), SpotIcons);
            return;
        }

        GameEvents.OnCoinEff.Raise(flies && !inSight ? SetOffPoint(position) : position, eCoinEffType.Small, coins);
        if (!flies || Mgr.uiMgr.Get<TopPanel>() is not { } bar)
        {
            DataStatic.player.AddCoin(coins, position);
        }
        else if (inSight)
        {
            // Paid beside the burst in sight, as the clerk's fee is each case: a few coins, spread without the dice, so that
            // the show leaves what the city draws next as it was.
            DataStatic.player.AddCoin(coins, position);
            bar.FlyPaidCoins(coins, () => FlightStart(position), SpotIcons, 0);
        }
        else
        {
            DataStatic.player.AddCoin(coins, FlightStart(position), needAnim: true);
        }
    }

    // Earned under a panel, the sum bursts when the city is seen again, over the spot or where its coins come in: it played
    // unseen below the panel, and the counter above the panel took the clerk's 50 with nothing on the screen to tell of it.
    private static Vector3 TellDropped(int coins, Vector3 position)
    {
        var inSight = Camera.Main is { } camera && Screen.Contains(camera.WorldToScreen(position).XY());
        GameEvents.OnCoinEff.Raise(inSight ? position : SetOffPoint(position), eCoinEffType.Small, coins);
        return FlightStart(position);
    }

    /// <summary>
    /// Whether coins earned in the city may fly to the counter: not over a panel that lies on the city, unless the panel is on
    /// its way out or keeps the counter in sight above it for the sum it pays. An offer is taken by the click that closes it.
    /// </summary>
    public static bool CoinsCanFlyFromCity => !Mgr.uiMgr.Panels.Any(panel =>
        panel is not (MainPanel or TopPanel or TipPanel or TutorialPanel or BonusPanel) && !panel.IsClosing
        && Mgr.uiMgr.Get<TopPanel>()?.ShowsMoneyOver(panel) != true);

    /// <summary>
    /// Where coins earned at a spot in the city set off for the counter: a spot out of sight is brought in, and one beyond the
    /// top edge comes in as far below the top bar and the clock, so that its coins do not set off over the hour or the money.
    /// </summary>
    public static Vector3 FlightStart(Vector3 position)
    {
        var seen = Camera.Main?.WorldToScreen(position) ?? Vector3.Zero;
        var inside = Screen.Size / 2 - new Vector2(EdgeMargin);
        var top = Mgr.uiMgr.Get<TopPanel>() is { } bar ? MathF.Min(inside.Y, bar.Ceiling - EdgeMargin) : inside.Y;
        return Vector2.Clamp(seen.XY(), -inside, inside with { Y = top }).WithZ();
    }

    // Earned out of sight, the sum is told where its coins come in at the screen's edge: told over the spot, nobody saw it,
    // and the counter rose by coins that no figure had named, "+44" under the clock beside a rise of 94.
    private static Vector3 SetOffPoint(Vector3 position) => Camera.Main is { } camera
        ? camera.ScreenToWorld(FlightStart(position) with { Z = camera.WorldToScreen(position).Z })
        : position;

    public void OnSmokeEff(Vector3 position) => Mgr.effectMgr.CreateEffect(Effects.SMOKE_EFF, position, true, SmokeLife);

    /// <summary>Shows the amount over a burst. Whoever raises the event pays the coins.</summary>
    public void OnCoinEff(Vector3 position, eCoinEffType size, int money)
    {
        var burst = Mgr.effectMgr.CreateCoinEffect(size, position, true);
        GameEvents.OnShowRewardMoney.Raise(money, burst, new Vector3(0, 3, 0), BubbleCom.GetNewBubbleID());
    }

    public void OnGemEff(Vector3 position, eGemEffType size) => Mgr.effectMgr.CreateGemEffect(size, position, true);
}
