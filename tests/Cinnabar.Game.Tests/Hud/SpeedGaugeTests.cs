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
    /// The refill's offer waits for the press that ran the gauge dry, held here through midnight, to be let go: opened under
    /// it, it broke into the hold. Let go where the press was or where the offer's buttons come, the offer takes nothing of
    /// the release, and waits for a tap of its own. The clock on the HUD runs on through it all and the next day, never back.
    /// </summary>
    [Theory]
    [InlineData(LetGo.WherePressed)]
    [InlineData(LetGo.OnAccept)]
    [InlineData(LetGo.OnClose)]
    public void TheOfferOfARefillWaitsForThePressThatRanTheGaugeDryAndTakesNothingOfIt(LetGo letGo)
    {
        EnterAndWaitForTheHud(LateEvening);
        var (accept, close) = PlacesOfTheOffer();
        var day = Player.GetRemainDay();
        var gauge = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        var pressed = GameSession.PlaceOf(gauge.Owner);
        gauge.AddBoostCallBack(true);
        Session.Press(pressed);
        Session.RunUntil(() => Noted(Time.Scale == 1), 11);

        // Held on past the moment an offer's ways to refuse would come up, and slid to where one of its buttons comes.
        WatchFor(3);
        Assert.False(IsOpen<BonusPanel>(), "the offer opened under the hold");
        var place = letGo switch
        {
            LetGo.OnAccept => accept,
            LetGo.OnClose => close,
            _ => pressed,
        };
        Session.World.Send(new InputEvent(InputKind.Move, place));
        Session.Release(place);
        WatchFor(2);

        Assert.True(IsOpen<BonusPanel>(), "no offer came once the press was let go");
        Assert.Equal(1, Time.Scale);
        Assert.True(gauge.CurContainer < gauge.OpenTween);

        var offer = Mgr.uiMgr.Get<BonusPanel>()!.m_panel;
        Watch(offer.RewardBtn);
        WatchFor(2);
        Assert.False(IsOpen<BonusPanel>());
        Assert.Equal(gauge.MaxContainer, gauge.CurContainer);
        Assert.Equal(day + 1, Player.GetRemainDay());
        AssertNeverBack();
    }

    // Where the offer's accept and close buttons stand once it is open.
    private (Vector2 Accept, Vector2 Close) PlacesOfTheOffer()
    {
        BonusPanel.ShowBonusPanel(eBonusType.GameBoost, 0, 0, null, false);
        var offer = Session.RunUntilOpen<BonusPanel>(1).m_panel;
        Session.Run(3);
        var places = (GameSession.PlaceOf(offer.RewardBtn.Owner), GameSession.PlaceOf(offer.CloseBtn.Owner));
        Mgr.uiMgr.Close<BonusPanel>();
        Session.RunUntil(() => !IsOpen<BonusPanel>(), 2);
        return places;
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
