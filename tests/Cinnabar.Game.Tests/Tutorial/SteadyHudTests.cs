using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// A lesson puts the HUD away as it begins, and what of it a step brings back stays until the lesson ends: the coin counter that
// came and went between the clerk's lines was gone as he told of the coins he had found, and coins flew to it off the screen.
public sealed class SteadyHudTests
{
    [Theory]
    [MemberData(nameof(HandedTapTests.EveryTutorial), MemberType = typeof(HandedTapTests))]
    public void WhatALessonShowsOfTheHudStaysUntilItEnds(string lesson)
    {
        using var game = HandedTapTests.Begun(lesson);
        var faults = new List<string>();
        for (var round = 0; round < (lesson == "older" ? 2 : 1); round++)
        {
            var overlay = TutorialFollower.Overlay ?? game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
            var (away, seen) = (new HashSet<string>(), new HashSet<string>());
            for (var frame = 0; frame < 20000 && TutorialFollower.Overlay == overlay; frame++)
            {
                Look(overlay, away, seen, faults);
                game.FollowTutorial();
            }

            Assert.Null(TutorialFollower.Overlay == overlay ? overlay : null);
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct().Take(20)));
    }

    private static void Look(TutorialPanel overlay, HashSet<string> away, HashSet<string> seen, List<string> faults)
    {
        if (overlay.currentTutorial is not { } step)
        {
            return;
        }

        var where = $"step {overlay.index + 1} ({step.GetType().Name})";
        var (hud, bar) = (Mgr.uiMgr.Get<MainPanel>()!.m_panel, Mgr.uiMgr.Get<TopPanel>()!.m_panel);
        (string Name, bool Shown)[] pieces =
        [
            ("the coin counter", bar.CoinNumTxt.Owner.IsActive),
            ("the HUD's top", hud.TopRoot.IsActive),
            ("the HUD's dock", hud.BottomRoot.IsActive),
        ];

        // What was on the screen as the lesson came goes with the rest as it begins; what comes back after that stays.
        foreach (var (name, shown) in pieces)
        {
            if (!shown && seen.Contains(name))
            {
                faults.Add($"{name}, shown earlier in the lesson, is gone at {where}");
            }
            else if (shown != away.Contains(name))
            {
                continue;
            }

            (shown ? seen : away).Add(name);
        }

        var line = overlay.m_panel.BottomInfoContainer.IsActive ? overlay.m_panel.NoticeTxt.Text : "";
        if (line.Length > 0 && (step.ShowsCoins || step.ShowsBars) && !bar.CoinNumTxt.Owner.IsActive)
        {
            faults.Add($"\"{line}\", which speaks of the coins, is said with no counter at {where}");
        }

        if (line.Length > 0 && step.ShowsBars && !(hud.TopRoot.IsActive && hud.BottomRoot.IsActive))
        {
            faults.Add($"\"{line}\", which speaks of the HUD, is said with it hidden at {where}");
        }

        var flying = bar.CoinPrefab.Parent!.Children
            .Any(icon => icon != bar.CoinPrefab && icon != bar.GemPrefab && icon.IsActive);
        if (flying && !bar.CoinNumTxt.Owner.IsActive)
        {
            faults.Add($"coins fly to a counter off the screen at {where}");
        }
    }
}
