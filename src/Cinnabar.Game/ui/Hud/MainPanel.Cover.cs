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
    /// a sign whose name faded under it would stand blank in plain sight.
    /// </summary>
    public bool LiesUnderHud(Rect box, bool shadeCounts)
    {
        // Coins flying to the counter pass over the marks and are gone in a moment: a mark that hid under them would blink
        // out, as the sum over the burst they set out from would.
        var flights = Mgr.uiMgr.Get<TopPanel>()?.FlightLayer;
        var shade = shadeCounts ? null : m_panel.TopRoot.At("Shade");
        foreach (var part in (SceneObject[])[m_panel.TopRoot, m_panel.BottomRoot, .. TopBarParts()])
        {
            foreach (var piece in ScreenPieces.Drawn(part, part == m_panel.TopRoot ? shade : flights))
            {
                if (!piece.Grow(BubbleCom.Gap).Intersect(box).IsEmpty)
                {
                    return true;
                }
            }
        }

        return false;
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
