namespace Cinnabar.Game.UI;

// A toast, a line of talk and a mark over the city never lie on one another: whichever comes later gives way. A toast rests
// clear of the talk and the marks in sight when it comes; talk that comes under a toast waits, and a mark hides, until it
// has gone.
public sealed partial class MainPanel
{
    /// <summary>Where the talk and the marks over the city are drawn just now, which a toast coming in keeps off.</summary>
    public IEnumerable<Rect> MarksOverTheCity()
    {
        foreach (var child in m_panel.floatLayer.Children)
        {
            if (!child.ActiveSelf || child.Scale.X <= 0)
            {
                continue;
            }

            // A prisoner's gauge is only watched, and lies under talk too.
            var box = child.Get<FloatingWidget>() switch
            {
                BubbleCom { IsHeld: false, isFinish: false } bubble => bubble.Box,
                PrisonerBar or BubbleCom or null => default,
                { isFinish: false, IsSheltered: false } mark => mark.DrawnBox(),
                _ => default,
            };
            if (!box.IsEmpty)
            {
                yield return box;
            }
        }
    }

    /// <summary>Whether a mark's box lies under the HUD, under a toast in sight or on a panel open over the city.</summary>
    private bool HidesMark(Rect box) =>
        LiesUnderHud(box) || TipPanel.Shown().Any(toast => toast.Area.ScreenRect.Grow(BubbleCom.Gap).Overlaps(box))
        || LiesOnAPanel(box);
}
