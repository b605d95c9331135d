namespace Cinnabar.Game.UI;

// Coins that cannot be seen to reach the counter wait off it, and fly when it can be seen again: a counter that rose under a
// panel by coins nobody saw come read as money from nowhere, or as one sum told and two taken.
public sealed partial class TopPanel
{
    /// <summary>
    /// Coins taken down while the counter was away, waiting for it. They are the player's to spend meanwhile: a lesson that
    /// hides the counter asks for purchases with them, and the counter, out of sight, shows no sum that a price took away.
    /// </summary>
    private long grounded;

    /// <summary>
    /// Keeps coins earned in the city this frame off the counter until <paramref name="citySeen"/> answers and the counter can be
    /// seen, then calls <paramref name="told"/>, which tells their sum where it was earned and answers where they set off from.
    /// </summary>
    /// <remarks>
    /// The city earns these, so their icons draw no dice; they are in the purse at once, and to be spent until they land, as
    /// they were when the counter showed them at once, so that what the player can buy meanwhile is as it was.
    /// </remarks>
    public void FlyWhenCityIsSeen(int amount, Func<bool> citySeen, Func<Vector3> told, int icons) =>
        _ = FlyWhenSeen(HoldBack(amount).Spendable(), citySeen, told, icons);

    private async Routine FlyWhenSeen(FlyingTally.Flight flight, Func<bool> citySeen, Func<Vector3> told, int icons)
    {
        // Once no other sum is owed the counter either, so that they never come in under another's figure.
        await Wait.Until(() => citySeen() && BarInSight && !MainPanel.IsCovered && !IsPaying && !coinTally.IsOwedNow, m_go);
        var from = told();
        FlyHeldCoins(flight, () => from, icons, 0);
    }

    private async Routine FlyAgainWhenBack(FlyingTally.Flight flight, Route way, int amount, Func<bool> back, bool holdsBeds)
    {
        ShowFigures();
        flightsWaiting += holdsBeds ? 1 : 0;
        grounded += amount;
        await Wait.Until(back, m_go);
        grounded -= amount;
        flightsWaiting -= holdsBeds ? 1 : 0;
        Fly(flight, way.From, way.Icon, way.Counter, way.Icons, drawsDice: false, way.KeepOff);
    }

    // The counter the coins set out for has gone, with a lesson that hides the bar, or a panel has come over the HUD they
    // crossed: they would fly on over the panel to nothing. What they still carried is held back, and they set out again once
    // the counter is back, or the panel has gone; landed at once under a panel, the counter rose by every sum in the air
    // together, "+100" beside the one "+50 Release reward" it could be seen to take. The beds wait for a counter that has
    // gone, but not for a panel to close: the bar stands above it. Coins that set out over a panel fly on over the next, and
    // may be spent on the way, as they could when they landed at once.
    private void LandWhereTheCounterLeft()
    {
        if (!inTheAir.Exists(each => (each.InSight && !BarInSight) || (!each.Covered && MainPanel.IsCovered)))
        {
            return;
        }

        var counterLeft = !BarInSight;
        List<Airborne> landing = [.. inTheAir.Where(each => counterLeft || !each.Covered)];
        inTheAir.RemoveAll(landing.Contains);
        inTheAir.ForEach(each => each.Flight.Spendable());
        foreach (var each in landing)
        {
            each.Icons.ForEach(icon => icon.IfAlive()?.Destroy());
            var waits = !counterLeft || each.InSight;
            if (!waits)
            {
                each.Flight.End();
            }
            else if (each.Flight.Ground() is ({ } rest, var amount))
            {
                // Under a panel the coins were shown at once, and so could be spent: they still can, until they land.
                var coins = each.Way.Icon == m_panel.CoinPrefab;
                var inSight = each.InSight;
                _ = FlyAgainWhenBack(
                    counterLeft || !coins ? rest : rest.Spendable(), each.Way,
                    coins && counterLeft && !rest.IsSpendable ? amount : 0,
                    () => (BarInSight || !inSight) && !MainPanel.IsCovered, holdsBeds: counterLeft);
            }
        }

        if (inTheAir.Count == 0)
        {
            sightings++;
            rewardsInFlight = 0;
        }

        m_panel.EconomyContainer.FinishTweens();
        ShowFigures();
        ShowParts();
    }
}
