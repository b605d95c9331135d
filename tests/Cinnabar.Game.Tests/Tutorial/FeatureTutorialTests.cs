using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class FeatureTutorialTests : CityTest
{
    /// <summary>These two belong to a moment of the first city.</summary>
    private static readonly string[] FirstCityOnly = ["promotion", "nextcity"];

    public FeatureTutorialTests() => Session.EnterSittingCourt();

    public static IEnumerable<object[]> InEveryCity =>
        from tutorial in FeatureTutorial.All
        from city in Enumerable.Range(0, FirstCityOnly.Contains(tutorial.Name) ? 1 : 3)
        select new object[] { tutorial.Name, city };

    [Theory]
    [MemberData(nameof(InEveryCity))]
    public void PlaysOnceFromItsTriggerAndGivesTheGameBack(string name, int city)
    {
        var tutorial = FeatureTutorial.Named(name);
        if (city > 0)
        {
            Session.TravelTo(city);
            Session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        }

        tutorial.Begin(Session);
        Assert.True(GameClock.isPause);
        Session.PlayTutorial(hurry: true);

        Assert.True(tutorial.IsFinished);
        Assert.False(GameClock.isPause);
        Assert.Equal(1, Time.Scale);
        TutorialMgr.ClosePossiblePanel();
        Session.Run(1);
        Assert.True(GameSession.CanClick(Mgr.uiMgr.Get<MainPanel>()!.m_panel.ShopBtn.Owner));
        Assert.True(GameSession.CanClick(Mgr.uiMgr.Get<TopPanel>()!.m_panel.OfficialBtn.Owner));

        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 2));
        Session.Restart(killed: true);
        Assert.True(tutorial.IsFinished);
    }

    // "The cleaners have started" was said over an empty room before the morning shift, when none was about; and the first
    // cleaner of the day, just in at the gate, walked out of the view while the line typed. The lesson waits for a cleaner, and
    // the camera stays on him.
    [Theory]
    [InlineData(4.9)]
    [InlineData(12)]
    public void TheCleanersLineIsSaidWithACleanerInSight(double hour)
    {
        ClockCom.inst.currentSec = (float)(hour * ClockCom.HourLength);
        Session.Run(1);
        var overlay = FeatureTutorial.Named("clean").Begin(Session);
        var line = Mgr.localizationMgr.GetStr("TutorialClean1");
        Session.RunUntil(() => overlay.m_panel.NoticeTxt.Text == line || !overlay.m_go.IsActive, 10);
        foreach (var moment in (string[])["comes", "is whole"])
        {
            var camera = Camera.Main!;
            var inSight = World.Current.Running<CleanerCom>()
                .Any(cleaner => Screen.Contains(camera.WorldToScreen(cleaner.Owner.Position).XY()));
            Assert.True(inSight, $"no cleaner in sight as the line {moment} at {ClockCom.inst.GetClockText()}");
            Session.RunUntil(() => !overlay.isShowTxtTween, 10);
            Session.Run(1);
        }
    }

    // The yard's lesson starts with a prison of one prisoner or none, and says which: a prison that "echoes" has nobody in it.
    [Theory]
    [InlineData(0, "TutorialCarRoomHorse1")]
    [InlineData(1, "TutorialCarRoomHorse1_Few")]
    public void TheYardsFirstLineSaysHowEmptyThePrisonIs(int prisoners, string key)
    {
        for (var i = 0; i < prisoners; i++)
        {
            Jail();
        }

        Assert.Equal(prisoners, Player.GetPrisonerNumOnlyInPrison());
        var overlay = FeatureTutorial.Named("yard").Begin(Session);
        Assert.Equal(prisoners, Player.GetPrisonerNumOnlyInPrison());
        Session.RunUntil(() => overlay.m_panel.NoticeTxt.Text != "" || !overlay.m_go.IsActive, 10);
        Assert.Equal(Mgr.localizationMgr.GetStr(key), overlay.m_panel.NoticeTxt.Text);
    }

    // The lines that explain the timetable's rows take no click for a row: the magnifiers that promise one wait for the line
    // that asks for it, and a click on one there goes to the row's place, as it does once the lesson is over.
    [Fact]
    public void TheTimetablesMagnifiersShowOnlyWhereAClickOnTheRowLeadsThere()
    {
        FeatureTutorial.Named("schedule").Begin(Session);
        var explained = 0;
        while (TutorialFollower.Overlay?.currentTutorial is not ShowInfoTutorial { HandsTo: not null })
        {
            if (Mgr.uiMgr.Get<ActivityTimePanel>() is { } shown)
            {
                explained += TutorialFollower.Overlay?.currentTutorial is ShowRectInfoTutorial ? 1 : 0;
                Assert.All(shown.m_panel.itmes, row => Assert.False(row.goIcon.IsActive, $"{row.Owner.Name} looks live"));
            }

            Session.FollowTutorial();
        }

        Assert.True(explained > 0, "no row was explained");
        var schedule = Mgr.uiMgr.Get<ActivityTimePanel>()!;
        Session.RunUntil(() => !TutorialFollower.Overlay!.isShowTxtTween, 10);
        var rows = schedule.m_panel.itmes.Where(row => Screen.Contains(GameSession.PlaceOf(row.goIcon))).ToList();
        Assert.All(rows, row => Assert.True(row.goIcon.IsActive, $"{row.Owner.Name} shows no magnifier"));
        Session.ClickAt(GameSession.PlaceOf(rows[0].goIcon));
        Session.Run(1);
        Assert.True(Mgr.uiMgr.Get<ActivityTimePanel>() is null, $"{rows[0].Owner.Name} {TutorialFollower.Whereabouts}");
        Assert.True(TutorialFollower.Overlay is null, TutorialFollower.Whereabouts);

        Session.Click(Mgr.uiMgr.Get<MainPanel>()!.m_panel.ActivittTimeBtn);
        var again = Session.RunUntilOpen<ActivityTimePanel>(1);
        Assert.All(again.m_panel.itmes, row => Assert.True(row.goIcon.IsActive));
    }

    [Fact]
    public void ThePromotionEndsEvenWhenTheNewRoomCannotBePaidFor()
    {
        FeatureTutorial.Named("promotion").Begin(Session);

        Session.PlayTutorial(atEachStep: _ => Player.SetCurrentCityCoin(0));

        Assert.Equal(2, Player.GetOfficialRank());
        Assert.False(Prison.tortureRooms[1].IsUnlocked());
        Assert.Null(Mgr.uiMgr.Get<UnlockPanel>());
    }

    /// <summary>
    /// While the clerk says that a higher rank opens greater cities, the rank that each city's card asks for stays readable:
    /// neither his box nor his portrait stands on it where the map's window shows it.
    /// </summary>
    [Fact]
    public void TheClerkKeepsOffTheRanksThatTheMapsCardsNeed()
    {
        var overlay = FeatureTutorial.Named("map").Begin(Session);
        var view = overlay.m_panel;
        Session.Run(1);
        var map = Mgr.uiMgr.Get<MapPanel>()!;
        var window = map.m_panel.scrollRect.Owner.Area.ScreenRect;
        var needs = map.items
            .SelectMany(card => card.Owner.GetAllBelow<Label>())
            .Where(label => label.Owner is { IsActive: true, Name: "showNeedTitle" or "releaseNum" } && label.Text.Length > 0)
            .Select(label => window.Intersect(label.Owner.Area.ScreenRect))
            .Where(need => !need.IsEmpty)
            .ToList();
        Rect[] clerk = [.. new[] { view.BottomInfoContainer, view.ManIcon.At("Window") }
            .Where(part => part.IsActive).Select(part => part.Area.ScreenRect)];

        Assert.NotEmpty(needs);
        Assert.True(view.BottomInfoContainer.IsActive);
        Assert.All(needs, need => Assert.All(clerk, part => Assert.True(part.Intersect(need).IsEmpty, $"{part} on {need}")));
        Session.PlayTutorial();
    }

    /// <summary>
    /// The clerk's box, wherever it sits, leaves the title of the panel he speaks over in sight, and his portrait stands on
    /// none of the panel's rows.
    /// </summary>
    [Theory]
    [InlineData("map")]
    [InlineData("schedule")]
    [InlineData("statistics")]
    public void TheClerkKeepsOffThePanelsTitleAndHisPortraitOffItsRows(string name)
    {
        var view = FeatureTutorial.Named(name).Begin(Session).m_panel;
        var checkedSteps = 0;
        Session.PlayTutorial(atEachStep: _ =>
        {
            Session.Run(1);
            var words = Mgr.uiMgr.Panels.Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel))
                .SelectMany(panel => panel.m_go.GetAllBelow<Label>())
                .Where(label => label.Owner.IsActive && label.Text.Length > 0)
                .ToList();
            var titles = words.Where(label => label.Owner.Name == "TitleTxt").Select(label => label.Owner.Area.ScreenRect);
            if (view.BottomInfoContainer.IsActive)
            {
                var box = view.BottomInfoContainer.Area.ScreenRect;
                Assert.All(titles, title => Assert.False(box.Overlaps(title), $"the box {box} lies on the title {title}"));
                checkedSteps += titles.Any() ? 1 : 0;
            }

            if (view.ManIcon.At("Window") is { IsActive: true } portrait)
            {
                var figure = portrait.Area.ScreenRect;
                Assert.All(words, word => Assert.False(
                    figure.Overlaps(word.Owner.Area.ScreenRect), $"the portrait {figure} lies on \"{word.Text}\""));
            }
        });

        Assert.True(checkedSteps > 0);
    }

    /// <summary>
    /// The timetable's tutorial lights the rows it explains where they stand: each row says "now" only when it is on, and the
    /// header shows the prisoners' day, from the first frame; nor do the rows move during the tutorial or after it.
    /// </summary>
    [Fact]
    public void TheTimetableShowsWhatIsOnNowWhileItsTutorialExplainsIt()
    {
        FeatureTutorial.Named("schedule").Begin(Session);
        var timetable = Mgr.uiMgr.Get<ActivityTimePanel>()!.m_panel;
        var hour = GameClock.GetMainTimeHour();
        var header = timetable.itmes.First(row => row.isPrision && row.IsInTime(hour));
        string[] Order() => [.. timetable.itmes.OrderBy(row => row.Owner.SiblingIndex).Select(row => row.Owner.Name)];
        var arranged = Order();

        Session.PlayTutorial(atEachStep: _ =>
        {
            Assert.All(timetable.itmes, row => Assert.Equal(row.IsInTime(hour), row.IsOpen()));
            Assert.Equal(header.TitleString(), timetable.infoTxt.Text);
            Assert.InRange(timetable.fillImg.Fill, 0.01f, 1);
            Assert.Equal(arranged, Order());
        });
        Session.Run(1);

        Assert.Equal(arranged, Order());
    }

    [Fact]
    public void TriggersThatHoldAtOncePlayOneAfterTheOtherAndNeverAgain()
    {
        var (yard, nextMap, nextCity) =
            (FeatureTutorial.Named("yard"), FeatureTutorial.Named("nextmap"), FeatureTutorial.Named("nextcity"));
        Player.SetOfficialRank(5);
        yard.IsFinished = nextMap.IsFinished = nextCity.IsFinished = false;
        Session.TravelTo(1);

        List<FeatureTutorial> waiting = [nextCity, yard, nextMap];
        while (waiting.Count > 0)
        {
            Session.RunUntilOpen<TutorialPanel>(2);
            Session.PlayTutorial();
            Assert.Same(waiting[0], Assert.Single(waiting, tutorial => tutorial.IsFinished));
            waiting.RemoveAt(0);
        }

        TutorialMgr.ClosePossiblePanel();
        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 10));
    }

    // Coins in the air, as the night's takings are at dawn, land on a counter in sight before the yard's lesson covers it.
    [Fact]
    public void TheYardWaitsForTheCoinsInTheAirToLand()
    {
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        Session.Run(1);
        Player.AddCoin(200, Director.GetScreenCenter(), needAnim: true);
        Session.Run(0.05);
        Assert.True(bar.IsPaying);

        FeatureTutorial.Named("yard").IsFinished = false;
        var (paying, shown) = (true, "");
        Session.RunUntil(() =>
        {
            if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
            {
                return true;
            }

            (paying, shown) = (bar.IsPaying, bar.m_panel.CoinNumTxt.Text);
            return false;
        }, 30);
        Assert.Equal((false, StringUtils.GetAmountStr(Player.GetCurrentCityCoin())), (paying, shown));
    }

    [Fact]
    public void NoneBreaksIntoAHearing()
    {
        Session.Summon(DicStatic.GetEvtById(1));
        Director.court.OnEnterCourt();
        FeatureTutorial.Named("yard").IsFinished = false;

        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 5));
    }
}
