namespace Cinnabar.Content.Panels;

public static partial class Ui
{
    /// <summary>
    /// How far from either end of a pill its words keep, as a share of its height: its ends are whole half-circles, and a
    /// name shrunk to fill it from end to end reads as pressed against them.
    /// </summary>
    public const float PillEndShare = 0.3f;

    /// <summary>A dark counter with an "Icon" over its left end and a "Text".</summary>
    public static SceneObject Pill(string name, string icon, Wording wording, float width = 280, float height = 72) =>
        Picture(name, "Frame/pill", width, height).Holding(
            Text("Text", wording, Look.Light, 0).Fill(height * 1.1f, 0, height * PillEndShare, height * 0.06f),
            Icon("Icon", icon, height * 1.2f).Pin(Align.Left, -height * 0.14f, 2));

    /// <summary>A figure sunk into the paper: "Icon" and "Text".</summary>
    public static SceneObject Chip(string name, string icon, Wording wording, float width = 260, float height = 68) =>
        Picture(name, "Frame/pill_paper", width, height).Holding(
            Text("Text", wording, Look.Strong.Sized(34), 0).Fill(height * 1.05f, 0, height * 0.25f, 0),
            Icon("Icon", icon, height * 1.05f).Pin(Align.Left, -2));

    /// <summary>A track with a "Fill", whose <see cref="Image.Fill"/> shows the progress.</summary>
    public static SceneObject Bar(string name, Tone tone, float width, float height = 48, float fill = 1) =>
        Picture(name, "Frame/bar_track", width, height).Holding(BarFill("Fill", tone, fill).Fill(MathF.Round(height * 0.12f)));

    /// <summary>The coloured part of a bar alone.</summary>
    public static SceneObject BarFill(string name, Tone tone, float fill = 1) =>
        Backing(name, "Frame/bar_" + Suffix(tone)).Filling(FillMode.Horizontal, fill);

    /// <summary>A bar driven by a <see cref="Slider"/>; one that can be dragged has a "Handle".</summary>
    public static SceneObject SliderBar(string name, Tone tone, float width, float height = 48, bool draggable = false)
    {
        var bar = Bar(name, tone, width, height, 0);
        var slider = bar.Add(new Slider { FillImage = bar.At<Image>("Fill"), Interactable = draggable });
        if (draggable)
        {
            slider.Handle = bar.Catching().AddChild(Picture("Handle", "Frame/knob", height * 1.7f, height * 1.7f)).Area;
        }

        return bar;
    }

    /// <summary>A paper disc in a dark ring, with a "Fill" that runs round it.</summary>
    public static SceneObject Ring(string name, Color color, float size, float fill = 1) =>
        Picture(name, "Frame/dial", size, size)
            .Holding(Backing("Fill", "Frame/ring").Fill(size * 0.035f).Tinted(color).Filling(FillMode.Radial, fill));

    /// <summary>A line to type in, with a "Text" and a "Placeholder".</summary>
    public static SceneObject Field(string name, Wording hint, float width, float height = 96) =>
        Well(name, width, height,
                Text("Placeholder", hint, Look.Note.Left, 0).Fill(28, 6, 28, 6).Keep(out SceneObject placeholder),
                Text("Text", "", Look.Body.Left, 0).Fill(28, 6, 28, 6).Keep(out Label display))
            .With(new TextField { Display = display, Placeholder = placeholder });
}
