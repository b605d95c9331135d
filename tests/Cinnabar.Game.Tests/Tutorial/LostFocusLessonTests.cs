using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A lesson that comes by itself waits for a button that is still down after the window lost the focus under its press.
/// </summary>
public sealed class LostFocusLessonTests : HudTest
{
    private const double Held = 4;

    public LostFocusLessonTests() => EnterAndWaitForTheHud(Morning);

    // The night falls while the player holds the city and another window takes the focus: the press ends, his hand does not,
    // and the night's lesson comes once he has let go and rested.
    [Fact]
    public void TheNightsLessonWaitsForTheReleaseOfAPressEndedByALostFocus()
    {
        var city = new Vector2(0, 200);
        Assert.False(Pointer.IsOverInterface(city));
        DataStatic.tutorial.info.hasFinishSkipNightTutorial = false;
        GameClock.currentSec = 689;
        Session.Press(city);
        Session.World.Send(new InputEvent(InputKind.Cancel));
        for (var frames = Math.Ceiling(Held * Session.Host.FramesPerSecond); frames > 0; frames--)
        {
            Session.Step();
            Assert.False(IsOpen<TutorialPanel>(), "a lesson started under the button still down");
        }

        Session.Release(city);
        var letGo = Time.Real;
        Session.RunUntil(() => IsOpen<TutorialPanel>(), TutorialMgr.RestSeconds + 1);
        Assert.True(Time.Real - letGo >= TutorialMgr.RestSeconds, "the lesson came before the player rested");
    }
}
