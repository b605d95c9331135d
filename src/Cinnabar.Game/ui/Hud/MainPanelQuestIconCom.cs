namespace Cinnabar.Game.UI;

/// <summary>The quest button, which pulses while a quest is running.</summary>
public sealed class MainPanelQuestIconCom : LoopingIcon
{
    protected override Tween? Animate(int state)
    {
        Owner.LocalScale = Vector3.One;
        return state == 0 ? null : Owner.ScaleTo(1.15f, 0.5f).BackAndForth();
    }
}
