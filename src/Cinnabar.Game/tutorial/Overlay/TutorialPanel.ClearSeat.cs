namespace Cinnabar.Game.Tutorial;

// The last word on the talk box's seat: never on a control of the panel beneath, on the light or off the screen.
public sealed partial class TutorialPanel
{
    /// <summary>How far apart the seats are tried, from the foot of the screen to its head.</summary>
    private const float ClearStep = 24;

    /// <summary>
    /// Where the chosen seat would lie on a control of the panel that the clerk speaks over, such as the rank page's "Your
    /// current rank" or a row of the timetable, on the light, or would reach off the screen, the box takes the seat that does
    /// none of these and hides the fewest headings, figures and words: at full width or narrower at one side, anywhere
    /// between the foot and the head. The player must be able to press what the panel offers while the clerk talks over it.
    /// </summary>
    /// <param name="chosen">The seat chosen for the words it leaves in sight.</param>
    /// <param name="fullWidth">The box's width at its widest, centred on the screen.</param>
    /// <param name="withPlate">The seat with the clerk's name plate, which hangs above its corner.</param>
    /// <param name="lit">What the step lights, or nothing.</param>
    private Rect ClearSeat(Rect chosen, float fullWidth, Func<Rect, Rect> withPlate, Rect lit)
    {
        // A panel's roof counts as one of its controls: a box laid on the timetable's roof hid the top of the panel.
        var controls = TalkSeat.PanelControls().Concat(TalkSeat.RoofsOfPanels()).ToList();
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        bool IsClear(Rect whole) => screen.Intersect(whole) == whole && (lit.IsEmpty || !lit.Overlaps(whole))
            && !controls.Exists(whole.Overlaps);
        var atChosen = withPlate(chosen);
        if (IsClear(atChosen))
        {
            return chosen;
        }

        // Whatever else the chosen seat keeps in sight, the new one keeps too: the HUD's buttons, the parts of it that the line
        // speaks of, the picture on the map that he calls the speck, and as many of the panel's headings and figures.
        var shown = TalkSeat.HudButtons().Concat(TalkSeat.PicturesInSight()).Concat(SpokenOfInTheHud()).ToList();
        var labels = TalkSeat.LabelsOfPanels().Where(label => label.WordsOnScreen is { IsEmpty: false }).ToList();
        var headings = labels.Where(TalkSeat.IsHeading).Select(label => label.WordsOnScreen).ToList();
        var sums = labels.Where(label => label.Text.Any(char.IsDigit)).Select(label => label.WordsOnScreen).ToList();
        var words = labels.Select(label => label.Owner.Area.ScreenRect).ToList();
        var (headingsAtChosen, sumsAtChosen) = (headings.Count(atChosen.Overlaps), sums.Count(atChosen.Overlaps));

        // A seat of the height that the box keeps through its speech is better; where none is clear, as under the timetable's
        // live rows, the box takes the height of its own line, and at the last its line shrinks, a step at a time, until it
        // finds a seat at full width. At each height the clerk's name plate may go, rather than his lettering or the height.
        var clear = new List<(Rect Seat, Rect Whole)>();
        (bool Held, float? Size)[] heights = [(true, null), (false, null)];
        foreach (var (held, size) in heights.Concat(SmallerSizes(fullWidth).Select(size => (false, (float?)size))))
        {
            foreach (var named in (bool[])[true, false])
            {
                clear = ClearSeats(fullWidth, named ? withPlate : seat => seat, held, IsClear, shown, size);
                if (clear.Count > 0)
                {
                    (shrunkTo, isNameless) = (size, !named);
                    break;
                }
            }

            if (clear.Count > 0)
            {
                break;
            }
        }

        // Where no seat hides as few headings and figures as the chosen one, as over the timetable with a long German line,
        // the box sits over those that the line does not speak of, since they are not lit; never over the panel's title.
        var asLittle = clear.Where(seat => headings.Count(seat.Whole.Overlaps) <= headingsAtChosen
            && sums.Count(seat.Whole.Overlaps) <= sumsAtChosen).ToList();
        clear = asLittle.Count > 0 ? asLittle : clear;
        return clear.Count == 0 ? chosen : clear.MinBy(seat => (headings.Count(seat.Whole.Overlaps),
            sums.Count(seat.Whole.Overlaps), WordsHidden(seat.Whole), Math.Abs(seat.Whole.Min.Y - atChosen.Min.Y))).Seat;

        float WordsHidden(Rect whole) =>
            words.Sum(word => whole.Intersect(word) is { IsEmpty: false } both ? both.Width * both.Height : 0);
    }

    private List<(Rect Seat, Rect Whole)> ClearSeats(
        float fullWidth, Func<Rect, Rect> withPlate, bool held, Func<Rect, bool> isClear, List<Rect> shown, float? size = null)
    {
        var seats = new List<Rect>();
        var (left, right) = (-fullWidth / 2, fullWidth / 2);
        foreach (var width in size is null ? (float[])[fullWidth, NarrowTalkWidth, AsideTalkWidth] : [fullWidth])
        {
            var height = TalkHeight(width, held, size);
            for (var bottom = TalkLeastMargin - (Screen.Height / 2); bottom + height < Screen.Height / 2; bottom += ClearStep)
            {
                seats.Add(new(new(left, bottom), new(left + width, bottom + height)));
                if (width < fullWidth)
                {
                    seats.Add(new(new(right - width, bottom), new(right, bottom + height)));
                }
            }
        }

        return [.. seats.Select(seat => (Seat: seat, Whole: withPlate(seat)))
            .Where(seat => isClear(seat.Whole) && !shown.Exists(seat.Whole.Overlaps) && !TalkSeat.OnATitle(seat.Whole))];
    }

    /// <summary>The parts of the HUD that the present line speaks of: the quest strip, and the coin counter.</summary>
    private IEnumerable<Rect> SpokenOfInTheHud()
    {
        if (currentTutorial is { ShowsQuestStrip: true } && Mgr.uiMgr.Get<MainPanel>() is { } hud
            && hud.m_panel.QuestBtn.Owner.IsActive)
        {
            yield return hud.QuestStripAtRest();
        }

        if (currentTutorial is { ShowsCoins: true } && Mgr.uiMgr.Get<TopPanel>() is { } top
            && top.m_panel.EconomyContainer.IsActive)
        {
            yield return top.m_panel.EconomyContainer.Area.ScreenRect;
        }
    }
}
