/*
 * Lays out one purchase sheet that holds two states at once. Build places the picture, the
 * description and the buy buttons in a frame, then adds the group from CountDown, hidden, across
 * the same lower part. PriceButton gives the paid buttons of both states one shape. Labels created
 * with an empty string get no words here.
 */
using static Cinnabar.Content.Panels.OfferParts;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>A picture of what is for sale, and either its price or the wait until it is built.</summary>
internal static class UnlockPanelTemplate
{
    /// <summary>
    /// Heights near the bottom are counted from this line: AddMoneyBtn stands at 76 and is 100
    /// tall, so it ends at 176, 12 below UnlockBtn at 188.
    /// </summary>
    private const float ButtonLine = 84;
    private const float HalfWidth = 360;
    private const float Tall = 136;

    [Asset("UI/unlockpanel")]
    private static SceneObject Build() => Group("UnlockPanel",
        Framed("", 1140, "CloseBg",
            Stage("Stage", "plot").Sized(TextWidth, 520).Pin(Align.Top, 0, FrameHeader),
            Icon("IconImg", "house").Sized(640, 500).Pin(Align.Top, 0, FrameHeader + 10),
            Row("InfoContainer", 0),
            Text("contentTxt", "", Look.Body, TextWidth, 156).Pin(Align.Top, 0, 644),
            PriceButton("UnlockBtn", Tone.Jade, "coin", "UnlockPanel_Build", 460).Pin(Align.Bottom, 0, ButtonLine + 104),
            IconButton("AddMoneyBtn", Tone.Gold, "video", Key("UpgradePanel_AddMoney"), 380, 100)
                .Pin(Align.Bottom, 0, ButtonLine - 8).Hidden(),
            CountDown().Hidden())
    ).With<UnlockPanelCom>();

    /// <summary>
    /// The bar's height is derived from the button row: 84 + 136 + 34 = 254 leaves 34 above the
    /// buttons, even if their size changes.
    /// </summary>
    private static SceneObject CountDown() => Group("CountDown",
        Picture("Banner", "Frame/ribbon", 520, 100).Pin(Align.Top, 0, 548)
            .Holding(Text("Text", Key("UnlockPanel_Building"), Look.Title.Sized(40), 380, 56).Moved(0, 9)),
        Bar("timeBg", Tone.Jade, TextWidth - 30, 64).Renaming("Fill", "fill").Pin(Align.Bottom, 15, ButtonLine + Tall + 34)
            .Holding(Text("fill/contentTxt", "", Look.Light, 560, 56).Moved(0, 1))
            .Holding(Icon("Icon", "hourglass", 92).Pin(Align.Left, -40)),
        Row("BtnGroup", 20,
            PriceButton("InTimeBtn", Tone.Jade, "ingot", "UnlockPanel_Finish", HalfWidth),
            PriceButton("AddGemBtn", Tone.Slate, "ingot", "UnlockPanel_NeedGems", HalfWidth).Hidden(),
            VideoOffer("RewardBtn", Key("UnlockPanel_Hurry"), HalfWidth, Tall)
        ).Pin(Align.Bottom, 0, ButtonLine));

    /// <summary>
    /// The icon hangs 60 to the left of the number as its child, and the number moves right by half
    /// of that, so the pair stays centred. At width 360 the number may take 240.
    /// </summary>
    private static SceneObject PriceButton(string name, Tone tone, string icon, string verbKey, float width) =>
        BlankButton(name, tone, width, Tall).Holding(
            Text("Verb", Key(verbKey), Look.On(tone).Sized(32), width - 50, 46).Moved(0, 36),
            Words("CountTxt", "", Look.On(tone).Sized(44), width - 120, 60).Moved(30, -11)
                .Holding(Icon("Icon", icon, 54).Pin(Align.Left, -60)));
}
