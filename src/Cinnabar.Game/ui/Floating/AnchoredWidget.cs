using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

/// <summary>A piece of the interface that hangs over a point of the city, wherever the camera goes.</summary>
public abstract class AnchoredWidget : Component
{
    public SceneObject? targetTrans;
    public Vector3 offset;

    /// <summary>The world point being shown. It stays as it is once the target is gone.</summary>
    public Vector3 realPos;

    /// <summary>How quickly a widget that was held still goes back over its target.</summary>
    private const float CatchUpRate = 12;

    /// <summary>The least speed at which a widget that was held still goes back: faster than anyone runs.</summary>
    private const float CatchUpSpeed = 16;

    /// <summary>Close enough to the target for a widget catching up to be on it again.</summary>
    private const float CaughtUp = 0.05f;

    private bool isCatchingUp;
    private long caughtUpAt = -1;

    /// <summary>False for a widget that stays where its target was at set-up.</summary>
    protected virtual bool FollowsTarget => true;

    /// <summary>The widget waits where it is for now, though its target walks on, and glides back to him after.</summary>
    protected virtual bool IsHeldStill => false;

    public void ResetPos()
    {
        if (FollowsTarget && targetTrans.IsAlive())
        {
            var goal = Anchor(targetTrans);
            if (IsHeldStill)
            {
                isCatchingUp = true;
            }
            else if (isCatchingUp && Vector3.Distance(realPos, goal) is var left && left > CaughtUp)
            {
                // Quickly at first, and never slower than anyone runs. Others may ask where the widget is before its own
                // turn: it moves once a frame all the same.
                var step = MathF.Max(left * (1 - MathF.Exp(-CatchUpRate * Time.Delta)), CatchUpSpeed * Time.Delta);
                step = caughtUpAt == Time.FrameCount ? 0 : MathF.Min(step, left);
                (realPos, caughtUpAt) = (realPos + ((goal - realPos) * step / left), Time.FrameCount);
            }
            else
            {
                (realPos, isCatchingUp) = (goal, false);
            }
        }

        if (Camera.Main is { } camera)
        {
            Owner.Position = camera.WorldToScreen(realPos) with { Z = 0 };
        }
    }

    protected void AnchorTo(SceneObject? target, Vector3 targetOffset)
    {
        targetTrans = target;
        offset = targetOffset;
        realPos = target is null ? offset : Anchor(target);
        ResetPos();
    }

    /// <summary>The world point the widget hangs from: its offset above where the target is drawn.</summary>
    protected virtual Vector3 Anchor(SceneObject target) => target.DrawnPosition() + offset;

    // Late, after the people and the camera have moved, so that nothing trails by a frame.
    protected override void LateTick()
    {
        if (realPos != Vector3.Zero)
        {
            ResetPos();
        }
    }
}
