using System.Text;
using Cinnabar.Engine.Text;

namespace Cinnabar.Engine.Canvas;

/// <summary>
/// Rich text in a rectangle. Outside a <see cref="CanvasLayer"/> it is a sign on its owner's XY plane in the scene.
/// </summary>
public sealed class Label : Widget
{
    private TextBlock? block;
    private Vector2 blockSize;
    private ITextMeasurer? blockMeasurer;

    /// <summary>Setting it shows all of it, whatever <see cref="VisibleCharacters"/> was.</summary>
    public string Text
    {
        get;
        set
        {
            VisibleCharacters = int.MaxValue;
            Change(ref field, value ?? "");
        }
    } = "";

    public float FontSize { get; set => Change(ref field, value); } = 36;

    /// <summary>The size that the text may shrink to in order to fit; 0 never shrinks.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    public FontRole Font { get; set => Change(ref field, value); }

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Room that the last line leaves at its end, for a mark drawn over the label's corner.</summary>
    public float EndRoom { get; set => Change(ref field, value); }

    /// <summary>Wraps at the full width even where that leaves a lone word on the last line; see the typesetter's.</summary>
    public bool KeepsLinesFull { get; set => Change(ref field, value); }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first characters, each where it stands in the whole text, so that typing never reflows.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            field = value;
            if (value < int.MaxValue && !IsTyped)
            {
                IsTyped = true;
                Version++;
            }
        }
    } = int.MaxValue;

    /// <summary>
    /// The label has typed its words out, and so stands its lines flush left in a block that its alignment places: lines
    /// centred each on its own would have the second begin left of the first as it types, which reads as the text jumping.
    /// A typing box keeps the look once its words stand whole, so that nothing moves when the last letter comes.
    /// </summary>
    public bool IsTyped { get; private set; }

    /// <summary>Grows whenever the text or its setting changes.</summary>
    public int Version { get; private set; }

    /// <summary>The lines as they are drawn.</summary>
    public TextBlock Block
    {
        get
        {
            var size = this.Area.Size;
            if (block is null || size != blockSize || blockMeasurer != Measurer)
            {
                (blockSize, blockMeasurer) = (size, Measurer);
                var typesetter = NewTypesetter();
                block = typesetter.Fit(size, Wrap, FontSize, MinFontSize > 0 ? MinFontSize : FontSize);
                if (Wrap && Align is Align.Top or Align.Center or Align.Bottom)
                {
                    block = typesetter.Balance(block);
                }
            }

            return block;
        }
    }

    /// <summary>How far from the rectangle's left edge a line of <see cref="Block"/> begins.</summary>
    public float LineLeft(int row)
    {
        var set = Block;
        float width = IsTyped ? set.Width : set.Lines[row].Width;
        return (this.Area.LocalRect.Width - width) * Align.Fraction().X;
    }

    /// <summary>The width of the text when no line is wrapped.</summary>
    public float PreferredWidth => MathF.Ceiling(NewTypesetter().Set(FontSize, float.PositiveInfinity).Width);

    /// <summary>The height of the text at the present width.</summary>
    public float PreferredHeight => PreferredHeightAt(this.Area.Width);

    /// <summary>The height of the text if it were set in a rectangle of this width.</summary>
    public float PreferredHeightAt(float width) =>
        MathF.Ceiling(NewTypesetter().Set(FontSize, Wrap ? width : float.PositiveInfinity).Height);

    /// <summary>
    /// Where the words are drawn on the screen: the set lines placed in the rectangle as its alignment says, which may be
    /// far smaller than the rectangle, as a caption's words are in a button-wide box. Empty while there are none.
    /// </summary>
    public Rect WordsOnScreen
    {
        get
        {
            var (set, rect, align) = (Block, this.Area.LocalRect, Align.Fraction());
            if (set.Lines.Count == 0 || set.Width <= 0)
            {
                return default;
            }

            var size = new Vector2(set.Width, set.Height);
            var min = rect.Min + ((rect.Size - size) * align);
            return new Rect(min, min + size).Transform(this.Area.ToScreen);
        }
    }

    /// <summary>Whether the text, shrunk as far as it may, leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => !Block.FitsIn(this.Area.Size);

    /// <summary>Whether a character would be drawn as an empty box.</summary>
    public bool HasMissingGlyphs =>
        Text.EnumerateRunes().Any(rune => !Rune.IsControl(rune) && !Measurer.HasGlyph(rune.Value, Font));

    private static ITextMeasurer Measurer => CanvasSystem.Current.TextMeasurer;

    /// <summary>The least width that needs no more lines than <paramref name="limit"/> does.</summary>
    internal float SnugWidth(float limit)
    {
        var typesetter = NewTypesetter();
        return MathF.Ceiling(typesetter.Balance(typesetter.Set(FontSize, limit)).Width);
    }

    private Typesetter NewTypesetter() =>
        new(RichText.Parse(Text), Font, Measurer) { EndRoom = EndRoom, KeepsLinesFull = KeepsLinesFull };

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            block = null;
            Version++;
            Layout.Invalidate(Owner);
        }
    }
}
