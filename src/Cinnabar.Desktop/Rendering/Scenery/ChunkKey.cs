namespace Cinnabar.Desktop.Rendering;

/// <summary>What the triangles of one chunk have in common.</summary>
/// <param name="X">The column of its square in the city camera's picture.</param>
/// <param name="Y">The row of that square, upwards.</param>
/// <param name="Coarse">They are large, and kept apart so as not to stretch the outlines of the crowded chunks.</param>
/// <param name="ShadowOnly">
/// They are highlighted or tinted, so they are drawn by themselves and only their shadow is kept.
/// </param>
internal readonly record struct ChunkKey(int X, int Y, bool Coarse, string? SkyTint, bool ShadowOnly)
{
    /// <summary>The side of a chunk's square: small enough to cull well, large enough for few draws.</summary>
    public const float Side = 6;

    /// <summary>A triangle that is wider or taller than this in the picture is a large one.</summary>
    public const float LargestFine = 2.5f;

    private const float CoarseSide = 3 * Side;

    /// <summary>The chunk for something with this outline along the city camera's axes.</summary>
    public ChunkKey For(Bounds outline)
    {
        var coarse = MathF.Max(outline.Size.X, outline.Size.Y) > LargestFine;
        var square = outline.Center / (coarse ? CoarseSide : Side);
        return this with { X = (int)MathF.Floor(square.X), Y = (int)MathF.Floor(square.Y), Coarse = coarse };
    }
}
