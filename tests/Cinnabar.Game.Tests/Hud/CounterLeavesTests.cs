using System.Globalization;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// Coins fly only to a counter on the screen: when a page comes over the HUD the hour's coins in the air wait off the counter
// above it until the page has gone; when a lesson hides the bar they wait, and fly to it when it is seen again.
public sealed class CounterLeavesTests() : HudTest("de")
{
    private const int Income = 44;

    /// <summary>An hour of the night, when the night may be skipped.</summary>
    private const float Night = 90;

    /// <summary>Less than the first verdict's reward or the treasury, more than an hour's income.</summary>
    private const int Reward = 300;

    /// <summary>Frames into a lesson, before its first line is read, at which coins are picked up if it keeps the bar.</summary>
    private const int LessonUnderWay = 10;

    /// <summary>Three seconds at the session's thirty frames: long enough to read a line, and for a brief sight to end.</summary>
    private const int ReadingFrames = 90;

    [Theory]
    [InlineData("map")]
    [InlineData("ledger")]
    [InlineData("shop")]
    [InlineData("map lesson")]
    [InlineData("release lesson")]
    [InlineData("clean lesson")]
    public void CoinsInTheAirGoWithTheCounter(string leaving)
    {
        EnterAndWaitForTheHud(Morning);
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => Icons().Count > 0, 3);
        var balance = Player.GetCurrentCityCoin();
        Assert.True(Icons().Count > 0, "no coins set out");
        Assert.NotEqual(StringUtils.GetAmountStr(balance), TopBar.CoinNumTxt.Text);

        Leave(leaving);
        Session.Step();
        Session.Step();

        Assert.True(Icons() is [], $"{Icons().Count} coins fly on after the {leaving} came");
        if (!leaving.EndsWith("lesson", StringComparison.Ordinal))
        {
            // Landed at once, they would have raised the counter by a sum nobody saw come: they fly in once the page has gone.
            Assert.NotEqual(StringUtils.GetAmountStr(balance), TopBar.CoinNumTxt.Text);
            Session.Run(1);
            Assert.NotEqual(StringUtils.GetAmountStr(balance), TopBar.CoinNumTxt.Text);
            Mgr.uiMgr.Close<MapPanel>();
            Mgr.uiMgr.Close<StatisticsPanel>();
            Mgr.uiMgr.Close<ShopPanel>();
            Session.RunUntil(() => Icons().Count > 0, 2);
            Session.RunUntil(() => TopBar.CoinNumTxt.Text == StringUtils.GetAmountStr(balance), 5);
            return;
        }

        // A lesson that hides the counter: it has not risen by the coins that did not reach it, and they fly
        // to it once the lesson is over.
        Assert.False(TopBar.CoinNumTxt.Owner.IsActive, "the counter stays on screen under the lesson");
        Assert.NotEqual(StringUtils.GetAmountStr(balance), TopBar.CoinNumTxt.Text);
        var flew = false;
        for (var i = 0; i < 2000 && (TutorialFollower.Overlay is not null || TopBar.CoinNumTxt.Text != Balance()); i++)
        {
            // The map's lesson leaves the player on the map, which he closes to come back to the city.
            if (!Session.FollowTutorial())
            {
                Mgr.uiMgr.Close<MapPanel>();
                Session.Step();
            }

            Assert.False(
                !TopBar.CoinNumTxt.Owner.IsActive && Figure(TopBar.CoinNumTxt.Text) >= Player.GetCurrentCityCoin(),
                $"the hidden counter rose to {TopBar.CoinNumTxt.Text} under {TutorialFollower.Whereabouts}");
            flew |= Icons().Count > 0 && TopBar.CoinNumTxt.Owner.IsActive;
        }

