namespace Cinnabar.Content.Panels;

public static partial class Ui
{
    /// <summary>
    /// A window that scrolls its content, a <see cref="Column"/>, <see cref="Row"/> or <see cref="Grid"/>. Name the content
    /// "Viewport/Content" for a binder that expects a step between.
    /// </summary>
    public static SceneObject Scroller(string name, float width, float height, SceneObject content, Axis axis = Axis.Vertical) =>
        Patch(name, Color.Clear, width, height).Catching().Clipping()
            .Holding(content.Hang(axis == Axis.Vertical ? Align.Top : Align.Left))
            .With(new ScrollView
            {
                Content = content.Area,
                Horizontal = axis == Axis.Horizontal,
                Vertical = axis == Axis.Vertical
            });

    /// <summary>
    /// A card with a picture ("Slot/Icon"), a "TitleTxt" and an "InfoTxt" below that. An action, if there is one, goes at its
    /// right.
    /// </summary>
    public static SceneObject ListRow(
        string name, string icon, Wording title, Wording info, float width, SceneObject? action = null)
    {
        const float height = 172;
        const float textLeft = 168;
        float textWidth = width - textLeft - (action?.Area.Width ?? 0) - 36;
        return Card(name, width, height,
        [
            Slot("Slot", icon, 132).Pin(Align.Left, 20, 3),
            Text("TitleTxt", title, Look.Strong.Left, textWidth).Pin(Align.TopLeft, textLeft, 22),
            Text("InfoTxt", info, Look.Note.TopLeft, textWidth, 76).Pin(Align.TopLeft, textLeft, 74),
            .. action is null ? [] : new[] { action.Pin(Align.Right, 20, 2) },
        ]);
    }

    /// <summary>A card for a setting: "Icon", "Text", and the two looks of its switch, "OnBtn" and the hidden "OffBtn".</summary>
    public static SceneObject SwitchRow(string name, string icon, Wording caption, float width = 760) =>
        Card(name, width, 136,
            Icon("Icon", icon, 88).Pin(Align.Left, 28, 3),
            Text("Text", caption, Look.Strong.Left, width - 380, 100).Pin(Align.Left, 140, 3),
            SwitchButton("OnBtn", true, "").Pin(Align.Right, 24, 3),
            SwitchButton("OffBtn", false, "").Pin(Align.Right, 24, 3).Hidden());
}
