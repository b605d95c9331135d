using Cinnabar.Engine.Canvas;

namespace Cinnabar.Engine.Tweening;

/// <summary>What a <see cref="TweenPlayer"/> changes on its object.</summary>
public enum TweenKind
{
    /// <summary>The local position, by the amount.</summary>
    Move,

    /// <summary>The local rotation, by the amount in degrees about the object's own axes; whole turns count.</summary>
    Turn,

    /// <summary>The local scale, times the amount.</summary>
    Scale,

    /// <summary>The opacity of the object and all below it, times the amount's x.</summary>
    Fade,
}

/// <summary>A tween set up on a template, between the object's own pose and one that differs from it by an amount.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? tween;

    public TweenKind Kind { get; set; }

    public Vector3 Amount { get; set; }

    /// <summary>Runs from the changed pose to the object's own, as an entrance does, instead of away from it.</summary>
    public bool Arrives { get; set; }

    public float Seconds { get; set; } = 1;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>How many passes it plays, or <see cref="Tween.Forever"/>.</summary>
    public int Passes { get; set; } = 1;

    public bool BackAndForth { get; set; }

    public bool InRealTime { get; set; }

    public bool PlayOnStart { get; set; }

    public bool IsPlaying => tween is { IsActive: true, IsPaused: false };

    /// <summary>Plays on from where it is; a tween that has reached its end stays there.</summary>
    public void Play() => Prepare().IsPaused = false;

    public void Pause() => tween?.IsPaused = true;

    /// <summary>Jumps to the end.</summary>
    public void Finish() => Prepare().Finish();

    protected internal override void WhenStarted()
    {
        if (PlayOnStart)
        {
            Play();
        }
    }

    private Tween Prepare()
    {
        if (tween is null)
        {
            var change = Changer();
            Action<float> show = Arrives ? t => change(1 - t) : change;
            show(0);
            tween = Tweens.Progress(Seconds, show, this).After(Delay).Eased(Ease);
            tween = BackAndForth ? tween.BackAndForth(Passes) : tween.Looped(Passes);
            tween = InRealTime ? tween.InRealTime() : tween;
        }

        return tween;
    }

    /// <summary>Shows a share of the change, measured from the pose that the object has now.</summary>
    private Action<float> Changer()
    {
        var (position, rotation, scale) = (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale);
        return Kind switch
        {
            TweenKind.Move => share => Owner.LocalPosition = position + Amount * share,
            TweenKind.Turn => share => Owner.LocalRotation = rotation * Rotations.Euler(Amount * share),
            TweenKind.Scale => share => Owner.LocalScale = Vector3.Lerp(scale, scale * Amount, share),
            _ => Fader(Owner.GetOrAdd<GroupAlpha>()),
        };
    }

    private Action<float> Fader(GroupAlpha group)
    {
        var alpha = group.Alpha;
        return share => group.Alpha = float.Lerp(alpha, alpha * Amount.X, share);
    }
}
