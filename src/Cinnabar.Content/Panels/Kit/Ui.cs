namespace Cinnabar.Content.Panels;

/// <summary>
/// The interface kit: import it with <c>using static</c>. Every function answers a dormant object, centred in its future parent,
/// for <see cref="Placing"/> and <see cref="Dressing"/> to finish.
/// </summary>
public static partial class Ui
{
    /// <summary>The sprite at a path under "Texture".</summary>
    public static Sprite Art(string path) => GameContent.Catalog.Need<Sprite>("Texture/" + path);

    /// <summary>The text of a key in the player's language.</summary>
    public static Wording Key(string key) => new(key, true);

    /// <summary>An unseen rectangle that fills its parent. The root of a panel is one of these.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        Box(name, 0, 0).Fill().Holding(children);

    /// <summary>An unseen rectangle of a given size.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name) { Layer = Layer.UI }.Sized(width, height).Holding(children);

    /// <summary>A marker that code reads a position from.</summary>
    public static SceneObject Point(string name, float x = 0, float y = 0) => Box(name, 0, 0).Moved(x, y);

    /// <summary>A sprite stretched, or nine-sliced, to a size.</summary>
    public static SceneObject Picture(string name, string sprite, float width, float height) =>
        Picture(name, Art(sprite), width, height);

    public static SceneObject Picture(string name, Sprite? sprite, float width, float height) =>
        Box(name, width, height).With(new Image { Sprite = sprite, CatchesPointer = false });

    /// <summary>A sprite that fills its parent.</summary>
    public static SceneObject Backing(string name, string sprite) => Picture(name, sprite, 0, 0).Fill();

    /// <summary>A sprite fitted into a square. A name without a folder is one of the common icons.</summary>
    public static SceneObject Icon(string name, string icon, float size = 72) =>
        Picture(name, icon.Contains('/', StringComparison.Ordinal) ? icon : "Icon/" + icon, size, size)
            .Tuned<Image>(image => image.KeepAspect = true);

    /// <summary>A rectangle of one colour.</summary>
    public static SceneObject Patch(string name, Color color, float width, float height, float cornerRadius = 0) =>
        Box(name, width, height).With(new Image { Color = color, CornerRadius = cornerRadius, CatchesPointer = false });

    /// <summary>A full-screen veil that stops the pointer; with alpha 0 it is unseen.</summary>
    public static SceneObject Veil(string name, float alpha = 0.6f) =>
        Patch(name, Color.Hex(0x140A04, alpha), 0, 0).Fill().Catching();

    /// <summary>A text that wraps in its rectangle, and shrinks when it must. The height defaults to one line.</summary>
    public static SceneObject Text(string name, Wording wording, Look look, float width, float height = 0)
    {
        var node = Box(name, width, height > 0 ? height : MathF.Ceiling(look.Size * TextBlock.LinePitch));
        node.Add(look.NewLabel(wording.IsKey ? "" : wording.Value));
        return wording.IsKey ? node.With(new VuixLocalzitionCom { key = wording.Value }) : node;
    }

    /// <summary>A text as wide as its words, for rows.</summary>
    public static SceneObject Words(string name, Wording wording, Look look, float maxWidth = Screen.Width, float height = 0) =>
        Text(name, wording, look, maxWidth, height).Fitted(height: false, maxWidth: maxWidth);

    /// <summary>Makes a text that is too long shrink without wrapping.</summary>
    public static SceneObject OnOneLine(this SceneObject text) => text.Tuned<Label>(label => label.Wrap = false);

    /// <summary>A text of a fixed width that is as high as its lines, for columns.</summary>
    public static SceneObject Paragraph(string name, Wording wording, Look look, float width) =>
        Text(name, wording, look, width).Fitted(width: false);

    /// <summary>Children from left to right, in a rectangle that just holds them.</summary>
    public static SceneObject Row(string name, float gap, params IEnumerable<SceneObject> children) =>
        Box(name, 0, 0, children).Stacking(Axis.Horizontal, gap).Fitted();

    /// <summary>Children from top to bottom, in a rectangle that just holds them.</summary>
    public static SceneObject Column(string name, float gap, params IEnumerable<SceneObject> children) =>
        Box(name, 0, 0, children).Stacking(Axis.Vertical, gap).Fitted();

    /// <summary>Equal cells, row by row, in a rectangle that just holds them.</summary>
    public static SceneObject Grid(string name, int columns, Vector2 cell, float gap, params IEnumerable<SceneObject> children) =>
        Box(name, 0, 0, children).With(new GridLayout { Columns = columns, CellSize = cell, Gap = gap }).Fitted();

    /// <summary>An icon and a figure side by side: "Icon" and "Text".</summary>
    public static SceneObject Amount(string name, string icon, Wording wording, Look look, float maxWidth = 320) =>
        Row(name, 8, Icon("Icon", icon, look.Size * 1.4f), Words("Text", wording, look, maxWidth));

    private static string Suffix(Tone tone) => tone.ToString().ToLowerInvariant();
}
