using static CFramework.eUIEffect;

namespace CFramework;

/// <summary>Plays the open and close effects, in real time so that they also run while the game is paused.</summary>
public static class UIPanelTweenCtrl
{
    private static readonly Vector3 Right = new(Screen.Width, 0, 0);
    private static readonly Vector3 Above = new(0, Screen.Height, 0);

    /// <summary>Answers whether there was any effect to play.</summary>
    public static bool Play(SceneObject go, eUIEffect[] effects, float seconds)
    {
        if (effects.Length == 0)
        {
            return false;
        }

        // A panel that is closed while it still slides in must not be pulled both ways.
        go.FinishTweens();
        foreach (var effect in effects.Order())
        {
            seconds = effect is TweenVerticalBottomIn or TweenVerticalBottomOut ? UIManager.ANIM_SEC : seconds;
            Start(go, effect, seconds)?.InRealTime();
        }

        return true;
    }

    private static Tween? Start(SceneObject go, eUIEffect effect, float seconds) => effect switch
    {
        TweenHorizontalIn => Slide(go, Right, Vector3.Zero, seconds),
        TweenVerticalIn => Slide(go, Above, Vector3.Zero, seconds),
        TweenVerticalBottomIn => Slide(go, -Above, Vector3.Zero, seconds),
        TweenScaleIn => Scale(go, 0, 1, seconds),
        TweenDuangScaleIn => Scale(go, 0, 1, seconds).Eased(Ease.InBounce),
        TweenHorizontalOut => Slide(go, Vector3.Zero, -Right, seconds),
        TweenVecticalOut => Slide(go, Vector3.Zero, Above, seconds),
        TweenVerticalBottomOut => Slide(go, Vector3.Zero, -Above, seconds),
        TweenScaleOut => Scale(go, 1, 0, seconds),
        _ => null,
    };

    private static Tween Slide(SceneObject go, Vector3 from, Vector3 to, float seconds)
    {
        go.LocalPosition = from;
        return go.MoveLocalTo(to, seconds);
    }

    private static Tween Scale(SceneObject go, float from, float to, float seconds)
    {
        go.LocalScale = new Vector3(from);
        return go.ScaleTo(to, seconds);
    }
}
