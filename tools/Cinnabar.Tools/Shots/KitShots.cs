/*
 * Draws the widgets of the interface kit on sheets of their own, without starting a game session,
 * and takes one picture of each sheet. Sheets passes a picture name and one or more widget trees
 * to Show, which spawns them over a plain ground, takes the picture and destroys them before the
 * next sheet. The remaining methods only build and return those trees from sample words and
 * figures, so they read no player data.
 */
using Cinnabar.Content;
using Cinnabar.Content.Panels;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Tools.Shots;

/// <summary>Sheets of the interface kit.</summary>
internal static class KitShots
{
    /// <summary>
    /// Samples of Latin, Chinese, Japanese, Korean, Thai and Cyrillic writing, which Lettering sets
    /// one below the other. The first two carry colour tags, and the last ends in digits and a
    /// Chinese character, so one line has to mix scripts.
    /// </summary>
    private static readonly string[] Scripts =
    [
        "The <color=#E74822>magistrate</color> hears <b>three cases</b> a day, and a prisoner who is reformed goes home.",
        "大人，<color=#E74822>【上堂】</color>的时辰到了！堂下何人，有何冤情？速速从实招来，不得有半句虚言。",
        "お奉行様、そろそろ「お裁き」の時間です。証人をここへお呼びしましょうか？",
        "나리, 재판을 시작할 시간입니다. 죄인을 이리로 데려올까요?",
        "ใต้เท้า ถึงเวลาเปิดศาลแล้วขอรับ จะให้นำตัวนักโทษเข้ามาเลยหรือไม่ขอรับ",
        "Ваша честь, пора открывать заседание. Привести обвиняемого? 9999.99万",
    ];

    [Shots("kit")]
    private static void Sheets(Studio studio)
    {
        // Hud keeps to the top and bottom edges and Shop is a popup, so the two share a sheet as
        // they would share the screen in play.
        Show(studio, "kit-popup", Hud(), Shop());
        Show(studio, "kit-controls", Controls());
        Show(studio, "kit-icons", Icons());
        // Lettering is pinned to the top and Tutorial to the bottom, so they share the sheet from
        // opposite ends.
        Show(studio, "kit-text", Lettering(), Tutorial());
    }

    private static void Show(Studio studio, string name, params SceneObject[] content)
    {
        // The ground goes first among the children and the content after it, so the widgets lie
        // over one flat colour instead of whatever is behind the sheet.
        var sheet = Group(name, [Veil("Ground").Tinted(Color.Hex(0x8DB563)), .. content]).With<CanvasLayer>().Spawn();
        studio.Screen(name);
        // The sheet must go before the next call, or its widgets would still stand behind those of
        // the next picture.
        sheet.DestroyNow();
    }

    /// <summary>
    /// English and Chinese labels stand side by side to show that one button style holds both, and
    /// one button carries the red dot while its neighbours go without.
    /// </summary>
    private static SceneObject Hud() => Group("Hud",
        Pill("Coins", "coin", "12.34万", 320).Pin(Align.TopLeft, 40, 40),
        Pill("Gems", "ingot", "250").Pin(Align.Top, 20, 40),
        Pill("Prisoners", "prisoner", "8/12").Pin(Align.TopRight, 32, 40),
        Row("Buttons", 36,
            HudButton("Shop", "shop", "Shop").Holding(RedDot("Dot")),
            HudButton("Map", "map", "Map"),
            HudButton("Statistics", "statistics", "Accounts"),
            HudButton("Quests", "quest", "任务"),
            RoundButton("Speed", "speed", 140, Tone.Jade)).Hang(Align.Bottom, 0, 50));

    /// <summary>
    /// The four rows differ on purpose: a price in coins, a plain text button, a price whose button
    /// is disabled, and a row with no button at all. The parts below the well are placed by fixed
    /// offsets from the top, so a taller well means moving them too: the info text, at 950 and 110
    /// high, ends at 1060.
    /// </summary>
    private static SceneObject Shop() => Popup("Root", "County Treasury", 960, 1320,
        Well("Well", 820, 600, Scroller("List", 800, 580, Column("Rows", 10,
            ListRow("Bed", "bed", "Plank cot", "Sleeps one more prisoner", 790,
                IconButton("Buy", Tone.Jade, "coin", "1200", 240, 108)),
            ListRow("Gems", "ingots", "元宝一箱", "每十五分钟可领取一次", 790, TextButton("Take", Tone.Gold, "领取", 240, 108)),
            ListRow("Guard", "guard", "Night guard", "Keeps order from dusk until the cock crows", 790,
                IconButton("Buy", Tone.Jade, "ingot", "500", 240, 108).Tuned<Button>(button => button.Interactable = false)),
            ListRow("Chest", "chest", "Tribute", "From the capital", 790)))).Pin(Align.Top, 0, FrameHeader + 10),
        SwitchRow("Music", "music", "Music", 820).Pin(Align.Top, 0, 740),
        Divider("Divider").Pin(Align.Top, 0, 900),
        Text("Info", "Watch a short play to <color=#E74822>double</color> the taxes for an hour.", Look.Body, 780, 110)
            .Pin(Align.Top, 0, 950),
        Row("Actions", 24, TextButton("Later", Tone.Cinnabar, "Later", 300, 132), VideoOffer("Video", "Double"))
            .Hang(Align.Bottom, 0, 90)).Moved(0, -20);

