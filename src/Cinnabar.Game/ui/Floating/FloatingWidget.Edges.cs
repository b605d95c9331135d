using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

// A face or a mark over someone at the side of the screen would be cut by its edge: it moves in, as far as it must, while the
// point it hangs from is in sight. Over someone out of sight it hides, as he is hidden, past the edge or behind a panel;
// talk finds its own room.
public abstract partial class FloatingWidget
{
    /// <summary>The least room between a widget moved in and the edge of the screen.</summary>
    private const float EdgeMargin = 8;

    /// <summary>The point the widget hangs from lies beyond the screen's edge, or its target behind a panel.</summary>
    private bool isOffScreen;

    /// <summary>Whether a point on the screen lies behind something drawn over the city; null for none.</summary>
    public Func<Vector2, bool>? isBehindCover;

    private void KeepOnScreen()
    {
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        isOffScreen = !screen.Contains(Owner.Position.XY()) || IsTargetCovered();
        if (isOffScreen || isFinish || Owner.Scale.X <= 0 || DrawnBox() is not { IsEmpty: false } box)
        {
            return;
        }

        var room = screen.Grow(-EdgeMargin);
        var shift = new Vector2(
            Push(box.Min.X, box.Max.X, room.Min.X, room.Max.X), Push(box.Min.Y, box.Max.Y, room.Min.Y, room.Max.Y));
        if (shift != Vector2.Zero)
        {
            Owner.Position += new Vector3(shift, 0);
        }
    }

    // Where the target stands, not the point above him that the widget hangs from: the mark may stand clear of the cover
    // while he is wholly behind it.
    private bool IsTargetCovered() => isBehindCover is { } covers && targetTrans.IsAlive() && Camera.Main is { } camera
        && covers(camera.WorldToScreen(targetTrans.DrawnPosition()).XY());

    // A widget wider than the room keeps its middle over the point it hangs from.
    internal static float Push(float min, float max, float low, float high) =>
        max - min > high - low ? 0 : min < low ? low - min : max > high ? high - max : 0;
}
