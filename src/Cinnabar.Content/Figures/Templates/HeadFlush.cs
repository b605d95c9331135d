using Cinnabar.Content.Models;

namespace Cinnabar.Content.Figures;

/// <summary>
/// Lets the game tint a head by itself, although a figure is one mesh: this object's renderer shows a second skin over the skull,
/// but only while its tint is redder than the resting one.
/// </summary>
internal sealed class HeadFlush : Component
{
    private const float RestingTint = 0.745f;
    private const float FirstFlush = 0.7f;

    private static readonly Mesh Skin = Rig.Carried(m =>
    {
        using var aboutNeck = m.At(-Rig.Pivot(Bone.Head) - new Vector3(0, 0.016f, 0));
        using var justOutside = m.Scaled((1.01, 1.01, 1.01));
        m.Lathe(Color.Hex(0xF4CCA6), default, 12, Face.Skull);
    });

    private MeshRenderer renderer = null!;

    public static SceneObject Build()
    {
        var head = new SceneObject(Rig.Head) { LocalPosition = Rig.Pivot(Bone.Head) };
        head.Add(new MeshRenderer
        {
            Tint = new Color(RestingTint, RestingTint, RestingTint),
            Glow = new Color(0.12f, 0.16f, 0.11f),
            CastsShadow = false,
        });
        head.Add<HeadFlush>();
        return head;
    }

    protected override void WhenCreated() => renderer = Owner.Need<MeshRenderer>();

    protected override void LateTick() => renderer.Mesh = renderer.Tint.G < FirstFlush ? Skin : null;
}
