using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Starts in the first city at noon, with the clock stopped so that no income blurs the balances.</summary>
public abstract class BuyingTest : HudTest
{
    private const float Noon = 365;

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

    /// <summary>Clicks a place in the city, and answers the panel that opens.</summary>
    protected T TapPlace<T>(Component place) where T : UIObject
    {
        Session.Look(place.Owner.Position, 20);
        Session.ClickWorld(place.Owner.Position);
        return Settled<T>();
    }
}
