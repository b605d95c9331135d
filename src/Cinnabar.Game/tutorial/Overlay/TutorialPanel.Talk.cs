using System.Text.RegularExpressions;
using Cinnabar.Engine.Text;

namespace Cinnabar.Game.Tutorial;

// The talk box.
public sealed partial class TutorialPanel
{
    /// <summary>The room that the box takes along the bottom of the screen.</summary>
    private const float TalkZoneHeight = 310;

    private const float TalkGap = 24;

    /// <summary>How far apart the seats between the head and the foot are tried.</summary>
    private const float TalkStep = 16;

    /// <summary>The nearest that the box comes to the foot of the screen.</summary>
    private const float TalkLeastMargin = 4;

    /// <summary>How far a title's plaque reaches beyond its words, and a gap besides.</summary>
    private const float PlaqueMargin = 48;

    /// <summary>The box is never shorter than this: room for a line of text, with the arrow bobbing beside it.</summary>
    private const float TalkLeastHeight = 150;

    private float lineWholeAt;

    /// <summary>The box as it is made, which a long line fills, and how far its text keeps in from its edges.</summary>
    private (Vector2 Size, Vector2 Insets)? talkTemplate;

    /// <summary>The width of the box at the head beside a card that it leaves in sight, such as the first city's.</summary>
    private const float NarrowTalkWidth = 540;

    /// <summary>The width of the box between the head and the foot at one side, beside the names of its rows.</summary>
    private const float AsideTalkWidth = 460;

    /// <summary>Seconds watched since the box's line was last typed out whole; 0 while it types.</summary>
    public float LineShownFor => isShowTxtTween ? 0 : Time.Seen - lineWholeAt;

    /// <summary>The letters that the box types out, colour tags left out.</summary>
    public static int VisibleLength(string txt) => ColorTags().Replace(txt, "").Length;

    public void ShowManIcon(bool flag) => m_panel.ManIcon.SetActive(flag);

    public void ShowInfoContainer(bool flag)
    {
        m_panel.BottomInfoContainer.SetActive(flag);
        if (flag)
        {
            Mgr.uiMgr.Get<MainPanel>()?.GiveWayToTheTalkBox(m_panel.BottomInfoContainer);
        }
    }

    /// <summary>
    /// Whether the click that the box is being given ends a press held as long as the speed button takes to be held: a hold
    /// aimed at that button, which the line has taken the place of since the player last looked, such as at the end of a walk.
    /// Nobody holds a line to turn it, so its release turns nothing: the line stands, and the box nods to ask for a tap.
    /// </summary>
    public bool IsLetGoOfAHold() => !CloseKey.IsPressing && Time.Real - Pointer.PressedAt >= MainPanelSpeedBtnEvent.LearnedAfter;

    /// <summary>
    /// A tap that a line refuses, such as one on the close button of the panel that it speaks over, did nothing that the player
    /// could see: the box nods, as an asked verdict does beside a greyed one, so that he sees that the line waits for him.
    /// </summary>
    public void NodAtBox()
    {
        if (m_panel.BottomInfoContainer.IsActive)
        {
            GamePanel.Nod([m_panel.BottomInfoContainer]);
        }
    }

    /// <summary>Types a text out.</summary>
    public void ShowInfoTxt(string txt)
    {
        MeanAnew(typing: true);
        MoveHoleTo(Vector3.Zero);
        m_panel.NoticeTxt.StopTweens();
        m_panel.NoticeTxt.TypeOut(txt, preWordSec * VisibleLength(txt)).Then(() => MeanAnew(typing: false));
        FitTalkBox();
    }

    public void ShowInfoTxtDirect(string txt)
    {
        m_panel.NoticeTxt.StopTweens();
        m_panel.NoticeTxt.Text = txt;
        m_panel.NoticeTxt.VisibleCharacters = int.MaxValue;
        MeanAnew(typing: false);
        FitTalkBox();
    }

