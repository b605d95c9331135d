using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A lesson that comes by itself, once the hand has rested, may come just as the player clicks a button he saw a moment
/// before: the click does what he meant, and the lesson waits for his hand to rest again.
/// </summary>
public sealed class ClickAsLessonComesTests : HudTest
{
    private const int Income = 44;

    public ClickAsLessonComesTests() => EnterAndWaitForTheHud(Morning);

    /// <summary>Each lesson that comes by itself, and how long after it came the click lands.</summary>
    public static TheoryData<string, double> Lessons => new()
    {
        { "promotion", 0 }, { "promotion", 0.3 }, { "night", 0 }, { "night", 0.3 }, { "yard", 0 }, { "yard", 0.3 },
        { "release", 0.2 }, { "clean", 0.2 }, { "bribery", 0.1 }, { "supplies", 0.4 }, { "nextmap", 0.2 },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void AClickAsTheLessonComesOpensWhatItWasAimedAt(string lesson, double after)
    {
        Session.RunUntil(() => GameSession.CanClick(Buttons.QuestListBtn.Owner), 5);
        var place = GameSession.PlaceOf(Buttons.QuestListBtn.Owner);
        MakeDue(lesson);
        Session.RunUntil(() => IsOpen<TutorialPanel>(), ClockCom.DayLength, $"the {lesson}'s lesson");
        Session.Run(after);
        Session.ClickAt(place);
        Session.Run(0.5);
        Assert.True(IsOpen<QuestPanel>(), $"the click on the quests went to the {lesson}'s lesson: {Said}");
        Assert.False(IsOpen<TutorialPanel>(), $"the {lesson}'s lesson stands over the quests: {Said}");

        Mgr.uiMgr.Close<QuestPanel>();
        Session.RunUntil(() => IsOpen<TutorialPanel>(), TutorialMgr.RestSeconds + 2, $"the {lesson}'s lesson again");
        Assert.True(Time.Real - Pointer.ReleasedAt >= TutorialMgr.RestSeconds, "the lesson came back before the player rested");
        Session.RunUntil(
            () => Mgr.uiMgr.Get<TutorialPanel>()?.currentTutorial is not null, 2 * TutorialPanel.GiveWaySeconds,
            $"the first step of the {lesson}'s lesson once it came back");
    }

    /// <summary>
    /// While it stands back the lesson holds the day still, and the coins in the air wait as they would under the line that
    /// hides their counter: they set out again once a press has sent the lesson away and the panel it opened has closed.
    /// </summary>
    [Fact]
    public void WhatTheLessonHoldsIsHeldWhileItStandsBack()
    {
        var bar = Mgr.uiMgr.Get<TopPanel>()!;
        Session.RunUntil(() => GameSession.CanClick(Buttons.QuestListBtn.Owner), 5);
        var place = GameSession.PlaceOf(Buttons.QuestListBtn.Owner);
        Hud.AddBuildRewardMoney(Income);
        Session.RunUntil(() => bar.IsPaying, 3);
        MakeDue("promotion");
        var overlay = Session.RunUntilOpen<TutorialPanel>(TutorialMgr.RestSeconds + 2);
        var (shown, second) = (TopBar.CoinNumTxt.Text, GameClock.currentSec);
        for (var frame = 1; frame < Session.Host.FramesPerSecond * TutorialPanel.GiveWaySeconds / 2; frame++)
        {
            Session.Step();
            Assert.True(overlay.IsStandingBack, $"the lesson stood back for only {frame} frames");
            Assert.False(bar.IsPaying, $"coins fly at frame {frame} of the lesson's first moment");
            Assert.Equal((shown, second), (TopBar.CoinNumTxt.Text, GameClock.currentSec));
        }

        Session.ClickAt(place);
        Session.RunUntilOpen<QuestPanel>(1);
        Mgr.uiMgr.Close<QuestPanel>();
        Session.RunUntil(() => bar.IsPaying, 2, "the held coins setting out");
    }

    // What brings it about first, for the full prison's lesson would come as the prison fills, before the click was ready.
    private void MakeDue(string lesson)
    {
        var tutorial = FeatureTutorial.Named(lesson);
        tutorial.Provoke(Session);
        tutorial.IsFinished = false;
        switch (lesson)
        {
            case "promotion":
                Player.SetOfficialValue(RankProgress.Current.Next.Score);
                break;
            case "night":
                GameClock.currentSec = 23 * ClockCom.HourLength;
                break;
            case "bribery":
                GameClock.currentSec = 2 * ClockCom.HourLength;
                break;
            case "supplies":
                Player.SetRemainDay(10);
                GameClock.currentSec = 1;
                break;
        }
    }

    private static string? Said => Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt.Text;
}
