using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Where the talk box sits: along the foot of the screen, or along its head when there it would hide much less of the panel
/// that the clerk speaks over, such as a city's card on the map naming the rank it needs. At the head it keeps below the
/// panels' titles, which say what he speaks of.
/// </summary>
internal static class TalkSeat
{
    /// <summary>
    /// The head must hide less than this share of what the foot hides, so that the box does not hop for a word.
    /// </summary>
    private const float Advantage = 0.5f;

    /// <summary>The clear space the box keeps from a panel's roof.</summary>
    private const float RoofGap = 12;

    /// <summary>Lettering at least this large heads what stands below it.</summary>
    public const float HeadingSize = 38;

    /// <summary>Whether the box is better at the head of the screen.</summary>
    /// <param name="atFoot">The box where it would sit at the foot, with the clerk's portrait when it is shown.</param>
    /// <param name="atHead">The box at the head, where the clerk shows only his name.</param>
    /// <param name="hole">What the step lights, which the box never covers.</param>
    public static bool PrefersHead(Rect[] atFoot, Rect[] atHead, Rect hole)
    {
        if (!hole.IsEmpty && Array.Exists(atHead, part => !hole.Intersect(part).IsEmpty))
        {
            return false;
        }

        // A name that heads a card or a row, such as a city's on the map, says what the rest of it is about: the seat that
        // hides fewer of them wins, whatever the prose.
        var (footHeads, headHeads) = (atFoot.Sum(HeadingsHidden), atHead.Sum(HeadingsHidden));
        if (footHeads != headHeads)
        {
            return headHeads < footHeads;
        }

        var words = WordsOfPanels();
        var footHides = atFoot.Sum(part => Hidden(part, words));
        return footHides > 0 && atHead.Sum(part => Hidden(part, words)) < Advantage * footHides;
    }

    /// <summary>How many of the open panels' headings a part of the box would lie on.</summary>
    public static int HeadingsHidden(Rect part) => LabelsOfPanels().Count(label =>
        IsHeading(label) && label.WordsOnScreen is { IsEmpty: false } words && words.Overlaps(part));

