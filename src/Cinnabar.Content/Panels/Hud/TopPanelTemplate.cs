using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The top bar: the treasury at the left, the rank and the prison at the right. It ends 176 below the top edge.
/// </summary>
internal static class TopPanelTemplate
{
    private const float Margin = 20;
    private const float TreasuryWidth = 590;
    private const float TreasuryHeight = 156;
    private const float GaugeWidth = 424;
    private const float GaugeHeight = 76;

    // The merit bar starts behind the portrait: a little merit drew the bar's round head alone beside it, a gold dot on the
    // rank's name that read as something to claim. Now a short bar comes out from behind the portrait.
    private const float MeritStart = 0;

    // The prison's note hangs right under its gauge, its tail at the count, between the clock and the side buttons. The
    // HUD keeps the immortal's button under the gauge's left end while a guest visits: the note then goes down below it,
    // and its tail, which could no longer reach the count, goes.
    private const float PrisonNoteInset = 160;
    private const float PrisonNoteTail = 40;
    private const float PrisonNoteWidth = 300;

    [Asset("UI/toppanel")]
    private static SceneObject Build() => Group("TopPanel",
        Veil("Mask", 0).Hidden(),
        Group("Root", Treasury(), Rank(), Prison(), Effects()),
        NightCard()).With<TopPanelCom>();

    // Skipping the night: the sky over the rooftops, a lantern still burning, and the new day written in gold.
    private static SceneObject NightCard() => Picture("NightMask", "Hud/night_sky", 0, 0).Fill().Catching().With<GroupAlpha>()
        .Holding(
            Box("Lamp", 420, 640,
                Patch("String", Color.Hex(0x3A2416), 6, 300).Pin(Align.Top),
                Picture("Glow", "Frame/glow", 440, 440).Tinted(Color.Hex(0xFFB347)).Faded(0.6f).Pin(Align.Top, 0, 190),
                Box("Swing", 240, 240, Icon("Lantern", "lantern", 240).Bobbing(0, 10, 2.4f)).Pin(Align.Top, 0, 290))
                .Pin(Align.Top, -260, 0),
            Text("DayTxt", "", Look.Title.Sized(120), 900, 170).Moved(0, 140),
            Picture("Divider", "Frame/divider", 520, 40).Moved(0, 30),
            Text("TimeTxt", "", Look.Light.Sized(52), 900, 80).Moved(0, -40))
        .Hidden();

    private static SceneObject Treasury() => Box("EconomyContainer", TreasuryWidth, TreasuryHeight,
        Board("BGImg", TreasuryWidth, TreasuryHeight,
            Patch("IncomeWell", Color.Hex(0x24140A, 0.75f), 440, 48, 24).Pin(Align.BottomLeft, 76, 25),
            Icon("CoinIcon", "coin", 96).Pressable().Pin(Align.Left, 16, 4),
            Text("CoinNumTxt", "", Look.Money.Sized(48).Left, 228, 66).Pin(Align.TopLeft, 120, 14),
            Text("TotalRewardNumTxt", "", Look.Light.Sized(32).Left, 250, 46).Pin(Align.BottomLeft, 122, 26),
            Icon("GemIcon", "ingot", 72).Pressable().Pin(Align.TopLeft, 366, 10),
            Text("GemNumTxt", "", Look.Light.Sized(40).Left, 134, 60).OnOneLine().Pin(Align.TopLeft, 444, 18),
            // The bonus ends well short of the plus: "+100 %" up against it read as one sign.
            Text("OfficialLevelBuffTxt", "", Look.Light.Sized(32).Colored(Color.Hex(0x9BEA8F)).Right, 124, 46)
                .Pin(Align.BottomLeft, 356, 26),
            RoundButton("AddCoinImg", "plus", 84, Tone.Jade).Pin(Align.BottomRight, 4, -2)),
        Note("ShowCoinInfo", "TopPanel_CoinInfo", Align.TopLeft, 0, TreasuryHeight),
        Note("ShowGemInfo", "TopPanel_GemInfo", Align.TopLeft, 300, TreasuryHeight)).Pin(Align.TopLeft, Margin, Margin - 2);

