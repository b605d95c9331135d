namespace Cinnabar.Game.Tutorial;

// A line said alone keeps its lesson's height, unless so tall a box would hide a sign of the city or find no clear seat.
public sealed partial class TutorialPanel
{
    /// <summary>
    /// Seats the box, for a line said alone, at the height of its lesson's tallest line, so that it and the clerk stay put from
    /// line to line; where it would then lie on a sign, such as a plot's "Opens at Rank 2" at the foot, or find no clear seat
    /// so tall, the line takes the height of its own speech instead, as every line did before.
    /// </summary>
    private void KeepTalkOff(Rect hole)
    {
        heldByLesson = true;
        SeatTalk(hole);
        if (m_panel.BottomInfoContainer.IsActive && (ClerkHidesASign() || !IsAtHeldHeight()))
        {
            heldByLesson = false;
            SeatTalk(hole);
        }
    }

    /// <summary>Whether the box stands at the height that it keeps, rather than its own line's where no seat was clear.</summary>
    private bool IsAtHeldHeight()
    {
        var box = m_panel.BottomInfoContainer.Area;
        return shrunkTo is null && Math.Abs(box.Height - TalkHeight(box.Width)) < 0.5f;
    }

    /// <summary>Whether the box, the clerk's name plate or his figure, where they are shown, lies on a sign.</summary>
    private bool ClerkHidesASign() =>
        new[] { m_panel.BottomInfoContainer, m_panel.ManIcon.At("Name"), m_panel.ManIcon.At("Window") }
            .Any(part => part.IsActive && part.Area.ScreenRect is { IsEmpty: false } seen && HidesASign(seen));
}