    /// <summary>
    /// Shows widgets in contrasting states: tabs and switches both on and off, slots plain, chosen
    /// and locked. The buttons come from the values of Tone, so a new tone gets its button with no
    /// change here. The gold bar tests a nearly empty fill: 0.05 of 300 is 15, less than the bar's
    /// height of 48.
    /// </summary>
    private static SceneObject Controls() => Group("Controls",
        Column("Floating", 36,
            Ribbon("Ribbon", "Promoted!"),
            Row("Bubbles", 30,
                Bubble("Talk", "I only borrowed the goose, your honour!"),
                Balloon("Need", "PrisonerNeed/2"),
                Ring("Ring", Color.Hex(0x86D67F), 130, 0.7f).Holding(Icon("Icon", "broom", 68))),
            Row("Boards", 24,
                Board("Board", 360, 130, Amount("Income", "coin", "+840/h", Look.Money)),
                Surface("Scroll", "scroll", 380, 160, Text("Text", "第三天", Look.Heading, 280)),
                Surface("Paper", "paper", 240, 140, Text("Text", "Paper", Look.Strong, 180)))).Hang(Align.Top, 0, 40),
        Sheet("Sheet", "牢房 Cell", 1200, Column("Rows", 26,
            Row("Tabs", 8, TabButton("On", "Upgrade", true), TabButton("Off", "Hire", false)),
            Grid("Buttons", 3, new Vector2(300, 116), 18,
                Enum.GetValues<Tone>().Select(tone => TextButton("Button", tone, $"{tone}"))),
            Row("Slots", 24,
                Slot("Plain", "bowl"), Slot("Chosen", "lantern", frame: "slot_gold"), Slot("Locked", "lock", frame: "slot_grey"),
                Box("Prize", 200, 160, Rays("Rays", 280), Icon("Icon", "gift", 130))),
            Row("Bars", 24, Bar("Jade", Tone.Jade, 300, 48, 0.7f), Bar("Gold", Tone.Gold, 300, 48, 0.05f),
                Bar("Red", Tone.Cinnabar, 300, 36)),
            Row("Switches", 24, SwitchButton("On", true, "开"), SwitchButton("Off", false, "Off"), Chip("Time", "clock", "01:30")),
            Row("Entry", 60,
                Field("Field", "Case number", 400),
                SliderBar("Slider", Tone.Slate, 400, draggable: true).Tuned<Slider>(slider => slider.Value = 0.4f)),
            Row("Cards", 20,
                ((string[])["card", "card_gold", "card_jade", "card_grey"]).Select(card => Surface(card, card, 210, 100))))
            .Hang(Align.Top, 0, FrameHeader)));

    /// <summary>
    /// Takes its icons from the catalog, so a new one appears by itself, in sorted order. A path
    /// must have exactly three steps: Texture/Icon/x is drawn as Icon/x with the caption x, while
    /// Texture/Icon/a/x has four and is left out. Seven cells of 138 with six gaps of 6 make the
    /// grid 1002 wide.
    /// </summary>
    private static SceneObject Icons() => Surface("Icons", "paper", 0, 0, Grid("Grid", 7, new Vector2(138, 160), 6,
        from path in GameContent.Catalog.Paths.Order()
        let steps = path.Split('/')
        where steps is ["Texture", "Icon" or "Emotion" or "PrisonerNeed", _]
        select Box("Cell", 0, 0,
            Icon("Icon", $"{steps[1]}/{steps[2]}", 124).Pin(Align.Top),
            Text("Name", steps[2], Look.Note.Sized(22), 140).Pin(Align.Bottom, 0, 6)))).Fill();

    /// <summary>
    /// The title mixes three scripts in one line. Lines of 800 in a frame of 960 leave 80 at either
    /// side.
    /// </summary>
    private static SceneObject Lettering() => Popup("Root", "明镜高悬 Суд 재판", 960, 1100,
        Column("Lines", 22, Scripts.Select(text => Paragraph("Line", text, Look.Body.TopLeft, 800)))
            .Hang(Align.Top, 0, FrameHeader + 20))
        .Pin(Align.Top, 0, 160);

    /// <summary>
    /// The circle is cut at the default point and the button has no offset, so the hole falls on
    /// the button. If one is moved, the other must follow, and the hand with them.
    /// </summary>
    private static SceneObject Tutorial() => Box("Tutorial", 1080, 560,
        TextButton("Target", Tone.Jade, "Build"),
        Group("Mask").With(new HoleImage { Color = Color.Black.WithAlpha(0.6f) })
            .Tuned<HoleImage>(mask => mask.CutCircle(default, 200)),
        Icon("Hand", "hand", 170).Moved(90, -100).Tilted(25)).Pin(Align.Bottom);
}
