using System.Runtime.CompilerServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The cells of the <see cref="GroundMap"/> that a chunk stands on, each with how much of the sky it blocks.</summary>
internal sealed class Footprint
{
    /// <summary>Anything this tall blocks all it can; what begins above it, such as a roof or a crown, blocks less.</summary>
    private const float FullHeight = 1.4f;
    private const float OverheadShare = 0.5f;
    private const float LowestBlocker = 0.15f;

    public Footprint(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Bounds bounds)
    {
        (X, Z) = Cell(bounds.Min);
        var (lastX, lastZ) = Cell(bounds.Max);
        Width = lastX - X + 1;
        Cells = new byte[Width * (lastZ - Z + 1)];
        for (var i = 0; i < indices.Length; i += 3)
        {
            Mark(vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }
    }

    /// <summary>The column of its first cell, counted from the world's origin.</summary>
    public int X { get; }

    public int Z { get; }

    public int Width { get; }

    public byte[] Cells { get; }

    public static (int X, int Z) Cell(Vector3 point) =>
        ((int)MathF.Floor(point.X * GroundMap.CellsPerUnit), (int)MathF.Floor(point.Z * GroundMap.CellsPerUnit));

    private static int Steps(Vector3 edge) => (int)(edge.XZ().Length() * GroundMap.CellsPerUnit * 1.5f) + 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        var top = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        var bottom = MathF.Min(a.Y, MathF.Min(b.Y, c.Y));
        var block = (byte)(255 * (bottom > FullHeight ? OverheadShare : Math.Clamp((top - LowestBlocker) / FullHeight, 0, 1)));
        var (across, along) = (Steps(b - a), Steps(c - a));
        for (var u = 0; block > 0 && u <= across; u++)
        {
            for (var v = 0; v * across <= (across - u) * along; v++)
            {
                var (x, z) = Cell(a + ((b - a) * u / across) + ((c - a) * v / along));
                var at = Math.Clamp(((z - Z) * Width) + x - X, 0, Cells.Length - 1);
                Cells[at] = Math.Max(Cells[at], block);
            }
        }
    }
}
