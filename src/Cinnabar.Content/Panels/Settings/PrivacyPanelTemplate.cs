/*
 * Builds the privacy popup: a list of topics, with six sections held over it that all start
 * hidden. Topic makes the rows of the list and Section the popups, whose contents come from
 * Reader, Statement, Choice and Clerk. Say turns a short topic into a translation key, so a row
 * and its section share one title. The first topic, PrivacyFullBtn, has no section here.
 */
using Cinnabar.Content.Figures;
using Cinnabar.Game.Publisher;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>A list of topics. Each section is a whole popup of the same size, which covers the list while it is open.</summary>
internal static class PrivacyPanelTemplate
{
    private const float PopupWidth = 940, PopupHeight = 1240;
    /// <summary>
    /// Width is that of the cards and TextWidth that of the text in them, 30 in from each side. Top
    /// is where content starts, 14 below the frame's header.
    /// </summary>
    private const float Width = 800, TextWidth = 740, Top = FrameHeader + 14;

    /// <summary>
    /// The position sets both names: the first icon goes with Img1 and PrivacyPanel_Summary1. A
    /// sixth icon needs a sixth text.
    /// </summary>
    private static readonly string[] SummaryIcons = ["house", "shield", "video", "book", "broom"];

    /// <summary>
    /// Renaming comes before Holding, while the list's own close button is the only one there. Keep
    /// assigns systemSettings while the group is being built, before With reads it, so that order
    /// matters too. Seven rows of 136 with six gaps of 12 stand 1024 high, which leaves 216 of the
    /// popup's 1240; another row would take 148 of that.
    /// </summary>
    [Asset("UI/privacypanel")]
    private static SceneObject Build() => Group("PrivacyPanel",
        Notice(Key("PrivacyPanel_Title"), PopupWidth, PopupHeight,
            Column("Grid", 12,
                Topic("PrivacyFullBtn", "quest", "Full"),
                Topic("PrivacySimpleBtn", "shield", "Summary"),
                Topic("PersonalInfoBtn", "key", "Rights"),
                Topic("PersonalInfoRIghtBtn", "search", "Search"),
                Topic("ADSettingBtn", "video", "Adverts"),
                Topic("PersonalInfoListBtn", "book", "Records"),
                Topic("SDKBtn", "gear", "Others")).Pin(Align.Top, 0, Top))
            .Renaming("CloseBtn", "MainCloseBtn")
            .Holding(Summary(), Rights(), Search(), Adverts(), Records(), Others()).Moved(0, -70),
        Point("SystemSettings").With<SystemSettingsAction>().Keep(out var systemSettings))
        .With(new PrivacyPanelCom { AndroidSettings = systemSettings });

    private static SceneObject Summary() => Section("PrivacySimpleRoot", "Summary",
        Patch("PrivacyUpBg", Color.Clear, 0, 0),
        Patch("PrivacyBg", Color.Clear, 0, 0),
        Reader(SummaryIcons.Select((icon, index) => Card($"Img{index + 1}", Width, 196,
            Icon("Icon", icon, 104).Pin(Align.Left, 28, 3),
            Text("Text", Say($"Summary{index + 1}"), Look.Body.Sized(34).Left, 610, 166).Pin(Align.Left, 160, 3)))));

    /// <summary>
    /// Info stands at a fixed 590 and doesn't follow the rows, so a fourth row means moving it. It
    /// ends at 850, which leaves 390 below, and so the clerk is smaller here than in the other
    /// sections.
    /// </summary>
    private static SceneObject Rights() => Section("PersonalInfoRoot", "Rights",
        Column("Grid", 12,
            Right("PhoneRightBtn", "vibration", "Phone"),
            Right("SaveRightBtn", "chest", "Storage"),
            Right("LocationRightBtn", "map", "Location")).Pin(Align.Top, 0, Top),
        Text("Info", Say("RightsInfo"), Look.Body.TopLeft, TextWidth, 260).Pin(Align.Top, 0, 590),
        Clerk(320),
        CloseButton("PrivacySimpleRoot/PrivacyCloseBtn").Hidden());

