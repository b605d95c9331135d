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

    [Fact]
    public void ThePromotionEndsEvenWhenTheNewRoomCannotBePaidFor()
    {
        FeatureTutorial.Named("promotion").Begin(Session);

        Session.PlayTutorial(atEachStep: _ => Player.SetCurrentCityCoin(0));

        Assert.Equal(2, Player.GetOfficialRank());
        Assert.False(Prison.tortureRooms[1].IsUnlocked());
        Assert.Null(Mgr.uiMgr.Get<UnlockPanel>());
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

    [Fact]
    public void NoneBreaksIntoAHearing()
    {
        Session.Summon(DicStatic.GetEvtById(1));
        Director.court.OnEnterCourt();
        FeatureTutorial.Named("yard").IsFinished = false;

        Assert.False(Session.TryRunUntil(() => TutorialFollower.Overlay is not null, 5));
    }
}
