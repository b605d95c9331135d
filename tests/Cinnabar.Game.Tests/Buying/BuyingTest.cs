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

    protected static bool IsOpen<T>() where T : UIObject => Mgr.uiMgr.Get<T>() is not null;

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
    protected T Tap<T>(Component place) where T : UIObject
    {
        Session.Look(place.Owner.Position, 20);
        Session.ClickWorld(place.Owner.Position);
        return Settled<T>();
    }

    /// <summary>Clicks twice within one frame, and then again on the same spot.</summary>
    protected void Hammer(Button button)
    {
        Assert.True(GameSession.CanClick(button.Owner));
        var place = GameSession.PlaceOf(button.Owner);
        foreach (var kind in new[] { InputKind.Move, InputKind.Press, InputKind.Release, InputKind.Press, InputKind.Release })
        {
            Session.World.Send(new InputEvent(kind, place));
        }

        Session.Step();
        Session.ClickAt(place);
    }
}
