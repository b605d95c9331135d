using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>What the mini-games' screens share: a painted room under an eave, a plaque, a tally and a line of advice.</summary>
internal static class Booth
{
    public const float TitleY = 712;
    public const float TallyY = 598;
    public const float ButtonY = -852;

    private const float TallyWidth = 600;
    private const float TallyHeight = 64;
    private const float TallyRim = 8;

    // The corner buttons' captions may reach out towards the screen's edge, where a long word for "skip" or "restart" fits.
    private const float CornerCaption = 192;

    public static SceneObject Backdrop(string room) => Backing("Bg", "MiniGame/" + room).Catching();

    /// <summary>The "Top": the eave, which leaves room for the top bar, with "TitleTxt", "ReStartBtn" and "SkipBtn".</summary>
    public static SceneObject Header(Wording title, params IEnumerable<SceneObject> children) => Group("Top",
    [
        Picture("Eave", "MiniGame/eave", Screen.Width, 200).Pin(Align.Top),
        Picture("Plaque", "Frame/plaque", 660, 132).Moved(0, TitleY),
        Title("TitleTxt", title),
        CornerButton("ReStartBtn", "back", Key("MiniGamePanel_Restart")).Moved(-436, TitleY - 6),
        CornerButton("SkipBtn", "speed", Key("MiniGamePanel_Skip")).Moved(436, TitleY - 6),
        .. children,
    ]);

    private static SceneObject CornerButton(string name, string icon, Wording caption) =>
        HudButton(name, icon, caption, 124).Part("Text", text => text.Area.Size = text.Area.Size with { X = CornerCaption });

    public static SceneObject Title(string name, Wording title) => Text(name, title, Look.Title, 520, 80).Moved(0, TitleY + 3);

    public static SceneObject Track(string name, float y) =>
        Picture(name, "Frame/bar_track", TallyWidth, TallyHeight).Moved(0, y);

    public static SceneObject Count(float y = 0) => Text("CountTxt", "", Look.Light.Sized(34), TallyWidth - 40).Moved(0, y + 1);

    /// <summary>A track, the window "fillBg" that its "fill" slides into, and the "CountTxt" over both.</summary>
    public static SceneObject[] Tally()
    {
        const float width = TallyWidth - (2 * TallyRim);
        const float height = TallyHeight - (2 * TallyRim);
        return
        [
            Track("Track", TallyY),
            Box("fillBg", width, height, Picture("fill", "Frame/bar_jade", width, height)).Moved(0, TallyY).Clipping(height / 2),
            Count(TallyY),
        ];
    }

    public static SceneObject Advice(string key) => Picture("Advice", "Frame/board", 960, 108).Moved(0, ButtonY - 12)
        .Holding(Text("Text", Key(key), Look.Light, 890, 80).Moved(0, 3));

    /// <summary>An unrolled scroll for words to be laid on.</summary>
    public static SceneObject Scroll(string name, float height) => Picture(name, "Frame/scroll", 1020, height);

    /// <summary>The way back to the hearing once a game is over; Esc presses it too.</summary>
    public static SceneObject ReturnButton(string name) =>
        EscPresses(TextButton(name, Tone.Jade, Key("MiniGamePanel_Return"), 480, 132));
}
