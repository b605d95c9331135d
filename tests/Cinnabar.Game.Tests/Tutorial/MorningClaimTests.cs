using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class MorningClaimTests
{
    // The first night of a fresh game, skipped: the night card fades to the morning, and a player who clicks the Claim that
    // shows through it as it fades is answered, and claims the quest that the opening left finished, with its Grand Reward.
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

        // A claim there would take the chain on past the Grand Reward: the click is answered by the list, where both are claimed.
        Assert.Equal(quest.id, QuestHandler.GetShownQuest()?.id);
        var list = game.RunUntilOpen<QuestPanel>(1).m_panel;
        game.Click(list.items[0].ClaimBtn);
        game.Run(1);
        game.Click(list.BigRewardClaimBtn);
        game.Run(1);
        Assert.NotEqual(quest.id, QuestHandler.GetShownQuest()?.id);
    }
}