    private static SceneObject Search() =>
        Section("PersonalInfoSearchRoot", "Search", Statement("PersonalInfoSearch", "search", "Result", "SearchInfo"), Clerk());

    /// <summary>
    /// The explanation is a child of the switch row, 180 below its top, and moves with it.
    /// </summary>
    private static SceneObject Adverts() => Section("ADRoot", "Adverts",
        SwitchRow("AD", "video", Say("Personalised"), Width).Pin(Align.Top, 0, Top)
            .Holding(Text("Info", Say("AdvertsInfo"), Look.Body.TopLeft, TextWidth, 400).Pin(Align.Top, 0, 180)),
        Clerk());

    /// <summary>
    /// Adverts has a part named AD as well, so a search by that name must start from the section.
    /// </summary>
    private static SceneObject Records() =>
        Section("PersonalInfoListRoot", "Records", Statement("AD", "book", "BriscaSDK", "RecordsInfo"), Clerk());

    private static SceneObject Others() => Section("ThirdpartSDKListRoot", "Others",
        Reader(Card("SDKItem", 0, 0).Stacking(Axis.Vertical, 16, new Insets(30, 36, 30, 44)).Fitted().Holding(
            Icon("Icon", "gear", 200),
            Paragraph("SDKName", Say("OthersName"), Look.Heading, TextWidth),
            Paragraph("SDKInfo", Say("OthersInfo"), Look.Body, TextWidth))),
        Clerk());

    private static SceneObject Clerk(int size = 460) =>
        Likeness("Clerk", Troupe.Clerk, "PeopleSalute", size).Pin(Align.Bottom, 0, FrameMargin);

    private static Wording Say(string topic) => Key($"PrivacyPanel_{topic}");

    /// <summary>
    /// Each close button is named after its section, as in ADRootCloseBtn, so that the buttons can
    /// be told apart within the one panel.
    /// </summary>
    private static SceneObject Section(string name, string topic, params IEnumerable<SceneObject> children) =>
        Popup(name, Say(topic), PopupWidth, PopupHeight, children).Renaming("CloseBtn", name + "CloseBtn").Hidden();

    private static SceneObject Topic(string name, string icon, string topic) =>
        Choice(name, icon, topic).Holding(Icon("Arrow", "arrow_right", 56).Pin(Align.Right, 32, 3));

    /// <summary>
    /// The label's box runs to 660 and this one starts at 528. They share that space because one is
    /// aligned left and the other right, so both wordings must stay short.
    /// </summary>
    private static SceneObject Right(string name, string icon, string topic) =>
        Choice(name, icon, topic).Holding(Text("SetTxt", Say("Unused"), Look.Gain.Sized(34).Right, 240).Pin(Align.Right, 32, 3));

    private static SceneObject Choice(string name, string icon, string topic) => Card(name, Width, 136,
        Icon("Icon", icon, 88).Pin(Align.Left, 28, 3),
        Text("Text", Say(topic), Look.Strong.Left, 520, 100).Pin(Align.Left, 140, 3)).Pressable();

    /// <summary>
    /// The card is given no size: Fitted takes it from the contents. The text of 740 and 30 at each
    /// side make 800, the same as Width.
    /// </summary>
    private static SceneObject Statement(string name, string icon, string textName, string topic) =>
        Card(name, 0, 0).Stacking(Axis.Vertical, 24, new Insets(30, 36, 30, 44)).Fitted().Pin(Align.Top, 0, Top)
            .Holding(Icon("Icon", icon, 200), Paragraph(textName, Say(topic), Look.Body.Left, TextWidth));

    /// <summary>
    /// The height is what remains of the popup below Top, less the margin at the foot, so a longer
    /// list scrolls and the popup keeps its size.
    /// </summary>
    private static SceneObject Reader(params IEnumerable<SceneObject> entries) =>
        Scroller("InfoRoot/VerticalRoot", Width, PopupHeight - Top - FrameMargin, Column("ViewScroll/Root", 12, entries))
            .Part("ViewScroll", viewport => viewport.With(new Image { Color = Color.Clear })).Pin(Align.Top, 0, Top);
}
