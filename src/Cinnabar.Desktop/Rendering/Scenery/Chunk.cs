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

    public Footprint? Footprint { get; private set; }

    public List<Lamp> Lamps { get; private set; } = [];

    /// <summary>Merges the pieces. Any thread may do this.</summary>
    public void Merge(ChunkBuilder builder)
    {
        builder.Merge(Pieces);
        (Bounds, Casters, CasterBounds) = (builder.Bounds, builder.Casters, builder.CasterBounds);
        Footprint = Casters == 0 ? null : new Footprint(builder.Vertices, builder.Indices[..(3 * Casters)], CasterBounds);
        Lamps = Lamp.FindIn(builder.Vertices);
    }

    /// <summary>Hands what <see cref="Merge"/> left in the builder to the graphics card.</summary>
    public void Upload(Gpu gpu, ChunkBuilder builder)
    {
        Dispose();
        Mesh = new GpuMesh(gpu, builder.Vertices, builder.Indices);
    }

    public void Dispose() => Mesh?.Dispose();
}
