/*
 * Builds the map page: a vertical scroller over the painted province, holding one hidden card
 * named Item. The card carries two looks of a stop, Reachable and Locked, and the small helpers at
 * the end give both the same town, note, name and requirement. Zigzag flips the x offset of each
 * look's direct children in every second active card, so a part that should change sides has to be
 * a direct child of its look.
 */
using Cinnabar.Content.Models;
using static Cinnabar.Content.Panels.Ui;

namespace Cinnabar.Content.Panels;

/// <summary>A painted scroll of the province, down which the post road winds from city to city.</summary>
internal static class MapPanelTemplate
{
    private const float Width = 1000, StopHeight = 540;
    /// <summary>
    /// The town, 500 wide, spans -490 to 10 and the note, 460 wide, spans 24 to 484, so they stay
    /// apart and inside the card's 1000, mirrored or not.
    /// </summary>
    private const float TownX = -240, NoteX = 254;
    private const float NoteWidth = 460, LineWidth = 410;

    [Asset("UI/mappanel")]
    private static SceneObject Build() => Page("MapPanel", Key("MapPanel_Title"),
        Scroller("VerticalRoot", Width, PageHeight + 10,
            Box("Root", 0, 0,
                Backing("Painting", "CityMap/province").Loose(),
                Box("Item", Width, StopHeight, Reachable(), Locked()).With<MapPanelItemCom>().With<Zigzag>().Hidden())
                .Stacking(Axis.Vertical, 0, new Insets(0, 70, 0, 70)).Fitted())
            .Pin(Align.Bottom)).With<MapPanelCom>();

    /// <summary>
    /// MoveBtn and GoBtn share one place and both start hidden, so only one of them should be shown
    /// at a time.
    /// </summary>
    private static SceneObject Reachable() => Group("active",
        Town(),
        Note("card"),
        Name(),
        Title(),
        Text("infoTxt", "", Look.Note.Sized(34), LineWidth, 156).Moved(NoteX, 36),
        Requirement().Moved(NoteX, -88),
        Box("current", 0, 0,
            Rays("Rays", 260).Moved(0, 70),
            Balloon("Marker", "official", 130).Moved(0, 70).Bobbing(),
            Text("Text", Key("MapPanel_Here"), Look.Money.Sized(34), 320).Moved(0, -34)).Moved(TownX, -180),
        IconButton("MoveBtn", Tone.Jade, "horse", Key("MapPanel_Move"), 340, 108).Moved(NoteX, -186).Pulsing(1.05f).Hidden(),
        IconButton("GoBtn", Tone.Slate, "back", Key("MapPanel_Return"), 340, 108).Moved(NoteX, -186).Hidden());

    /// <summary>
    /// The ribbon of moreTitle covers the requirement's place, so it starts hidden as an
    /// alternative to it.
    /// </summary>
    private static SceneObject Locked() => Group("inActive",
        Town().Tinted(Color.Hex(0xB9B4B0)),
        Picture("Mist", "CityMap/mist", 520, 220).Moved(TownX, -130),
        Icon("Lock", "lock", 120).Moved(TownX, -44),
        Text("Before", Key("MapPanel_Before"), Look.Note, 360).Moved(TownX, -126),
        Text("beforeAdress", "", Look.Strong.Sized(34), 360).Moved(TownX, -168),
        Note("card_grey"),
        Name().Tinted(Color.Hex(0xA9A29A)),
        Title(),
        Text("infoTxt", "", Look.Note.Sized(34), LineWidth, 156).Moved(NoteX, 36),
        Text("showNeedTitle", Key("MapPanel_Needs"), Look.Accent.Sized(30), LineWidth).Moved(NoteX, -68),
        Requirement().Moved(NoteX, -122),
        Text("moreTitle", "", Look.Title, 0).Moved(NoteX, -108).Holding(Ribbon("Ribbon", Key("MapPanel_More"), 476)).Hidden())
        .Hidden();

    private static SceneObject Town() => Picture("map", (Sprite?)null, CityDioramas.Width, CityDioramas.Height).Moved(TownX, 20);

    private static SceneObject Note(string frame) => Surface("Note", frame, NoteWidth, 350).Moved(NoteX, -2);

    private static SceneObject Name() => Picture("Name", "Frame/plaque", 600, 132).Zoomed(0.78f).Moved(NoteX, 170);

    private static SceneObject Title() => Text("subTitle", "", Look.Title.Sized(44), 350, 66).Moved(NoteX, 173);

    /// <summary>
    /// Renaming comes first, for Part looks the label up by its new name.
    /// </summary>
    private static SceneObject Requirement() =>
        Chip("misson", "hat", "", LineWidth, 62).Renaming("Text", "releaseNum")
            .Part("releaseNum", text => text.Need<Label>().Color = Palette.DeepRed);
}
