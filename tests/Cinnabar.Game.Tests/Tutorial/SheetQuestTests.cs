using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class SheetQuestTests
{
    // A cell's sheet shows the quest of the HUD's strip, and the first lesson keeps that strip back until it speaks of
    // quests: the sheet on which it has the candle bought names no quest either, so that it does not ask for straw mats
    // while the clerk and the hand ask for a candle. The sheet opened from the strip names its quest.
    [Fact]
    public void TheSheetNamesAQuestOnlyOnceTheLessonHasShownTheStrip()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = "de" });
        var named = new List<bool>();
        var sheets = new HashSet<UpgradePanel>();
        while (TutorialFollower.Overlay is not null)
        {
            game.FollowTutorial();
            if (Mgr.uiMgr.Get<UpgradePanel>() is { } sheet && sheets.Add(sheet))
            {
                named.Add(sheet.m_panel.QuestGo.IsActive);
            }
        }

        Assert.Equal([false, true], named);
    }
}
