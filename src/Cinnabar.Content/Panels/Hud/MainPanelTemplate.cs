using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>
/// The HUD: the clock and the offers under the top bar, a dock along the bottom, and what floats over the city.
/// </summary>
public static partial class MainPanelTemplate
{
    private const float Margin = 24;

    /// <summary>The least room that a caption leaves between its words and the screen's edge.</summary>
    private const float EdgeRoom = 20;

    /// <summary>Where the HUD begins, below the top bar.</summary>
    private const float Top = 196;

    private const float SideButton = 124;
    private const float SideStep = 152;
    private const float OfferButton = 140;
    private const float ClockWidth = 520;

    // The dial stands 80 into the pill; the words keep a gap after it, and clear of the pill's round right end.
    private const float ClockWordsLeft = 94, ClockWordsRight = 30;
    private const float GuestFace = 116, GuestCount = 206;
    private static readonly float GuestEnds = MathF.Round(56 * Ui.PillEndShare);

    [Asset("UI/mainpanel")]
    private static SceneObject Build() => Group("MainPanel",
        Group("Root",
            FloatingTemplates.Layer("FloatLayer"),
            WaitingCounter(),
            Group("Top",
                Picture("Shade", "Hud/shade", 0, 0).Band(Align.Top, 0, 300),
                Group("Middle", UpgradeBanner()),
                Group("Left", IncomePopups(), Clock(), Immortal(), Group("QuestContainer").Hidden()),
                Group("Right", [.. SideButtons(), .. VipOffer(), HourlyOffers()])).With<GroupAlpha>(),
            BottomBar())).With<MainPanelCom>();

    // Wide enough for the longest double hour beside the digits on one line, in every language.
    private static SceneObject Clock() => Box("TimeContainer", ClockWidth + 28, 104,
        Surface("BGImg", "pill", ClockWidth, 80,
            Text("TimeTxt", "", Look.Light, 0).OnOneLine().Fill(ClockWordsLeft, 0, ClockWordsRight, 6),
            Picture("Dial", "Frame/round_paper", 108, 108).Catching().Pin(Align.Left, -28),
            Box("Icons", 108, 108,
                Icon("Morning", "sun", 68),
                Icon("Afternoon", "bars", 62).Hidden(),
                Icon("Evening", "lantern", 68).Hidden(),
                Icon("Night", "moon", 64).Hidden()).Pin(Align.Left, -28, 4)).Pressable().Pin(Align.Right))
        .Pin(Align.TopLeft, Margin - 4, Top - 12);

    // The visitor's portrait stands in the clock's row, a clear gap after it, what is left of her stay on the foot of its ring:
    // hung under the portrait, the count reached below the row, where the roof of a panel cut it; beside it, it lay under the
    // tail of the prison's note.
    private static SceneObject Immortal() => Box("FairyContainer", GuestFace, GuestFace,
        Picture("FairyManButton", "Frame/round_slate", GuestFace, GuestFace).Pressable().Hidden().Holding(
            Icon("Man", "Hud/immortal_man", 84).Moved(0, 14),
            Backing("Woman", "Frame/round_slate").Holding(Icon("Icon", "Hud/immortal_woman", 84).Moved(0, 14)).Hidden(),
            Picture("time", "Frame/pill", GuestCount, 56).Pin(Align.Bottom, 0, -8)
                .Holding(Text("timeText", "", Look.Light.Sized(30), 0).Fill(GuestEnds, 0, GuestEnds, 4))))
        .Pin(Align.TopLeft, Margin + ClockWidth + 88, Top - 22);

    // A popup comes in sideways to the first free slot under the clock. Like the clock, it takes a tap on it, which would
    // otherwise open the room behind.
    private static SceneObject IncomePopups() => Box("RewardContainer", 0, 0,
        Patch("rewardPerHour", Color.Hex(0x24140A, 0.78f), 330, 88, 24).Catching().With<GroupAlpha>().Hidden().Holding(
            Icon("Icon", "coin", 60).Pin(Align.Left, 12),
            Text("CountTxt", "", Look.Money.Sized(34).Left, 240, 46).Pin(Align.TopLeft, 80, 2),
            Text("titleTxt", "", Look.Light.Sized(28).Left with { Font = FontRole.Body, Outline = null }, 240, 40)
                .Tuned<Label>(label => label.Wrap = false).Pin(Align.BottomLeft, 80, 4)),
        Point("targetPos", 0, -104),
        Point("movePos", 0, -212)).Pin(Align.TopLeft, Margin + 165, Top + 40);

    private static SceneObject[] SideButtons() =>
    [
        MenuKey(Side(0, "SettingBtn", "gear", "MainPanel_Settings")),
        Side(1, "MapBtn", "map", "MainPanel_Map"),
        Side(2, "StatisticsBtn", "statistics", "MainPanel_Statistics").Holding(RedDot("red").Hidden()),
    ];

