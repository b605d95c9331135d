using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

// The card of the selected item.
internal static partial class UpgradePanelTemplate
{
    private const float BuyWidth = 264;
    private const float BuyHeight = 124;
    private const float TextLeft = 232;
    private const float TextWidth = 440;

    // Where a figure's numbers begin, just right of its icon; its caption runs above both, from the card's own edge.
    private const float FigureLeft = 56;
    private const float CaptionLeft = 10;

    private static SceneObject Item() => Well("UpgradeInfo", Inner, 346,
        Picture("Frame", "Frame/slot_gold", 200, 214).Pin(Align.TopLeft, 16, 14),
        Icon("ItemIcon", "bed", 156).Pin(Align.TopLeft, 38, 30).Holding(
            Picture("ProgressBar", "Frame/bar_track", 180, 44).Moved(0, -98).Holding(BarFill("FG", Tone.Jade).Fill(5)),
            Box("LvContainer", 180, 44, Text("LvTxt", "", Look.Light.Sized(30), 160, 44)).Moved(0, -97)),
        Text("UpgradeTitleTxt", "", Look.Heading.Left, TextWidth, 64).Pin(Align.TopLeft, TextLeft, 14),
        Text("UpgradeInfoTxt", "", Look.Body.Sized(32).TopLeft, TextWidth, 146).Pin(Align.TopLeft, TextLeft, 78),
        PriceButton("Unlock"),
        PriceButton("Upgrade"),
        Box("LimitBtn", BuyWidth, 190,
            Picture("Seal", "Buying/seal", 236, 132).Tilted(7)
                .Holding(Text("Text", Key("UpgradePanel_Max"), Look.Accent.Sized(54).Colored(Color.Hex(0xC8402F)), 190, 96))
        ).Pin(Align.TopRight, 18, 14).Hidden(),
        TopUp("AddMoneyBtn", Tone.Gold, "video", "UpgradePanel_AddMoney"),
        TopUp("AddGemBtn", Tone.Slate, "shop", "UpgradePanel_AddGem"),
        // The figures keep their widths and stand from the left, so that only all four fill the row: with fewer, the corner
        // under the price stays bare, and the tutorial's hand hangs there as it taps the price, on no figure. The narrow ones
        // come first, so that even the last begins left of the price, where its note can hang beside the buttons. A length and
        // its saving each carry their unit ("21 s −1,5 s", "21秒 −1.5秒"), and the reform's caption is the game's own word for
        // it ("Redressement", "Исправление"), which has the whole top of its card: the first three are as wide as those need,
        // and the income has the rest. The income's note points at its left end, the only part that is clear of the price.
        Box("ItemUpgradeContainer", Inner - 32, 92,
            Figure("Time", "TimeItem", "clock", 250),
            Figure("Prisoner", "PrisonerItem", "heart", 206)
                .Holding(FigureIcon("PrisonImg", "prisoner").Hidden(), Note("CarShowInfo", "Car")),
            Figure("OfficialValue", "OfficialValue", "star", 180),
            Figure("Coin", "CoinItem", "coin", 327)
        ).Stacking(Axis.Horizontal, 5, align: Align.Left).Pin(Align.Bottom, 0, 14));

    private static SceneObject PriceButton(string verb) =>
        BlankButton($"{verb}Btn", Tone.Jade, BuyWidth, BuyHeight).Spending().Pin(Align.TopRight, 18, 14).Holding(
            Text("Verb", Key($"UpgradePanel_{verb}"), Look.On(Tone.Jade).Sized(30), BuyWidth - 50, 44).Moved(0, 32),
            Words($"{verb}CostTxt", "", Look.On(Tone.Jade).Sized(40), BuyWidth - 96, 56).Moved(26, -10).Holding(
                Icon($"{verb}CoinImg", "coin", 48).Pin(Align.Left, -52),
                Icon($"{verb}GemImg", "ingot", 48).Pin(Align.Left, -52).Hidden()));

    private static SceneObject TopUp(string name, Tone tone, string icon, string key) =>
        IconButton(name, tone, icon, Key(key), BuyWidth, 96).Pin(Align.TopRight, 18, 138).Hidden();

    /// <summary>What the item does now and, in green beside it, what the next level adds. A click explains the figure.</summary>
    private static SceneObject Figure(string kind, string textName, string icon, float width) =>
        Card($"{kind}Icon", width, 92,
            FigureIcon("IconImg", icon),
            Text("Caption", Key($"UpgradePanel_{kind}"), Look.Note.Sized(28).Left, 0).Fill(CaptionLeft, 4, 4, 50),
            Words($"{textName}InfoTxt", "", Look.Strong.Sized(32), 220, 46).Pin(Align.BottomLeft, FigureLeft, 9)
                .Holding(Words($"{textName}PlusTxt", "", Look.Gain.Sized(32), 220, 46)
                    .Pin(Align.Right).Pivoted(Align.Left).Moved(10, 0)),
            Note("ShowInfo", kind)
        ).Pressable();

    private static SceneObject FigureIcon(string name, string icon) => Icon(name, icon, 40).Pin(Align.BottomLeft, 10, 12);

    private static SceneObject Note(string name, string kind) =>
        Bubble(name, Key($"UpgradePanel_{kind}Info"), NoteWidth).Pin(Align.Top).Pivoted(Align.Bottom).Moved(0, 6)
            .With<CanvasLayer>().With<GroupAlpha>().With<TopPanelShowInfoCom>().Hidden();
}
