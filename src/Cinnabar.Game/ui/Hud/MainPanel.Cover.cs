namespace Cinnabar.Game.UI;

public sealed partial class MainPanel
{
    /// <summary>
    /// Whether a box lies under the HUD's own pieces: the bars along the top, the column of buttons down the side with their
    /// captions, and everything along the foot. A mark there would be tapped by a player who meant the button, or the other way.
    /// </summary>
    private bool LiesUnderHud(Rect box)
    {
        foreach (var part in (SceneObject[])[m_panel.TopRoot, m_panel.BottomRoot, .. TopBarParts()])
        {
            foreach (var piece in ScreenPieces.Drawn(part))
            {
                if (!piece.Grow(BubbleCom.Gap).Intersect(box).IsEmpty)
                {
                    return true;
                }
            }
        }

        return false;
    }
}
