using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>How the hours paid while a panel stood open are told once it closes.</summary>
public sealed class HeldHoursTests : HudTest
{
    private const int Hours = 3;

    private static TopPanelCom TopBar => Mgr.uiMgr.Get<TopPanel>()!.m_panel;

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

        Session.Click(quests.m_panel.CloseBtn);
        Session.RunUntil(() => !IsOpen<QuestPanel>(), 2);
        List<string> told = [];
        var setOuts = 0;
        var flying = 0;
        for (var frame = 0; frame < 600 && (told.Count == 0 || Notices().Count > 0 || Icons() > 0); frame++)
        {
            Session.Step();
            if (Notices() is [var notice, ..] && notice.At<Label>("CountTxt").Text is var sum && !told.Contains(sum))
            {
                told.Add(sum);
            }

            setOuts += Icons() > flying ? 1 : 0;
            flying = Icons();
        }

        var steps = Enumerable.Range(1, Hours).Select(each => "+" + StringUtils.GetAmountStr(each * hour)).ToList();
        Assert.True(steps.All(told.Contains), $"told {string.Join(", ", told)}, not {string.Join(", ", steps)}");
        Assert.True(setOuts >= Hours, $"the coins set out {setOuts} times for {Hours} hours");
        Assert.Equal(StringUtils.GetAmountStr(Player.GetCurrentCityCoin()), TopBar.CoinNumTxt.Text);
    }

    private static int Icons() => TopBar.CoinPrefab.Parent!.Children.Count(icon =>
        icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive);

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
