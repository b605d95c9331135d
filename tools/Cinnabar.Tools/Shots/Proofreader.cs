using Cinnabar.Content.Panels;
using Cinnabar.Engine.Text;

namespace Cinnabar.Tools.Shots;

/// <summary>Finds lettering that the player could not read whole, as measured by the current world's fonts.</summary>
public static class Proofreader
{
    /// <summary>A line for each of the labels that has a character no font can draw, or that does not fit its box.</summary>
    public static IEnumerable<string> Faults(IEnumerable<Label> labels) =>
        from label in labels
        where label.Text != ""
        let fault = FaultOf(label)
        where fault is not null
        select Line(label, fault);

    /// <summary>The labels that lack a glyph.</summary>
    public static IEnumerable<string> Glyphless(IEnumerable<Label> labels) =>
        Faults(labels.Where(label => label.HasMissingGlyphs));

    /// <summary>The labels that have every glyph but do not fit.</summary>
    public static IEnumerable<string> Overflowing(IEnumerable<Label> labels) =>
        Faults(labels.Where(label => !label.HasMissingGlyphs));

    /// <summary>
    /// Lays out the panel with the text in the label and answers the label's faults. It reveals no more than the label
    /// needs: hidden alternatives would crowd a row that they never share.
    /// </summary>
    public static List<string> Try(Label label, string text) => Laid(label, text, () => Faults([label]).ToList());

    /// <summary>
    /// Sets the text in a caption on a button's face or on a pill, and answers how it crowds the rounded ends; null when it
    /// leaves them room, or the label is not such a caption. A label that may wrap counts too: a name shrunk to fit on its
    /// one line reaches the ends as surely.
    /// </summary>
    public static string? Edging(Label label, string text)
    {
        var shares = Enum.GetValues<Tone>().Select(Ui.ButtonSprite).Distinct()
            .ToDictionary(face => face, _ => Ui.CaptionEndShare);
        shares[Ui.Art("Frame/pill")] = Ui.PillEndShare;
        var face = label.Owner.Parent;
        float share = 0;
        while (face is not null && !(face.Get<Image>()?.Sprite is { } sprite && shares.TryGetValue(sprite, out share)))
        {
            face = face.Parent;
        }

        if (face is null)
        {
            return null;
        }

        var (words, edges) = Laid(label, text, () => (label.WordsOnScreen, face.Area.ScreenRect));
        float room = Math.Min(words.Min.X - edges.Min.X, edges.Max.X - words.Max.X);
        float least = MathF.Round(edges.Height * share);
        return words.IsEmpty || room >= least - 0.5f ? null
            : $"{Line(label, "")}leaves {room:0} of the {least:0} units that a caption keeps from the ends it stands on";
    }

    /// <summary>Reads the panel laid out with the text in the label, with whatever hides the label shown for the while.</summary>
    private static T Laid<T>(Label label, string text, Func<T> read)
    {
        var root = label.Owner.Root;
        var hidden = root.Subtree().Where(item => !item.ActiveSelf && label.Owner.IsWithin(item)).ToList();
        hidden.ForEach(item => item.SetActive(true));
        label.Text = text;
        Layout.Rebuild(root);
        var seen = read();
        hidden.ForEach(item => item.SetActive(false));
        return seen;
    }

    /// <summary>The label's path, which begins with its panel, and its text on one line.</summary>
    public static string Line(Label label, string fault) =>
        $"{label.Owner.Path}: \"{RichText.Strip(label.Text).ReplaceLineEndings(" ")}\" {fault}";

    private static string? FaultOf(Label label) =>
        label.HasMissingGlyphs ? "has a character that no font can draw"
        : label.Overflows ? $"does not fit {label.Area.Width:0} x {label.Area.Height:0}"
        : null;
}
