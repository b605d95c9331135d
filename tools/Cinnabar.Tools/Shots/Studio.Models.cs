/*
 * Photographs object trees directly, without a running screen. Model saves one tree as one
 * picture, and Sheet lays many out in a captioned grid; both go through Photograph, which gathers
 * a Cast, picks a view and hands it to the renderer. The bitmap that Photograph returns belongs to
 * its caller, which must dispose of it.
 */
using Cinnabar.Desktop.Rendering;
using SkiaSharp;

namespace Cinnabar.Tools.Shots;

public sealed partial class Studio
{
    private const int CaptionHeight = 24;

    /// <summary>Photographs a tree, dormant or live, where it stands. None of its hooks are run.</summary>
    public void Model(string name, SceneObject model, Framing? framing = null)
    {
        if (Wants(name))
        {
            var size = framing?.Pixels is var (width, height) ? new SKSizeI(width, height) : options.Size;
            using var picture = Photograph(model, framing ?? new Framing(), size);
            Save(name, picture, $"{Triangles(model)} triangles");
        }
    }

    /// <summary>
    /// Photographs models side by side, each with its caption and triangle count. Each is taken as soon as the sequence yields
    /// it, so one live model can be yielded again and again as it plays.
    /// </summary>
    public void Sheet(
        string name, IEnumerable<(string Caption, SceneObject Model)> models, int columns = 6, Framing? framing = null)
    {
        // Returns before the sequence is touched, so an unwanted sheet costs no model building.
        if (!Wants(name))
        {
            return;
        }

        var (width, height) = framing?.Pixels ?? (240, 240);
        // ToList draws the models one at a time, and each is counted and photographed before the
        // next is asked for. Collecting the models first would show a live one in its last pose in
        // every cell.
        var cells = models
            .Select(cell => (Captioned(cell.Caption, cell.Model), Photograph(cell.Model, framing ?? new(), new(width, height))))
            .ToList();
        // Rounds up, so 13 cells in 6 columns make (13 + 5) / 6 = 3 rows. An empty sequence still
        // gets one row, as a bitmap needs some height.
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(width * columns, (height + CaptionHeight) * rows);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { IsAntialias = true };
        canvas.Clear(SKColors.OldLace);
        foreach (var (index, (text, picture)) in cells.Index())
        {
            // With 240 x 240 pictures in 6 columns, cell 7 goes to x = 240 and y = 264, one
            // picture and one caption band down.
            var (x, y) = (index % columns * width, index / columns * (height + CaptionHeight));
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            // A long name is drawn narrower rather than into its neighbour's.
            font.ScaleX = Math.Min(1, (width - 6) / font.MeasureText(text));
            canvas.DrawText(text, x + (width / 2), y + height + 16, SKTextAlign.Center, font, ink);
            font.ScaleX = 1;
            picture.Dispose();
        }

        Save(name, sheet, $"{cells.Count} models");
    }

    private static string Captioned(string caption, SceneObject model) =>
        Triangles(model) is > 0 and var count ? $"{caption} · {count}" : caption;

    private static int Triangles(SceneObject model) => Cast.Of(model).Meshes.Sum(part => part.Mesh?.TriangleCount ?? 0);

    /// <summary>
    /// A square reaching the given distance each way from the centre. The centre's height is
    /// dropped, and the square lies 0.02 under the ground so that it does not coincide with
    /// surfaces at ground level.
    /// </summary>
    private static MeshRenderer Floor(Color colour, Vector3 centre, float reach)
    {
        Vector2[] corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
        var vertices = Array.ConvertAll(
            corners, corner => new Vertex((centre.XZ() + (corner * reach)).OnGround(-0.02f), Vector3.UnitY, colour.Packed));
        return new SceneObject("Floor").Add(
            new MeshRenderer { Mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]), CastsShadow = false });
    }

    private SKBitmap Photograph(SceneObject model, Framing framing, SKSizeI size)
    {
        const float Depth = 500;
        var cast = Cast.Of(model);
        var aspect = (float)size.Width / size.Height;
        // A given Size is half the height of the view, and the aspect widens it to match the
        // picture. Without one, the view is fitted to the meshes, which must happen before the
        // floor joins the cast: its 1000 units across would shrink the model to a speck.
        var view = framing.Size is { } half
            ? new View(framing.Focus, Rotations.Look(framing.Direction), new(half * aspect, half, Depth))
            : View.Framing(cast.Meshes, framing.Direction, aspect, margin: 0.06f);
        if (framing.Ground is { } ground)
        {
            cast = cast with { Meshes = [.. cast.Meshes, Floor(ground, model.Position, Depth)] };
        }

        var lighting = new Lighting { [Lighting.Sky] = framing.Sky, Lamps = framing.Lamps };
        // The background is multiplied by the sky's light, so that it darkens together with the
        // scene at night.
        return renderer.Photograph(view, cast, lighting, size, (framing.Ground ?? Backdrop) * framing.Sky);
    }
}
