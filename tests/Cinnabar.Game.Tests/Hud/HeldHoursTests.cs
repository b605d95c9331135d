using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>How the hours paid while a panel stood open are told once it closes.</summary>
public sealed class HeldHoursTests : HudTest
{
    private const int Hours = 3;

    /// <summary>
    /// Three hours paid under the Quests panel came in as one lump when it closed: one "+36" and one burst of coins. They are
    /// told as the hours they are: each hour's sum on a notice of its own, whose figure stands while it shows, and each
    /// hour's coins set out on their own. A notice that counted on by each hour was read on its way at any figure.
    /// </summary>
    [Fact]
    public void HoursHeldUnderAPanelAreToldHourByHour()
    {
        EnterAndWaitForTheHud(Morning);
        var before = Player.GetCurrentCityCoin();
        var hour = Player.GetCurrentCityBuildingReward() + Player.GetOfficalReward();
        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        Session.Run(ClockCom.HourLength * Hours);
        var paid = Player.GetCurrentCityCoin() - before;
        Assert.Equal(Hours * hour, paid);

        var (told, setOuts) = CloseAndWatch(quests);
        string[] sums = [.. new[] { Player.GetCurrentCityBuildingReward(), Player.GetOfficalReward() }
            .Where(sum => sum > 0).SelectMany(sum => Enumerable.Repeat("+" + StringUtils.GetAmountStr(sum), Hours))];
        Assert.Equal(sums.Order(StringComparer.Ordinal), told.Select(each => each.Sum).Order(StringComparer.Ordinal));
        Assert.True(setOuts >= Hours, $"the coins set out {setOuts} times for {Hours} hours");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    /// <summary>
    /// A panel left open through a night kept an hour's sum and its coins apart every half-minute, without end, and would
    /// have told them one a second for minutes once it closed: the hours past the sixth come in with the sixth, and its notice
    /// says how many hours it holds.
    /// </summary>
    [Fact]
    public void ANightUnderAPanelKeepsAFewHoursApartAndTellsThemAll()
    {
        const int night = 20;
        EnterAndWaitForTheHud(Morning);
        var before = Player.GetCurrentCityCoin();
        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        Session.Run(ClockCom.HourLength * night);
        var untold = Mgr.uiMgr.Get<MainPanel>()!.IncomeStillUntold();
        Assert.InRange(untold.Count(each => each.title == UntoldIncome.Hourly), 1, 6);
        Assert.Equal(Player.GetCurrentCityCoin() - before, untold.Sum(each => each.money));

        var (told, _) = CloseAndWatch(quests);
        string Words(UntoldIncome each) => "+" + StringUtils.GetAmountStr(each.money) + " "
            + Mgr.localizationMgr.GetStr(each.title) + (each.count > 1 ? " " + StringUtils.GetCountStr(each.count) : "");
        Assert.Equal(
            untold.Select(Words).Order(StringComparer.Ordinal),
            told.Select(each => $"{each.Sum} {each.Title}").Order(StringComparer.Ordinal));
        Assert.Contains(untold, each => each.title == UntoldIncome.Hourly && each.count == night - 5);
        Assert.True(Notices().Count == 0 && Icons() == 0, "the night's hours were still being told");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    /// <summary>
    /// Closes the panel and watches the held hours told: the sum and title of each notice, which stand as they came, and how
    /// often coins set out.
    /// </summary>
    private (List<(string Sum, string Title)> Told, int SetOuts) CloseAndWatch(QuestPanel quests)
    {
        Session.Click(quests.m_panel.CloseBtn);
        Session.RunUntil(() => !IsOpen<QuestPanel>(), 2);
        Dictionary<SceneObject, (string Sum, string Title)> told = [];
        var setOuts = 0;
        var flying = 0;
        for (var frame = 0; frame < 1800 && (told.Count == 0 || Notices().Count > 0 || Icons() > 0); frame++)
        {
            Session.Step();
            foreach (var notice in Notices())
            {
                var words = (notice.At<Label>("CountTxt").Text, notice.At<Label>("titleTxt").Text);
                Assert.Equal(told.GetValueOrDefault(notice, words), words);
                told[notice] = words;
            }

            setOuts += Icons() > flying ? 1 : 0;
            flying = Icons();
        }

        return ([.. told.Values], setOuts);
    }

    private static int Icons() => TopBar.CoinPrefab.Parent!.Children.Count(icon =>
        icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive);

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
