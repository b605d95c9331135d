/*
 * Supplies the shadow prefab under the path constant that ShadowCom holds: a black disc of
 * BallCom's radius, unlit, at 0.3 opacity and casting no shadow itself.
 */
using Cinnabar.Content.Models;

namespace Cinnabar.Content.Effects;

/// <summary>The dark disc that a <see cref="ShadowCom"/> moves about.</summary>
internal static class BlobShadow
{
    [Asset($"Prefab/{ShadowCom.PROPRETY_SHADOW_PATH}")]
    private static SceneObject Build() => new SceneObject(ShadowCom.PROPRETY_SHADOW_PATH).Add(new MeshRenderer
    {
        Mesh = MeshBuilder.Whole(m => m.Disc(Color.Black, (0, 0, 0), BallCom.m_radius)),
        Material = new Material { Unlit = true, Transparent = true, Tint = Color.White.WithAlpha(0.3f) },
        CastsShadow = false,
    }).Owner;
}
