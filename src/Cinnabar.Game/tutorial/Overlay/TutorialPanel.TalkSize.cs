using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Tutorial;

// How large the talk box and its lettering are.
public sealed partial class TutorialPanel
{
    /// <summary>The lettering of the box as it is made, which every line keeps that fits the box at that size.</summary>
    private float? talkFontSize;

    /// <summary>The sets of the present speech at the widths the box has tried, worked out once for each step.</summary>
    private (BaseTutorial? Step, Dictionary<(string Pages, float Width, bool Held), (float Size, float Height)> Sets)
        speechSets = (null, []);

    /// <summary>Whether a line said alone keeps its lesson's height: not where so tall a box would hide a sign.</summary>
    private bool heldByLesson = true;

    /// <summary>How tall the box is for its line at a width, up to its full height.</summary>
    /// <param name="held">Whether it keeps the height of the longest line of its speech, which it does wherever it may.</param>
    /// <param name="size">The lettering of its own line, where it is smaller than the speech's.</param>
    private float TalkHeight(float width, bool held = true, float? size = null)
    {
        var (speechSize, tallest) = SpeechSet(width);
        if (held)
        {
            return tallest;
        }

        var (full, insets) = TalkTemplate();
        var own = TextRoom([m_panel.NoticeTxt.Text], size ?? speechSize, width - insets.X) ?? full.Y;
        return Math.Clamp(own + insets.Y, TalkLeastHeight, full.Y);
    }

    /// <summary>The lettering of the line as it stands: its speech's, unless no seat was clear at that size.</summary>
    private float TalkFontAt(float width) => shrunkTo ?? SpeechSet(width).Size;

    /// <summary>The smaller lettering of a line that found no seat at its speech's; null for the speech's.</summary>
    private float? shrunkTo;

    /// <summary>The sizes the lettering may take where no seat is clear at its speech's, from the largest down.</summary>
    private IEnumerable<float> SmallerSizes(float width)
    {
        var least = m_panel.NoticeTxt.MinFontSize;
        for (var size = SpeechSet(width).Size; size > least;)
        {
            yield return size = MathF.Max(least, MathF.Floor(size * ShrinkShare));
        }
    }

    private const float ShrinkShare = 0.94f;

    /// <summary>The box stands where its speech left no room for the clerk's name plate, which goes meanwhile.</summary>
    private bool isNameless;

    /// <summary>
    /// The lettering and the height of the box at a width. Through one speech, the lines that follow one another with nothing
    /// for the player to do between them, such as the timetable's from its greeting to its last row, every line is set at one
    /// size, the largest at which the longest of them fits the box, so that the letters do not grow and shrink from line to
    /// line; and the box keeps the height of the longest, so that it does not hop up and down while the player reads.
    /// </summary>
    private (float Size, float Height) SpeechSet(float width)
    {
        var text = m_panel.NoticeTxt;
        var (full, insets) = TalkTemplate();
        var largest = talkFontSize ??= text.FontSize;
        List<string> pages = Speech() is { Count: > 1 } speech && speech.Contains(text.Text) ? speech : [text.Text];
        if (speechSets.Step != currentTutorial)
        {
            speechSets = (currentTutorial, []);
        }

        var key = (string.Join('\n', pages), width, heldByLesson);
        if (speechSets.Sets.TryGetValue(key, out var set))
        {
            return set;
        }

        // A line too long for the box even at the least size, such as the German ledger's on the hourly total at one side,
        // shrinks further on its own, and fills the box: the others keep the size at which they all fit.
        var (least, fullRoom) = (text.MinFontSize > 0 ? text.MinFontSize : largest, full.Y - insets.Y);
        var fitting = pages.Where(page => TextRoom([page], least, width - insets.X) <= fullRoom).ToList();
        var sized = fitting.Count > 0 ? fitting : pages;
        for (var size = largest; ; size = MathF.Max(least, MathF.Floor(size * ShrinkShare)))
        {
            var room = TextRoom(sized, size, width - insets.X);
            if (room <= fullRoom || size <= least)
            {
                var own = fitting.Count < pages.Count ? fullRoom : room ?? fullRoom;
                var lesson = heldByLesson && pages.Count == 1 ? LessonRoom(pages, largest, width - insets.X, fullRoom) : 0;
                var height = Math.Max(own, lesson) + insets.Y;
                return speechSets.Sets[key] = (size, Math.Clamp(height, TalkLeastHeight, full.Y));
            }
        }
    }

