namespace Cinnabar.Game.UI;

public sealed partial class TopPanel
{
    /// <summary>
    /// How far the note stands off the guest's button: at the bubbles' own gap it seemed pressed against the guest's timer,
    /// in a small window all the more.
    /// </summary>
    private const float GuestClearance = 3 * BubbleCom.Gap;

    /// <summary>The share of the tail's picture, at its point, that is left clear: the point is drawn that far inside.</summary>
    private const float TailTipShare = 5f / 40;

    /// <summary>Where the prison's note hangs, right under its gauge, and its tail's place and length there.</summary>
    private (Vector3 Note, Vector3 Tail, float TailHeight)? prisonNoteHome;

    // The note hangs from the gauge, its tail at the count; while a guest's button stands under the gauge, it goes down
    // below the button. Its tail then reaches up past the button to the count, for a note with none, beside the map's
    // button, read as the map's. A guest may come while the note is up.
    private void KeepPrisonNoteOffTheGuest()
    {
        var note = m_panel.ShowPrisonerInfo;
        if (!note.IsAlive() || !note.ActiveSelf)
        {
            SupportBehavior.RemoveLateUpdateAction(KeepPrisonNoteOffTheGuest);
            return;
        }

        var tail = note.At("Tail");
        prisonNoteHome ??= (note.LocalPosition, tail.LocalPosition, tail.Area.Height);
        var home = prisonNoteHome.Value;
        (note.LocalPosition, tail.LocalPosition, tail.Area.Height) = home;
        tail.SetActive(true);
        Layout.Rebuild(note);
        if (Mgr.uiMgr.Get<MainPanel>()?.m_panel.FairyButton.Owner is not { IsActive: true } guest)
        {
            ReachTheGauge(tail);
            return;
        }

        var box = note.Area.ScreenRect;
        var buttons = ScreenPieces.ButtonsWhole(guest.Parent!).ToList();
        foreach (var button in buttons)
        {
            if (button.Min.X < box.Max.X && button.Max.X > box.Min.X && button.Min.Y - GuestClearance < box.Max.Y)
            {
                note.LocalPosition -= new Vector3(0, box.Max.Y - button.Min.Y + GuestClearance, 0);
                ReachTheGauge(tail);

                // A tail that would cross a button points at that instead: the note then hangs without one.
                var reach = tail.Area.ScreenRect;
                tail.SetActive(buttons.TrueForAll(other => other.Intersect(reach).IsEmpty));
                return;
            }
        }

        ReachTheGauge(tail);
    }

    // The tail grows from the note's edge until the point it draws, a little inside its picture, touches the gauge.
    private void ReachTheGauge(SceneObject tail)
    {
        var (reach, gauge) = (tail.Area.ScreenRect, m_panel.PrisonerBtn.Owner.Area.ScreenRect);
        var grow = (gauge.Min.Y - (reach.Max.Y - (reach.Height * TailTipShare))) / (1 - TailTipShare);
        tail.Area.Height += grow;
        tail.LocalPosition += new Vector3(0, grow / 2, 0);
    }
}
