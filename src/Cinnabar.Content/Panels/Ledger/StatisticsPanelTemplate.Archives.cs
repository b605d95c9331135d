/*
 * Builds the ledger's three folding sections, each a header followed by entries that start hidden.
 * Section stacks them in a column inside a clipped window that is at first just as high as the
 * header. Header supplies an arrow for each direction, and its caller decides what takes the
 * press. Entry turns a topic into a list row, and Goal adds a pair of counters to such a row.
 */
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

// The three sections that fold away.
internal static partial class StatisticsPanelTemplate
{
    /// <summary>
    /// Entries are 40 narrower than the header they unfold from, which sets them apart as its
    /// contents.
    /// </summary>
    private const float HeaderHeight = 104, EntryWidth = PageWidth - 40;

    // This one opens from its whole header; the other two have a button for each direction.
    private static SceneObject YamenArchives() => Section("VerticalRoot",
        Header("gavel", "StatisticsPanel_Yamen", arrow => arrow).Pressable(sinks: false),
        Goal("SouShen", "search", "Search"),
        Goal("Yanshi", "book", "Autopsy"));

    /// <summary>
    /// These rows share the name "Entry", so their order, not their name, tells them apart.
    /// </summary>
    private static SceneObject CellArchives() => Section("prisonRoomRoot",
        Header("bed", "StatisticsPanel_Cells", arrow => arrow.Pressable(sinks: false)),
        Entry("Beds", "UpgradeItem/bed3"),
        Entry("Comforts", "UpgradeItem/table3"),
        Entry("Studies", "UpgradeItem/bookcase3"));

    /// <summary>
    /// An icon with a slash is taken as a whole path under "Texture", not as one of the common
    /// icons.
    /// </summary>
    private static SceneObject DeviceArchives() => Section("tortureRoomRoot",
        Header("hammer", "StatisticsPanel_Devices", arrow => arrow.Pressable(sinks: false)),
        Entry("Water", "StatisticsRoom/sta_penalty_warter"),
        Entry("Chili", "StatisticsRoom/sta_penalty_chili"),
        Entry("Mill", "StatisticsRoom/sta_penalty_grind"),
        Entry("Paddle", "StatisticsRoom/sta_penalty_spanking"),
        Entry("Wheel", "StatisticsRoom/sta_penalty_cage"),
        Entry("PullUp", "StatisticsRoom/sta_penalty_tiedang"));

    // A section grows to hold its entries, so it leaves drags and the wheel to the list around it.
    private static SceneObject Section(string name, SceneObject header, params SceneObject[] entries) =>
        Scroller(name, PageWidth, HeaderHeight,
            Column("VerticalContainer", 8, [header, .. entries.Select(entry => entry.Hidden())]))
            .Tuned<ScrollView>(view => view.Enabled = false);

    /// <summary>
    /// Calls finishArrow on both arrows, so the two directions get the same treatment; the identity
    /// function leaves them unpressable, for a header that is pressed as a whole.
    /// </summary>
    private static SceneObject Header(string icon, string key, Func<SceneObject, SceneObject> finishArrow)
    {
        // The same child names recur in each section, whatever its subject, so look them up from
        // the section's own root.
        return Well("YamenArchivesInfo", PageWidth, HeaderHeight,
            Icon("Icon", icon, 76).Pin(Align.Left, 28),
            Text("Title", Key(key), Look.Heading.Sized(42).Left, 700).Pin(Align.Left, 126),
            Arrow("YamenArchivesBtn", "arrow_down"),
            Arrow("CloseYamenArchivesBtn", "arrow_up").Hidden());

        // The patch fills the header and just its picture sits at the right, so a pressable arrow
        // answers across the full width.
        SceneObject Arrow(string name, string picture) =>
            finishArrow(Patch(name, Color.Clear, 0, 0).Fill().Holding(Icon("Arrow", picture, 60).Pin(Align.Right, 36)));
    }

    /// <summary>
    /// The topic makes both keys: "Beds" reads "Archive_Beds" and "Archive_BedsInfo". An extra
    /// narrows the texts by its own width, so a goal's 150 leaves 920 - 168 - 150 - 36 = 566.
    /// </summary>
    private static SceneObject Entry(string topic, string icon, string name = "Entry", SceneObject? extra = null) =>
        ListRow(name, icon, Key($"Archive_{topic}"), Key($"Archive_{topic}Info"), EntryWidth, extra);

    /// <summary>
    /// Both figures are right-aligned, with doneTxt ending 89 to the left of countTxt, so more
    /// digits grow leftwards and the right edges stay put.
    /// </summary>
    private static SceneObject Goal(string name, string icon, string topic) =>
        Entry(topic, icon, name, Box("InfoItem", 150, 120,
            Text("Title", Key("StatisticsPanel_Goal"), Look.Note, 150).Moved(0, 32),
            Text("countTxt", "", Look.Accent.Sized(52).Right, 150).Moved(-31, -22),
            Text("doneTxt", "", Look.Accent.Sized(52).Right, 150).Moved(-120, -22)));
}
