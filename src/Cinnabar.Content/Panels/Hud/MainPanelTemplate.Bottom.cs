using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

public static partial class MainPanelTemplate
{
    private const float DockStep = 216;
    private const float DockButton = 144;
    /// <summary>
    /// The buttons of the dock stand high enough that a rank's name of two lines, in the smallest type the game sets, fits
    /// between the hat's rim and the least margin from the foot of the screen.
    /// </summary>
    private const float DockButtonBottom = EdgeRoom + RankCaptionHeight + 2;

    private const float RankCaptionHeight = 72;

    /// <summary>
    /// The larger medal in the middle stands lower, its centre near the others', clear of the light on the quest strip above.
    /// </summary>
    private const float MiddleButtonBottom = 86;
    private const float StripBottom = 270;
    private const float StripWidth = 620;
    private const float StripHeight = 140;

    /// <summary>The clear part of a bay of the dock under its button, whose frets hang in its upper corners.</summary>
    private const float CaptionWidth = 200;

    private const float CaptionHeight = 64;

    /// <summary>
    /// The hold-to-hurry button with its gauge. The tutorial's overlay has one too, with a hand pointing at it.
    /// </summary>
    public static SceneObject SpeedButton(string name, float size = 180, bool withHand = false)
    {
        var button = Box(name, size, size,
            Picture("Effect", "Frame/rays", size * 1.9f, size * 1.9f).Tinted(Color.Hex(0xFFE58A)).Spinning(2).Hidden()
                .Keep(out SceneObject effect),
            Picture("Pulse", "Frame/glow", size * 1.25f, size * 1.25f).Tinted(Color.Hex(0xFFD45A, 0.8f))
                .Keep(out SceneObject pulse),
            Ring("Gauge", Color.Hex(0x62D6E8), size, 0),
            Backing("Full", "Frame/ring").Fill(size * 0.035f).Tinted(Color.Hex(0xFFDF6B)).Hidden().Keep(out Image full),
            Picture("Face", "Frame/round_jade", size * 0.76f, size * 0.76f).Moved(0, -1),
            Icon("Icon", "speed", size * 0.42f).Moved(size * 0.025f, size * 0.02f),
            WordTag("Hold", Key("MainPanel_Hold")).Pin(Align.Top, 0, -4)).Pressable();
        // The fingertip taps the ring's lower right edge and the hand hangs off the button, clear of its icon.
        var hand = withHand ? button.AddChild(Hand("Hand").Moved(size * 0.43f, -size * 0.65f)) : null;
        return button.With(new MainPanelSpeedBtnEvent
        {
            effect = effect,
            fillImage = button.At<Image>("Gauge/Fill"),
            fullImage = full,
            CircleTrans = pulse,
            hand = hand,
        });
    }

    private static SceneObject BottomBar() => Group("Bottom",
        Picture("Dock", "Hud/dock", 0, 0).Catching().Band(Align.Bottom, 0, 176),
        Group("Left/PositionContainer",
        [
            Docked(-2, RoundButton("QuestListBtn", "book", DockButton))
                .Holding(EndCaption(DockCaption("Text", Key("MainPanel_Quests")))),
            Docked(-1, RoundButton("OfficalBtn", "hat", DockButton)).Holding(RankCaption()),
            .. DoubleRevenue(),
            .. QuestStrip(),
            CourtHint(),
        ]),
        Group("Right/Btns",
            Docked(1, RoundButton("ShopBtn", "shop", DockButton))
                .Holding(DockCaption("Text", Key("MainPanel_Shop")), RedDot("redDot").Hidden()),
            Docked(1, RoundButton("UpgradeBtn", "upgrade", DockButton)).Hidden(),
            Docked(2, SpeedButton("TimeSpeedBtn", 168))
                .Holding(EndCaption(DockCaption("DoubleContainer/txt", "")))));

    private static SceneObject Docked(int place, SceneObject button, float bottom = DockButtonBottom) =>
        button.Pin(Align.Bottom, place * DockStep, bottom);

    /// <summary>
    /// The name under a button of the dock, with room for two lines between the button's rim and the foot of the screen,
    /// so that a long rank name touches neither the button nor the ornaments of its bay. A player reads it as part of the
    /// button, so a tap on it is a tap on the button.
    /// </summary>
    private static SceneObject DockCaption(string name, Wording wording, Look? look = null) =>
        Text(name, wording, look ?? Look.Light.Sized(32), CaptionWidth, CaptionHeight)
            .Pin(Align.Bottom, 0, -CaptionHeight - 5).Catching();

    /// <summary>
    /// The caption of a bay at either end of the dock, whose middle stands nearer the screen's edge than half a bay:
    /// "Velocidad ×5" stood 8 units from the edge.
    /// </summary>
    private static SceneObject EndCaption(SceneObject caption) =>
        KeptOffTheEdge(caption.Fitted(height: false, maxWidth: CaptionWidth));

    /// <summary>
    /// A rank's name takes two lines in most languages: in the smallest type they keep off the foot of the screen.
    /// </summary>
    private static SceneObject RankCaption() =>
        Text("PositionTxt", "", Look.Light.Sized(Look.Smallest), CaptionWidth, RankCaptionHeight)
            .Pin(Align.Bottom, 0, EdgeRoom - DockButtonBottom).Catching();

