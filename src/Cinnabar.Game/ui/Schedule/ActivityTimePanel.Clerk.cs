namespace Cinnabar.Game.UI;

// The clerk teaches the timetable from one seat at the screen's foot, with the coin counter in sight at the head: no seat at
// his box's full height cleared both the counter and the timetable, and a box that hopped from the head to the foot for one
// line lay on the timetable's frame. For the lesson the timetable stands a little smaller and higher, its frame's foot above
// the box's room and its roof under the counter. It moves once, as it comes in and before he lights any row, so the rows
// stay where they are lit.
public sealed partial class ActivityTimePanel
{
    /// <summary>The timetable's size in the lesson.</summary>
    private const float LessonScale = 0.86f;

    private bool isShrunkForLesson;

    private void MakeRoomOverTheRoof(TutorialPanel? overlay)
    {
        // Measured once the panel has come in: it grows from nothing as it opens.
        if (isShrunkForLesson || IsTaught || overlay is null || m_go.LocalScale != Vector3.One
            || m_go.LocalPosition != Vector3.Zero)
        {
            return;
        }

        isShrunkForLesson = true;
        var window = m_panel.RootImg.Owner;
        window.LocalScale *= new Vector3(LessonScale, LessonScale, 1);
        var foot = overlay.TalkRoomAtFoot() - (Screen.Height / 2);
        window.LocalPosition += new Vector3(0, foot - window.Area.ScreenRect.Min.Y, 0);
    }
}
