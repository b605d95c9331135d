/*
 * Paints the sprite sheet when its texture is first asked for, keeps it until disposal, and works
 * out cell rectangles without needing it.
 */
using SkiaSharp;

namespace Cinnabar.Desktop.Rendering;

/// <summary>The sprite sheet "particles": a cell for each <see cref="ParticleShape"/> in order, then the blob shadow.</summary>
internal sealed class ParticleAtlas(Gpu gpu) : IDisposable
{
    private const int Columns = 4;
    private const int Pixels = 512;

    private GpuTexture? texture;

    public static SKRect Blob { get; } = Cell(Enum.GetValues<ParticleShape>().Length);

    public GpuTexture Texture => texture ??= Paint();

    public static SKRect Part(ParticleShape shape) => Cell((int)shape);

    public void Dispose() => texture?.Dispose();

    /// <summary>
    /// Cells run row by row in texture coordinates: index 5 gives column 1, row 1, hence a corner
    /// at (0.25, 0.25). Indices past 15 fall outside the sheet.
    /// </summary>
    private static SKRect Cell(int index) =>
        SKRect.Create((float)(index % Columns) / Columns, (float)(index / Columns) / Columns, 1f / Columns, 1f / Columns);

    private GpuTexture Paint()
    {
        using var bitmap = SvgRaster.Paint("particles", Pixels);
        return GpuTexture.Colour(gpu.Gl, Pixels, Pixels, bitmap.GetPixelSpan(), mipmaps: true);
    }
}
