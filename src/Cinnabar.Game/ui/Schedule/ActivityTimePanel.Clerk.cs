namespace Cinnabar.Game.UI;

// The clerk teaches the timetable from the top of the screen, and no seat there at his box's full height cleared the
// timetable's roof: for the lesson the timetable stands a little smaller, the foot of its rows where it was, which leaves
// room over the roof, and the box at the screen's foot clear of the last row. It shrinks once, as it comes in and before he
// lights any row, so the rows stay where they are lit.
public sealed partial class ActivityTimePanel
{
    /// <summary>The timetable's size in the lesson: its roof then stands under the box at the head.</summary>
    private const float LessonScale = 0.95f;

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
        var foot = FootOfRows();
        window.LocalScale *= new Vector3(LessonScale, LessonScale, 1);
        window.LocalPosition += new Vector3(0, foot - FootOfRows(), 0);
    }

    private float FootOfRows() => m_panel.itmes.Where(row => row.Owner.IsActive)
        .Min(row => row.Owner.Area.ScreenRect.Min.Y);
}