    private static SceneObject Rank() => Box("OfficialContainer", GaugeWidth, GaugeHeight,
        Gauge("BGImg",
            Group("UnReach",
                GaugeFill("ProgressFullImg", Tone.Gold, MeritStart).Faded(0.12f),
                GaugeFill("ProgressFillImg", Tone.Gold, MeritStart),
                GaugeText("PrisonerNumTxt", "", Look.Light.Sized(32))),
            Group("Reach",
                GaugeFill("Full", Tone.Cinnabar),
                GaugeText("Text", Key("TopPanel_Promote"), Look.Money.Sized(36)).Pulsing(),
                Icon("Arrow", "upgrade", 56).Pin(Align.Right, 8, 6).Pulsing(1.2f)).Hidden(),
            GaugeIcon("Icon", "official"))).Pin(Align.TopRight, Margin, Margin);

    private static SceneObject Prison() => Box("PrisonerContainer", GaugeWidth, GaugeHeight,
        Gauge("BGImg",
            GaugeFill("ProgressBGImg", Tone.Slate),
            Text("PrisonerNumTxt", "", Look.Light, 0).OnOneLine().Fill(70, 0, 72, 5),
            GaugeIcon("PrisonerIcon", "prisoner"),
            Icon("BedIcon", "bed", 56).Pin(Align.Right, 18, 4)),
        Text("Expe", "", Look.Light, 200).Hidden(),
        PrisonNote())
            .Pin(Align.TopRight, Margin, Margin + GaugeHeight + 4);

    // The count is written in the middle of the gauge's well, between its two icons.
    private static SceneObject PrisonNote() =>
        Bubble("ShowInfo", Key("TopPanel_PrisonerInfo"), PrisonNoteWidth).Without("Tail")
            .Holding(Picture("Tail", "Frame/bubble_tail", 48, 40).Tilted(180)
                .Pin(Align.TopRight, 213 - PrisonNoteInset - 24, -21).Loose())
            .Pin(Align.BottomRight).Pivoted(Align.TopRight).Moved(-PrisonNoteInset, -PrisonNoteTail + 12)
            .With<GroupAlpha>().With<TopPanelShowInfoCom>().Hidden();

    private static SceneObject Gauge(string name, params IEnumerable<SceneObject> children) =>
        Surface(name, "pill", GaugeWidth, GaugeHeight, children).Pressable();

    private static SceneObject GaugeFill(string name, Tone tone, float start = 44) =>
        BarFill(name, tone).Fill(start, 12, 12, 15);

    private static SceneObject GaugeText(string name, Wording wording, Look look) =>
        Text(name, wording, look, 0).OnOneLine().Fill(70, 0, MathF.Round(GaugeHeight * Ui.PillEndShare), 5);

    private static SceneObject GaugeIcon(string name, string icon) => Icon(name, icon, 84).Pin(Align.Left, -18, 4);

    private static SceneObject Note(string name, string key, Align corner, float x, float y) =>
        Bubble(name, Key(key), 520).Without("Tail").Pin(corner, x, y + 4).With<GroupAlpha>().With<TopPanelShowInfoCom>().Hidden();

    private static SceneObject Effects() => Group("EffectLayer",
        Icon("CoinEff", "coin", 76).Hidden(),
        Icon("GemEff", "ingot", 84).Hidden(),
        Picture("MagicMissileSoftFire", "Frame/glow", 190, 190).Tinted(Color.Hex(0xFFD45A)).Hidden()
            .Holding(Icon("Star", "star", 76).Spinning(0.8f)),
        Box("StarEffect", 260, 260, Rays("Rays", 560), Icon("Star", "star", 260)).Hidden());
}
