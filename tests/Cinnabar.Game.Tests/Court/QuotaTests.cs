using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class QuotaTests : CityTest
{
    public QuotaTests()
    {
        Session.EnterSittingCourt();
        Session.BuildEverything(0);
        Session.Look(Courthouse.standingPos.Position);
    }

    private static CourtCom Courthouse => Director.court;

    [Fact]
    public void TwoExtraCasesFollowTheQuotaAndThenTheCourtCloses()
    {
        Player.SetCurrentCityTodayFinishedEvtNum(1);
        HearCase(1, "2/3", [true, true, false]);
        HearCase(2, "1/3", [true, false, false]);
        foreach (var id in (int[])[4, 5])
        {
            Session.RunUntil(() => Courthouse.IsSoldierShowingFull() && Courthouse.IsCourtCanClick());
            var offer = TapCourt("0/3", [false, false, false]);
            Session.Click(offer.RewardBtn);
            HearCase(id, "1/3", [true, false, false]);
        }

        Assert.False(Courthouse.IsWorking());
        Session.Run(1);
        var notice = TapCourt();
        Assert.True(notice.OffWorkTimeinfoTxt.IsActive && !notice.OffInWorkTimeinfoTxt.IsActive && !notice.ConfirmBtn.IsUsable);
    }

    [Fact]
    public void AfterTheFreeOnesAnExtraCaseTakesAWholeVideo()
    {
        Player.info.freeCourtTimesPanelTimes = Const.FREEAD_CourtTimes;
        Player.SetCurrentCityTodayFinishedEvtNum(3);
        Session.RunUntil(Courthouse.IsCourtCanClick);
        var offer = TapCourt();

        Session.Click(offer.RewardBtn);
        Session.SkipVideo();
        Assert.True(Courthouse.IsTodayCaseFull());

        Session.Click(offer.RewardBtn);
        Session.WatchVideo();
        Assert.False(Courthouse.IsTodayCaseFull() || Courthouse.HasPeople());
    }

    // The court rises under a panel left open: "Open court" gives way to the page that says so, and a click where the button
    // stood keeps that page in front of the player instead of closing it on nothing.
    [Fact]
    public void APanelLeftOpenPastClosingTimeSaysTheCourtHasRisen()
    {
        Session.Summon(DicStatic.GetEvtById(1));
        var page = TapCourt();
        var button = GameSession.PlaceOf(page.ConfirmBtn.Owner);
        Session.RunUntilHour(19.75);
        Assert.Equal(
            (false, true, "Court is adjourned", "Hearings are held daily from 07:00 until 19:00."),
            (page.ConfirmBtn.IsUsable, page.OffInWorkTimeinfoTxt.IsActive, page.OffWorkHeadingTxt.Text,
                page.OffWorkHoursTxt.Text));

        Session.ClickAt(button);
        Session.Run(2);
        Assert.False(GameClock.isPause);
        Assert.Same(page, Mgr.uiMgr.Get<CourtTimesPanel>()?.m_panel);
        Assert.True(page.Owner.IsActive && page.OffInWorkTimeinfoTxt.IsActive);
    }

    // A court that is not sitting says so against the clock: at dawn the day's sitting is still to come, at night it is over,
    // and its hours are written as the clock writes a time.
    [Theory]
    [InlineData(6.15, "Court has not yet opened")]
    [InlineData(20, "Court is adjourned")]
    public void TheNoticeOfAClosedCourtReadsAgainstTheClock(double hour, string heading)
    {
        Session.RunUntilHour(hour);
        var notice = TapCourt();

        Assert.Equal(
            (heading, "Hearings are held daily from 07:00 until 19:00.", true),
            (notice.OffWorkHeadingTxt.Text, notice.OffWorkHoursTxt.Text, notice.OffInWorkTimeinfoTxt.IsActive));
    }

    // A game started again while the court does not sit has no "Hear case" on its HUD: the player is told why, and when the
    // court sits, as he is at nightfall, once the loading is over. While it sits nothing is said.
    [Theory]
    [InlineData(600, false, "MainPanel_CourtClosedForNight")]
    [InlineData(60, false, "MainPanel_CourtNotYetOpen")]
    [InlineData(300, true, "CourtTimesPanel_ClosedToday")]
    [InlineData(300, false, null)]
    public void AGameStartedWhileTheCourtDoesNotSitSaysWhenItSits(float second, bool closedToday, string? why)
    {
        Player.SetCurrentCityTodayAddExtraVideoEvt(closedToday ? 2 : 0);
        GameClock.currentSec = second;
        Session.Run(3);
        Session.Restart();
        Enter();
        const string hours = "Hearings are held daily from 07:00 until 19:00.";
        var notices = new HashSet<string>();
        foreach (var _ in Enumerable.Range(0, 50))
        {
            Session.Run(0.1);
            notices.UnionWith(Session.World.Running<Label>()
                .Where(label => label.Owner.IsActive && label.Text.EndsWith(hours, StringComparison.Ordinal))
                .Select(label => label.Text));
        }

        Assert.Equal(why is null ? [] : [$"{Mgr.localizationMgr.GetStr(why)}\n{hours}"], notices);
        Assert.Equal(why is null, Courthouse.IsWorking());
    }

    // The card that leads to the ranks promises only what the ladder holds: the rank from which more cases come, or at the
    // top of the quota the rank from which as many came.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void MoreCasesAreFoundWhereTheLadderHasThem(int current, int promised)
    {
        int[] quotas = [3, 3, 4, 4, 5];
        var ladder = quotas.Select((cases, i) => new OfficialRankData { Level = i + 1, EveryDayCase = cases }).Reverse().ToList();
        var (rank, cases) = CourtTimesPanel.MoreCasesFrom(ladder.Single(row => row.Level == current), ladder);
        Assert.Equal((promised, quotas[promised - 1]), (rank.Level, cases));
    }

    [Fact]
    public void TheCardByTheQuotaNamesTheRankThatHearsMore()
    {
        Player.SetOfficialRank(2);
        Session.Summon(DicStatic.GetEvtById(1));
        var card = TapCourt();
        Assert.Equal("From Rank 5: 4 cases a day", card.PromotionTxt.Text);

        // The line leads to the card of the rank that it names.
        Session.Click(card.OfficialBtn);
        var ladder = Session.RunUntilOpen<OfficialLevelPanel>(1);
        Session.Run(1);
        Assert.Equal(5, ladder.m_panel.pageView.curIndex + 1);
    }

    private CourtTimesPanelCom TapCourt()
    {
        Session.ClickWorld(Courthouse.standingPos.Position);
        return Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
    }

    private CourtTimesPanelCom TapCourt(string tally, bool[] dots)
    {
        var page = TapCourt();
        Assert.EndsWith(" " + tally, page.todayTimesTxt.Text, StringComparison.Ordinal);
        Assert.Equal(dots, page.PointGroupLygp.Owner.Children.Where(dot => dot.IsActive).Select(dot => dot.Children[0].IsActive));
        return page;
    }

    private void HearCase(int id, string tally, bool[] dots)
    {
        Session.Summon(DicStatic.GetEvtById(id));
        Session.Click(TapCourt(tally, dots).ConfirmBtn);
        Session.RunUntilOpen<CourtPanel>().EndAndCloseAndReleaseBoth(true, true);
    }
}
