namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    /// <summary>Whether a panel lies over the HUD, and not on its way out: a popup, a page or a hearing.</summary>
    public static bool IsCovered => Mgr.uiMgr.Panels.Any(panel =>
        panel is not (MainPanel or TopPanel or TipPanel or TutorialPanel) && !panel.IsClosing);

    /// <summary>
    /// Whether a box lies under the HUD's own pieces: the bars along the top, the column of buttons down the side with their
    /// captions, and everything along the foot. A mark there would be tapped by a player who meant the button, or the other way.
    /// </summary>
    public bool LiesUnderHud(Rect box) => LiesUnderHud(box, shadeCounts: true);

    /// <summary>
    /// The same, with or without the shade that darkens the city behind the top bar: words on the city read through it, and
    /// a sign whose name faded under it would stand blank in plain sight. Without the shade the income notices under the clock
    /// do not count either: they pass in a moment, and a sign's plus put away under one blinked out at every payment.
    /// </summary>
    public bool LiesUnderHud(Rect box, bool shadeCounts) => HudPieceUnder(box, shadeCounts) is not null;

    /// <summary>The piece of the HUD that a box lies under, with the gap kept round it, if any does.</summary>
    public Rect? HudPieceUnder(Rect box, bool shadeCounts = true)
    {
        // Coins flying to the counter pass over the marks and are gone in a moment: a mark that hid under them would blink
        // out, as the sum over the burst they set out from would.
        var flights = Mgr.uiMgr.Get<TopPanel>()?.FlightLayer;
        SceneObject?[] passing = shadeCounts ? [] : [m_panel.TopRoot.At("Shade"), m_panel.rewardPerHour.Parent];
        foreach (var part in (SceneObject[])[m_panel.TopRoot, m_panel.BottomRoot, .. TopBarParts()])
        {
            foreach (var piece in ScreenPieces.Drawn(part, part == m_panel.TopRoot ? passing : [flights]))
            {
                if (piece.Grow(BubbleCom.Gap) is var kept && !kept.Intersect(box).IsEmpty)
                {
                    return kept;
                }
            }
        }

        return null;
    }

    /// <summary>How long the clock's row takes to fade out under a panel's roof, or back in once it has gone.</summary>
    private const float ClockRowFadeSeconds = 0.2f;

    /// <summary>The clock, the immortal's face and timer beside it, and the settings button at the row's far end.</summary>
    private SceneObject[] ClockRowParts() =>
        [m_panel.TopRoot.At("Left/TimeContainer"), m_panel.TopRoot.At("Left/FairyContainer"), m_panel.SettingBtn.Owner];

    /// <summary>
    /// Whether an open panel draws anything in the clock's row, like the timetable's roof or the map's header, or the note
    /// under the money hangs over it.
    /// </summary>
    public bool PanelReachesClockRow()
    {
        var row = ClockRowParts().Where(part => part.IsActive).Select(part => part.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty)
            .Aggregate(default(Rect), (all, rect) => all.IsEmpty ? rect : all.Union(rect));
        if (row.IsEmpty)
        {
            return false;
        }

        if (Mgr.uiMgr.Get<TopPanel>()?.MoneyNoteLiesOn(row) == true)
        {
            return true;
        }

        // A backdrop over the whole screen is there to catch presses or to darken, not a part of the panel's face.
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        // Only a panel drawn above the HUD can cut its row; one beneath it is covered by the row instead.
        var hud = m_go.Get<CanvasLayer>()?.Order ?? 0;
        return PanelsOverTheHud().Where(panel => !panel.IsClosing && panel.m_go.Get<CanvasLayer>()?.Order > hud).Any(panel =>
            ScreenPieces.DrawnEach(panel.m_go).Exists(piece => piece.Overlaps(row) && piece.Intersect(screen) != screen));
    }

    // A panel's roof or header that reaches the clock's row cut the clock, the immortal's timer or the settings caption in
    // half, the rest peeking out beside it as if it were part of the panel: the row fades while such a panel stands.
    private void FadeClockRowUnderPanels()
    {
        var goal = PanelReachesClockRow() ? 0 : 1;
        var step = Time.RealDelta / ClockRowFadeSeconds;
        foreach (var part in ClockRowParts())
        {
            var veil = part.GetOrAdd<GroupAlpha>();
            if (veil.Alpha != goal)
            {
                veil.Alpha = goal == 0 ? Math.Max(0, veil.Alpha - step) : Math.Min(1, veil.Alpha + step);
            }

        }
    }

    /// <summary>
    /// Whether a box lies on a face, a want or a mark over the city, or on an income notice: the morning's notice would
    /// hide what the player is asked to look at, or be read through it.
    /// </summary>
    private bool LiesOnCityMarks(Rect box)
    {
        var room = box.Grow(BubbleCom.Gap);
        foreach (var child in m_panel.floatLayer.Children)
        {
            if (child.ActiveSelf && child.Scale.X > 0
                && child.Get<FloatingWidget>() is { isFinish: false, IsSheltered: false } mark and not BubbleCom
                && !mark.DrawnBox().Intersect(room).IsEmpty)
            {
                return true;
            }
        }

        return shownNotices.Values.Any(notice => notice.IsShowing && notice.LiesOn(room));
    }
}
