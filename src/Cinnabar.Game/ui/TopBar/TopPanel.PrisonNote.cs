namespace Cinnabar.Game.UI;

public sealed partial class TopPanel
{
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
        if (Mgr.uiMgr.Get<MainPanel>()?.m_panel.FairyButton.Owner is not { IsActive: true } guest)
        {
            return;
        }

        Layout.Rebuild(note);
        var box = note.Area.ScreenRect;
        var buttons = ScreenPieces.ButtonsWhole(guest.Parent!).ToList();
        foreach (var button in buttons)
        {
            if (button.Min.X < box.Max.X && button.Max.X > box.Min.X && button.Min.Y - BubbleCom.Gap < box.Max.Y)
            {
                var drop = box.Max.Y - button.Min.Y + BubbleCom.Gap;
                note.LocalPosition -= new Vector3(0, drop, 0);
                tail.Area.Height = home.TailHeight + drop;
                tail.LocalPosition = home.Tail + new Vector3(0, drop / 2, 0);

                // A tail that would cross a button points at that instead: the note then hangs without one.
                var reach = tail.Area.ScreenRect;
                tail.SetActive(buttons.TrueForAll(other => other.Intersect(reach).IsEmpty));
                return;
            }
        }
    }
}