    private static SceneObject[] DoubleRevenue()
    {
        const float size = 168;
        return
        [
            Docked(0, Box("DoubleEffect", size, size, Rays("Rays", 330)), MiddleButtonBottom).Hidden(),
            Docked(0, Picture("DoubleBtn", "Frame/round_cinnabar", size, size), MiddleButtonBottom).Pressable().Holding(
                Icon("icon", "Hud/double", 112).Moved(0, 8).With<MainPanelDoubleIconCom>(),
                DockCaption("DoubleContainer/infoTxt", Key("MainPanel_Double"), Look.Money.Sized(32)),
                DockCaption("DoubleContainer/TimeTxt", "", Look.Money.Sized(36)).Hidden()),
        ];
    }

    private static SceneObject[] QuestStrip()
    {
        const float left = Margin + 56;
        const float textLeft = 104;

        // A title of two lines fills the paper above the bar: the bar sits low on the frame, and the words end a clear gap
        // above it, for the second line's descenders touched the bar in German and French. Their box stands in the middle
        // between the paper's top edge and the bar, low enough that two lines, shrunk to fit it, keep off the gold rim.
        const float barBottom = 21;
        const float wordsBottom = barBottom + 22 + 10;
        const float wordsTop = 20;
        return
        [
            Picture("QuestContainer", "Hud/quest", StripWidth, StripHeight).Pin(Align.BottomLeft, left, StripBottom).Holding(
                Picture("Track", "Frame/bar_track", StripWidth - textLeft - 30, 22).Pin(Align.BottomLeft, textLeft, barBottom),
                BarFill("fillBg", Tone.Jade, 0).Sized(StripWidth - textLeft - 36, 16)
                    .Pin(Align.BottomLeft, textLeft + 3, barBottom + 3),
                Patch("InfoMask", Color.Clear, 0, 0).Fill(textLeft, wordsTop, 24, wordsBottom)
                    .Holding(Text("InfoTxt", "", Look.Strong.Sized(34).Left, 0).Fill()),
                Backing("fullBg", "Hud/quest_done").Hidden(),
                Text("MoneyTxt", "", Look.On(Tone.Jade).Sized(40).Left, 0).Fill(textLeft, 14, 200, 24).Hidden(),
                Slab("ReceiveTxt", Tone.Jade, 176, 88).Pin(Align.Right, 22, 2).Pulsing().Hidden()
                    .Holding(Caption("Text", Key("MainPanel_QuestClaim"), Tone.Jade, 88)),
                StripHand()).Pressable().Spending(),
            QuestMedal(RoundButton("QuestOpenBtn", "quest", 136)).With<MainPanelQuestIconCom>()
                .Holding(Tag("tip", Key("MainPanel_QuestGo"), 104).Pin(Align.Bottom, 0, -12)),
            QuestMedal(Picture("QuestFinishBtn", "Frame/round_gold", 136, 136)).Pressable().Spending().Hidden()
                .Holding(Icon("Icon", "gift", 88).Moved(0, 6).Pulsing(1.14f)),
        ];
    }

    /// <summary>
    /// The hand that shows a player who only drags the city where the quest strip is. It hangs upside down over the strip's
    /// medal and taps it from above: a quest's title fills the strip to its right end in the longer languages, and a hand laid
    /// on the strip would cover its last word. The medal does what the strip does, and nothing else lies above it.
    /// </summary>
    private static SceneObject StripHand()
    {
        var hand = Hand("moveHand").Pin(Align.TopLeft, -74, -116).Hidden();
        hand.LocalScale = new Vector3(-1, -1, 1);
        return hand;
    }

    private static SceneObject QuestMedal(SceneObject button) => button.Pin(Align.BottomLeft, Margin, StripBottom + 4);

    private static SceneObject CourtHint() => Box("CourtHint", 168, 168,
        Box("HintBtn", 168, 168,
            Rays("Rays", 300),
            Backing("Face", "Frame/round_paper"),
            Icon("Icon", "gavel", 104).Moved(0, 8),
            Icon("AmnestyIcon", "key", 104).Moved(0, 8).Hidden(),
            Text("Text", Key("MainPanel_CourtHint"), Look.Money.Sized(34), 220).Pin(Align.Bottom, 0, -14),
            Text("AmnestyText", Key("BonusPanel_ReleasePrisonerTitle"), Look.Money.Sized(34), 220).Pin(Align.Bottom, 0, -14)
                .Hidden()).Pressable().Pulsing())
        .Pin(Align.BottomRight, Margin + 8, StripBottom + 44).Hidden();

    private static SceneObject Tag(string name, Wording wording, float width) => Picture(name, "Hud/tag", width, 50)
        .Holding(Text("Text", wording, TagLook, 0).Fill(8, 0, 8, 4));

    /// <summary>
    /// A tag as wide as its words: "press and hold" is one word in few languages. It keeps within the screen, as the button
    /// that wears it stands by the edge.
    /// </summary>
    private static SceneObject WordTag(string name, Wording wording) => Picture(name, "Hud/tag", 0, 50)
        .Stacking(Axis.Horizontal, 0, new Insets(12, 0, 12, 4)).Fitted(height: false).With<KeptOnScreen>()
        .Holding(Words("Text", wording, TagLook, 264, 46).OnOneLine());

    private static Look TagLook => Look.On(Tone.Cinnabar).Sized(28);

    private static SceneObject Hand(string name) => Box(name, 120, 120, Icon("Icon", "hand", 120).Bobbing(-12, 16, 0.4f));
}
