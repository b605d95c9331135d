using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Starts in the first city at noon, with the clock stopped so that no income blurs the balances.</summary>
public abstract class BuyingTest : HudTest
{
    private const float Noon = 365;

    /// <summary>The first cell's bucket, whose purchase brings up the banner over the cell.</summary>
    protected const int Bucket = 2;

    /// <summary>The banner over an improved room.</summary>
    protected static MainPanelUpgradeShowCom Banner => Buttons.upgradeShowCom;

    protected BuyingTest()
    {
        EnterAndWaitForTheHud(Noon);
        GameClock.isPause = true;
        Session.Run(2);
    }

    protected static int Coins
    {
        get => Player.GetCurrentCityCoin();
        set => Player.SetCurrentCityCoin(value);
    }

    protected void Reopen(TimeSpan away = default, bool killed = false)
    {
        Session.Restart(away, killed);
        EnterAndWaitForTheHud(Noon);
    }

    /// <summary>Waits for a panel to open and come to rest.</summary>
    protected T Settled<T>() where T : UIObject
    {
        var panel = Session.RunUntilOpen<T>(seconds: 2);
        Session.Run(1);
        return panel;
    }

    /// <summary>
    /// Buys the next level of an item of the first cell, with coins to spare, and closes the cell's sheet, which brings up
    /// the banner over the cell.
    /// </summary>
    protected void BuyInTheFirstCell(int item)
    {
        Coins = 100_000;
        Prison.prisonRooms[0].AddUpgradePanel(item);
        var panel = Settled<UpgradePanel>();
        Session.Click(panel.currentUpgradeModel!.IsLocked ? panel.m_panel.unlockBtn : panel.m_panel.upgradeBtn);
        Session.Run(0.5);
        Session.Click(panel.m_panel.TopCloseBtn);
    }

    /// <summary>A zone that takes a while to build, once the cells and rooms before it stand.</summary>
    protected static ZoneCom Zone => Prison.Owner.At<ZoneCom>("Zones/Zone3");

    /// <summary>
    /// Pays for the zone's build, lets <paramref name="started"/> look at it or move its end, and opens its panel again, which
    /// shows the wait.
    /// </summary>
    protected UnlockPanel StartBuilding(Action? started = null)
    {
        Prison.prisonRooms[..3].ForEach(cell => cell.SetUnlock(true));
        Prison.tortureRooms[..3].ForEach(room => room.SetUnlock(true));
        Zone.RefreshUnlock();
        Player.SetOfficialRank(Zone.GetLvLimit());
        Coins = Zone.GetUnlockPrice();
        Session.Click(TapPlace<UnlockPanel>(Zone.onClickCom).m_panel.UnlockBtn);
        started?.Invoke();
        return TapPlace<UnlockPanel>(Zone.onClickCom);
    }

    /// <summary>Clicks a place in the city, and answers the panel that opens.</summary>
    protected T TapPlace<T>(Component place) where T : UIObject
    {
        Session.Look(place.Owner.Position, 20);
        Session.ClickWorld(place.Owner.Position);
        return Settled<T>();
    }
}
