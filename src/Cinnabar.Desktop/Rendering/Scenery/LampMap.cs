/*
 * Paints the light of a list of lamps into a texture once, in the constructor, and keeps the area
 * that ties world positions to it. Apply hands both to a shader. Nothing repaints the map, so
 * other lamps need a new instance.
 */
using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The pools of light under all the lamps, seen from above, so that a hundred lamps cost one look-up.</summary>
internal sealed class LampMap : IDisposable
{
    private const float TexelsPerUnit = 2;
    private const int MaxSide = 512;
    private const int Unit = 1;

    private readonly GpuTexture texture;
    private readonly Vector4 area;

    public LampMap(Gpu gpu, List<Lamp> lamps)
    {
        // The margin leaves the border dark, and the border is what everything outside the map reads.
        var bounds = lamps.Aggregate(Bounds.Empty, (all, lamp) => all.Including(Bounds.Around(lamp.Bounds.Center, new(2 * lamp.Range + 3))));
        var origin = bounds.Min.XZ();
        // Two texels per unit up to 256 units, then coarser: 400 units give 1.28.
        float density = MathF.Min(TexelsPerUnit, MaxSide / MathF.Max(bounds.Size.X, bounds.Size.Z));
        var (width, height) = ((int)(bounds.Size.X * density) + 1, (int)(bounds.Size.Z * density) + 1);
        var light = new float[width * height];
        foreach (var lamp in lamps)
        {
            var centre = (lamp.Bounds.Center.XZ() - origin) * density;
            float range = lamp.Range * density;
            // No clipping is needed: the bounds reach 1.5 units beyond each lamp's range, which
            // keeps these indices inside the array.
            for (int y = (int)(centre.Y - range); y < centre.Y + range; y++)
            {
                for (int x = (int)(centre.X - range); x < centre.X + range; x++)
                {
                    float nearness = MathF.Max(0, 1 - (Vector2.Distance(new(x + 0.5f, y + 0.5f), centre) / range));
                    ref float lit = ref light[(y * width) + x];
                    // Each lamp fills part of the remaining darkness, so the sum stays below 1:
                    // two full-strength centres give 0.85, then 0.9775.
                    lit += (1 - lit) * 0.85f * lamp.Strength * lamp.Strength * nearness * nearness * (3 - (2 * nearness));
                }
            }
        }

        uint[] pixels = Array.ConvertAll(light, lit => new Color(lit, lit, lit).Packed);
        texture = GpuTexture.Colour(gpu.Gl, width, height, MemoryMarshal.AsBytes(pixels.AsSpan()));
        // An offset from the origin times these scales runs from 0 to 1 across the texture.
        area = new Vector4(origin, density / width, density / height);
    }

    public void Apply(ShaderProgram shader)
    {
        texture.Bind(Unit);
        shader.Set("lampMap", Unit);
        shader.Set("lampArea", area);
    }

    public void Dispose() => texture.Dispose();
}
