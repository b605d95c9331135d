/*
 * Works out light and dimness for one rectangle of ground cells from zero, so it needs all chunks
 * and lamps that reach it, not just the changed ones. The constructor stamps footprints, blurs
 * them and adds lamps on a slightly larger rectangle. Texels then trims that to the wanted cells
 * for GroundMap to upload.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>A rectangle of the <see cref="GroundMap"/>, worked out afresh.</summary>
internal sealed class GroundPatch
{
    /// <summary>Each pass of the blur draws on one more cell all round.</summary>
    private const int BlurPasses = 2;

    private readonly SKRectI cells;
    private readonly Texel[] texels;

    public GroundPatch(SKRectI wanted, List<Chunk> chunks, List<Lamp> lamps)
    {
        // Within two cells of the edge the blur lacks neighbours or takes them from another row;
        // Texels cuts off just those cells.
        cells = SKRectI.Inflate(wanted, BlurPasses, BlurPasses);
        texels = new Texel[cells.Width * cells.Height];
        foreach (var footprint in chunks.Select(chunk => chunk.Footprint).OfType<Footprint>())
        {
            Stamp(footprint);
        }

        for (var pass = 0; pass < BlurPasses; pass++)
        {
            Blur(stride: 1);
            Blur(stride: cells.Width);
        }

        lamps.ForEach(Light);
    }

    /// <summary>The wanted cells, row after row. Ask once: they are packed together in place.</summary>
    public ReadOnlySpan<Texel> Texels()
    {
        var (width, height) = (cells.Width - (2 * BlurPasses), cells.Height - (2 * BlurPasses));
        for (var row = 0; row < height; row++)
        {
            // Wanted rows of 10 sit in rows of 14, so row 0 moves from index 30 to 0. Targets lie
            // before their sources, so no row is overwritten before it is read.
            Array.Copy(texels, ((row + BlurPasses) * cells.Width) + BlurPasses, texels, row * width, width);
        }

        return texels.AsSpan(0, width * height);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Stamp(Footprint footprint)
    {
        var (left, near, width) = (footprint.X, footprint.Z, footprint.Width);
        var shared = SKRectI.Intersect(cells, SKRectI.Create(left, near, width, footprint.Cells.Length / width));
        for (var z = shared.Top; z < shared.Bottom; z++)
        {
            for (var x = shared.Left; x < shared.Right; x++)
            {
                ref var texel = ref At(x, z);
                // The larger value wins, so overlapping footprints do not add up and their order
                // does not matter.
                texel.Dimness = Math.Max(texel.Dimness, footprint.Cells[((z - near) * width) + x - left]);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Blur(int stride)
    {
        var all = texels.AsSpan();
        for (var i = 0; i < all.Length - stride; i++)
        {
            all[i].Spare = all[i].Dimness;
            // The cell behind is already blurred, so its old value comes from Spare; the one ahead
            // is still untouched. A lone 255 spreads to 85, 85, 85.
            all[i].Dimness = (byte)(((i < stride ? 0 : all[i - stride].Spare) + all[i].Dimness + all[i + stride].Dimness) / 3);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Light(Lamp lamp)
    {
        var centre = lamp.Bounds.Center.XZ() * GroundMap.CellsPerUnit;
        var range = lamp.Range * GroundMap.CellsPerUnit;
        var pool = new SKRect(centre.X - range, centre.Y - range, centre.X + range, centre.Y + range);
        var shared = SKRectI.Intersect(cells, SKRectI.Ceiling(pool, outwards: true));
        for (var z = shared.Top; z < shared.Bottom; z++)
        {
            for (var x = shared.Left; x < shared.Right; x++)
            {
                var nearness = MathF.Max(0, 1 - (Vector2.Distance(new(x + 0.5f, z + 0.5f), centre) / range));
                ref var texel = ref At(x, z);
                var falloff = nearness * nearness * (3 - (2 * nearness));
                // Each lamp adds a share of what is left up to 255, so overlapping pools cannot
                // overflow while Strength is at most 1: two such centres give 216, then 249.
                texel.Light += (byte)((255 - texel.Light) * 0.85f * lamp.Strength * lamp.Strength * falloff);
            }
        }
    }

    /// <summary>
    /// Callers clip to the patch first, as a column outside it would land in a neighbouring row.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Texel At(int x, int z) => ref texels[((z - cells.Top) * cells.Width) + x - cells.Left];

    /// <summary>
    /// GroundMap uploads these as raw bytes, so size and field order decide which channel each
    /// value reaches.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 4)]
    public struct Texel
    {
        public byte Light;
        public byte Dimness;

        /// <summary>The dimness before the blur reached it.</summary>
        public byte Spare;
    }
}
