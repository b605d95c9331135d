namespace Cinnabar.Game.UI;

/// <summary>The double-revenue icon: it pulses while the revenue is doubled, and wobbles for a tap while it is not.</summary>
public sealed class MainPanelDoubleIconCom : LoopingIcon
{
    private const float Tilt = 12;

    protected override Tween? Animate(int state)
    {
        Owner.LocalRotation = Quaternion.Identity;
        Owner.LocalScale = Vector3.One;
        if (state != 0)
        {
            return Owner.ScaleTo(1.05f, 1).BackAndForth();
        }

        return Tweens.Sequence(Owner)
            .Wait(1)
            .Add(Owner.TurnLocalTo(new Vector3(0, 0, Tilt), 0.15f))
            .Add(Owner.TurnLocalTo(new Vector3(0, 0, -Tilt), 0.3f))
            .Add(Owner.TurnLocalTo(Vector3.Zero, 0.15f))
            .Looped();
    }
}