    /// <summary>
    /// How tall the text must stand for the tallest line of the whole lesson, at the box's own lettering, which is the largest
    /// any line takes: a line said alone, between two things for the player to do, keeps that height, so that neither the box
    /// nor the clerk who stands behind it hops up and down from one such line to the next, such as the robe's one line and the
    /// bed's two. A speech of several lines keeps its own, which one of its lines that has to rise could not keep otherwise.
    /// Lines too long for the box at that size are left out. Nothing where the speech is not the lesson's.
    /// </summary>
    private float LessonRoom(List<string> speech, float size, float width, float fullRoom)
    {
        var lesson = LessonPages();
        return speech.TrueForAll(lesson.Contains)
            ? lesson.Select(page => TextRoom([page], size, width)).Where(room => room <= fullRoom).DefaultIfEmpty(0).Max() ?? 0
            : 0;
    }

    /// <summary>Every line that the present lesson says, in order.</summary>
    private List<string> LessonPages() => [.. tutorials.SelectMany(step => step switch
    {
        ShowInfoTutorial talk => talk.Pages,
        ShowRectInfoTutorial { Line: { } line } => [line],
        _ => [],
    })];

    /// <summary>
    /// How tall the text must stand for every page of a speech at a size: as tall as the longest, and, where the line above a
    /// page's last runs on over the arrow that bobs beside that last line, so tall that this line, centred as every page is,
    /// keeps above the arrow with its descenders. At the box's own size the line pitch does that by itself; smaller letters
    /// set their lines closer, and the arrow would reach the line above. Null where a page does not fit at all.
    /// </summary>
    private float? TextRoom(List<string> pages, float size, float width)
    {
        var (room, rise, over) = (0f, ArrowRise(), width - ArrowIn() - ArrowGap);
        foreach (var page in pages)
        {
            var set = SetOf(page, size, width);
            if (set.SplitsWord || set.Width > width + 0.5f)
            {
                return null;
            }

            var (lines, pitch) = (set.Lines.Count, set.LineHeight);
            var clearOfArrow = lines < 2 || set.Lines[^2].Width <= over ? 0 : (2 * (rise + ArrowGap)) + ((lines - 2) * pitch);
            room = Math.Max(room, Math.Max(MathF.Ceiling(set.Height), clearOfArrow));
        }

        return room;
    }

    /// <summary>A hair kept between the arrow at the top of its bob and the line above, so the two never touch.</summary>
    private const float ArrowGap = 2;

    /// <summary>How far the arrow reaches above the foot of the box's text, at the top of its bob.</summary>
    private float ArrowRise() => talkArrowRise ??=
        m_panel.NextBtnImg.Owner.Parent!.Area.ScreenRect.Max.Y - m_panel.NoticeTxt.Area.ScreenRect.Min.Y;

    private float? talkArrowRise;

    /// <summary>How far the arrow reaches in under the end of the box's lines, from their right.</summary>
    private float ArrowIn() => talkArrowIn ??=
        m_panel.NoticeTxt.Area.ScreenRect.Max.X - m_panel.NextBtnImg.Owner.Parent!.Area.ScreenRect.Min.X;

    private float? talkArrowIn;

    private TextBlock SetOf(string line, float size, float width)
    {
        var text = m_panel.NoticeTxt;
        var typesetter = new Typesetter(RichText.Parse(line), text.Font, CanvasSystem.Current.TextMeasurer)
        {
            EndRoom = text.EndRoom,
            KeepsLinesFull = text.KeepsLinesFull,
        };
        return typesetter.Set(size, width);
    }

    /// <summary>The box as it is made, which a long line fills, and how far its text keeps in from its edges.</summary>
    private (Vector2 Size, Vector2 Insets) TalkTemplate()
    {
        var box = m_panel.BottomInfoContainer.Area;
        return talkTemplate ??= (box.Size, box.Size - m_panel.NoticeTxt.Area.Size);
    }

    /// <summary>
    /// How much of the screen's foot the box takes at its tallest where it rests there, with the name plate above its corner,
    /// and a gap above that.
    /// </summary>
    public float TalkRoomAtFoot()
    {
        var (box, plate) = (m_panel.BottomInfoContainer.Area, m_panel.ManIcon.At("Name").Area);
        var rest = talkRestY ?? box.Offset.Y;
        var plateAbove = Math.Max(0, plate.ScreenRect.Max.Y - box.ScreenRect.Max.Y);
        return Math.Max(rest, TalkLeastMargin) + TalkTemplate().Size.Y + plateAbove + TalkGap;
    }
}
