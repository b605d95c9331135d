using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>How the hours paid while a panel stood open are told once it closes.</summary>
public sealed class HeldHoursTests : HudTest
{
    private const int Hours = 3;

    /// <summary>
    /// Three hours paid under the Quests panel came in as one lump when it closed: one "+36" and one burst of coins. They are
    /// told as the hours they are: the notice counts on by each hour's sum, and each hour's coins set out on their own.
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
        var steps = Enumerable.Range(1, Hours).Select(each => "+" + StringUtils.GetAmountStr(each * hour)).ToList();
        Assert.True(steps.All(told.Contains), $"told {string.Join(", ", told)}, not {string.Join(", ", steps)}");
        Assert.True(setOuts >= Hours, $"the coins set out {setOuts} times for {Hours} hours");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    /// <summary>
    /// A panel left open through a night kept an hour's sum and its coins apart every half-minute, without end, and would
    /// have told them one a second for minutes once it closed: the hours past the sixth come in with the sixth.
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
        var total = "+" + StringUtils.GetAmountStr(untold.Sum(each => each.money));
        Assert.True(told.Contains(total), $"told {string.Join(", ", told)}, never {total}");
        Assert.True(Notices().Count == 0 && Icons() == 0, "the night's hours were still being told");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    /// <summary>
    /// Closes the panel and watches the held hours told: the sums the notice showed, and how often coins set out.
    /// </summary>
    private (List<string> Told, int SetOuts) CloseAndWatch(QuestPanel quests)
    {
        Session.Click(quests.m_panel.CloseBtn);
        Session.RunUntil(() => !IsOpen<QuestPanel>(), 2);
        List<string> told = [];
        var setOuts = 0;
        var flying = 0;
        for (var frame = 0; frame < 900 && (told.Count == 0 || Notices().Count > 0 || Icons() > 0); frame++)
        {
            Session.Step();
            if (Notices() is [var notice, ..] && notice.At<Label>("CountTxt").Text is var sum && !told.Contains(sum))
            {
                told.Add(sum);
            }

            setOuts += Icons() > flying ? 1 : 0;
            flying = Icons();
        }

        return (told, setOuts);
    }

    private static int Icons() => TopBar.CoinPrefab.Parent!.Children.Count(icon =>
        icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive);

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
