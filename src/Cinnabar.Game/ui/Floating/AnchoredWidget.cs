using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.UI;

/// <summary>A piece of the interface that hangs over a point of the city, wherever the camera goes.</summary>
public abstract class AnchoredWidget : Component
{
    public SceneObject? targetTrans;
    public Vector3 offset;

    /// <summary>The world point being shown. It stays as it is once the target is gone.</summary>
    public Vector3 realPos;

    /// <summary>False for a widget that stays where its target was at set-up.</summary>
    protected virtual bool FollowsTarget => true;

    public void ResetPos()
    {
        if (FollowsTarget && targetTrans.IsAlive())
        {
            realPos = targetTrans.DrawnPosition() + offset;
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
        realPos = (target?.DrawnPosition() ?? Vector3.Zero) + offset;
        ResetPos();
    }

    // Late, after the people and the camera have moved, so that nothing trails by a frame.
    protected override void LateTick()
    {
        if (realPos != Vector3.Zero)
        {
            ResetPos();
        }
    }
}
