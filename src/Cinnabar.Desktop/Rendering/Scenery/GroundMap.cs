using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// The ground from above: in red the pools of light under the lamps, and in green the dimness at the foot of walls and
/// furniture. So a hundred lamps and every corner together cost one look-up.
/// </summary>
internal sealed class GroundMap(Gpu gpu) : IDisposable
{
    public const float CellsPerUnit = 3;

    /// <summary>This leaves the border blank, and the border is what everything outside the map reads.</summary>
    private const float Margin = 7;
    private const int MaxSide = 2048;
    private const int Unit = 1;

    private GpuTexture? texture;
    private Texel[] texels = [];
    private int left;
    private int near;
    private int width;
    private int height;

    /// <param name="chunks">At least one of them casts a shadow.</param>
    public void Paint(List<Chunk> chunks, List<Lamp> lamps)
    {
        var bounds = chunks.Aggregate(Bounds.Empty, (all, chunk) => all.Including(chunk.CasterBounds));
        (left, near) = Footprint.Cell(bounds.Min - new Vector3(Margin));
        var (right, far) = Footprint.Cell(bounds.Max + new Vector3(Margin));
        (width, height) = (Math.Min(MaxSide, right - left + 1), Math.Min(MaxSide, far - near + 1));
        Array.Resize(ref texels, width * height);
        Array.Clear(texels);
        foreach (var footprint in chunks.Select(chunk => chunk.Footprint).OfType<Footprint>())
        {
            Stamp(footprint);
        }

        for (var pass = 0; pass < 2; pass++)
        {
            Blur(stride: 1);
            Blur(stride: width);
        }

        lamps.ForEach(Light);
        texture?.Dispose();
        texture = GpuTexture.Colour(gpu.Gl, width, height, MemoryMarshal.AsBytes(texels.AsSpan()));
    }

    public void Apply(ShaderProgram shader)
    {
        texture!.Bind(Unit);
        shader.Set("groundMap", Unit);
        shader.Set(
            "groundArea", new Vector4(left / CellsPerUnit, near / CellsPerUnit, CellsPerUnit / width, CellsPerUnit / height));
    }

    public void Dispose() => texture?.Dispose();

    private ref Texel At(int x, int z) =>
        ref texels[(Math.Clamp(z - near, 0, height - 1) * width) + Math.Clamp(x - left, 0, width - 1)];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stamp(Footprint footprint)
    {
        for (var i = 0; i < footprint.Cells.Length; i++)
        {
            ref var texel = ref At(footprint.X + (i % footprint.Width), footprint.Z + (i / footprint.Width));
            texel.Dimness = Math.Max(texel.Dimness, footprint.Cells[i]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blur(int stride)
    {
        var cells = texels.AsSpan();
        for (var i = stride; i < cells.Length - stride; i++)
        {
            cells[i].Spare = cells[i].Dimness;
            cells[i].Dimness = (byte)((cells[i - stride].Spare + cells[i].Dimness + cells[i + stride].Dimness) / 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Light(Lamp lamp)
    {
        var centre = lamp.Bounds.Center.XZ() * CellsPerUnit;
        var range = lamp.Range * CellsPerUnit;
        for (var z = (int)(centre.Y - range); z < centre.Y + range; z++)
        {
            for (var x = (int)(centre.X - range); x < centre.X + range; x++)
            {
                var nearness = MathF.Max(0, 1 - (Vector2.Distance(new(x + 0.5f, z + 0.5f), centre) / range));
                ref var texel = ref At(x, z);
                var falloff = nearness * nearness * (3 - (2 * nearness));
                texel.Light += (byte)((255 - texel.Light) * 0.85f * lamp.Strength * lamp.Strength * falloff);
            }
        }
    }

    [StructLayout(LayoutKind.Sequential, Size = 4)]
    private struct Texel
    {
        public byte Light;
        public byte Dimness;

        /// <summary>The dimness before the blur reached it.</summary>
        public byte Spare;
    }
}
