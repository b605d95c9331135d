/*
 * Repaints furniture when its selection changes, as BaseUpgradeCom.OnSelect asks. A steady look
 * puts the shared material on the item; a pulsing one puts on a fresh copy, which a tween then
 * keeps changing. Both go through Repaint first, which ends the pulse of whatever material it
 * takes off.
 */
namespace Cinnabar.Game.City;

/// <summary>Holds the materials of furniture, plain and highlighted, and swaps them over a whole item.</summary>
public sealed class MatPoolCom : MonoSingleton<MatPoolCom>
{
    private const float PulseTime = 1;

    public Material normalSceneMat = Material.Default;

    /// <summary>Whatever wears this is never repainted.</summary>
    public Material? shadowMat;

    public Material greenLightSceneMat = new() { Tint = Color.Hex(0x7CFF9A), Glow = Color.Hex(0x1E6A32), Transparent = true };
    public Material whiteLightSceneMat = new() { GlowDye = 0.8f };

    public static bool HasParentWithPeopleCom(SceneObject g) => g.GetAbove<BasePeopleCom>() is not null;

    public void SwitchAllChildrenObjMatToGreenLight(SceneObject go) => SwitchAllChildrenObjMat(go, greenLightSceneMat, true);

    public void SwitchAllChildrenObjMatToNormal(SceneObject go) => SwitchAllChildrenObjMat(go, normalSceneMat, false);

    public void SwitchAllChildrenObjMatToWhiteLight(SceneObject go) =>
        SwitchAllChildrenObjMatEmissionColorAndTween(go, whiteLightSceneMat, Color.White * 0.6f, Color.White * 0.45f);

    /// <summary>A pulsing material is a copy of its own; a steady one is shared, so that furniture is drawn together.</summary>
    public void SwitchAllChildrenObjMat(SceneObject go, Material material, bool pulse)
    {
        // The pulse keeps writing to the material it is given, so writing to the shared one would
        // make all furniture wearing it pulse too.
        var worn = pulse ? material.Clone() : material;
        Repaint(go, worn);
        if (pulse)
        {
            // The opacity swings between 0.8 and 0.4, passing 0.6 halfway; the colour is read from
            // the untouched template.
            Pulse(go, worn, t => worn.Tint = material.Tint.WithAlpha(float.Lerp(0.8f, 0.4f, t)));
        }
    }

    public void SwitchAllChildrenObjMatEmissionColorAndTween(SceneObject go, Material material, Color from, Color to)
    {
        var worn = material.Clone();
        Repaint(go, worn);
        Pulse(go, worn, t => worn.Glow = Color.Lerp(from, to, t));
    }

    private static void Pulse(SceneObject go, Material worn, Action<float> show)
    {
        // Sets the starting look at once, before the tween takes its first step.
        show(0);
        // The tween is registered on the copy, which is how StopTweens in Repaint finds it, and
        // bound to the item.
        Tweens.Progress(PulseTime, show, worn).Eased(Ease.Linear).BackAndForth().BoundTo(go);
    }

    private void Repaint(SceneObject go, Material material)
    {
        // Inactive objects count too: SetLv switches off the levels of a locked item, yet the
        // first of them is its green preview.
        foreach (var renderer in go.GetAllBelow<MeshRenderer>(includeInactive: true))
        {
            var node = renderer.Owner;
            if (renderer.Material != material && renderer.Material != shadowMat
                && node.Get<ParticleEmitter>() is null && !HasParentWithPeopleCom(node))
            {
                // This must come before the assignment, after which the renderer no longer leads
                // to the old material.
                renderer.Material.StopTweens();
                renderer.Material = material;
            }
        }
    }
}
