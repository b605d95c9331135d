using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class MorningClaimTests
{
    // The first night of a fresh game, skipped: the night card fades to the morning, and a player who clicks the Claim that
    // shows through it as it fades is answered, and claims the quest that the opening left finished, and then its Grand Reward.
    [Theory]
    [InlineData(107, "en")]
    [InlineData(109, "de")]
    public void AClaimAsTheNightCardFadesClaims(int seed, string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        game.PlayTutorial(hurry: false, _ => { });
        ClockCom.inst.currentSec = 600;
        game.RunUntil(() => TutorialFollower.Overlay is not null, 400, "the night's lesson");
        while (TutorialFollower.Overlay is not null)
        {
            game.FollowTutorial();
        }

        game.Click(game.RunUntilOpen<BonusPanel>().m_panel.RewardBtn);
        var card = Mgr.uiMgr.Get<TopPanel>()!.m_panel.NightMask.Owner;
        var fade = card.Need<GroupAlpha>();
        game.RunUntil(() => card.At<Label>("DayTxt").Text != "" && fade.Alpha < 0.6f, 10, "the morning to show through");

        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        var quest = QuestHandler.GetShownQuest()!;
        Assert.True(quest.IsFinish());
        game.ClickAt(GameSession.PlaceOf(hud.QuestFinishBtn.Owner));
        game.Run(1);

        // The click claims the quest, and the strip then offers its Grand Reward, which the next click claims.
        Assert.True(quest.GetHasGotReward());
        Assert.Null(QuestHandler.GetShownQuest());
        game.ClickAt(GameSession.PlaceOf(hud.QuestFinishBtn.Owner));
        game.Run(1);
        Assert.NotEqual(quest.id, QuestHandler.GetShownQuest()?.id);
    }
}
