using System.Runtime.CompilerServices;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The still geometry in one square of the city camera's picture, merged into one mesh.</summary>
internal sealed class Chunk(ChunkKey key) : IDisposable
{
    /// <summary>Its bounds along the city camera's axes, which fit the screen much more closely than the world's.</summary>
    private Bounds outline;
    private Bounds bounds;

    public ChunkKey Key => key;

    public List<Piece> Pieces { get; } = [];

    public GpuMesh Mesh { get; private set; } = null!;

    /// <summary>The mesh begins with this many triangles that cast shadows.</summary>
    public int Casters { get; private set; }

    public Bounds CasterBounds { get; private set; }

    public Footprint? Footprint { get; private set; }

    public bool IsIn(in View view) => view.Shows(outline, View.FromCityView) && view.Shows(bounds);

    /// <summary>Merges the pieces. Any thread may do this.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Merge(ChunkBuilder builder)
    {
        builder.Merge(Pieces);
        (bounds, Casters, CasterBounds) = (builder.Bounds, builder.Casters, builder.CasterBounds);
        outline = Bounds.Empty;
        foreach (var vertex in builder.Vertices)
        {
            outline = outline.Including(Vector3.Transform(vertex.Position, View.ToCityView));
        }

        Footprint = Casters == 0 ? null : new Footprint(builder.Vertices, builder.Indices[..(3 * Casters)], CasterBounds);
    }

    /// <summary>Hands what <see cref="Merge"/> left in the builder to the graphics card.</summary>
    public void Upload(Gpu gpu, ChunkBuilder builder)
    {
        Dispose();
        Mesh = new GpuMesh(gpu, builder.Vertices, builder.Indices);
    }

    public void Dispose() => Mesh?.Dispose();
}
