namespace Cinnabar.Content.Panels;

public static partial class Ui
{
    public const float ButtonWidth = 360;
    public const float ButtonHeight = 120;

    // The lower lip and the shadow take this share of a button's height, so its face is centred above the middle.
    private const float LipShare = 0.14f;
    private const float ButtonPadding = 22;
    private const float IconGap = 12;

    /// <summary>
    /// How far from either end of a button its caption keeps, as a share of its height: the ends are rounded and curled in
    /// proportion to the height, and words shrunk to fit any closer read as pressed against them.
    /// </summary>
    public const float CaptionEndShare = 0.25f;

    public static Sprite ButtonSprite(Tone tone) => Art(tone == Tone.Grey ? "grey_btn_bg" : "btn_" + Suffix(tone));

    /// <summary>The picture of a thick button with nothing on it and no behaviour.</summary>
    public static SceneObject Slab(string name, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        Picture(name, ButtonSprite(tone), width, height);

    /// <summary>The grey place of a button that is not offered yet, with a padlock and what it waits for.</summary>
    /// <remarks>The words may take two lines, for the languages that need more of them.</remarks>
    public static SceneObject LockedSlab(string name, Wording reason, float width = ButtonWidth, float height = ButtonHeight)
    {
        float iconSize = MathF.Round(height * 0.5f), lift = height * LipShare / 2;
        return Slab(name, Tone.Grey, width, height).Holding(
            Icon("Icon", "lock", iconSize).Pin(Align.Left, ButtonPadding, lift),
            Text("Text", reason, CaptionLook(Tone.Grey, height),
                    width - iconSize - ButtonPadding - EndRoom(height) - 10, height - (2 * lift) - 12)
                .Pin(Align.Right, EndRoom(height), lift));
    }

    /// <summary>A thick button with a caption, "Text". It turns grey while it is not interactable.</summary>
    public static SceneObject TextButton(
        string name, Tone tone, Wording caption, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, tone, width, height).Holding(Caption("Text", caption, tone, height));

    /// <summary>A thick button with an "Icon" at its left and a "Text": a price, with "coin" or "ingot".</summary>
    public static SceneObject IconButton(
        string name, Tone tone, string icon, Wording caption, float width = ButtonWidth, float height = ButtonHeight) =>
        BlankButton(name, tone, width, height)
            .Stacking(Axis.Horizontal, IconGap, new Insets(0, 0, 0, height * LipShare))
            .Holding(IconAndCaption(tone, icon, caption, width, height));

    public static SceneObject BlankButton(string name, Tone tone, float width = ButtonWidth, float height = ButtonHeight) =>
        Slab(name, tone, width, height).Pressable(new Button { GreysWhenUnusable = true });

    /// <summary>A text over the face of a thick button of the given height.</summary>
    public static SceneObject Caption(string name, Wording caption, Tone tone, float height = ButtonHeight) =>
        Text(name, caption, CaptionLook(tone, height), 0).OnOneLine()
            .Fill(EndRoom(height), 4, EndRoom(height), 4 + (height * LipShare));

    /// <summary>
    /// A <see cref="VideoButton"/> with its two looks, "Ready" and the hidden "NotReady", each with "Root/Icon" and "Root/Text".
    /// </summary>
    public static SceneObject VideoOffer(string name, Wording caption, float width = 420, float height = 132)
    {
        // Free, it wears jade, as any other button that gives at once does.
        var button = new VideoButton { freeFace = ButtonSprite(Tone.Jade), freeEdge = Look.On(Tone.Jade).Outline!.Value };
        return Box(name, width, height, Face("Ready", Tone.Gold), Face("NotReady", Tone.Grey).Hidden()).Pressable(button);

        SceneObject Face(string look, Tone tone) => Slab(look, tone).Fill().Holding(
            Row("Root", IconGap, IconAndCaption(tone, "video", caption, width, height)).Moved(0, height * LipShare / 2));
    }

    /// <summary>A gold-rimmed round button with an "Icon"; without a tone its face is paper.</summary>
    public static SceneObject RoundButton(string name, string icon, float size = 132, Tone? tone = null) =>
        Picture(name, "Frame/round_" + (tone is { } face ? Suffix(face) : "paper"), size, size).Pressable()
            .Holding(Icon("Icon", icon, size * (tone is null ? 0.63f : 0.52f)).Moved(0, size * 0.035f));

    /// <summary>A round button for the HUD, with its name, "Text", across its lower edge.</summary>
    public static SceneObject HudButton(string name, string icon, Wording caption, float size = 140) =>
        RoundButton(name, icon, size).Holding(Text("Text", caption, Look.Light.Sized(30), size + 44).Pin(Align.Bottom, 0, -16));

    /// <summary>The close cross, which Esc presses too.</summary>
    public static SceneObject CloseButton(string name = "CloseBtn") => EscPresses(RoundButton(name, "close", 108, Tone.Cinnabar));

    /// <summary>
    /// Marks the one plain way off a page that has no cross, as a reward's "Collect", so that Esc presses it as it would a
    /// cross. Only for a button that spends nothing and settles nothing the player has still to choose.
    /// </summary>
    public static SceneObject EscPresses(SceneObject button)
    {
        button.Tag = CloseKey.CrossTag;
        return button;
    }

    /// <summary>The mark of something to collect, on the top right corner of its parent.</summary>
    public static SceneObject RedDot(string name, float size = 46) =>
        Picture(name, "Frame/dot", size, size).Pin(Align.TopRight).Pulsing(1.15f);

    /// <summary>One look of a tab, as a button with a "Text". It stands on the top edge of its page.</summary>
    public static SceneObject TabButton(string name, Wording caption, bool selected, float width = 300, float height = 104) =>
        Picture(name, selected ? "Frame/tab_on" : "Frame/tab_off", width, height).Pressable(sinks: !selected).Holding(
            Text("Text", caption, selected ? Look.On(Tone.Cinnabar) : Look.On(Tone.Timber).Colored(Color.Hex(0xE4D2AE)), 0)
                .Fill(24, 16, 24, 4));

    /// <summary>One look of a switch, as a button with a "Circle" for its knob and a "Text" beside that.</summary>
    public static SceneObject SwitchButton(string name, bool on, Wording caption) =>
        Picture(name, on ? "Frame/switch_on" : "Frame/switch_off", 192, 96).Pressable(sinks: false).Holding(
            Text("Text", caption, Look.On(on ? Tone.Jade : Tone.Grey).Sized(32), 84).Moved(on ? -40 : 40, 0),
            Picture("Circle", "Frame/knob", 96, 96).Moved(on ? 48 : -48, 0));

    private static float EndRoom(float height) => MathF.Round(height * CaptionEndShare);

    private static Look CaptionLook(Tone tone, float height) =>
        Look.On(tone).Sized(Math.Clamp(MathF.Round(height * 0.35f), 32, 48));

    private static SceneObject[] IconAndCaption(Tone tone, string icon, Wording caption, float width, float height)
    {
        float iconSize = MathF.Round(height * 0.54f);
        float room = width - iconSize - (2 * EndRoom(height)) - IconGap;
        return [Icon("Icon", icon, iconSize),
            Words("Text", caption, CaptionLook(tone, height), room, height * (1 - LipShare) - 8).OnOneLine()];
    }
}
