using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The daily case panel: a page for a court that is sitting, and one for a court that is not.</summary>
internal static class CourtTimesPanelTemplate
{
    private const float Width = 900, Height = 960;
    private const float InnerWidth = Width - (2 * FrameMargin);

    [Asset("UI/courttimespanel")]
    private static SceneObject Build() => Group("CourtTimesPanel",
        Veil("Veil"),
        Notice(Key("Game_CourtName"), Width, Height,
                Icon("WorkIcon", "Court/magistrate", 240).Pin(Align.Top, 0, FrameHeader - 10),
                Column("Group", 0, OnDuty()).Pin(Align.Bottom, 0, FrameMargin),
                OffDuty().Hidden())).With<CourtTimesPanelCom>();

    // The hours are written under the tally when the page opens, in the language's way with an hour.
    private static SceneObject OnDuty() => Patch("BtnBg", Color.Clear, InnerWidth, 540).Holding(
        Well("Well", InnerWidth, 260).Pin(Align.Top),
        Text("todayTimesTxt", "", Look.Strong, InnerWidth - 40).Pin(Align.Top, 0, 20),
        Row("PointGroup", 6, Dot().Hidden()).Pin(Align.Top, 0, 88),
        Text("HoursTxt", "", Look.Note, InnerWidth - 40, 80).Pin(Align.Top, 0, 176),
        Card("OfficialBtn", InnerWidth, 112,
            Icon("Icon", "hat", 80).Pin(Align.Left, 24, 3),
            Text("Text", "", Look.Body.Left, InnerWidth - 220, 90).Pin(Align.Left, 124, 3),
            Icon("Arrow", "arrow_right", 52).Pin(Align.Right, 28, 3)).Pressable().Pin(Align.Top, 0, 274),
        IconButton("ConfirmBtn", Tone.Jade, "gavel", Key("CourtTimesPanel_Begin"), 520, 132).Pin(Align.Bottom).Hidden(),
        VideoOffer("RewardBtn", Key("CourtTimesPanel_OneMore"), 520).Pin(Align.Bottom).Hidden());

    private static SceneObject Dot() => Picture("bg", "Frame/slot_grey", 84, 84).Holding(Icon("Mark", "quest", 76));

    private static SceneObject OffDuty() => Group("OffWork",
        Picture("Hall", "UnlockZone/zone_Court", 560, 420).Moved(0, 160),
        Icon("Moon", "moon", 130).Moved(-270, 290),
        // The heading and the hours are written when the page opens: they follow the clock.
        Text("Heading", "", Look.Heading.Sized(56), InnerWidth).Moved(0, -110),
        Text("workinfoTxt", Key("CourtTimesPanel_ClosedToday"), Look.Body, InnerWidth, 170).Moved(0, -250),
        Text("infoTxt", "", Look.Body, InnerWidth, 170).Moved(0, -250));
}
