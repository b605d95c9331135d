using Cinnabar.Desktop.Painting;
using Cinnabar.Engine.Canvas;

namespace Cinnabar.Desktop.Tests;

/// <summary>A painter with the game's real fonts that also measures every label, as the window's painter does.</summary>
/// <remarks>Make it after the world, whose canvas system it sets the measurer of.</remarks>
internal static class MeasuringPainter
{
    public static CanvasPainter For(string language)
    {
        var painter = new CanvasPainter(language);
        CanvasSystem.Current.TextMeasurer = painter.Fonts;
        return painter;
    }
}
