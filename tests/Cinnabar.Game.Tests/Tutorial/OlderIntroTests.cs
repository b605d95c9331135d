using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class OlderIntroTests : IDisposable
{
    private readonly GameSession game = GameSession.InCity();

    public OlderIntroTests() => game.LoadOlderSave();

    private static bool HasDiningHall => CityCom.inst.prison.lifeRooms[0].IsUnlocked();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void BothPlayThrough(bool hurry, double hesitation)
    {
        Assert.Equal(57, AwaitIntro().tutorials.Count);
        game.PlayTutorial(hurry, _ => game.Run(hesitation));
        Assert.True(DataStatic.tutorial.HasFinishSecondTutorial());
        Assert.False(TutorialMgr.ForceTutorialFinish());
        Assert.DoesNotContain(QuestHandler.GetCurrentQuest(), quest => quest.GetHasGotReward() && !quest.IsFinish());

        // The county is handed over with at least its starting capital, and none of the coins won on the way are taken back.
        Assert.Equal(60, AwaitIntro().tutorials.Count);
        var held = 0;
        game.PlayTutorial(hurry, _ =>
        {
            game.Run(hesitation);
            held = DataStatic.player.GetCurrentCityCoin();
        });
        Assert.True(held > 1000);
        Assert.Equal(held, DataStatic.player.GetCurrentCityCoin());

        game.Restart();
        game.RunUntilInCity();
        Assert.True(TutorialMgr.ForceTutorialFinish());
        Assert.True(HasDiningHall);
    }

    // The older intros speak of a release's reward, a price, an envoy's gift and buying furniture with the coin counter in sight.
    [Fact]
    public void TheirWordsOfMoneyAreSaidWithTheCoinCounterInSight() => FollowBothWithInSightAt(
        ["Tutorial20", "Tutorial28", "Tutorial29", "Tutorial30"],
        () => Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt.Owner.IsActive,
        "the coins out of sight");

    // Where they send the player to the quest strip, it is in sight, and neither the clerk's figure nor his box lies on it.
    [Fact]
    public void TheirWordsOfQuestsAreSaidWithTheStripUncovered() => FollowBothWithInSightAt(
        ["Tutorial22", "Tutorial31"],
        FirstRunTests.QuestStripUncovered,
        "the quest strip covered or hidden");

    private void FollowBothWithInSightAt(string[] keys, Func<bool> inSight, string fault)
    {
        var pages = keys.SelectMany(key => Mgr.localizationMgr.GetStr(key).Split(';')).ToHashSet();
        var heard = new HashSet<string>();
        void Follow()
        {
            for (var overlay = AwaitIntro(); TutorialFollower.Overlay == overlay; game.FollowTutorial())
            {
                if (overlay.m_panel is { BottomInfoContainer.IsActive: true, NoticeTxt: { Owner.IsActive: true, Text: var line } }
                    && pages.Contains(line))
                {
                    Assert.True(inSight(), $"\"{line}\" is said with {fault}");
                    heard.Add(line);
                }
            }
        }

        Follow();
        Follow();
        Assert.Equal(pages.Order(), heard.Order());
    }

    // The second lesson hears whichever case stands at the bench, and speaks of its convict as that case makes her.
    [Fact]
    public void TheSecondSpeaksOfAWomanConvictAsOfAWoman()
    {
        DicStatic.GetEvtById(2).BSex = eSex.Woman;
        List<string> said = [];

        AwaitIntro();
        game.PlayTutorial(hurry: true, _ => said.Add(TutorialFollower.Overlay!.m_panel.NoticeTxt.Text));

        Assert.Contains(Mgr.localizationMgr.GetStr("Tutorial13_Woman"), said);
        Assert.DoesNotContain(Mgr.localizationMgr.GetStr("Tutorial13"), said);
    }

    [Fact]
    public void AnInterruptedThirdLeavesTheSaveAsItWasAndPlaysAgain()
    {
        AwaitIntro();
        game.PlayTutorial(hurry: true);
        var overlay = AwaitIntro();
        game.RunUntil(() => overlay.index > 0);
        var stored = Stored();
        while (!HasDiningHall)
        {
            game.FollowTutorial(hurry: true);
        }

        game.Run(5);
        game.World.Quit();
        Assert.Equal(stored, Stored());

        game.Restart(killed: true);
        game.RunUntilInCity();
        Assert.False(HasDiningHall);
        AwaitIntro();
        game.PlayTutorial(hurry: true);
        Assert.True(TutorialMgr.ForceTutorialFinish());
    }

    // The clerk's word of skipping to the morning is said with the button that does it in sight, not with the HUD put away.
    [Fact]
    public void TheNightsSkipIsSaidWithItsButtonInSight()
    {
        var overlay = AwaitIntro();
        var line = Mgr.localizationMgr.GetStr("Tutorial19");
        var heard = false;
        while (TutorialFollower.Overlay == overlay)
        {
            var view = overlay.m_panel;
            if (view.BottomInfoContainer.IsActive && view.NoticeTxt.Text == line && !overlay.isShowTxtTween)
            {
                Assert.True(Mgr.uiMgr.Get<MainPanel>()!.m_panel.SkipNightButton.Owner.IsActive, "the skip button is hidden");
                heard = true;
            }

            game.FollowTutorial();
        }

        Assert.True(heard);
    }

    private TutorialPanel AwaitIntro() => game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);

    private string?[] Stored() =>
        [game.Host.Preferences.GetString(nameof(PlayerInfo)), game.Host.Preferences.GetString(nameof(TutorialInfo))];
}
