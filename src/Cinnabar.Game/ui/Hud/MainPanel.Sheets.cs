namespace Cinnabar.Game.UI;

// A room's sheet, or any panel that leaves part of the city in sight, is drawn over the marks: a ring half under the quest
// strip over the sheet read as the strip's, and a convict's want stood over the Map and Ledger while he himself was behind
// the sheet. A mark hides while it lies on what a panel draws, and while whoever it hangs over is behind it.
public sealed partial class MainPanel
{
    /// <summary>
    /// What the open panels draw over the city, each piece on its own; an unseen veil that takes taps is no cover.
    /// </summary>
    private static IEnumerable<Rect> PanelPieces()
    {
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        foreach (var panel in PanelsOverTheHud())
        {
            foreach (var node in panel.m_go.Subtree())
            {
                if (node.IsActive && node.Get<Widget>() is { } drawn && drawn.Color.A > 0
                    && (drawn is not Label label || label.Text.Length > 0)
                    && node.Area.ScreenRect is { IsEmpty: false } piece && screen.Intersect(piece) != screen)
                {
                    yield return piece;
                }
            }
        }
    }

    /// <summary>Whether a mark's box lies on a panel open over the city, with the gap that is kept round the HUD.</summary>
    private static bool LiesOnAPanel(Rect box) => PanelPieces().Any(piece => piece.Grow(BubbleCom.Gap).Overlaps(box));

    /// <summary>Whether a point on the screen, such as where someone with a mark stands, is behind an open panel.</summary>
    private static bool IsBehindAPanel(Vector2 point) => PanelPieces().Any(piece => piece.Contains(point));
}