    /// <summary>
    /// Makes the box as tall as its lesson's tallest line needs at its present width, no taller, so that a lesson of short lines
    /// leaves more of the panel beneath it in sight, and one height from line to line. It grows upwards from where it rests.
    /// </summary>
    private void FitTalkBox()
    {
        var box = m_panel.BottomInfoContainer.Area;
        (m_panel.NoticeTxt.FontSize, box.Height) = SpeechSet(box.Width);
        shrunkTo = null;
    }

    /// <summary>
    /// The pages of every line of the speech that the present step belongs to, in order. What the game does by itself between
    /// two lines, such as bringing a panel's rows to life, leaves the speech whole.
    /// </summary>
    private List<string> Speech()
    {
        static IEnumerable<string>? Said(BaseTutorial step) => step switch
        {
            ShowInfoTutorial talk => talk.Pages,
            ShowRectInfoTutorial { Line: { } line } => [line],
            DoSomethingTutorial => [],
            _ => null,
        };

        if (index < 0 || index >= tutorials.Count || Said(tutorials[index]) is null)
        {
            return [];
        }

        var first = index;
        while (first > 0 && Said(tutorials[first - 1]) is not null)
        {
            first--;
        }

        return [.. tutorials.Skip(first).Select(Said).TakeWhile(pages => pages is not null).SelectMany(pages => pages!)];
    }

    public void AddTapContinueCb(Action action)
    {
        m_panel.SkipBtn.Clicked += action;
        m_panel.SkipBtn.WithdrawPress();
    }

    public void RemoveTapContinueCb(Action action)
    {
        m_panel.SkipBtn.Clicked -= action;
        m_panel.SkipBtn.WithdrawPress();
    }

    /// <summary>While it is off, the pointer meets the mask instead, which may pass it on.</summary>
    public void EnableTapContinue(bool enable)
    {
        m_panel.SkipBtn.Interactable = enable;
        m_panel.SkipBtn.Face!.CatchesPointer = enable;
    }

    // A tap answers what the box showed when the finger went down. A press made before a line came, or while it was still
    // typing, is let go without a tap once the line has come or is whole: the player has not yet seen what he would dismiss.
    private void MeanAnew(bool typing)
    {
        isShowTxtTween = typing;
        lineWholeAt = Time.Seen;
        m_panel.SkipBtn.WithdrawPress();
    }

    [GeneratedRegex("</color>|<color=(red|blue|#E74822|#D4B65D|#8C8C8C|#FFE74C|#E73838)>")]
    private static partial Regex ColorTags();

    private void RefreshArrow() => m_panel.NextBtnImg.Owner.SetActive(!isShowTxtTween && m_panel.SkipBtn.Interactable);

