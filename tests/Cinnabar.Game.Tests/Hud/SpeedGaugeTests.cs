using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class SpeedGaugeTests : HudTest
{
    private const float LateEvening = 690;

    private readonly List<string> shown = [];

    public enum LetGo
    {
        WherePressed,
        OnAccept,
        OnClose,
    }

    /// <summary>
    /// The refill's offer opens under the press that ran the gauge dry, held here through midnight: wherever that press is
    /// let go, the offer takes neither it nor its release, and waits for a tap of its own. The clock on the HUD runs on
    /// through it all and the next day, never back.
    /// </summary>
    [Theory]
    [InlineData(LetGo.WherePressed)]
    [InlineData(LetGo.OnAccept)]
    [InlineData(LetGo.OnClose)]
    public void TheOfferOfARefillTakesNothingOfThePressThatRanTheGaugeDry(LetGo letGo)
    {
        EnterAndWaitForTheHud(LateEvening);
        var day = Player.GetRemainDay();
        var gauge = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        var pressed = GameSession.PlaceOf(gauge.Owner);
        gauge.AddBoostCallBack(true);
        Session.Press(pressed);
        Session.RunUntil(() => Noted(IsOpen<BonusPanel>()), 11);
        var offer = Mgr.uiMgr.Get<BonusPanel>()!.m_panel;

        // Held on past the moment its ways to refuse come up, and slid onto one of its buttons.
        WatchFor(3);
        var place = letGo switch
        {
            LetGo.OnAccept => GameSession.PlaceOf(offer.RewardBtn.Owner),
            LetGo.OnClose => GameSession.PlaceOf(offer.CloseBtn.Owner),
            _ => pressed,
        };
        Session.World.Send(new InputEvent(InputKind.Move, place));
        Session.Release(place);
        WatchFor(2);

        Assert.True(IsOpen<BonusPanel>());
        Assert.Equal(1, Time.Scale);
        Assert.True(gauge.CurContainer < gauge.OpenTween);

        Watch(offer.RewardBtn);
        WatchFor(2);
        Assert.False(IsOpen<BonusPanel>());
        Assert.Equal(gauge.MaxContainer, gauge.CurContainer);
        Assert.Equal(day + 1, Player.GetRemainDay());
        AssertNeverBack();
    }

    private void WatchFor(double seconds)
    {
        var end = Time.Real + seconds;
        Session.RunUntil(() => Noted(Time.Real >= end), seconds + 1);
    }

    private bool Noted(bool done)
    {
        shown.Add(Buttons.TimeTxt.Text[^5..]);
        return done;
    }

    /// <summary>Each time shown is the one before or later, but for the turn from the day's last hour to its first.</summary>
    private void AssertNeverBack()
    {
        var minutes = shown.Select(time => TimeSpan.ParseExact(time, @"hh\:mm", null).TotalMinutes).ToList();
        Assert.Contains(minutes, minute => minute < 60);
        foreach (var (before, after) in minutes.Zip(minutes.Skip(1)))
        {
            Assert.True(after >= before || (before >= 23 * 60 && after < 60), $"The clock went from {before} to {after}.");
        }
    }
}