    // Esc on the bare city opens the settings, where the game can be left or paused.
    private static SceneObject MenuKey(SceneObject button)
    {
        button.Tag = CloseKey.MenuTag;
        return button;
    }

    // The name under a side button is as wide as its words, up to a little more than the button, and moves in from the
    // screen's edge as far as it would come near it: "Kassenbuch" stood 10 units from the edge.
    private static SceneObject Side(int place, string name, string icon, string key) =>
        HudButton(name, icon, Key(key), SideButton)
            .Part("Text", text => KeptOffTheEdge(text.Fitted(height: false, maxWidth: text.Area.Width)))
            .Pin(Align.TopRight, Margin + 8, Top + (place * SideStep));

    /// <summary>
    /// A caption by the screen's edge, as wide as its words: it stays centred on its button while they are short, and a long
    /// one shrinks on its line and moves in only as far as it would come within <see cref="EdgeRoom"/> of the edge.
    /// </summary>
    private static SceneObject KeptOffTheEdge(SceneObject words) =>
        words.OnOneLine().With(new KeptOnScreen { margin = EdgeRoom });

    private static SceneObject[] VipOffer()
    {
        const float offScreen = -2 * OfferButton;
        const float y = Top + (3 * SideStep) + 20;
        return
        [
            Offer("VipButton", "Hud/eunuch", "MainPanel_Vip").Pin(Align.TopRight, offScreen, y).Hidden(),
            Box("VipButtonStartTrans", OfferButton, OfferButton).Pin(Align.TopRight, offScreen, y),
            Box("VipButtonEndTrans", OfferButton, OfferButton).Pin(Align.TopRight, Margin, y),
        ];
    }

    // These start switched on, since only a component that has been created is told of its end. The HUD hides them.
    private static SceneObject HourlyOffers() => Column("Buffs", 36,
        Offer("CleanButton", "broom", "MainPanel_Clean").With(Hours(8, 22)),
        Offer("BriberyButton", "Hud/lady", "MainPanel_Bribery").With(Hours(14, 21)),
        Offer("HorseSuppliesButton", "horse", "MainPanel_Horse").With(Hours(6, 13)),
        Offer("SkipNightButton", "moon", "MainPanel_SkipNight", Tone.Slate).With(Hours(23, 5)))
        .Pin(Align.TopRight, Margin, Top + (3 * SideStep) + OfferButton + 56);

    private static MainPanelBonusBtnCom Hours(int start, int end) => new() { startHour = start, endHour = end };

    // The caption reaches hardly beyond the button, which stands a margin in from the screen's edge: a longer one, such as
    // "Skip night", shrinks on its line rather than run up to the edge.
    private static SceneObject Offer(string name, string icon, string key, Tone tone = Tone.Gold) =>
        Box(name, OfferButton, OfferButton,
            Rays("Rays", 230),
            Backing("Face", tone == Tone.Gold ? "Frame/round_gold" : "Frame/round_slate"),
            Icon("Icon", icon, 92).Moved(0, 7).Pulsing(),
            Icon("Video", "video", 52).Pin(Align.TopLeft, -10, -4).Tilted(12),
            Text("Text", Key(key), Look.Money.Sized(30), OfferButton + 8).OnOneLine().Pin(Align.Bottom, 0, -16)).Pressable();

    // The banner counts the room's own income, not the city's of the top bar: the room's name heads its figures.
    private static SceneObject UpgradeBanner() => Picture("UpgradeShow", "Frame/board", 640, 132).With<GroupAlpha>()
        .Keep(out GroupAlpha group)
        .Holding(
            Picture("Tail", "Frame/board_tail", 48, 40).Keep(out SceneObject tail),
            Icon("Icon", "coins", 104).Pin(Align.Left, 14, 6),
            Text("RoomTxt", "", Look.Light.Sized(28), 440, 36).OnOneLine().Moved(50, 36).Keep(out Label name),
            Text("MainTxt", "", Look.Money.Sized(44), 250, 64).Moved(0, -18).Keep(out Label income),
            Icon("Arrow", "upgrade", 56).Moved(80, -18).Keep(out SceneObject arrow),
            Text("AddTxt", "", Look.Light.Colored(Color.Hex(0x9BEA8F)).Left, 190, 64).Moved(206, -18).Keep(out Label rise),
            Point("MainPos", -76, -18).Keep(out SceneObject beside),
            Point("EndPos", 40, -18).Keep(out SceneObject alone))
        .With(new MainPanelUpgradeShowCom
        {
            group = group,
            roomTxt = name,
            mainTxt = income,
            addTxt = rise,
            arrow = arrow,
            tail = tail,
            mainTrans = beside,
            endTrans = alone,
        })
        .Hidden();

    private static SceneObject WaitingCounter()
    {
        var pill = Pill("Waiting", "person", "", 190);
        return pill.With(new MainPanelWaitingCom { countTxt = pill.At<Label>("Text") }).Hidden();
    }
}
