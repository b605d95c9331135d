using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Tweening;

// The canvas.
public static partial class Tweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float seconds) =>
        Value(() => widget.Alpha, value => widget.Alpha = value, alpha, seconds, widget);

    public static Tween FadeTo(this GroupAlpha group, float alpha, float seconds) =>
        Value(() => group.Alpha, value => group.Alpha = value, alpha, seconds, group);

    public static Tween TintTo(this Widget widget, Color end, float seconds) =>
        Value(() => widget.Color, value => widget.Color = value, end, seconds, widget);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Value(() => image.Fill, value => image.Fill = value, fill, seconds, image);

    /// <summary>Moves to an offset from the anchors. Like every move, it belongs to the area's object.</summary>
    public static Tween SlideTo(this Area area, Vector2 offset, float seconds) =>
        Value(() => area.Offset, value => area.Offset = value, offset, seconds, area.Owner);

    public static Tween ScrollTo(this ScrollView view, Vector2 progress, float seconds) =>
        Value(() => view.Progress, value => view.Progress = value, progress, seconds, view);

    public static Tween ScrollAcrossTo(this ScrollView view, float progress, float seconds) =>
        Value(() => view.HorizontalProgress, value => view.HorizontalProgress = value, progress, seconds, view);

    /// <summary>Reveals a text at an even pace. It is laid out whole from the start, so no word jumps to the next line.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        var length = RichText.Strip(text).Length;
        Show(0);
        return Progress(seconds, Show, label).Eased(Ease.Linear);

        void Show(float t)
        {
            label.Text = text;
            label.VisibleCharacters = t < 1 ? (int)(length * t) : int.MaxValue;
        }
    }
}
