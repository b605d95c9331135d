namespace Cinnabar.Engine.Graphics;

/// <summary>The kinds of particle that one emitter gives off. Later layers are drawn over earlier ones.</summary>
public sealed class ParticleEffect(params ParticleStyle[] layers) : Asset
{
    public ParticleStyle[] Layers => layers;
}
