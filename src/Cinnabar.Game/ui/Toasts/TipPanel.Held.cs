namespace Cinnabar.Game.UI;

// A toast that would lie on something the player must see over the city takes its place unseen, and waits there for it to
// move or go, rather than rest aside from it as other toasts do. A mark that stands for good must not keep the news back
// for ever, so the wait is short.
public sealed partial class TipPanel
{
    /// <summary>
    /// Shows a text, already localised, in place for three seconds, once its box lies on nothing that
    /// <paramref name="liesOnSomething"/> names, or after <paramref name="longest"/> seconds of waiting for that.
    /// </summary>
    public static async Routine ShowWhenClear(string info, Func<Rect, bool> liesOnSomething, float longest)
    {
        if (MakeToast(info, fadesIn: false, keepsOffTheCity: false) is not { } toast)
        {
            return;
        }

        var waited = 0f;
        var box = PartsOf(toast).Box;
        await Wait.Until(
            () => (waited += Time.Delta) >= longest
                || (box.Owner.Area.ScreenRect is { IsEmpty: false } rest && !liesOnSomething(rest)),
            toast);

        // A toast sent away early while it waited is gone for good; it does not come back to stand on its own.
        if (roots.Exists(root => root.Toast == toast))
        {
            FadeIn(toast);
            DestroyRoot(toast, 3, fadeSeconds: 1);
        }
    }
}
