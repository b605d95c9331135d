/*
 * Lays out the ledger as two views in one page: a main list of rank, archives, total, rooms and
 * zones, and a sub-list under its own header board, hidden at first. Build assembles both and adds
 * two marks where the first rows of the sub-list come to rest. List gives both views the same
 * scrolling column, pinned to the bottom of the page. Positions are worked out from the shared
 * constants and not measured, so rows, marks and headers agree just as long as they use the same
 * ones.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The ledger. Its first zone is in sight without scrolling, for the tutorial points at it.</summary>
internal static partial class StatisticsPanelTemplate
{
    /// <summary>
    /// RowHeight and Gap also place the marks of RowMark, so rows of another height in the sub-list
    /// would miss them. SubHeader is the board of 170 plus 20 of air beneath it.
    /// </summary>
    private const float Gap = 14, RowHeight = 240, SubHeader = 190;
    /// <summary>
    /// MainInfo adds its own height up from these, as its parts are pinned and do not stretch it.
    /// </summary>
    private const float RankHeight = 330, FigureHeight = 136;

    /// <summary>
    /// The two lists overlap, both being pinned to the bottom, so showing the sub-list means hiding
    /// the main one. "VerticalRoot" names both the main list and the first folding section inside
    /// it, so a search by bare name can meet either; go by path. The room and zone lines start
    /// hidden and differ in the path of their icon and in their component. The sub-list is built
    /// without rows.
    /// </summary>
    [Asset("UI/statisticspanel")]
    private static SceneObject Build() => Page("StatisticsPanel", Key("StatisticsPanel_Title"),
        List("VerticalRoot", PageHeight,
            MainInfo(),
            YamenArchives(), CellArchives(), DeviceArchives(),
            Board("RewardInfo", PageWidth, 128,
                Icon("Icon", "coins", 92).Pin(Align.Left, 28, 3),
                Text("Title", Key("StatisticsPanel_Total"), Look.Light.Sized(40).Left, 420).Pin(Align.Left, 136, 3),
                Text("rewardInfo", "", Look.Money.Sized(50).Right, 380).Pin(Align.Right, 40, 3)),
            Line("RoomInfo", "progressBg/progress/icon").With<StatisticsPanelRoomCom>(),
            Line("ZoneInfo", "progressBg/icon").With<StatisticsPanelZoneCom>()),
        Board("SubInfo", PageWidth, SubHeader - 20,
            RoundButton("ReturnBtn", "back", 116, Tone.Cinnabar).Pin(Align.Left, 28, 2),
            Text("rewardTitle", "", Look.Title, 600).Moved(0, 3),
            Icon("Icon", "bed", 140).Pin(Align.Right, 32, 3)).Pin(Align.Top, 0, FrameHeader).Hidden(),
        List("SubVerticalRoot", PageHeight - SubHeader).Hidden(),
        RowMark("SubStartTarget", 0),
        RowMark("SubEndTarget", 1)).With<StatisticsPanelCom>();

    /// <summary>
    /// "Viewport/Root" puts a step between the window and its rows, for binders that expect one.
    /// The height is the window's; the column inside fits its rows, so it grows as they are shown
    /// or unfolded.
    /// </summary>
    private static SceneObject List(string name, float height, params IEnumerable<SceneObject> rows) =>
        Scroller(name, PageWidth, height,
            Box("Viewport/Root", 0, 0, rows).Stacking(Axis.Vertical, Gap, new Insets(0, 0, 0, 40)).Fitted()).Pin(Align.Bottom);

    /// <summary>
    /// Answers the middle of a row in the unscrolled sub-list, measured from the top of the sheet:
    /// 110 + 190 + 120 = 420 for row 0, and 254 further, 674, for row 1. It matches a list that
    /// starts at 300, since the sheet is 1690 high and the list 1390.
    /// </summary>
    private static SceneObject RowMark(string name, int row) =>
        Point(name).Pin(Align.Top, 0, FrameHeader + SubHeader + (RowHeight / 2) + (row * (RowHeight + Gap)));

    /// <summary>
    /// The height comes to 330 + 2 * 150 = 630: the rank card, then two rows of figures, each with
    /// a gap above it. The figures are pinned from the bottom, the upper row at 150, and moneyMask
    /// spans both rows at 286. The halo's box clips rays of 400 to 310, which keeps them from
    /// turning across the texts beside the portrait.
    /// </summary>
    private static SceneObject MainInfo() => Box("MainInfo", PageWidth, RankHeight + (2 * (FigureHeight + Gap)),
        Surface("officialMask", "card_gold", PageWidth, RankHeight).Pin(Align.Top),
        Box("Halo", 310, 310, Rays("Rays", 400)).Clipping(24).Pin(Align.TopLeft, 10, 6),
        Icon("officialImage", "official", 300).Pin(Align.TopLeft, 16, 10),
        Text("subTitle", "", Look.Note.Sized(32).Left, 600).Pin(Align.TopLeft, 336, 22),
        Text("officialPosition", "", Look.Heading.Sized(54).Left, 600, 72).Pin(Align.TopLeft, 336, 62),
        Chip("officialPositionIcon", "hat", "", 320, 60).Renaming("Text", "officialTitle").Pin(Align.TopLeft, 336, 142),
        Text("buffTitle", Key("StatisticsPanel_DoubleBonus"), Look.Note.Left, 290).Pin(Align.TopLeft, 336, 214),
        Text("officialBuff", "", Look.Gain.Sized(44).Left, 290).Pin(Align.TopLeft, 336, 250),
        IconButton("officialButton", Tone.Cinnabar, "upgrade", Key("StatisticsPanel_Ranks"), 280, 108)
            .Holding(RedDot("redDot").Loose()).Pin(Align.TopRight, 24, 200),
        Box("moneyMask", PageWidth, (2 * FigureHeight) + Gap).Pin(Align.Bottom),
        Figure("royalSalary", "seal", "MainPanel_Money_Official").Pin(Align.BottomLeft, 0, FigureHeight + Gap),
        Figure("prisonReward", "bars", "MainPanel_Money_Hour").Pin(Align.BottomRight, 0, FigureHeight + Gap),
        Figure("prisonerAllowance", "key", "MainPanel_Money_OutPrison").Pin(Align.BottomLeft),
        Figure("prisonerCount", "prisoner", "StatisticsPanel_Prisoners").Pin(Align.BottomRight));

    /// <summary>
    /// Two to a row: (960 - 14) / 2 = 473, which leaves exactly one gap between them when they are
    /// pinned to opposite sides. The texts end at 456, so a wider one would leave the card.
    /// </summary>
    private static SceneObject Figure(string name, string icon, string key) => Card(name, (PageWidth - Gap) / 2, FigureHeight,
        Icon("Icon", icon, 88).Pin(Align.Left, 22, 3),
        Text("Title", Key(key), Look.Note.Left, 330).Pin(Align.TopLeft, 126, 16),
        Text("info", "", Look.Strong.Sized(42).Left, 330).Pin(Align.TopLeft, 126, 56));

    /// <summary>
    /// A zone or a room: its picture, what it earns, and a bar that fills as it is furnished; under a zone's name, those of its
    /// rooms, which are what the city shows.
    /// </summary>
    private static SceneObject Line(string name, string iconPath) => Card(name, PageWidth, RowHeight,
        Picture("Slot", "Frame/slot_gold", 156, 156).Moved(-390, 2),
        Bar("progressBg", Tone.Jade, 240, 52).Renaming("Fill", "progress").Moved(-174, -62),
        Icon(iconPath, "bed", 140).Moved(-216, 68),
        Box("progressBg/progress/percentBg", 232, 52, Text("Text", "", Look.Light.Sized(32), 232)),
        Text("title", "", Look.Heading.Left, 520).Pin(Align.TopLeft, 188, 16),
        Text("rooms", "", Look.Note.Sized(28).Left, 528, 72).Pin(Align.TopLeft, 188, 76).Hidden(),
        Icon("moneyIcon", "coin", 52).Pin(Align.Left, 446, -61),
        Text("rewardInfo", "", Look.Strong.Sized(36).Left, 216).Pin(Align.Left, 504, -61),
        Group("GoBtn",
            Slab("Slab", Tone.Jade, 210, 108).Pin(Align.Right, 24, 2)
                .Holding(Caption("Text", Key("StatisticsPanel_View"), Tone.Jade, 108))).Pressable(),
        PriceButton("UnlockBtn", Tone.Jade),
        PriceButton("LockBtn", Tone.Grey),
        Backing("LockBg", "Frame/card_grey").Faded(0.6f),
        Icon("LockIcon", "lock", 96)).Hidden();

    /// <summary>
    /// Takes the same rectangle as the slab of "GoBtn", so view, unlock and locked price can stand
    /// in for one another. It starts hidden, with an empty price in "CountTxt".
    /// </summary>
    private static SceneObject PriceButton(string name, Tone tone) =>
        IconButton(name, tone, "coin", "", 210, 108).Renaming("Text", "CountTxt").Pin(Align.Right, 24, 2).Hidden();
}
