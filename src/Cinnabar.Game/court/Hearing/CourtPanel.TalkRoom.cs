namespace Cinnabar.Game.Court;

// The lesson's case teaches a click on the clerk's box at the foot of the screen to go on, and his lines come between the
// questions and the verdicts: one that reached down to where his box stands took a click meant for the box. In a case the
// lesson leads, the buttons rise, all together, until the lowest lies clear of the highest the box has stood.
public sealed partial class CourtPanel
{
    /// <summary>The least room between the lowest button and the top of the clerk's box.</summary>
    private const float TalkRoom = 24;

    /// <summary>The most the buttons rise: more, and the first would reach the parties' name tags.</summary>
    private const float MostRise = 120;

    /// <summary>The highest that the clerk's box has stood at the foot in this hearing.</summary>
    private float? talkTop;

    /// <summary>How far the buttons have risen from where the template stands them.</summary>
    private float optionsRise;

    private void KeepOptionsOverTheTalk()
    {
        if (!inBeginGuide || Mgr.uiMgr.Get<TutorialPanel>()?.m_panel.BottomInfoContainer is not { } box
            || box.Area.ScreenRect is not { IsEmpty: false } seat || seat.Center.Y > 0)
        {
            return;
        }

        talkTop = Math.Max(talkTop ?? float.MinValue, seat.Max.Y);
        var column = m_panel.BtnsLygp.Owner;
        Layout.Rebuild(column);
        var lowest = m_panel.Options.Where(option => option.Command.HasButton).Select(Foot).DefaultIfEmpty(float.MaxValue).Min();
        var rise = Math.Clamp(optionsRise + talkTop.Value + TalkRoom - lowest, 0, MostRise);
        if (rise == optionsRise)
        {
            return;
        }

        var by = new Vector3(0, rise - optionsRise, 0);
        column.Position += by;
        (resultABtnPos, resultBBtnPos, resultCBtnPos) = (resultABtnPos + by, resultBBtnPos + by, resultCBtnPos + by);
        optionsRise = rise;
    }

    /// <summary>Where the foot of a button lies on the screen once it stands in its place: a verdict slides in to it.</summary>
    private float Foot(HearingOption option)
    {
        var (button, half) = (option.Button.Owner, option.Button.Owner.Area.ScreenRect.Height / 2);
        var verdict = Array.IndexOf(m_panel.Verdicts, option);
        return verdict < 0
            ? button.Area.ScreenRect.Min.Y
            : new[] { resultABtnPos, resultBBtnPos, resultCBtnPos }[verdict].Y - half;
    }
}
