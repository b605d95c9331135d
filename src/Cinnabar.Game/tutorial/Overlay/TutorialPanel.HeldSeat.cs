namespace Cinnabar.Game.Tutorial;

// The talk box keeps one height through a lesson, unless that height would hide a sign of the city.
public sealed partial class TutorialPanel
{
    /// <summary>
    /// Seats the box at the height of its lesson's tallest line, so that it and the clerk stay put from line to line; where it
    /// would then lie on a sign that a shorter box leaves in sight, such as a plot's "Opens at Rank 2" at the foot, this line
    /// takes the height of its own speech instead.
    /// </summary>
    private void KeepTalkOff(Rect hole)
    {
        heldByLesson = true;
        SeatTalk(hole);
        if (m_panel.BottomInfoContainer.IsActive && ClerkHidesASign())
        {
            heldByLesson = false;
            SeatTalk(hole);
            if (ClerkHidesASign())
            {
                heldByLesson = true;
                SeatTalk(hole);
            }
        }
    }

    /// <summary>Whether the box, the clerk's name plate or his figure, where they are shown, lies on a sign.</summary>
    private bool ClerkHidesASign() =>
        new[] { m_panel.BottomInfoContainer, m_panel.ManIcon.At("Name"), m_panel.ManIcon.At("Window") }
            .Any(part => part.IsActive && part.Area.ScreenRect is { IsEmpty: false } seen && HidesASign(seen));
}
