/*
 * Turns lamps and emitter poses into quads that face the eye. Haloes are added first, then the
 * poses collected from emitters on included layers, and a single flush draws them with the shared
 * atlas. Both go through Add, which drops what is out of view.
 */
namespace Cinnabar.Desktop.Rendering;

/// <summary>Draws particles and the haloes of lamps, all facing the eye, in one call.</summary>
internal sealed class ParticlePass(QuadBatch quads, ParticleAtlas atlas)
{
    private const float FaintestLamps = 0.05f;

    private static readonly Color Halo = Color.Hex(0xFFA845);

    private readonly List<ParticlePose> poses = [];

    public void Draw(in View view, IReadOnlyList<ParticleEmitter> emitters, List<Lamp> lamps, Lighting lighting)
    {
        if (view.IsOutdoors && lighting.Lamps > FaintestLamps)
        {
            foreach (var lamp in lamps)
            {
                // Strength counts twice, so a lamp at half strength has a quarter of the halo's
                // alpha: 0.105 when lighting.Lamps is 1.
                var colour = Halo.WithAlpha(0.42f * lighting.Lamps * lamp.Strength * lamp.Strength);
                Add(view, ParticleShape.Glow, lamp.Bounds.Center, new Vector2(0.6f * lamp.Range), 0, colour, radiance: 0.85f);
            }
        }

        poses.Clear();
        for (var i = 0; i < emitters.Count; i++)
        {
            if (view.Includes(emitters[i].Owner.Layer))
            {
                emitters[i].Collect(poses);
            }
        }

        // The sky tint has an alpha of 1 so that shading a particle leaves its own transparency
        // alone.
        var sky = view.IsOutdoors ? Color.Lerp(lighting[Lighting.Sky], Color.White, 0.3f).WithAlpha(1) : Color.White;
        foreach (var (style, position, size, angle, colour) in poses)
        {
            Add(view, style.Shape, position, size, angle, style.Shaded ? colour * sky : colour, style.Radiance);
        }

        quads.Flush(view, atlas.Texture);
    }

    private void Add(in View view, ParticleShape shape, Vector3 position, Vector2 size, float angle, Color colour, float radiance)
    {
        if (view.Shows(Bounds.Around(position, new Vector3(size.Y))))
        {
            // Moving towards the eye changes nothing on the screen, but keeps the ground from cutting the picture in half.
            var (sin, cos) = MathF.SinCos(angle);
            // Half extents turned within the screen plane: at angle 0 this is view.Right, at a
            // quarter turn view.Up.
            var right = ((view.Right * cos) + (view.Up * sin)) * size.X / 2;
            var up = ((view.Up * cos) - (view.Right * sin)) * size.Y / 2;
            quads.Add(position - (view.Forward * size.Y * 0.6f), right, up, ParticleAtlas.Part(shape), colour, radiance);
        }
    }
}
