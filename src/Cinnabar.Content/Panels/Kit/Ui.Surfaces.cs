namespace Cinnabar.Content.Panels;

public static partial class Ui
{
    /// <summary>How far content keeps from the sides and the bottom of a popup or a sheet.</summary>
    public const float FrameMargin = 72;

    /// <summary>How far content keeps from the top of a popup or a sheet.</summary>
    public const float FrameHeader = 110;

    private const float PlaqueHeight = 132;
    private const float RoofHeight = 190;

    /// <summary>
    /// Framed paper under a tiled roof, which stands 130 above the rectangle. Its parts are "Decor", "TitleTxt" and "CloseBtn";
    /// the children go before the close button.
    /// </summary>
    public static SceneObject Popup(
        string name, Wording title, float width, float height, params IEnumerable<SceneObject> children)
    {
        float plaque = MathF.Min(620, width - 280);
        return Picture(name, "Frame/popup", width, height).Catching().Holding(
        [
            Group("Decor",
                Picture("Hills", "Frame/hills", 0, 0).Band(Align.Bottom, 60, MathF.Min(height / 3, width / 3.8f), 60),
                Picture("Roof", "Frame/roof", 0, 0).Band(Align.Top, -130, RoofHeight, MathF.Max(-56, (width - Screen.Width) / 2)),
                Picture("Plaque", "Frame/plaque", plaque, PlaqueHeight).Pin(Align.Top, 0, -42)),
            TitleText(title, plaque).Pin(Align.Top, 0, -22),
            .. children,
            CloseButton().Pin(Align.TopRight, -14, -4),
        ]);
    }

    /// <summary>
    /// Framed paper that rises from the bottom edge, under a beam. Its parts are those of a <see cref="Popup"/>.
    /// </summary>
    public static SceneObject Sheet(string name, Wording title, float height, params IEnumerable<SceneObject> children) =>
        Patch(name, Color.Clear, Screen.Width, height).Pin(Align.Bottom).Catching().Holding(
        [
            Group("Decor",
                Backing("Paper", "Frame/popup").Fill(-22, 0, -22, -130),
                Picture("Hills", "Frame/hills", 0, 0).Band(Align.Bottom, 0, MathF.Min(height / 3, 280), 40),
                Picture("Beam", "Frame/beam", 0, 0).Band(Align.Top, -8, 64, -6),
                Picture("Plaque", "Frame/plaque", 620, PlaqueHeight).Pin(Align.Top, 0, -44)),
            TitleText(title, 620).Pin(Align.Top, 0, -24),
            .. children,
            CloseButton().Pin(Align.TopRight, 20, -34),
        ]);

    /// <summary>A raised card on paper, as for the row of a list.</summary>
    public static SceneObject Card(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, "card", width, height, children);

    /// <summary>A hollow in the paper that holds a list or a group of figures.</summary>
    public static SceneObject Well(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, "well", width, height, children);

    /// <summary>Dark timber with a gold line, for light text over the city.</summary>
    public static SceneObject Board(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        Surface(name, "board", width, height, children);

    /// <summary>Any sprite of the "Frame" folder as a surface that stops the pointer.</summary>
    public static SceneObject Surface(
        string name, string frame, float width, float height, params IEnumerable<SceneObject> children) =>
        Picture(name, "Frame/" + frame, width, height).Catching().Holding(children);

    /// <summary>A framed square for the picture of an item, which is its "Icon".</summary>
    public static SceneObject Slot(string name, string icon, float size = 160, string frame = "slot") =>
        Picture(name, "Frame/" + frame, size, size).Holding(Icon("Icon", icon, size * 0.7f).Moved(0, size * 0.02f));

    /// <summary>A cinnabar plaque with a "TitleTxt".</summary>
    public static SceneObject Plaque(string name, Wording title, float width = 620) =>
        Picture(name, "Frame/plaque", width, PlaqueHeight).Holding(TitleText(title, width).Moved(0, 3));

    /// <summary>A festive banner with a "TitleTxt".</summary>
    public static SceneObject Ribbon(string name, Wording title, float width = 720) =>
        Picture(name, "Frame/ribbon", width, 120)
            .Holding(Text("TitleTxt", title, Look.Title.Sized(48), width - 150, 66).Moved(0, 11));

    public static SceneObject Divider(string name, float width = 600) => Picture(name, "Frame/divider", width, width * 28 / 600);

    /// <summary>Slowly turning rays to put behind a reward.</summary>
    public static SceneObject Rays(string name, float size) =>
        Picture(name, "Frame/rays", size, size).Tinted(Color.Hex(0xFFC83C)).Spinning();

    /// <summary>A speech bubble that fits its "Text" and stands on its "Tail". It lets the pointer through.</summary>
    public static SceneObject Bubble(string name, Wording wording, float maxWidth = 460) =>
        Picture(name, "Frame/bubble", 0, 0).Stacking(Axis.Vertical, 0, new Insets(28, 18, 28, 30)).Fitted().Pivoted(Align.Bottom)
            .Holding(
                Text("Text", wording, Look.Strong.Sized(34), maxWidth).Fitted(maxWidth: maxWidth),
                Picture("Tail", "Frame/bubble_tail", 48, 40).Pin(Align.Bottom, 0, -21).Loose());

    /// <summary>A round bubble that points down at somebody and shows an "Icon". It lets the pointer through.</summary>
    public static SceneObject Balloon(string name, string icon, float size = 160) =>
        Picture(name, "Frame/balloon", size, size * 1.15f).Holding(Icon("Icon", icon, size * 0.68f).Moved(0, size * 0.08f));

    private static SceneObject TitleText(Wording title, float plaqueWidth) =>
        Text("TitleTxt", title, Look.Title, plaqueWidth - 150, 86);
}
