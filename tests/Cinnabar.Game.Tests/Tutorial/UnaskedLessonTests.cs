using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A lesson that comes by itself waits for the player to rest in the city: it takes none of his clicks.</summary>
public sealed class UnaskedLessonTests : HudTest
{
    public UnaskedLessonTests() => EnterAndWaitForTheHud(Morning);

    private static bool IsTeaching => IsOpen<TutorialPanel>();

    // The night falls as the player opens the quests, reads them, closes them and clicks on: every click does what he meant,
    // and the night's lesson comes only once his hand has rested.
    [Fact]
    public void TheNightsLessonWaitsForAPlayerClickingThroughTheQuests()
    {
        Session.RunUntil(() => GameSession.CanClick(Buttons.QuestListBtn.Owner), 5);
        DataStatic.tutorial.info.hasFinishSkipNightTutorial = false;
        GameClock.currentSec = 689;
        Session.Click(Buttons.QuestListBtn);
        var quests = Session.RunUntilOpen<QuestPanel>(1);
        Busy(2.5);
        Session.Click(quests.m_panel.CloseBtn);
        Busy(0.5);
        Assert.False(IsOpen<QuestPanel>());
        Session.Click(Buttons.SettingBtn);
        Busy(0.5);
        Assert.True(IsOpen<SettingPanel>(), "the click on Settings was lost");
        Mgr.uiMgr.Close<SettingPanel>();
        Busy(0.5);

        Session.RunUntil(() => IsTeaching, TutorialMgr.RestSeconds + 1);
        Assert.True(Time.Real - Pointer.ReleasedAt >= TutorialMgr.RestSeconds, "the lesson came before the player rested");
    }

    // The prison fills while the player has a panel of his own open: the tip over the bench and the amnesty's lesson that it
    // brings wait for him to close it and rest, and then come together.
    [Fact]
    public void TheAmnestysLessonWaitsForThePanelThePlayerHasOpen()
    {
        DataStatic.tutorial.info.hasFinishReleaseTutorial = false;
        Furnish(Prison.prisonRooms[0]);
        Session.Click(Buttons.SettingBtn);
        Session.RunUntilOpen<SettingPanel>(1);
        while (Player.GetCanAddPrisonerNum() > 0)
        {
            Jail();
        }

        var court = Director.court;
        Session.RunUntil(() => court.IsSoldierShowingFull() && court.IsCourtCanClick(), 60);
        Busy(3);
        Assert.False(court.tipGo!.IsActive, "the tip shows over the bench");
        Mgr.uiMgr.Close<SettingPanel>();
        Session.RunUntil(() => IsTeaching, TutorialMgr.RestSeconds + 1);
        Assert.True(court.tipGo.IsActive);
    }

    /// <summary>Plays on, frame by frame, with the player busy: no lesson may start.</summary>
    private void Busy(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * Session.Host.FramesPerSecond); frames > 0; frames--)
        {
            Session.Step();
            var said = Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt.Text;
            Assert.False(IsTeaching, $"a lesson started over the player's clicks: {said}");
        }
    }
}
