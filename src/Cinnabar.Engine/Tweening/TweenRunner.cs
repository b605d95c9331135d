/*
 * Tweens add themselves here when constructed; AfterTick advances the active ones that no sequence
 * drives, then drops the ended and the nested.
 */
namespace Cinnabar.Engine.Tweening;

/// <summary>Advances a world's tweens once a frame, oldest first.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> tweens = [];

    public static TweenRunner Current => World.Current.System<TweenRunner>();

    public void Add(Tween tween) => tweens.Add(tween);

    /// <summary>Acts on the target's present tweens; any that the action starts are left alone.</summary>
    public void EachOf(object target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsNested: false } tween && tween.Target == target)
            {
                action(tween);
            }
        }
    }

    protected internal override void AfterTick()
    {
        // Tweens that callbacks create meanwhile lie beyond count and first move on the next
        // frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is { IsActive: true, IsNested: false } tween)
            {
                Advance(tween);
            }
        }

        // Done after the loop so that indices hold; a nested tween lives on in its sequence, which
        // seeks it.
        tweens.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            // Asked before the pause, so a paused tween also ends with its target.
            if (tween.IsOrphaned)
            {
                tween.Stop();
            }
            else if (!tween.IsPaused)
            {
                tween.Advance(tween.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
        }
        catch (Exception exception)
        {
            // Stopped, so a failing tween logs once, not every frame.
            tween.Stop();
            Log.Error(exception);
        }
    }
}
