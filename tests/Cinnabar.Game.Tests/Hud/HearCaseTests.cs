using Cinnabar.Engine.Tweening;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>"Hear case" on the dock while the guard blocks the bench of a full prison.</summary>
public sealed class HearCaseTests : HudTest
{
    // A freed bed would bring no hearing once the day's cases are heard, with the prison full or not: "Hear case" leaves the
    // dock, as does the tip over the bench, and the courthouse itself offers one more case and no amnesty.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTheDaysCasesHeardNothingOffersAHearing(bool full)
    {
        if (full)
        {
            FillEveryBed();
        }
        else
        {
            EnterAndWaitForTheHud(Morning);
        }

        Player.SetCurrentCityTodayFinishedEvtNum(Player.GetCurrentPositionEveryDayCaseNum());
        Session.RunUntil(() => Director.court.IsSoldierShowingFull() && Director.court.IsCourtCanClick(), 60);
        Session.Run(1);
        Assert.False(Buttons.CourtHintBtn.Owner.IsActive, "Hear case shows with nothing to hear");
        Assert.False(Director.court.tipGo!.IsActive, "the tip over the bench shows");

        var prisoners = Player.GetPrisonersHeld();
        Director.court.OnPointClick();
        var notice = Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<BonusPanel>());
        Assert.True(notice.RewardBtn.Owner.IsActive && !notice.ConfirmBtn.Owner.IsActive);
        Assert.Equal(prisoners, Player.GetPrisonersHeld());
    }

    // With cases left a click offers the amnesty and hears none: the button wears the amnesty's key and name, and does not glow
    // or swell as it does for a case that waits. Once a bed is free it is "Hear case" again.
    [Fact]
    public void WithCasesLeftItSaysItOffersTheAmnestyAndDoesNotGlow()
    {
        FillEveryBed();
        var hint = WaitForTheAmnestyOffer();
        Session.Run(1);
        Assert.True(Buttons.CourtHintAmnesty.All(part => part.IsActive) && !Buttons.CourtHintHearing.Any(part => part.IsActive));
        Assert.False(Buttons.CourtHintRays.IsActive, "Hear case glows");
        Assert.False(hint.Owner.Get<TweenPlayer>()!.IsPlaying, "Hear case swells");
        Assert.Equal(Session.Texts.Get("BonusPanel_ReleasePrisonerTitle"), hint.Owner.At<Label>("AmnestyText").Text);

        Session.Click(hint);
        var amnesty = Session.RunUntilOpen<BonusPanel>(1);
        Assert.Equal(eBonusType.ReleasePrisoner, amnesty.bonusType);
        Session.ClickWhenShown(amnesty.m_panel.RewardBtn);
        Session.RunUntil(() => !Director.court.IsSoldierShowingFull(), 60);
        Session.Run(1);
        Assert.True(Buttons.CourtHintHearing.All(part => part.ActiveSelf));
        Assert.DoesNotContain(Buttons.CourtHintAmnesty, part => part.ActiveSelf);
    }

    // The release frees beds and pays at once, but the bar says so when the coins that pay for it land there: until then both
    // the coins and the beds read as before, and once they land both read the new balance and the beds left.
    [Fact]
    public void TheBarTellsOfTheReleaseWhenItsCoinsLand()
    {
        FillEveryBed();
        var amnesty = OpenTheAmnesty();
        Session.RunUntilShown(amnesty.m_panel.RewardBtn);
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        var (coins, beds) = (bar.CoinNumTxt.Text, bar.PrisonerNumTxt.Text);
        var balance = Player.GetCurrentCityCoin();

        Session.Click(amnesty.m_panel.RewardBtn);
        Assert.True(Player.GetCurrentCityCoin() > balance);
        Session.Run(0.3);
        Assert.Equal((coins, beds), (bar.CoinNumTxt.Text, bar.PrisonerNumTxt.Text));

        Session.Run(2);
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), bar.CoinNumTxt.Text);
        Assert.Equal($"{Player.GetPrisonersHeld()}/{Player.GetCurrentCityUnLockedBed()}", bar.PrisonerNumTxt.Text);
        Assert.NotEqual(beds, bar.PrisonerNumTxt.Text);
    }

    // Hear case opens the court's panel, but the amnesty while every bed is taken: clicks made by habit where "Open court"
    // lies, once the amnesty has settled and shows its way out, release nobody and leave it open.
    [Fact]
    public void ClicksWhereOpenCourtLiesReleaseNobody()
    {
        FillEveryBed();
        CourtTimesPanel.AddPanel(CourtTimesPanel.CasesLeftPage, null);
        Session.Run(1);
        var openCourt = Mgr.uiMgr.Get<CourtTimesPanel>()!.m_panel.ConfirmBtn.Area.ScreenRect;
        Mgr.uiMgr.Close<CourtTimesPanel>();
        var amnesty = OpenTheAmnesty();
        Session.Run(3);
        var release = amnesty.m_panel.RewardBtn.Area.ScreenRect;
        var apart = release.Min.Y > openCourt.Max.Y || release.Max.Y < openCourt.Min.Y;
        Assert.True(apart, $"Release {release} meets Open court {openCourt}");

        var prisoners = Player.GetPrisonersHeld();
        var (min, max) = (openCourt.Min + new Vector2(4), openCourt.Max - new Vector2(4));
        foreach (var place in (Vector2[])[openCourt.Center, min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            Session.ClickAt(place);
            Session.Run(0.5);
        }

        Assert.True(Mgr.uiMgr.Get<BonusPanel>() == amnesty && !amnesty.IsClosing, "the amnesty closed");
        Assert.Equal(prisoners, Player.GetPrisonersHeld());
    }

    // The player freed a bed to hear the case in line: the court's panel follows the release at once, and "Open court", clicked
    // before the case has reached the bench, opens the hearing when it gets there.
    [Fact]
    public void AReleaseLeadsToTheHearingOfTheCaseInLine()
    {
        FillEveryBed();
        DataStatic.tutorial.info.hasFinishReleaseTutorial = true;
        var court = Director.court;
        Director.AddPlaintiffByEvt(new EvtModel(DicStatic.GetEvtById(1)));
        var hint = Buttons.CourtHintBtn;
        Session.RunUntil(() => court.outsideQueue.IsFirstPeopleInPosition() && court.IsSoldierShowingFull(), 120);
        Session.RunUntil(() => GameSession.CanClick(hint.Owner), 5);
        Session.Click(hint);
        Session.Click(Session.RunUntilOpen<BonusPanel>(1).m_panel.RewardBtn);
        var notice = Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
        Assert.False(court.IsCaseWaiting());
        Session.Click(notice.ConfirmBtn);
        Session.RunUntilOpen<CourtPanel>(30);
        Assert.Equal(1, court.currentEvt!.GetId());
    }
}
