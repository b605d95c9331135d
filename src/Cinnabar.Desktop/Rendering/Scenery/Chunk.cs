namespace Cinnabar.Desktop.Rendering;

/// <summary>The still geometry on one square of ground, merged into one mesh.</summary>
internal sealed class Chunk(ChunkKey key) : IDisposable
{
    public ChunkKey Key => key;

    public List<Piece> Pieces { get; } = [];

    public GpuMesh Mesh { get; private set; } = null!;

    public Bounds Bounds { get; private set; }

    /// <summary>The mesh begins with this many triangles that cast shadows.</summary>
    public int Casters { get; private set; }

    public Bounds CasterBounds { get; private set; }

    public List<Lamp> Lamps { get; private set; } = [];

    public void Rebuild(Gpu gpu, ChunkBuilder builder)
    {
        Dispose();
        builder.Merge(Pieces);
        Mesh = new GpuMesh(gpu, builder.Vertices, builder.Indices);
        (Bounds, Casters, CasterBounds) = (builder.Bounds, builder.Casters, builder.CasterBounds);
        Lamps = Lamp.FindIn(builder.Vertices);
    }

    public void Dispose() => Mesh?.Dispose();
}
