using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Every lesson that comes by itself falls due while the player is busy: with a panel of his own open, and with the speed
/// button held. It takes neither from him, and comes once he has let go and rested in the city.
/// </summary>
public sealed class BusyHandLessonTests : HudTest
{
    public BusyHandLessonTests() => EnterAndWaitForTheHud(Morning);

    public static TheoryData<string> Lessons => ["promotion", "night", "yard"];

    [Theory]
    [MemberData(nameof(Lessons))]
    public void ALessonThatFallsDueUnderABusyHandWaitsForItToRest(string lesson)
    {
        Session.Click(Buttons.SettingBtn);
        var settings = Session.RunUntilOpen<SettingPanel>(1);
        MakeDue(lesson);
        Busy(2);
        Assert.True(IsOpen<SettingPanel>(), $"the {lesson}'s lesson closed the player's panel");
        Session.Click(settings.m_go.At<Button>("Root/CloseBtn"));

        var speed = Hud.m_go.GetBelow<MainPanelSpeedBtnEvent>()!;
        speed.CurContainer = speed.MaxContainer;
        Session.RunUntil(() => GameSession.CanClick(speed.Owner), 2);
        var place = GameSession.PlaceOf(speed.Owner);
        Session.Press(place);
        Busy(2);
        Session.Release(place);
        Busy(0.5);

        Session.RunUntil(() => IsOpen<TutorialPanel>(), TutorialMgr.RestSeconds + 1, $"the {lesson}'s lesson");
        Assert.True(Time.Real - Pointer.ReleasedAt >= TutorialMgr.RestSeconds, "the lesson came before the player rested");
    }

    private static void MakeDue(string lesson)
    {
        var done = DataStatic.tutorial.info;
        switch (lesson)
        {
            case "promotion":
                done.hasFinishOfficialUpTutorial = false;
                Player.SetOfficialValue(RankProgress.Current.Next.Score);
                break;
            case "night":
                done.hasFinishSkipNightTutorial = false;
                GameClock.currentSec = 23 * ClockCom.HourLength;
                break;
            case "yard":
                done.hasFinishCarRoomHorse = false;
                break;
        }
    }

    /// <summary>Plays on, frame by frame, with the player busy: no lesson may start.</summary>
    private void Busy(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * Session.Host.FramesPerSecond); frames > 0; frames--)
        {
            Session.Step();
            var said = Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.NoticeTxt.Text;
            Assert.False(IsOpen<TutorialPanel>(), $"a lesson started over the player's busy hand: {said}");
        }
    }
}
