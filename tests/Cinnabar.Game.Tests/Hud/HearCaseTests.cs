using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>"Hear case" on the dock while the guard blocks the bench of a full prison.</summary>
public sealed class HearCaseTests : HudTest
{
    private void FillEveryBed()
    {
        EnterAndWaitForTheHud(Morning);
        Furnish(Prison.prisonRooms[0]);
        while (Player.GetCanAddPrisonerNum() > 0)
        {
            Jail();
        }
    }

    // A freed bed would bring no hearing once the day's cases are heard: the button offers one more case, as the court does,
    // and it stops glowing, as does the tip over the bench.
    [Fact]
    public void WithTheDaysCasesHeardItOffersAnotherCaseAndNoAmnesty()
    {
        FillEveryBed();
        Player.SetCurrentCityTodayFinishedEvtNum(Player.GetCurrentPositionEveryDayCaseNum());
        var hint = Buttons.CourtHintBtn;
        Session.RunUntil(() => Director.court.IsSoldierShowingFull() && GameSession.CanClick(hint.Owner), 60);
        Session.Run(1);
        Assert.False(Buttons.CourtHintRays.IsActive, "Hear case glows");
        Assert.False(Director.court.tipGo!.IsActive, "the tip over the bench shows");

        var prisoners = Player.GetPrisonersHeld();
        Session.Click(hint);
        var notice = Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<BonusPanel>());
        Assert.True(notice.RewardBtn.Owner.IsActive && !notice.ConfirmBtn.Owner.IsActive);
        Assert.Equal(prisoners, Player.GetPrisonersHeld());
    }

    [Fact]
    public void WithCasesLeftItGlowsAndOffersTheAmnesty()
    {
        FillEveryBed();
        var hint = Buttons.CourtHintBtn;
        Session.RunUntil(() => Director.court.IsSoldierShowingFull() && GameSession.CanClick(hint.Owner), 60);
        Assert.True(Buttons.CourtHintRays.IsActive && Director.court.tipGo!.IsActive);
        Session.Click(hint);
        Assert.Equal(eBonusType.ReleasePrisoner, Session.RunUntilOpen<BonusPanel>(1).bonusType);
    }
}