    /// <summary>
    /// A panel's title, or the name at the head of one of its cards or rows, such as the rank on the ledger's first card; a
    /// small caption over a figure, such as "Rank needed", belongs to the lines below it.
    /// </summary>
    public static bool IsHeading(Label label) => label.FontSize >= HeadingSize
        && (label.Font == FontRole.Title || label.Owner.Name.Contains("title", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// How far the box at the head must come down to leave every title it would lie on clear, by a gap. The titles' plaques
    /// reach about that far beyond their words.
    /// </summary>
    public static float DropBelowTitles(Rect atHead, float gap)
    {
        var lowest = LabelsOfPanels().Where(label => label.Owner.Name == "TitleTxt")
            .Select(label => label.Owner.Area.ScreenRect.Grow(gap))
            .Where(title => title.Overlaps(atHead))
            .Select(title => title.Min.Y)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();
        return float.IsFinite(lowest) ? Math.Max(0, atHead.Max.Y - lowest) : 0;
    }

    /// <summary>
    /// The pictures that the clerk speaks of and never hides, such as the town on the map where the player is, which he calls
    /// the speck on it.
    /// </summary>
    public static List<Rect> PicturesInSight() => Mgr.uiMgr.Get<MapPanel>() is { IsClosing: false } map && map.m_go.IsActive
        ? [.. map.items.Where(town => town.Owner.IsActive && town.activeGo.IsActive && town.current.IsActive)
            .Select(town => town.activeMap.Owner.Area.ScreenRect)
            .Where(picture => !picture.IsEmpty)]
        : [];

    /// <summary>What the map shows of its towns' pictures and cards within its window; his figure keeps off them.</summary>
    public static List<Rect> TownsInSight() => Mgr.uiMgr.Get<MapPanel>() is { IsClosing: false } map && map.m_go.IsActive
        ? [.. map.items.Where(town => town.Owner.IsActive)
            .SelectMany(town => (SceneObject[])[town.activeMap.Owner, town.inActiveMap.Owner,
                town.activeGo.At("Note"), town.inActiveGo.At("Note")])
            .Where(part => part.IsActive)
            .Select(Seen)
            .Where(rect => !rect.IsEmpty)]
        : [];

    /// <summary>
    /// How many of the open panels' figures a part of the box would lie on, such as the ledger's salary and prison income: a
    /// sum says what the panel is for, where a row's name may be read again once the box has gone.
    /// </summary>
    public static int SumsHidden(Rect part) => LabelsOfPanels().Count(label =>
        label.Text.Any(char.IsDigit) && label.WordsOnScreen is { IsEmpty: false } words && words.Overlaps(part));

    /// <summary>Whether a part of the box would lie on the plaque of a panel's title or a row's, beyond its words.</summary>
    public static bool OnATitle(Rect part) => LabelsOfPanels().Any(label =>
        label.Owner.Name == "TitleTxt" && label.Owner.Area.ScreenRect.Overlaps(part));

    /// <summary>Where the tiled roofs over the open panels are seen, with a gap round them.</summary>
    public static List<Rect> RoofsOfPanels() => [.. Mgr.uiMgr.Panels
        .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive
            && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Image>())
        .Where(picture => picture.Owner.Name == "Roof" && picture.Owner.IsActive)
        .Select(picture => picture.Owner.Area.ScreenRect)
        .Where(rect => !rect.IsEmpty)
        .Select(rect => rect.Grow(RoofGap))];

    /// <summary>How many of the open panels' usable buttons a part of the box would lie on, like the ledger's "Ranks".</summary>
    public static int ButtonsHidden(Rect part) => Mgr.uiMgr.Panels
        .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel) && panel.m_go.IsActive && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Button>())
        .Count(button => button.IsUsable && button.Owner.IsActive && button.Owner.Area.ScreenRect.Overlaps(part));

    /// <summary>
    /// Where the open panels' usable controls are seen, such as the ledger's "View" and its archives' arrows: a row of a list
    /// only within the list's window, and not at all once scrolled out of it.
    /// </summary>
    public static List<Rect> PanelControls() => [.. Mgr.uiMgr.Panels
        .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive
            && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Button>())
        .Where(button => button.IsUsable && button.Owner.IsActive)
        .Select(button => Seen(button.Owner))
        .Where(rect => !rect.IsEmpty)];

    private static Rect Seen(SceneObject node)
    {
        var rect = node.Area.ScreenRect;
        for (var above = node.Parent; above is not null && !rect.IsEmpty; above = above.Parent)
        {
            rect = above.Get<Clipper>() is null ? rect : rect.Intersect(above.Area.ScreenRect);
        }

        return rect;
    }

    /// <summary>Whether a panel is open over the HUD, such as the map, which hides its buttons from the player.</summary>
    public static bool IsHudBeneathAPanel() => Mgr.uiMgr.Panels.Any(panel =>
        panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive && !panel.IsClosing);

    /// <summary>Where the HUD's buttons that may be pressed lie, such as the side buttons while the bars are shown.</summary>
    public static List<Rect> HudButtons() => IsHudBeneathAPanel() ? [] : [.. Mgr.uiMgr.Panels
        .Where(panel => panel is (MainPanel or TopPanel) && panel.m_go.IsActive && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Button>())
        .Where(button => button.IsUsable && button.Owner.IsActive)
        .Select(button => button.Owner.Area.ScreenRect)
        .Where(rect => !rect.IsEmpty && Screen.Contains(rect.Center))];

    /// <summary>How much of the open panels' words a part of the box would lie on.</summary>
    public static float WordsHidden(Rect part) => Hidden(part, WordsOfPanels());

    /// <summary>Whether a part of the clerk would lie on any word of the panels open beneath him.</summary>
    public static bool HidesWords(Rect part) => Hidden(part, WordsOfPanels()) > 0;

    /// <summary>The words of the open panels, which the overlay lies over; the HUD's own are hidden or left to it.</summary>
    private static List<Rect> WordsOfPanels() =>
        [.. LabelsOfPanels().Select(label => Seen(label.Owner)).Where(rect => !rect.IsEmpty)];

    /// <summary>The open panels' lines that may be read: a row of a list only while some of it is in the list's window.</summary>
    public static IEnumerable<Label> LabelsOfPanels() => Mgr.uiMgr.Panels
        .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel) && panel.m_go.IsActive && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Label>())
        .Where(label => label.Owner.IsActive && label.Text.Length > 0 && !Seen(label.Owner).IsEmpty);

    private static float Hidden(Rect part, List<Rect> words) =>
        words.Sum(word => part.Intersect(word) is { IsEmpty: false } both ? both.Width * both.Height : 0);
}
