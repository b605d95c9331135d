using System.Globalization;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// Coins fly only to a counter on the screen: when a page comes over the HUD, or a lesson hides the bar, the hour's coins in
// the air land at once, and the counter holds the whole balance when it is seen again.
public sealed class CounterLeavesTests() : HudTest("de")
{
    private const int Income = 44;

    /// <summary>Less than the first verdict's reward or the treasury, more than an hour's income.</summary>
    private const int Reward = 300;

    /// <summary>Three seconds at the session's thirty frames: long enough to read a line, and for a brief sight to end.</summary>
    private const int ReadingFrames = 90;

    private static TopPanelCom TopBar => Mgr.uiMgr.Get<TopPanel>()!.m_panel;

    [Theory]
    [InlineData("map")]
    [InlineData("ledger")]
    [InlineData("shop")]
    [InlineData("map lesson")]
    [InlineData("release lesson")]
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
        Assert.Equal(StringUtils.GetAmountStr(balance), TopBar.CoinNumTxt.Text);
        if (leaving.EndsWith("lesson", StringComparison.Ordinal))
        {
            Assert.False(TopBar.CoinNumTxt.Owner.IsActive, "the counter stays on screen under the lesson");
        }
    }

    /// <summary>
    /// The release lesson frees prisoners with the bar hidden, and coins are swept or picked up in the city while other lessons
    /// hide it: no sum rises and no coin flies until the counter is on the screen again.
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
            if (!paid && !isShown)
            {
                CityCom.DropCoins(Income, Director.GetScreenCenter());
                paid = true;
            }

            var rising = Rising();
            Assert.False(rising > 0 && !isShown, "a sum rises while the counter is hidden");
            Assert.False(Icons().Count > 0 && !isShown, "coins fly while the counter is hidden");
            told += rising;
        }

        Session.Run(3);
        Assert.True(paid, "the counter was never hidden");
        Assert.True(told + Rising() > 0, "no sum was told");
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
    /// The doubled reward of the first verdict is taken with the HUD hidden, and the clock's lesson brings back the top of the
    /// HUD alone. A player who reads each line sees the counter come back with the old sum, rise as the coins land and stay
    /// on the screen through the line they landed under: it does not show them for a moment and leave again.
    /// </summary>
    [Fact]
    public void TheDoubledVerdictsCoinsLandOnACounterThatStays()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = "de", Seed = 223 });
        var counter = TopBar.CoinNumTxt;
        var (shownBefore, balance) = (counter.Text, Player.GetCurrentCityCoin());
        for (var i = 0; i < 20000 && TutorialFollower.Overlay is not null && Player.GetCurrentCityCoin() - balance < Reward; i++)
        {
            (shownBefore, balance) = (counter.Text, Player.GetCurrentCityCoin());
            game.FollowTutorial();
        }

        Assert.True(Player.GetCurrentCityCoin() - balance >= Reward, "the verdict's doubled reward was never paid");
        var (left, cameBackWith, landedUnder, read) = (false, (string?)null, (string?)null, "");
        for (var i = 0; i < 20000 && TutorialFollower.Overlay is not null && (landedUnder is null || Step() == landedUnder); i++)
        {
            if (Step() != read)
            {
                read = Step();
                for (var frame = 0; frame < ReadingFrames; frame++)
                {
                    game.Step();
                    Watch();
                }
            }

            game.FollowTutorial();
            Watch();
        }

        Assert.Equal(shownBefore, cameBackWith);
        Assert.NotNull(landedUnder);
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), counter.Text);

        void Watch()
        {
            var isShown = counter.Owner.IsActive;
            left |= !isShown;
            cameBackWith ??= left && isShown ? counter.Text : null;
            if (cameBackWith is not null && landedUnder is null && Icons() is [] && counter.Text != cameBackWith)
            {
                landedUnder = Step();
            }

            Assert.False(cameBackWith is not null && !isShown, $"the counter left under {Step()} with the verdict's coins");
        }

        static string Step() => TutorialFollower.Whereabouts;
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
            default:
                FeatureTutorial.Named("release").Begin(Session);
                break;
        }
    }

    private static List<SceneObject> Icons() =>
        [.. TopBar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive)];
}
