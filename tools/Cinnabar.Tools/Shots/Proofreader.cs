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
        select $"{label.Owner.Path}: \"{RichText.Strip(label.Text).ReplaceLineEndings(" ")}\" {fault}";

    private static string? FaultOf(Label label) =>
        label.HasMissingGlyphs ? "has a character that no font can draw"
        : label.Overflows ? $"does not fit {label.Area.Width:0} x {label.Area.Height:0}"
        : null;
}
