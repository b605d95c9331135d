using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>The timetable. Its hours are those of the shifts and of the prisoners' day.</summary>
internal static class ActivityTimePanelTemplate
{
    private const float Width = 800, RowHeight = 124, Gap = 8, ClockWidth = 316, Bar = Width - ClockWidth - 12 - 174;

    /// <summary>The tutorial explains rows by their index. The prisoners' own rows cover every hour between them.</summary>
    private static readonly Activity[] Day =
    [
        new("Release", "key", 5, 6, ActivityItemMove.Release),
        new("Life", "bowl", 5, 13, ActivityItemMove.Life, IsPrisoners: true),
        new("Clean", "broom", 5, 23, ActivityItemMove.Clean),
        new("Trial", "gavel", 7, 19, ActivityItemMove.Trial),
        new("Torture", "bars", 13, 21, ActivityItemMove.Torture, IsPrisoners: true),
        new("Carriage", "horse", 19, 24, ActivityItemMove.Carriage),
        new("Prison", "lantern", 21, 23, ActivityItemMove.Prison, IsPrisoners: true),
        new("Sleep", "moon", 23, 5, ActivityItemMove.Prison, IsPrisoners: true),
    ];

    [Asset("UI/activitytimepanel")]
    private static SceneObject Build() => Group("ActivityTimePanel",
        Notice(Key("ActivityTimePanel_Title"), 940, 1420,
            Box("Top", Width, 160,
                // The clock's name stands over its digits where the two do not fit side by side; the icon and the two lines
                // stand as one in the middle of the board, clear of its frame.
                Board("Time", ClockWidth, 160,
                    Icon("icon", "clock", 44).Moved(0, 41),
                    Text("timeTxt", "", Look.Light.Sized(34), ClockWidth - 16, 76).Moved(0, -22.5f)).Pin(Align.Left),
                Well("Active", Width - ClockWidth - 12, 156,
                    Box("Icons", 116, 116,
                        Day.Where(row => row.IsPrisoners).Select(row => Icon(row.Name, row.Icon, 112).Hidden()))
                        .Pin(Align.Left, 20),
                    Text("infoTxt", Key("ActivityTimePanel_Now"), Look.Heading.Sized(42).Left, Bar, 72)
                        .Pin(Align.TopLeft, 152, 9),
                    Picture("track", "Frame/bar_track", Bar, 44).Pin(Align.BottomLeft, 148, 26),
                    BarFill("fill", Tone.Gold, 0).Sized(Bar - 10, 34).Pin(Align.BottomLeft, 153, 31)).Pin(Align.Right))
                .Pin(Align.Top, 0, FrameHeader + 4),
            Scroller("VerticalRoot", Width, Day.Length * (RowHeight + Gap), Column("VerticalContainer", Gap, Day.Select(Line)))
                .Pin(Align.Top, 0, FrameHeader + 184)).Moved(0, -90)).With<ActivityTimePanelCom>();

    private static SceneObject Line(Activity row) => Card(row.Name + "Item", Width, RowHeight,
        Backing("bg", "Frame/card_gold")
            .Holding(Text("Now", Key("ActivityTimePanel_Active"), Look.Accent.Sized(32).Right, 130).Pin(Align.Right, 116, 3))
            .Hidden(),
        Icon("Icon", row.Icon, 88).Pin(Align.Left, 24, 3),
        Text("TitleTxt", Key($"ActivityTimePanel_{row.Name}"), Look.Strong.Left, 420).Pin(Align.TopLeft, 134, 10),
        Text("Hours", "", Look.Note.Left, 420).Pin(Align.TopLeft, 134, 62),
        Icon("Go", "search", 64).Pin(Align.Right, 30, 3))
        .With(new ActivityTimeItemCom
        {
            avtivityItem = row.Place,
            startHour = row.From,
            endHour = row.Until,
            isPrision = row.IsPrisoners,
        });

    private sealed record Activity(
        string Name, string Icon, int From, int Until, ActivityItemMove Place, bool IsPrisoners = false);
}
