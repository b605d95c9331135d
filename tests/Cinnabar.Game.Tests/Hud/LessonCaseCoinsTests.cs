using System.Globalization;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>The coins of the first run's case, as a German newcomer met them.</summary>
public sealed class LessonCaseCoinsTests
{
    private const int Fee = 50;
    private const int Reward = 400;

    /// <summary>
    /// The clerk's "+50" was told while a lesson's line hid the HUD, and its coins waited there: the counter stood at 212, and
    /// they came in with the verdict's doubled reward, "+400" bringing 450. The fee is told when its coins set out, and the
    /// reward's coins bring the reward alone.
    /// </summary>
    [Fact]
    public void TheClerksFeeIsToldAsItsCoinsFlyAndTheRewardBringsItsOwnSum()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 293, Language = "de" });
        var balance = DataStatic.player.GetCurrentCityCoin();
        (int Shown, float At)? feeTold = null;
        int? rewardFrom = null;
        var (feeLanded, rewardLanded) = (false, false);
        for (var frame = 0; frame < 20_000 && TutorialFollower.Overlay is not null && !(feeLanded && rewardLanded); frame++)
        {
            game.FollowTutorial();
            var paid = DataStatic.player.GetCurrentCityCoin() - balance;
            balance += paid;
            if (paid == Reward && rewardFrom is null)
            {
                rewardFrom = Shown();
            }

            // The reward's coins have all landed once none is in the air and the counter has moved.
            if (rewardFrom is { } from && Icons() == 0 && Shown() != from)
            {
                Assert.Equal(from + Reward, Shown());
                (rewardFrom, rewardLanded) = (null, true);
            }

            if (feeTold is null && game.World.Running<RewardMoneyMoveCom>()
                    .Any(told => told.Owner.IsActive && told.moneyTxt.Text == "+" + StringUtils.GetAmountStr(Fee)))
            {
                feeTold = (Shown(), Time.Now);
            }

            if (feeTold is { } fee && !feeLanded)
            {
                feeLanded = Shown() >= fee.Shown + Fee;
                Assert.True(feeLanded || Time.Now - fee.At < 3, $"the fee was told at {fee.At:F1} s and had not come in");
            }
        }

        Assert.True(feeLanded, "the clerk's fee was never told");
        Assert.True(rewardLanded, "the verdict's reward was never paid");
    }

    private static int Shown() => int.Parse(
        string.Concat(Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt.Text.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture);

    private static int Icons()
    {
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        return bar.CoinPrefab.Parent!.Children.Count(icon => icon != bar.CoinPrefab && icon != bar.GemPrefab && icon.IsActive);
    }
}