    /// <summary>
    /// Lifts the box above a hole that it would cover, or above the quest strip while the line speaks of it, or takes it to the
    /// head of the screen, where at the foot it would hide the words of the panel beneath much more. At the head the clerk
    /// keeps only his name: a figure stood behind the box from the waist up would hang from it there. Nor does he stand in
    /// front of what is lit, of the rows of the panel he speaks over, or of a sign of the city: where his figure would cover
    /// any of them, he keeps only his name there too.
    /// </summary>
    private void SeatTalk(Rect hole)
    {
        var (box, portrait) = (m_panel.BottomInfoContainer.Area, m_panel.ManIcon.At("Window").Area);
        var restY = talkRestY ??= box.Offset.Y;
        var fullWidth = TalkTemplate().Size.X;
        var isLit = hole.Height is > 0 and < OpeningRadius;
        var isCovered = isLit && hole.Min.Y < TalkZoneHeight - (Screen.Height / 2);
        var footY = isCovered ? hole.Max.Y + (Screen.Height / 2) + TalkGap : restY;
        if (HudAlongTheFoot() is { IsEmpty: false } dock)
        {
            footY = Math.Max(footY, dock.Max.Y + (Screen.Height / 2) + TalkGap);
        }

        // The box at rest and full width, from which every seat follows. The clerk and his name plate hang from its top left.
        var height = TalkHeight(fullWidth);
        var restBottom = restY - (Screen.Height / 2);
        var boxAtRest = new Rect(new(-fullWidth / 2, restBottom), new(fullWidth / 2, restBottom + height));
        var corner = new Vector2(box.ScreenRect.Min.X, box.ScreenRect.Max.Y);
        Rect Hung(Rect part, Rect seat) => Shifted(part, new Vector2(seat.Min.X, seat.Max.Y) - corner);

        // A box at rest that would lie on the name or the hours of a panel's last row, such as "Lights out" in the timetable,
        // sinks nearer the screen's edge, which it may, with its plate, leave them in sight.
        var nameplate = m_panel.ManIcon.At("Name");
        nameplate.SetActive(true);
        var plateNow = nameplate.IsActive ? nameplate.Area.ScreenRect : default;
        var plate = plateNow.IsEmpty ? default : Hung(plateNow, boxAtRest);
        var restingOn = plate.IsEmpty ? boxAtRest : boxAtRest.Union(plate);
        if (footY == restY && (TalkSeat.HeadingsHidden(restingOn) > 0 || TalkSeat.SumsHidden(restingOn) > 0))
        {
            footY = Math.Min(restY, TalkLeastMargin);
        }
        else if (footY == restY && m_panel.BottomInfoContainer.IsActive)
        {
            footY += LiftOffSigns(restingOn, isLit ? hole : default);
        }

        // Over the dock, the box also keeps off the gavel that calls the player to the court, which stands just above it.
        if (!isCovered && footY != restY && GavelUnder(Moved(plate.IsEmpty ? boxAtRest : boxAtRest.Union(plate), footY - restY))
            is { IsEmpty: false } gavel && gavel.Max.Y <= HighestSignSeat)
        {
            footY = Math.Max(footY, gavel.Max.Y + (Screen.Height / 2) + TalkGap);
        }

        var atFootSeat = Moved(boxAtRest, footY - restY);
        var figureAtFoot = Hung(portrait.ScreenRect, atFootSeat);
        var isFigureInTheWay = (isLit && !hole.Intersect(figureAtFoot).IsEmpty) || TalkSeat.HidesWords(figureAtFoot)
            || HidesASign(figureAtFoot) || TalkSeat.HudButtons().Exists(figureAtFoot.Overlaps)
            || TalkSeat.PanelControls().Exists(figureAtFoot.Overlaps) || TalkSeat.TownsInSight().Exists(figureAtFoot.Overlaps);
        Rect[] atFoot = m_panel.ManIcon.ActiveSelf && !isFigureInTheWay ? [atFootSeat, figureAtFoot] : [atFootSeat];

        var highestY = Screen.Height - restY - height - (2 * TalkGap);
        var drop = TalkSeat.DropBelowTitles(Moved(boxAtRest, highestY - restY), PlaqueMargin);
        var atHead = Moved(boxAtRest, highestY - drop - restY);

        // At the head the box may also stand narrower, and so taller, at one side, beside a card that it leaves in sight.
        var (narrowTop, narrowHeight) = (atHead.Max.Y, TalkHeight(NarrowTalkWidth));
        Rect[] heads =
        [
            atHead,
            new(new(atHead.Min.X, narrowTop - narrowHeight), new(atHead.Min.X + NarrowTalkWidth, narrowTop)),
            new(new(atHead.Max.X - NarrowTalkWidth, narrowTop - narrowHeight), new(atHead.Max.X, narrowTop)),
        ];
        var head = m_panel.BottomInfoContainer.IsActive && drop < Screen.Height / 4
            ? heads.Where(seat => TalkSeat.PrefersHead(atFoot, [seat], isLit ? hole : default))
                .Select(seat => (Rect?)seat)
                .MinBy(seat => (TalkSeat.HeadingsHidden(seat!.Value), TalkSeat.WordsHidden(seat.Value)))
            : null;
        var chosen = head ?? atFootSeat;
        if (m_panel.BottomInfoContainer.IsActive && HeadingsUnder(chosen) > 0)
        {
            chosen = SeatBetween(atHead, atFootSeat, isLit ? hole : default) ?? chosen;
        }
        else if (m_panel.BottomInfoContainer.IsActive && !isLit && TalkSeat.SumsHidden(WithPlate(chosen)) > 0
            && SeatBetween(atHead, atFootSeat, default) is { } clearer
            && TalkSeat.SumsHidden(WithPlate(clearer)) < TalkSeat.SumsHidden(WithPlate(chosen)))
        {
            // Over a panel spoken of as a whole, a seat on none of its headings may still hide its figures, such as the
            // ledger's salary beside the rank: a seat between the head and the foot that hides fewer of them is better.
            chosen = clearer;
        }

        // At the foot, a box or a name plate on a row's figure, such as the hours of "Lights out" at the foot of the timetable,
        // goes to the head where it hides none, or stands narrower at the side where it leaves more of them in sight, on no
        // more headings and clear of what is lit.
        var (footLeft, footRight, sunkBottom) = (atFootSeat.Min.X, atFootSeat.Max.X, atFootSeat.Min.Y);
        if (chosen == atFootSeat && m_panel.BottomInfoContainer.IsActive
            && TalkSeat.SumsHidden(WithPlate(chosen)) is > 0 and var sumsAtFoot)
        {
            var footSides = new[] { NarrowTalkWidth, AsideTalkWidth }.SelectMany(width => (Rect[])
            [
                new(new(footLeft, sunkBottom), new(footLeft + width, sunkBottom + TalkHeight(width))),
                new(new(footRight - width, sunkBottom), new(footRight, sunkBottom + TalkHeight(width))),
            ]);
            var seats = drop < Screen.Height / 4 ? footSides.Prepend(atHead) : footSides;
            chosen = seats.Where(seat => (!isLit || hole.Intersect(WithPlate(seat)).IsEmpty)
                    && HeadingsUnder(seat) <= HeadingsUnder(atFootSeat) && TalkSeat.SumsHidden(WithPlate(seat)) < sumsAtFoot)
                .Select(seat => (Rect?)seat)
                .MinBy(seat => (TalkSeat.SumsHidden(WithPlate(seat!.Value)), TalkSeat.WordsHidden(WithPlate(seat.Value))))
                ?? chosen;
        }

        // A picture that he speaks of, such as the player's town on the map, stays in sight: the box stands narrower at a
        // side of the head or of the foot where it leaves it clear, on as few headings and words as it can. At the foot it sinks
        // to the screen's edge, where it may, so that no line peeks out beneath it.
        var pictures = m_panel.BottomInfoContainer.IsActive ? TalkSeat.PicturesInSight() : [];
        bool HidesAPicture(Rect seat) => pictures.Exists(WithPlate(seat).Overlaps);
        if (HidesAPicture(chosen) || (chosen == atFootSeat && !isFigureInTheWay && pictures.Exists(figureAtFoot.Overlaps)))
        {
            var footBottom = footY == restY ? Math.Min(restY, TalkLeastMargin) - (Screen.Height / 2) : atFootSeat.Min.Y;
            var (footTop, left, right) = (footBottom + narrowHeight, atFootSeat.Min.X, atFootSeat.Max.X);
            Rect[] feet =
            [
                new(new(left, footBottom), new(left + NarrowTalkWidth, footTop)),
                new(new(right - NarrowTalkWidth, footBottom), new(right, footTop)),
            ];
            Rect[] sides = [.. heads.Skip(1), .. feet, .. feet.Select(RisenOffWords)];
            chosen = sides.Where(seat => !HidesAPicture(seat) && (!isLit || hole.Intersect(WithPlate(seat)).IsEmpty))
                .Select(seat => (Rect?)seat)
                .MinBy(seat => (HeadingsUnder(seat!.Value), TalkSeat.WordsHidden(WithPlate(seat.Value)))) ?? chosen;
        }

        // A side of the foot may rise off the lines it would lie on, such as the name of a town near the map's foot, and stand
        // over a picture that the clerk does not speak of, within the lower half of the screen.
        Rect RisenOffWords(Rect seat)
        {
            for (var risen = seat; WithPlate(risen).Max.Y < 0; risen = Moved(risen, TalkStep))
            {
                if (TalkSeat.WordsHidden(WithPlate(risen)) == 0 && !HidesAPicture(risen))
                {
                    return risen;
                }
            }

            return seat;
        }

        (shrunkTo, isNameless) = (null, false);
        if (m_panel.BottomInfoContainer.IsActive)
        {
            chosen = ClearSeat(chosen, fullWidth, WithPlate, isLit ? hole : default);
        }

        nameplate.SetActive(!isNameless);

        box.Size = chosen.Size;
        m_panel.NoticeTxt.FontSize = TalkFontAt(chosen.Width);
        box.Offset = new Vector2(chosen.Center.X, chosen.Min.Y + (Screen.Height / 2));
        portrait.Owner.SetActive(chosen == atFootSeat && !isFigureInTheWay);

        int HeadingsUnder(Rect seat) => TalkSeat.HeadingsHidden(WithPlate(seat));

        Rect WithPlate(Rect seat) => plateNow.IsEmpty ? seat : seat.Union(Hung(plateNow, seat));

        // Where the head and the foot would each lie on a heading, as over a ledger whose wards reach down to the foot, the box
        // stands between them, with its name plate, over rows that have none, on as few sums as it can, such as the ledger's
        // salary, then on as few buttons. At full width it is tried at its full height, for the next line may grow it upwards
        // from where it rests.
        Rect? SeatBetween(Rect top, Rect foot, Rect lit)
        {
            var (seats, fullHeight, narrowHeight) = (new List<Rect>(), TalkTemplate().Size.Y, TalkHeight(AsideTalkWidth));
            bool IsClear(Rect tallest) => (lit.IsEmpty || lit.Intersect(tallest).IsEmpty) && HeadingsUnder(tallest) == 0;
            for (var seat = Moved(top, -TalkStep); seat.Min.Y > foot.Min.Y; seat = Moved(seat, -TalkStep))
            {
                if (IsClear(seat with { Max = new Vector2(seat.Max.X, seat.Min.Y + Math.Max(seat.Height, fullHeight)) }))
                {
                    seats.Add(seat);
                }

                // Narrower, at one side, it may stand over rows whose names are written at the other, such as the ledger's
                // archives, and leave the figures above them in sight.
                Rect[] sides =
                [
                    new(new(seat.Min.X, seat.Max.Y - narrowHeight), new(seat.Min.X + AsideTalkWidth, seat.Max.Y)),
                    new(new(seat.Max.X - AsideTalkWidth, seat.Max.Y - narrowHeight), new(seat.Max.X, seat.Max.Y)),
                ];
                seats.AddRange(sides.Where(side => side.Min.Y > foot.Min.Y && IsClear(side)
                    && (lit.IsEmpty || lit.Intersect(WithPlate(side)).IsEmpty) && !TalkSeat.OnATitle(WithPlate(side))));
            }

            return seats.Count == 0 ? null
                : seats.MinBy(seat =>
                    (TalkSeat.SumsHidden(WithPlate(seat)), TalkSeat.ButtonsHidden(seat), TalkSeat.WordsHidden(seat)));
        }
    }

