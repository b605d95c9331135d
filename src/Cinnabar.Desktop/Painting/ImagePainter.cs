using SkiaSharp;

namespace Cinnabar.Desktop.Painting;

/// <summary>
/// Draws images. It works in bitmap pixels from the top left corner, so that a sprite at rest lands on whole pixels.
/// </summary>
internal sealed class ImagePainter : IDisposable
{
    // An image that is being scaled keeps its bitmap until it would look soft.
    private const float SoftScale = 1.25f;
    private const float LargestOversampling = 3;
    private const float SliceScaleSteps = 16;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Tints tints = new();
    private readonly SKPaint paint = new();
    private readonly SKRoundRect rounded = new();

    public SvgCache Svgs { get; } = new();

    public Func<Sprite, SKSizeI, SKImage?>? Pictures { get; set; }

    /// <param name="canvas">Its matrix is the identity, and is changed.</param>
    /// <param name="item">An item whose widget is an image.</param>
    /// <param name="toPixels">From the image's own space to the canvas.</param>
    /// <param name="density">Pixels to a screen unit.</param>
    public void Draw(SKCanvas canvas, in DrawItem item, Matrix3x2 toPixels, float density)
    {
        var image = (Image)item.Widget;
        var rect = image is { KeepAspect: true, Sprite: { } sprite } ? Fit(sprite.Size, item.Rect) : item.Rect;
        if (rect.IsEmpty || image is { FillMode: not FillMode.None, Fill: 0 })
        {
            return;
        }

        float scale = MathF.Sqrt(MathF.Abs(item.State.ToScreen.GetDeterminant()));
        float unit = density * (scale < SoftScale ? 1 : MathF.Min(MathF.Ceiling(scale), LargestOversampling));
        var size = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * unit));
        var matrix = new Matrix3x2(1 / unit, 0, 0, -1 / unit, rect.Min.X, rect.Max.Y) * toPixels;
        bool upright = matrix.M12 == 0 && matrix.M21 == 0;
        if (upright && MathF.Abs(scale - 1) < 0.001f)
        {
            matrix.Translation = Vector2.Round(matrix.Translation);
        }

        canvas.Concat(matrix.ToSkia());
        var target = Uncover(canvas, image, SKRect.Create(size.X, size.Y));
        paint.IsAntialias = !upright || image.CornerRadius > 0;
        paint.ColorFilter = image.Sprite is null ? null : tints.For(image.Color, item.State.Greyed);
        paint.Color = image.Color.ToSkia(item.State.Alpha, item.State.Greyed);
        switch (image.Sprite)
        {
            case null when image is HoleImage { Hole.IsEmpty: false } sheet:
                DrawAroundHole(canvas, sheet, rect, target, unit);
                break;
            case null:
                canvas.DrawRoundRect(target, image.CornerRadius * unit, image.CornerRadius * unit, paint);
                break;
            case SvgSprite svg when IsSliced(image):
                DrawSliced(canvas, svg, target, unit);
                break;
            case SvgSprite svg:
                canvas.DrawImage(Svgs.Get(svg, size), target, scale < 0.7f ? Reduced : Sharp, paint);
                break;
            case { } other when Pictures?.Invoke(other, new SKSizeI((int)size.X, (int)size.Y)) is { } picture:
                RoundOff(canvas, target, image.CornerRadius * unit);
                canvas.DrawImage(picture, target, picture.Width > 1.5f * size.X && other is ModelSprite ? Reduced : Sharp, paint);
                break;
        }
    }

    /// <summary>Whether the image fills its rectangle and lets nothing through, unless it is faded.</summary>
    public bool IsSolid(Image image) => SolidFoot(image) >= 1;

    /// <summary>
    /// The share of its rectangle's height, up from its foot, in which the image lets nothing through, unless it is faded. A
    /// sliced sprite keeps its borders' size, so only a sprite that is solid throughout counts then.
    /// </summary>
    public float SolidFoot(Image image) => image switch
    {
        HoleImage or not { FillMode: FillMode.None, CornerRadius: 0, KeepAspect: false } => 0,
        { Sprite: null } => 1,
        { Sprite: SvgSprite svg } when IsSliced(image) => Svgs.IsOpaque(svg) ? 1 : 0,
        { Sprite: SvgSprite svg } => Svgs.SolidFoot(svg),
        _ => 0,
    };

    public void Dispose()
    {
        Svgs.Dispose();
        tints.Dispose();
        paint.Dispose();
        rounded.Dispose();
    }

    private static bool IsSliced(Image image) => !image.KeepAspect && image.Sprite is SvgSprite svg && svg.Border != Vector4.Zero;

    private static Rect Fit(Vector2 size, Rect room) =>
        Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));

    /// <summary>
    /// Clips to the filled part, and answers where to draw: a sliced bar is drawn shorter, to keep its round end.
    /// </summary>
    private static SKRect Uncover(SKCanvas canvas, Image image, SKRect whole)
    {
        if (image.FillMode == FillMode.None || image.Fill >= 1)
        {
            return whole;
        }

        if (image.FillMode == FillMode.Radial)
        {
            Wedges.Clip(canvas, whole, image.Fill * (image.FillReversed ? -360 : 360));
            return whole;
        }

        canvas.ClipRect(Part(image.Fill));
        bool keepsEnd = image.FillMode == FillMode.Horizontal && (IsSliced(image) || image.CornerRadius > 0);
        return keepsEnd ? Part(MathF.Max(image.Fill, MathF.Min(1, whole.Height / whole.Width))) : whole;

        SKRect Part(float fill) => (image.FillMode, image.FillReversed) switch
        {
            (FillMode.Horizontal, false) => whole with { Right = whole.Width * fill },
            (FillMode.Horizontal, true) => whole with { Left = whole.Width * (1 - fill) },
            (_, false) => whole with { Top = whole.Height * (1 - fill) },
            (_, true) => whole with { Bottom = whole.Height * fill },
        };
    }

    private void RoundOff(SKCanvas canvas, SKRect target, float radius)
    {
        if (radius > 0)
        {
            rounded.SetRect(target, radius, radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
    }

    private void DrawAroundHole(SKCanvas canvas, HoleImage sheet, Rect rect, SKRect target, float unit)
    {
        var hole = sheet.Hole.Transform(Matrix3x2.CreateTranslation(-rect.Min.X, -rect.Max.Y)
            * Matrix3x2.CreateScale(unit, -unit));
        rounded.SetRect(hole.ToSkia(), sheet.HoleRadius * unit, sheet.HoleRadius * unit);
        canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(target, paint);
    }

    // A sprite sliced at the sides only scales with the height. Any other keeps its corners until they no longer fit.
    private void DrawSliced(SKCanvas canvas, SvgSprite svg, SKRect target, float unit)
    {
        var border = svg.Border;
        float room = MathF.Min(target.Width / (border.X + border.Z), target.Height / (border.Y + border.W)) / unit;
        float scale = border.Y + border.W == 0
            ? target.Height / svg.Size.Y
            : unit * Math.Clamp(MathF.Floor(room * SliceScaleSteps), 1, SliceScaleSteps) / SliceScaleSteps;
        var bitmap = Svgs.Get(svg, svg.Size * scale);
        var edge = border * scale;
        var middle = new SKRectI((int)edge.X, (int)edge.Y, bitmap.Width - (int)edge.Z, bitmap.Height - (int)edge.W);
        canvas.DrawImageNinePatch(bitmap, middle, target, SKFilterMode.Linear, paint);
    }
}
