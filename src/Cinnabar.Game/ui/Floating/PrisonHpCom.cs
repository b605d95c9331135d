/*
 * Hands its levels to PrisonerBar's Show, which places, fills and times the bar.
 */
namespace Cinnabar.Game.UI;

/// <summary>The health bar.</summary>
public sealed class PrisonHpCom : PrisonerBar
{
    public void SetHp(float curfill, float afterFill, Vector3 offset, SceneObject target, float dur, int i) =>
        Show(curfill, afterFill, offset, target, dur, i);
}
