/*
 * Shares PrisonerBar's placing with the health bar, so the younger of the two stands aside.
 */
namespace Cinnabar.Game.UI;

/// <summary>The reform bar.</summary>
public sealed class PrisonInfluenceCom : PrisonerBar
{
    public void SetInfluence(float curfill, float afterFill, Vector3 offset, SceneObject target, float dur, int i) =>
        Show(curfill, afterFill, offset, target, dur, i);
}
