using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>The colour filters that tint and grey sprites, kept from frame to frame.</summary>
internal sealed class Tints : IDisposable
{
    private const int MostFilters = 256;
    private const float GreyLift = 0.08f;

    private readonly Dictionary<(uint Color, bool Greyed), SKColorFilter> filters = [];

    /// <summary>Null when the sprite keeps its own colours. The tint's alpha is left to the paint.</summary>
    public SKColorFilter? For(Color tint, bool greyed)
    {
        var key = (tint.WithAlpha(1).Packed, greyed);
        if (key == (uint.MaxValue, false))
        {
            return null;
        }

        if (!filters.TryGetValue(key, out var filter))
        {
            if (filters.Count >= MostFilters)
            {
                Dispose();
            }

            filters[key] = filter = greyed
                ? Grey(tint)
                : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    private static SKColorFilter Grey(Color tint)
    {
        float[] row = [0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B, 0];
        float[] matrix = [.. row, GreyLift, .. row, GreyLift * 0.7f, .. row, GreyLift * 0.3f, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