        Assert.True(flew, "no coins flew to the counter after the lesson");
        Assert.Equal(Balance(), TopBar.CoinNumTxt.Text);
    }

    private static string Balance() => StringUtils.GetAmountStr(Player.GetCurrentCityCoin());

    /// <summary>
    /// The release lesson frees prisoners under its first line, and coins are swept or picked up in the city while other
    /// lessons hide the bar: no sum rises and no coin flies until the counter is on the screen again. The night's lesson keeps
    /// the bar in sight from its first line, and the coins picked up under it are told at once.
    /// </summary>
    [Theory]
    [InlineData("release")]
    [InlineData("clean")]
    [InlineData("nextmap")]
    [InlineData("night")]
    public void ARewardPaidUnderALessonIsToldWithTheCounter(string lesson)
    {
        Session.EnterSittingCourt();
        FeatureTutorial.Named(lesson).Begin(Session);
        var (told, paid) = (0, lesson == "release");
        for (var i = 0; i < 400 && TutorialFollower.Overlay is not null; i++)
        {
            Session.FollowTutorial();
            var isShown = TopBar.CoinNumTxt.Owner.IsActive;
            if (!paid && (!isShown || i == LessonUnderWay))
            {
                CityCom.DropCoins(Income, Director.GetScreenCenter());
                paid = true;
            }

            var rising = Rising();
            Assert.False(rising > 0 && !isShown, "a sum rises while the counter is hidden");
            Assert.False(Icons().Count > 0 && !isShown, "coins fly while the counter is hidden");
            told += rising;
        }

        // The map's lesson leaves the player on the map, and the night's the offer to skip it open over the city: the coins are
        // told as they fly, once he closes it.
        Mgr.uiMgr.Close<MapPanel>();
        Mgr.uiMgr.Close<BonusPanel>();
        for (var frame = 0; frame < ReadingFrames; frame++)
        {
            Session.Step();
            told += Rising();
        }

        Assert.True(paid, "no coins were picked up under the lesson");
        Assert.True(told > 0, "no sum was told");
    }

    /// <summary>
    /// The first run hides the HUD as the first verdict's reward is taken and shows it again for the clerk's treasury: the
    /// counter never rises while it is off the screen, each sum's coins fly to it on the screen, and it ends on the balance.
    /// </summary>
    [Fact]
    public void TheFirstRunsRewardsFlyToACounterOnTheScreen()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = "fr", Seed = 197 });
        var last = Mgr.localizationMgr.GetStr("TutorialMain22").Split(';')[0];
        var counter = TopBar.CoinNumTxt;
        var (figure, balance, unflown, flights) = (counter.Text, Player.GetCurrentCityCoin(), 0, 0);
        for (var i = 0; i < 20000 && TutorialFollower.Overlay is { } overlay && overlay.m_panel.NoticeTxt.Text != last; i++)
        {
            game.FollowTutorial();
            var isShown = counter.Owner.IsActive;
            Assert.False(
                !isShown && Figure(counter.Text) > Figure(figure), $"the hidden counter rose from {figure} to {counter.Text}");
            Assert.False(Icons().Count > 0 && !isShown, "coins fly while the counter is hidden");
            figure = counter.Text;
            unflown += Player.GetCurrentCityCoin() - balance >= Reward ? 1 : 0;
            balance = Player.GetCurrentCityCoin();
            if (unflown > 0 && Icons().Count > 0)
            {
                (unflown, flights) = (0, flights + 1);
            }
        }

        Assert.True(flights >= 2, $"{flights} of the verdict's and the treasury's sums flew");
        Assert.True(
            game.TryRunUntil(() => counter.Text == StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), 3),
            $"the counter stopped at {counter.Text}");
    }

    /// <summary>
    /// The doubled reward of the first verdict is collected in sight of the counter: it reads the old sum as the player
    /// collects, stays on the screen every frame while the coins fly in, and climbs to the whole balance before the lesson
    /// hides the HUD for the walk to the prison.
    /// </summary>
    [Theory]
    [InlineData("de", 223)]
    [InlineData("en", 233)]
    public void TheDoubledVerdictsCoinsLandOnACounterThatStays(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = language, Seed = seed });
        var (bar, counter) = (Mgr.uiMgr.Get<TopPanel>()!, TopBar.CoinNumTxt);
        var (paid, atCollect) = ((int?)null, "");
        for (var i = 0; i < 20000 && TutorialFollower.Overlay is not null && paid is null; i++)
        {
            var (balance, hearing) = (Player.GetCurrentCityCoin(), Mgr.uiMgr.Get<CourtPanel>() is not null);
            game.FollowTutorial();
            if (hearing && Player.GetCurrentCityCoin() - balance >= Reward)
            {
                (paid, atCollect) = (Player.GetCurrentCityCoin(), counter.Text);
            }
        }

        Assert.True(paid is not null, "the verdict's doubled reward was never paid");
        var (flew, landed) = (false, StringUtils.GetAmountStr(paid.Value));
        for (var frame = 0; frame < 600 && (bar.IsPaying || counter.Text != landed); frame++)
        {
            Assert.True(counter.Owner.IsActive, $"the counter left at {counter.Text} under {TutorialFollower.Whereabouts}");
            flew |= bar.IsPaying;
            game.FollowTutorial();
        }

        Assert.True(flew, "no coins flew to the counter");
        Assert.True(Figure(atCollect) <= paid.Value - Reward, $"the counter read {atCollect} as the reward was collected");
        Assert.Equal(landed, counter.Text);
    }

    /// <summary>
    /// The skipped night's takings fly in at dawn, when the yard's lesson may start and hide the bar: it waits for them to
    /// land on the counter in sight, and no lesson hides a counter that coins are still flying to.
    /// </summary>
    [Fact]
    public void TheNightsTakingsLandBeforeALessonHidesTheCounter()
    {
        EnterAndWaitForTheHud(Night);
        FeatureTutorial.Named("yard").IsFinished = false;
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        Hud.SetBonusMoney(200);
        Hud.SkipNightBonusCallBack(true);
        var (flew, taught) = (false, false);
        for (var frame = 0; frame < 1800 && !(flew && taught && !bar.OwesCoins); frame++)
        {
            Session.Step();
            flew |= bar.IsPaying;
            taught |= TutorialFollower.Overlay is not null;
            Assert.False(
                bar.IsPaying && !TopBar.CoinNumTxt.Owner.IsActive,
                $"coins fly to a hidden counter under {TutorialFollower.Whereabouts}");
        }

        Assert.True(flew && taught, $"flew {flew}, taught {taught} under {TutorialFollower.Whereabouts}");
    }

    // "1 462" in French and "1.462" in German.
    private static int Figure(string shown) =>
        int.Parse(new string([.. shown.Where(char.IsAsciiDigit)]), CultureInfo.InvariantCulture);

    private static int Rising() =>
        Buttons.floatLayer.Children.Count(child => child.IsActive && child.Get<RewardMoneyMoveCom>() is not null);

    private void Leave(string leaving)
    {
        switch (leaving)
        {
            case "map":
                Session.Click(Buttons.MapBtn);
                Session.RunUntilOpen<MapPanel>(1);
                break;
            case "ledger":
                Session.Click(Buttons.StatisticsBtn);
                Session.RunUntilOpen<StatisticsPanel>(1);
                break;
            case "shop":
                Session.Click(TopBar.AddCoinBtn);
                Session.RunUntilOpen<ShopPanel>(1);
                break;
            case "map lesson":
                FeatureTutorial.Named("map").Begin(Session);
                break;
            case "clean lesson":
                FeatureTutorial.Named("clean").Begin(Session);
                break;
            default:
                FeatureTutorial.Named("release").Begin(Session);
                break;
        }
    }

    private static List<SceneObject> Icons() =>
        [.. TopBar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive)];
}
