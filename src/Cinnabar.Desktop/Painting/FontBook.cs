using System.Globalization;
using System.Text;
using Cinnabar.Engine.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Cinnabar.Desktop.Painting;

/// <summary>Glyphs placed for drawing at <see cref="FontBook.ShapingSize"/>, with the baseline at y = 0.</summary>
internal sealed record ShapedText(SKTextBlob? Blob, float Width);

/// <summary>The installed fonts for one language: chooses a face for each character and shapes text with it.</summary>
public sealed class FontBook : ITextMeasurer, IDisposable
{
    internal const float ShapingSize = 64;

    private const int MostCachedTexts = 6000;

    // The brush face draws its ellipsis in the middle of the line, as Chinese sets it; a Latin or Thai title wants it on the
    // baseline, so there it comes from the plain face.
    private const int Ellipsis = '\u2026';

    /// <summary>The fonts being chosen on another thread for the language named, to be taken by the first painter.</summary>
    private static (string Language, Task<FontBook> Book)? readAhead;

    private readonly Dictionary<FontRole, SKTypeface[]> choices;
    private readonly Dictionary<(int CodePoint, FontRole Role), Face?> faceByCharacter = [];
    private readonly Dictionary<SKTypeface, Face> faces = [];
    private readonly Dictionary<(string Text, FontRole Role), ShapedText> shaped = [];
    private readonly bool centresMarks;
    private readonly bool westernMarks;

    public FontBook(string language)
    {
        centresMarks = language == "zh-HK";
        westernMarks = language is not ("zh" or "zh-HK" or "ja" or "ko");
        choices = Enum.GetValues<FontRole>().ToDictionary(role => role, role => Installed(language, role));
        Log.Info($"Text in \"{language}\" is set in {Names(FontRole.Body)}, and its titles in {Names(FontRole.Title)}.");
        foreach (var (sample, package, face) in FontFamilies.Samples.Where(probe => !HasGlyph(probe.Sample, FontRole.Body)))
        {
            Log.Warn($"No font can draw \"{sample}\", so some text will show as boxes. {FontFamilies.HowToGet(package, face)}.");
        }

        if (FontFamilies.Find(FontFamilies.Brush, SKFontStyle.Normal) is null)
        {
            Log.Warn($"Titles are set in a plain font. {FontFamilies.HowToGet("fonts-lxgw-wenkai", FontFamilies.Brush)} for the"
                + " brush style.");
        }
    }

    /// <summary>
    /// Begins choosing the fonts for a language on another thread, for a program that has its window to open first: asking the
    /// system for every face takes about as long.
    /// </summary>
    public static void ReadAhead(string language) => readAhead = (language, Task.Run(() => new FontBook(language)));

    public float Measure(string text, FontRole role) => Shape(text, role).Width / ShapingSize;

    public bool HasGlyph(int codePoint, FontRole role) =>
        codePoint == LineBreaks.ZeroWidthSpace || FaceFor(codePoint, role) is not null;

    public void Dispose()
    {
        ForgetTexts();
        foreach (var face in faces.Values)
        {
            face.Dispose();
        }
    }

    internal ShapedText Shape(string text, FontRole role)
    {
        if (!shaped.TryGetValue((text, role), out var result))
        {
            if (shaped.Count >= MostCachedTexts)
            {
                ForgetTexts();
            }

            shaped[(text, role)] = result = ShapeAnew(text, role);
        }

        return result;
    }

    /// <summary>The fonts for a language: those begun by <see cref="ReadAhead"/> if they were for it, else new ones.</summary>
    internal static FontBook For(string language)
    {
        var ahead = readAhead;
        readAhead = null;
        return ahead is { } reading && reading.Language == language ? reading.Book.GetAwaiter().GetResult() : new(language);
    }

    private static SKFontStyle StyleOf(FontRole role) => role == FontRole.Body ? SKFontStyle.Normal : SKFontStyle.Bold;

    private static SKTypeface[] Installed(string language, FontRole role) =>
    [
        .. FontFamilies.For(language, role).Select(family => FontFamilies.Find(family, StyleOf(role))).OfType<SKTypeface>()
            .DistinctBy(face => face.FamilyName),
    ];

    private string Names(FontRole role) => choices[role] is { Length: > 0 } faces
        ? string.Join(", ", faces.Select(face => face.FamilyName))
        : "no font of those named, but whatever the system finds for each character";

    private ShapedText ShapeAnew(string text, FontRole role)
    {
        using var builder = new SKTextBlobBuilder();
        float width = 0;
        foreach (var (face, part) in SplitByFace(text, role))
        {
            // With no font installed at all there is nothing to shape with: the text is left out, and the frame goes on.
            if (face.Shaper is not { } shaper)
            {
                continue;
            }

            var result = shaper.Shape(part, width, 0, face.Font);
            if (centresMarks && face.IsBrush)
            {
                CentredMarks.Centre(part, result, face.Font);
            }

            builder.AddPositionedRun([.. result.Codepoints.Select(glyph => (ushort)glyph)], face.Font, result.Points);
            width += result.Width;
        }

        return new ShapedText(builder.Build(), width);
    }

    private IEnumerable<(Face Face, string Text)> SplitByFace(string text, FontRole role)
    {
        Face? current = null;
        int start = 0;
        int position = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            bool clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = (clings ? current : null) ?? FaceFor(rune.Value, role) ?? current ?? Open(SKTypeface.Default);
            if (current is not null && face != current)
            {
                yield return (current, text[start..position]);
                start = position;
            }

            current = face;
            position += rune.Utf16SequenceLength;
        }

        if (current is not null)
        {
            yield return (current, text[start..]);
        }
    }

    private Face? FaceFor(int codePoint, FontRole role)
    {
        if (!faceByCharacter.TryGetValue((codePoint, role), out var face))
        {
            face = choices[role].Select(Open).FirstOrDefault(candidate => candidate.Font.ContainsGlyph(codePoint)
                && !(westernMarks && candidate.IsBrush && codePoint == Ellipsis));
            if (face is null && SKFontManager.Default.MatchCharacter(null, StyleOf(role), null, codePoint) is { } fallback)
            {
                face = Open(fallback);
            }

            faceByCharacter[(codePoint, role)] = face;
        }

        return face;
    }

    private Face Open(SKTypeface typeface) => faces.GetValueOrDefault(typeface) ?? (faces[typeface] = new Face(typeface));

    private void ForgetTexts()
    {
        foreach (var text in shaped.Values)
        {
            text.Blob?.Dispose();
        }

        shaped.Clear();
    }

    private sealed class Face(SKTypeface typeface) : IDisposable
    {
        private SKShaper? shaper;

        // Unhinted, so that a text is the same width at every size and can be measured once.
        public SKFont Font { get; } = new(typeface, ShapingSize)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,

            // Even the brush face's bold is slender beside the thick frames.
            Embolden = typeface.FamilyName == FontFamilies.Brush,
        };

        public bool IsBrush => typeface.FamilyName == FontFamilies.Brush;

        /// <summary>Null for the empty face that stands in when the machine has no font.</summary>
        public SKShaper? Shaper => typeface.GlyphCount > 0 ? shaper ??= new SKShaper(typeface) : null;

        public void Dispose()
        {
            shaper?.Dispose();
            Font.Dispose();
        }
    }
}
