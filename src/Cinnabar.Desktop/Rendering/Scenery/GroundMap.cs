using System.Runtime.InteropServices;
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>
/// The ground from above: in red the pools of light under the lamps, and in green the dimness at the foot of walls and
/// furniture. So a hundred lamps and every corner together cost one look-up.
/// </summary>
internal sealed class GroundMap(Gpu gpu) : IDisposable
{
    public const float CellsPerUnit = 3;

    /// <summary>
    /// Nothing lights or dims the ground further off than this. So the border is blank, and the border is what everything
    /// outside the map reads.
    /// </summary>
    private const float Margin = 7;
    private const int MaxSide = 2048;
    private const int Unit = 1;

    private GpuTexture? texture;
    private SKRectI cells;

    /// <param name="chunks">At least one of them casts a shadow.</param>
    /// <param name="lamps">All there are.</param>
    /// <param name="changed">What differs from the last time.</param>
    public void Paint(List<Chunk> chunks, List<Lamp> lamps, Bounds changed)
    {
        var whole = CellsAround(chunks.Aggregate(Bounds.Empty, (all, chunk) => all.Including(chunk.CasterBounds)));
        whole.Size = new SKSizeI(Math.Min(MaxSide, whole.Width), Math.Min(MaxSide, whole.Height));
        var part = SKRectI.Intersect(CellsAround(changed), whole);
        if (texture is null || whole != cells)
        {
            texture?.Dispose();
            texture = GpuTexture.Colour(gpu.Gl, whole.Width, whole.Height);
            part = cells = whole;
        }

        if (!part.IsEmpty)
        {
            var texels = new GroundPatch(part, chunks, lamps).Texels();
            part.Offset(-cells.Left, -cells.Top);
            texture.Write(part, MemoryMarshal.AsBytes(texels));
        }
    }

    public void Apply(ShaderProgram shader)
    {
        texture!.Bind(Unit);
        shader.Set("groundMap", Unit);
        var corner = new Vector2(cells.Left, cells.Top) / CellsPerUnit;
        shader.Set("groundArea", new Vector4(corner, CellsPerUnit / cells.Width, CellsPerUnit / cells.Height));
    }

    public void Dispose() => texture?.Dispose();

    private static SKRectI CellsAround(Bounds bounds)
    {
        var (left, near) = Footprint.Cell(bounds.Min - new Vector3(Margin));
        var (right, far) = Footprint.Cell(bounds.Max + new Vector3(Margin));
        return new SKRectI(left, near, right + 1, far + 1);
    }
}