    /// <summary>
    /// The HUD's dock along the foot of the screen while it is shown and no panel lies over it, such as the quest strip and
    /// the "Hear case" button: the player may press any of them, so the box and the clerk stand above them, where the dock
    /// comes to rest, and stay still while it slides in beneath them.
    /// </summary>
    private static Rect HudAlongTheFoot()
    {
        if (Mgr.uiMgr.Get<MainPanel>() is not { m_panel.BottomRoot.IsActive: true } hud || TalkSeat.IsHudBeneathAPanel())
        {
            return default;
        }

        var strip = hud.m_panel.QuestBtn.Owner;
        var home = strip.IsActive && strip.Area.ScreenRect is { IsEmpty: false } now ? hud.QuestStripAtRest().Min - now.Min
            : Vector2.Zero;
        return hud.m_panel.BottomRoot.GetAllBelow<Button>()
            .Where(button => button.IsUsable && button.Owner.IsActive)
            .Select(button => button.Owner.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty)
            .Select(rect => Shifted(rect, home))
            .Aggregate(default(Rect), static (all, rect) => all.IsEmpty ? rect : all.Union(rect));
    }

    private static Rect Moved(Rect rect, float rise) => Shifted(rect, new Vector2(0, rise));

    private static Rect Shifted(Rect rect, Vector2 by) => new(rect.Min + by, rect.Max + by);
}
