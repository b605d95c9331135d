using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A lesson that comes by itself, once the hand has rested, may come just as the player clicks a button he saw a moment
/// before: the click does what he meant, and the lesson waits for his hand to rest again.
/// </summary>
public sealed class ClickAsLessonComesTests : HudTest
{
    public ClickAsLessonComesTests() => EnterAndWaitForTheHud(Morning);

    public static TheoryData<string, double> Lessons => new()
    {
        { "promotion", 0 }, { "promotion", 0.3 }, { "night", 0 }, { "night", 0.3 }, { "yard", 0 }, { "yard", 0.3 },
    };

    [Theory]
    [MemberData(nameof(Lessons))]
    public void AClickAsTheLessonComesOpensWhatItWasAimedAt(string lesson, double after)
    {
        Session.RunUntil(() => GameSession.CanClick(Buttons.QuestListBtn.Owner), 5);
        var place = GameSession.PlaceOf(Buttons.QuestListBtn.Owner);
        BusyHandLessonTests.MakeDue(lesson);
        Session.RunUntil(() => IsOpen<TutorialPanel>(), TutorialMgr.RestSeconds + 2, $"the {lesson}'s lesson");
        Session.Run(after);
        Session.ClickAt(place);
        Session.Run(0.5);
        Assert.True(IsOpen<QuestPanel>(), $"the click on the quests went to the {lesson}'s lesson: {Said}");
        Assert.False(IsOpen<TutorialPanel>(), $"the {lesson}'s lesson stands over the quests: {Said}");

        Mgr.uiMgr.Close<QuestPanel>();
        Session.RunUntil(() => IsOpen<TutorialPanel>(), TutorialMgr.RestSeconds + 2, $"the {lesson}'s lesson again");
        Assert.True(Time.Real - Pointer.ReleasedAt >= TutorialMgr.RestSeconds, "the lesson came back before the player rested");
        Session.Run(TutorialPanel.GiveWaySeconds + 0.5);
        Assert.False(string.IsNullOrEmpty(Said), $"the {lesson}'s lesson came back and said nothing");
    }

    private static string? Said => Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt.Text;
}
