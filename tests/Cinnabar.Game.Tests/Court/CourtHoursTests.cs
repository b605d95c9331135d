using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CourtHoursTests : CityTest
{
    private const string Hours = "Hearings are held daily from 07:00 until 19:00.";

    public CourtHoursTests()
    {
        Session.EnterSittingCourt();
        Session.BuildEverything(0);
        Session.Look(Courthouse.standingPos.Position);
    }

    private static CourtCom Courthouse => Director.court;

    // Cases still open at nightfall are lost with the day: two hours before, the court says how many are open and when it
    // rises, once; with the day's cases heard it says nothing.
    [Theory]
    [InlineData(1, "Cases left today: 2/3")]
    [InlineData(3, null)]
    public void TheCourtSaysBeforeItRisesHowManyCasesAreStillOpen(int heard, string? tally)
    {
        Player.SetCurrentCityTodayFinishedEvtNum(heard);
        var seen = new List<string>();
        Session.RunUntilHour(16.5);
        while (GameClock.currentSec < 18 * ClockCom.HourLength)
        {
            Session.Run(0.5);
            seen.AddRange(Session.World.Running<Label>()
                .Where(label => label.Owner.IsActive && label.Text.EndsWith(Hours, StringComparison.Ordinal))
                .Select(label => label.Text).Where(text => !seen.Contains(text)));
        }

        Assert.Equal(tally is null ? [] : [$"{tally}\n{Hours}"], seen);
    }

    // The panel that opens a hearing gives the hours under the tally of the day's cases.
    [Fact]
    public void ThePanelOfTodaysCasesGivesTheHours()
    {
        Session.Summon(DicStatic.GetEvtById(1));
        var page = TapCourt();
        Assert.Equal(("Cases left today: 3/3", Hours), (page.todayTimesTxt.Text, page.HoursTxt.Text));
    }

    // One more case, paid for with a video, is offered only while it can still be heard today: in the last hour it would reach
    // the bench after the court had risen, and the page only says that no case is left and when the court sits.
    [Theory]
    [InlineData(17.5, true)]
    [InlineData(18.2, false)]
    public void OneMoreCaseIsOfferedOnlyWhileItCanBeHeard(double hour, bool offered)
    {
        Player.SetCurrentCityTodayFinishedEvtNum(3);
        Session.RunUntilHour(hour);
        Session.RunUntil(() => Courthouse.IsSoldierShowingFull() && Courthouse.IsCourtCanClick());
        var page = TapCourt();
        Assert.Equal((offered, Hours), (page.RewardBtn.Owner.IsActive, page.HoursTxt.Text));
    }

    private CourtTimesPanelCom TapCourt()
    {
        Session.ClickWorld(Courthouse.standingPos.Position);
        return Session.RunUntilOpen<CourtTimesPanel>(1).m_panel;
    }
}
