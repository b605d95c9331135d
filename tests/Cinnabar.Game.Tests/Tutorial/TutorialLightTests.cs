using System.Text.RegularExpressions;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Engine.Text;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TutorialLightTests
{
    /// <summary>How far the picture of the hand may reach over a word: the tip of its finger, and no more.</summary>
    private const float Fingertip = 24;

    /// <summary>How far the hand keeps from a sign's frame.</summary>
    private const float OffTheFrame = 8;

    /// <summary>Long enough for the hand to tap once and come back.</summary>
    private const float Bob = 0.8f;

    /// <summary>How far the light over a button may reach past it, square to its edges: its soft rim, no more.</summary>
    private const float Hug = 15;

    // Over every button that a tutorial asks the player to press, once it has settled: the light holds the whole button, with
    // the badge lying on it, framed square to it, and no other that could be pressed, the hand taps inside it, and the hand
    // hides no panel's title and no sum. A button that the overlay's stand-in lies on is lit as the button itself. The light
    // over a case's reward reaches neither the coins above it nor past the scroll below.
    [Theory]
    [InlineData("first", "UnlockBtn CloseBtn ABtn DBtn ResultABtn RewardBtn QuestContainer")]
    [InlineData("nextmap", "MapBtn")]
    public void TheLightFallsOnTheButtonToPressWholeAndOnNoOther(string tutorial, string buttons)
    {
        using var game = Begun(tutorial);

        var overlay = TutorialFollower.Overlay!;
        var (view, pressed) = (overlay.m_panel, new List<string>());
        game.PlayTutorial(atEachStep: _ =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, 1)
                || ((ClickTutorial)step).clickTarget is not { } tapped || overlay.PressedWidget(tapped) is not { } target)
            {
                return;
            }

            var (hole, hand) = (view.MaskMaterial.Hole, view.HandGo.At("Icon").Area.ScreenRect);
            var bounds = Badges(game, target, overlay).Aggregate(target.Area.ScreenRect, Union);
            pressed.Add(target.Name);
            Assert.Equal(bounds, hole.Intersect(bounds));
            Assert.True(bounds.Grow(Hug).Intersect(hole) == hole, $"The light {hole} spreads past {target.Path} {bounds}.");
            Assert.All(OtherButtons(game, target, overlay), other =>
                Assert.True(hole.Intersect(other).IsEmpty, $"{target.Path}"));
            var tip = view.HandGo.LocalPosition;
            Assert.True(hole.Contains(new Vector2(tip.X, tip.Y)), $"The hand taps {target.Path} outside the light.");
            Assert.All(TitlesAndSums(game, target, view.HandGo), word =>
                Assert.True(Overlap(hand, word.Area.ScreenRect) < Fingertip, $"{target.Path} hides {word.Path}"));
        });

        Assert.Empty(buttons.Split(' ').Except(pressed));
    }

    // A line of the opening that speaks of a figure or a button of the HUD lights that very part, where the player will look
    // for it again, and no sign of the city beside it: the hourly income in the top bar, not the banner that briefly shows a
    // purchase's gain mid-screen over the signs; the clock beside its timetable.
    [Theory]
    [InlineData("TutorialMain7", "TopPanel/Root/EconomyContainer")]
    [InlineData("TutorialMain18", "MainPanel/Root/Top")]
    public void ALineOnAPartOfTheHudLightsThatPart(string key, string within)
    {
        using var game = Begun("first");

        var overlay = TutorialFollower.Overlay!;
        var line = Plain(Mgr.localizationMgr.GetStr(key).Split(';')[0]);
        var seen = false;
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is not ShowRectInfoTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, 1)
                || Plain(overlay.m_panel.NoticeTxt.Text) != line)
            {
                return;
            }

            seen = true;
            var light = overlay.Spotlight;
            var lit = game.World.Running<Label>().Where(label => label.Owner.IsActive && label.Text.Length > 0
                && label.Owner.Path.Contains(within, StringComparison.Ordinal) && light.Overlaps(label.WordsOnScreen)).ToList();
            Assert.True(lit.Count > 0, $"step {number}: the light {light} holds nothing of {within}");
            Assert.All(lit, label => Assert.Equal(label.WordsOnScreen, light.Intersect(label.WordsOnScreen)));
            Assert.All(UnlockSignalCom.Standing, sign => Assert.False(light.Overlaps(sign.NameOnScreen(Camera.Main!)),
                $"step {number}: the light {light} falls on \"{sign.nameTxt.Text}\""));
        });

        Assert.True(seen, $"no step said \"{line}\"");
    }

    private static string Plain(string text) => Regex.Replace(text, "<[^>]*>", "").Trim();

    // A round light over the city that falls on the middle of a sign's name takes in all of it, with room to spare for the plate
    // it is written on: "Dunking Room" is no wider than the light, at any step of the first tutorial or of those that tap the
    // city.
    [Theory]
    [InlineData("first")]
    [InlineData("bath")]
    [InlineData("yard")]
    public void ARoundLightTakesInTheWholeNameOfASignItFallsOn(string tutorial)
    {
        const float plate = 16;
        using var game = Begun(tutorial);

        var overlay = TutorialFollower.Overlay!;
        var lit = new List<string>();
        game.PlayTutorial(atEachStep: _ =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, 1)
                || overlay.eCenterType != eCenterType.Circle)
            {
                return;
            }

            var (hole, radius) = (overlay.m_panel.MaskMaterial.Hole, overlay.m_panel.MaskMaterial.HoleRadius);
            foreach (var sign in UnlockSignalCom.Standing)
            {
                var name = sign.NameOnScreen(Camera.Main!).Grow(plate);
                if (!name.IsEmpty && name.Overlaps(Rect.Around(Vector2.Zero, Screen.Size))
                    && Vector2.Distance(name.Center, hole.Center) < radius)
                {
                    lit.Add(sign.nameTxt.Text);
                    Vector2[] corners = [name.Min, name.Max, new(name.Min.X, name.Max.Y), new(name.Max.X, name.Min.Y)];
                    Assert.All(corners, corner => Assert.True(
                        Vector2.Distance(corner, hole.Center) <= radius, $"the light cuts \"{sign.nameTxt.Text}\""));
                }
            }
        });

        Assert.True(tutorial != "first" || lit.Count >= 3, $"the light fell on {string.Join(", ", lit)}");
    }

    // A round light over a thing of the city, tapped by way of its sign or in its middle, takes in the whole of what the player
    // sees of it, with its fence, its walls or its hall: the Earth Cell's plot, the courthouse, the Dunking Room's plot, and the
    // first cell that the clerk has furnished.
    [Theory]
    [MemberData(nameof(EveryTutorialInEnglish))]
    public void ARoundLightTakesInTheWholeThingItsSignStandsFor(string tutorial)
    {
        using var game = Begun(tutorial);

        var overlay = TutorialFollower.Overlay!;
        var lit = new List<string>();
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial { clickTarget: { } tapped } || !overlay.IsStandIn(tapped)
                || game.TryRunUntil(() => overlay.currentTutorial != step, 1) || overlay.eCenterType != eCenterType.Circle)
            {
                return;
            }

            var standIn = overlay.m_panel.OpenBtn.Owner.LocalPosition;
            var camera = Camera.Main!;
            var signed = SignedThings(game).FirstOrDefault(thing =>
                Vector3.Distance(TutorialPanel.ScreenPointOf(thing.Point.DrawnPosition()), standIn) < 2);
            if (signed.Parts is null)
            {
                return;
            }

            var (hole, radius) = (overlay.m_panel.MaskMaterial.Hole, overlay.m_panel.MaskMaterial.HoleRadius);
            var seen = signed.Parts.Select(part => DrawnOnScreen(part, camera)).Where(rect => !rect.IsEmpty)
                .Aggregate(default(Rect), (a, b) => a.IsEmpty ? b : Union(a, b));
            if (seen.IsEmpty)
            {
                return;
            }

            lit.Add(signed.Point.Path);
            Vector2[] corners = [seen.Min, seen.Max, new(seen.Min.X, seen.Max.Y), new(seen.Max.X, seen.Min.Y)];
            Assert.All(corners, corner => Assert.True(Vector2.Distance(corner, hole.Center) <= radius,
                $"step {number}: the light of radius {radius} at {hole.Center} leaves out {seen} of {signed.Point.Path}"));
        });

        Assert.True(tutorial != "first" || lit.Count >= 3, $"the light fell on {string.Join(", ", lit)}");
    }

    public static IEnumerable<object[]> EveryTutorialInEnglish =>
        FeatureTutorial.All.Select(feature => feature.Name).Prepend("first").Select(name => new object[] { name });

    /// <summary>The points that a tutorial taps for a room, a zone or the courthouse, with what is seen of each.</summary>
    private static IEnumerable<(SceneObject Point, SceneObject?[] Parts)> SignedThings(GameSession game)
    {
        foreach (var room in game.World.Running<BaseUnlockRoomCom>())
        {
            if (room.clickabledSignal?.Get<UnlockSignalCom>()?.tapPoint is { } point)
            {
                yield return (point, [room.lockedObj, room.unlockedObj]);
            }

            // A room that is open is tapped in the middle, as the first cell is when the clerk has it furnished.
            yield return (room.Owner, [room.lockedObj, room.unlockedObj]);
        }

        foreach (var zone in game.World.Running<ZoneCom>())
        {
            if (zone.unlockSignal?.tapPoint is { } point)
            {
                yield return (point, [zone.lockedObj, zone.unlockedObj]);
            }
        }

        if (CityCom.inst.IfAlive()?.court.IfAlive() is { } court)
        {
            yield return (court.unlockSignalTrans, [court.lockedGo, court.unlockGo]);
        }
    }

    /// <summary>Where the models of a thing of the city are drawn on the screen, from the corners of their boxes.</summary>
    internal static Rect DrawnOnScreen(SceneObject? thing, Camera camera)
    {
        if (thing.IfAlive() is not { IsActive: true } shown)
        {
            return default;
        }

        var seen = shown.Subtree().Where(node => node.IsActive && node.Get<MeshRenderer>() is { Mesh: not null })
            .SelectMany(node => Enumerable.Range(0, 8).Select(corner =>
            {
                var box = node.Get<MeshRenderer>()!.Mesh!.Bounds;
                var at = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
                return camera.WorldToScreen(Vector3.Transform(at, node.WorldMatrix)).XY();
            }))
            .ToList();
        return seen.Count == 0 ? default : new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    // At every step of every tutorial that asks for a tap, once it has settled, the hand lies clear of the words of what it
    // points at: a button's caption, the words beside it in its card that say what it buys, such as an item's name and
    // description beside "Buy", and the name of a sign that the light falls on in the city, such as "Earth Cell". Nor does it
    // lie on another button or its caption, as on "Envoy" above "Skip night": it would seem to point at that one.
    // The words of a greyed button beside the target count too, such as the wrong verdict that the first case bars, and so do
    // the panel's title and its sums, such as an item's "Merit +2"; the board of a sign is kept clear, not only its name.
    [Theory]
    [MemberData(nameof(EveryTutorialAndTheHudInEveryLanguage))]
    public void TheHandLiesClearOfTheWordsItPointsAt(string tutorial, string language)
    {
        using var game = Begun(tutorial, language);

        var overlay = TutorialFollower.Overlay!;
        var view = overlay.m_panel;
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial click || game.TryRunUntil(() => overlay.currentTutorial != step, 1)
                || !view.HandGo.IsActive)
            {
                return;
            }

            // Wherever the hand goes as it taps, from one end of its bob to the other; a hand that moves, as when a refusal comes
            // in below the button, is watched afresh where it goes.
            var (hand, laid) = (view.HandGo.At("Icon").Area.ScreenRect, view.HandGo.LocalPosition);
            for (var (end, last) = (Time.Now + Bob, Time.Now + (4 * Bob)); Time.Now < end && Time.Now < last;)
            {
                game.Step();
                var now = view.HandGo.At("Icon").Area.ScreenRect;
                (hand, laid, end) = Vector3.Distance(view.HandGo.LocalPosition, laid) < 1 ? (Union(hand, now), laid, end)
                    : (now, view.HandGo.LocalPosition, Time.Now + Bob);
            }

            var tip = new Vector2(laid.X, laid.Y);
            var words = new List<(string What, Rect Where)>();
            if (click.clickTarget is { } tapped && overlay.PressedWidget(tapped) is { } target)
            {
                words.AddRange(target.GetAllBelow<Label>().Where(label => label.Owner.IsActive && label.Text.Length > 0)
                    .Select(label => (label.Text, label.WordsOnScreen)));
                words.AddRange(CardWords(target).Select(label => (label.Text, label.WordsOnScreen)));
                words.AddRange(Beside(target).SelectMany(button => button.GetAllBelow<Label>())
                    .Where(label => label.Owner.IsActive && label.Text.Length > 0)
                    .Select(label => (label.Text, label.WordsOnScreen)));
                words.AddRange(TitlesAndSums(game, target, view.HandGo)
                    .Select(node => (node.Get<Label>()!.Text, node.Get<Label>()!.WordsOnScreen)));
            }

            if (click.clickTarget is { } pressed && overlay.PressedWidget(pressed) is { } aimed)
            {
                var others = Usable(game, aimed, overlay).ToList();
                words.AddRange(others.SelectMany(button => button.GetAllBelow<Label>())
                    .Where(label => label.Owner.IsActive && label.Text.Length > 0)
                    .Select(label => (label.Text, label.WordsOnScreen)));
                // The round buttons of the HUD stand apart, and a hand on one seems to point at it. In a crowded panel, or in the
                // top bar's row of counters, a hand may lie on a card or a gauge beside what it taps.
                words.AddRange(others.Where(button => !button.Area.ScreenRect.Contains(tip) && InHud(button))
                    .Select(button => (button.Path, button.Area.ScreenRect)));
            }

            var hole = view.MaskMaterial.Hole;
            if (click.clickTarget is { } scene && overlay.IsStandIn(scene))
            {
                // The fingertip stays a little off the sign's frame, even at the top of its bob: resting on the frame, it
                // would seem to point at the board's edge rather than at the sign.
                words.AddRange(UnlockSignalCom.Standing.Select(sign => (sign.nameTxt.Text, SignSight.FramedBoardOf(sign)))
                    .Where(sign => !sign.Item2.IsEmpty && hole.Contains(sign.Item2.Center))
                    .Select(sign => (sign.Text, sign.Item2.Grow(OffTheFrame))));
            }

            Assert.All(words, word => Assert.True(
                hand.Intersect(word.Where).IsEmpty, $"step {number}: on \"{word.What}\", the hand {hand} over {word.Where}"));
            if (click.clickTarget is { } beside && overlay.PressedWidget(beside) is { } near)
            {
                // A button beside it, such as the verdict that the first case bars or an item's "Merit" beside "Buy", is left
                // clear but for the fingertip.
                Assert.All(Beside(near), other => Assert.True(
                    Overlap(hand, other.Area.ScreenRect) < Fingertip, $"step {number}: on {other.Path}"));
            }
        });
    }

    // Through every speech of every tutorial, the lines that follow one another with nothing for the player to do between them,
    // such as the timetable's from its greeting to "Click any line" with its rows brought to life between, the clerk's box
    // keeps one height while it keeps its width and its half of the screen, and its words one size while it keeps its width:
    // a box that hopped up and down, or whose letters grew and shrank, as the player tapped on would read as a new speech
    // each time. The ledger's lines, at one side, were each set as large as it fitted. Only where no seat is left at the
    // speech's height, as under the German timetable's live rows, may a line stand lower, and only a line too long for the
    // box at the least size may shrink further.
    [Theory]
    [MemberData(nameof(EveryTutorialInLongAndShortWords))]
    public void TheBoxKeepsOneHeightThroughASpeech(string tutorial, string language)
    {
        using var game = Begun(tutorial, language);

        var overlay = TutorialFollower.Overlay!;
        var (box, text) = (overlay.m_panel.BottomInfoContainer, overlay.m_panel.NoticeTxt);
        var lines = new List<(int Speech, string Page, Rect Seat, float Size)>();
        var (speech, read, deadline) = (0, "", Time.Real + 3600);
        while (TutorialFollower.Overlay == overlay && Time.Real < deadline)
        {
            var talks = overlay.currentTutorial is ShowInfoTutorial or ShowRectInfoTutorial { Line: not null };
            speech += talks || overlay.currentTutorial is DoSomethingTutorial ? 0 : 1;
            if (talks && box.IsActive && !overlay.isShowTxtTween && text.Text != read)
            {
                read = text.Text;
                lines.Add((speech, read, box.Area.ScreenRect, text.Block.FontSize));
            }

            game.FollowTutorial();
        }

        string Listed(IEnumerable<(int Speech, string Page, Rect Seat, float Size)> pages) =>
            string.Join("\n", pages.Select(page => $"{page.Seat.Height} at {page.Size} in {page.Seat}: {page.Page}"));
        var heights = lines.GroupBy(line => (line.Speech, line.Seat.Width, line.Seat.Center.Y > 0)).ToList();
        Assert.All(heights.Where(_ => !NoSeatAtOneHeight.Contains((tutorial, language))),
            pages => Assert.True(pages.Select(page => page.Seat.Height).Distinct().Count() == 1, Listed(pages)));
        Assert.True(tutorial is not ("first" or "schedule") || heights.Any(pages => pages.Count() > 1));
        var sizes = lines.GroupBy(line => (line.Speech, line.Seat.Width));
        Assert.All(sizes.Where(_ => !TooLongAtOneSize.Contains((tutorial, language))),
            pages => Assert.True(pages.Select(page => page.Size).Distinct().Count() == 1, Listed(pages)));
    }

    /// <summary>
    /// Where a line is too long for the box at any size that leaves the arrow clear of its words, and shrinks on its own: the
    /// German ledger's on the hourly total, at one side.
    /// </summary>
    private static readonly (string Tutorial, string Language)[] TooLongAtOneSize = [("statistics", "de")];

    /// <summary>Where a line finds no seat at its speech's height: the German timetable's on releases, under live rows.</summary>
    private static readonly (string Tutorial, string Language)[] NoSeatAtOneHeight = [("schedule", "de")];

    // While the clerk shows the map, every line of its cards is whole where it meets the view's edges, as the name of the
    // town before the third stop at its foot, and neither his box nor his name plate lies on any of them.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheMapsLinesStayWholeAndClearOfTheClerk(string language)
    {
        using var game = Begun("map", language);

        var view = TutorialFollower.Overlay!.m_panel;
        var seen = 0;
        game.PlayTutorial(atEachStep: number =>
        {
            game.Run(1);
            if (Mgr.uiMgr.Get<MapPanel>() is not { } map || !view.BottomInfoContainer.IsActive)
            {
                return;
            }

            seen++;
            var sight = map.m_panel.scrollRect.Viewport.ScreenRect;
            var lines = map.items.SelectMany(card => card.Owner.GetAllBelow<Label>())
                .Where(label => label.Owner.IsActive && label.Text.Length > 0)
                .Where(label => label.Owner.Area.ScreenRect.Overlaps(sight))
                .ToList();
            Rect[] clerk = [.. new[] { view.BottomInfoContainer, view.ManIcon.At("Name") }
                .Where(part => part.IsActive).Select(part => part.Area.ScreenRect)];
            Assert.All(lines, line =>
            {
                var at = line.Owner.Area.ScreenRect;
                Assert.True(sight.Intersect(at) == at, $"step {number}: \"{line.Text}\" at {at} is cut by {sight}");
                Assert.All(clerk, part => Assert.True(Overlap(part, at) == 0, $"step {number}: {part} on \"{line.Text}\""));
            });
        });

        Assert.True(seen > 0);
    }

    public static IEnumerable<object[]> EveryTutorialInLongAndShortWords =>
        from language in new[] { "en", "de", "ru", "th" }
        from tutorial in FeatureTutorial.All.Select(feature => feature.Name).Prepend("first")
        select new object[] { tutorial, language };

    /// <summary>
    /// The same, and the lessons that tap a round side button in the other languages too: their captions, wider than the
    /// button, differ in width from one language to the next, and the hand must fit between them.
    /// </summary>
    public static IEnumerable<object[]> EveryTutorialAndTheHudInEveryLanguage => EveryTutorialInLongAndShortWords.Concat(
        from language in new[] { "fr", "es", "pt", "it", "ja", "ko", "zh", "zh-HK" }
        from tutorial in new[] { "night", "nextmap" }
        select new object[] { tutorial, language });

    /// <summary>Every tutorial with the city as it comes; the ledger also with one ward, which leaves its foot bare.</summary>
    public static IEnumerable<object[]> EveryTutorial =>
        from language in new[] { "en", "de", "fr", "ru", "es", "pt", "it", "th", "ja", "ko", "zh", "zh-HK" }
        from tutorial in FeatureTutorial.All.Select(feature => feature.Name).Prepend("first")
        from oneWard in tutorial == "statistics" ? new[] { false, true } : [false]
        select new object[] { tutorial, language, oneWard };

    // The clerk stands behind his box from the waist up. Wherever the step shows something, the box and the clerk keep clear
    // of it once the step has settled: the light, on a button or on a row that he explains, the button to be pressed, the
    // quest strip that the line speaks of, the coin counter that it counts on, the picture of the player's town on the map,
    // and the title and the headings of a panel that he speaks over as a whole. A ledger of one ward leaves the foot of the
    // screen nearly bare, so the box stays there while the total is lit, right under the clerk; one of several wards has
    // their cards down to the foot, and the box finds a seat on none of the headings.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void TheClerkAndHisBoxKeepClearOfWhatTheStepShows(string tutorial, string language, bool oneWard)
    {
        using var game = Begun(tutorial, language, oneWard
            ? () => CityCom.inst.prison.zones.Skip(1).ToList().ForEach(ward => ward.model.SetUnlocked(false))
            : null);

        var overlay = TutorialFollower.Overlay!;
        var (box, figure) = (overlay.m_panel.BottomInfoContainer, overlay.m_panel.ManIcon.At("Window"));
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (game.TryRunUntil(() => overlay.currentTutorial != step, 1))
            {
                return;
            }

            var clerk = new List<(string Part, Rect Where)>();
            if (box.IsActive)
            {
                clerk.AddRange(Drawn(box, outside: figure).Select(rect => ("box", rect)));
            }

            if (figure.IsActive)
            {
                clerk.Add(("clerk", figure.Area.ScreenRect));
            }

            Assert.All(clerk, part => Assert.True(SignSight.Whole.Intersect(part.Where) == part.Where,
                $"step {number}: the {part.Part} {part.Where} leaves the screen"));
            Assert.All(Shown(overlay, step).Concat(Named(overlay)).Concat(HudButtons()), shown => Assert.All(clerk, part =>
                Assert.True(part.Where.Intersect(shown.Where).IsEmpty,
                    $"step {number}: the {part.Part} {part.Where} on {shown.What} {shown.Where}")));
        });
    }

    // The ledger's opening line speaks of the ledger as a whole, with nothing lit: where the head and the foot would each hide a
    // heading, the box stands between them on none of the ledger's figures, such as the salary and the prison income.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("th")]
    public void TheLedgersOpeningLineHidesNoneOfItsFigures(string language)
    {
        using var game = InCity(language);
        FeatureTutorial.Named("statistics").Begin(game);

        var overlay = TutorialFollower.Overlay!;
        var seen = false;
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (seen || step is not ShowInfoTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, 1))
            {
                return;
            }

            seen = true;
            var box = Drawn(overlay.m_panel.BottomInfoContainer, outside: overlay.m_panel.ManIcon.At("Window")).ToList();
            var figures = Mgr.uiMgr.Get<StatisticsPanel>()!.m_go.GetAllBelow<Label>()
                .Where(label => label.Owner.IsActive && label.Text.Any(char.IsDigit)
                    && label.WordsOnScreen is { IsEmpty: false } words && Screen.Contains(words.Center)
                    && !Clipped(label.Owner, words).IsEmpty)
                .ToList();
            Assert.NotEmpty(figures);
            Assert.All(figures, figure => Assert.False(
                box.Exists(part => part.Overlaps(Clipped(figure.Owner, figure.WordsOnScreen))),
                $"step {number}: the box lies on \"{figure.Text}\" at {figure.WordsOnScreen}"));
        });

        Assert.True(seen);
    }

    /// <summary>
    /// The words of the panels beneath that the clerk's line names, such as a ward's name in the ledger, a city's on the map or
    /// "Lights out" in the timetable, with the button that a named caption belongs to.
    /// </summary>
    private static IEnumerable<(string What, Rect Where)> Named(TutorialPanel overlay)
    {
        if (!overlay.m_panel.BottomInfoContainer.IsActive)
        {
            yield break;
        }

        var line = Regex.Replace(overlay.m_panel.NoticeTxt.Text, "<[^>]*>", "");
        foreach (var label in Mgr.uiMgr.Panels
            .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive
                && !panel.IsClosing)
            .SelectMany(panel => panel.m_go.GetAllBelow<Label>())
            .Where(label => label.Owner.IsActive && label.WordsOnScreen is { IsEmpty: false } words
                && Screen.Contains(words.Center)))
        {
            var text = Regex.Replace(label.Text, "<[^>]*>", "").Trim();
            if (text.Length >= 3 && !text.Any(char.IsDigit)
                && Regex.IsMatch(line, $@"(?<!\w){Regex.Escape(text)}(?!\w)", RegexOptions.IgnoreCase))
            {
                var button = label.Owner.Parent?.Get<Button>() is { IsUsable: true } own ? own.Owner.Area.ScreenRect : default;
                yield return ($"\"{text}\", which the line names", button.IsEmpty ? label.WordsOnScreen : button);
            }
        }
    }

    /// <summary>
    /// The HUD's buttons that are shown and may be pressed, such as the side buttons and the quest strip; a panel open over
    /// the HUD, like the map, hides them.
    /// </summary>
    private static IEnumerable<(string What, Rect Where)> HudButtons() => ((UIObject?[])[Mgr.uiMgr.Get<MainPanel>(),
            Mgr.uiMgr.Get<TopPanel>()])
        .OfType<UIObject>()
        .Where(_ => !Mgr.uiMgr.Panels.Any(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel)
            && panel.m_go.IsActive && !panel.IsClosing))
        .Where(panel => panel.m_go.IsActive && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Button>())
        .Where(button => button.IsUsable && button.Owner.IsActive && button.Owner.Area.ScreenRect is { IsEmpty: false } rect
            && Screen.Contains(rect.Center))
        .Select(button => (button.Owner.Path, button.Owner.Area.ScreenRect));

    /// <summary>What the step shows: the light, the button to press, and the parts of the HUD that its line speaks of.</summary>
    private static IEnumerable<(string What, Rect Where)> Shown(TutorialPanel overlay, BaseTutorial? step)
    {
        if (overlay.Spotlight is { IsEmpty: false } light)
        {
            yield return ("the light", light);
        }

        if (step is ClickTutorial { clickTarget: { } tapped } && overlay.PressedWidget(tapped) is { IsActive: true } pressed)
        {
            yield return (pressed.Path, pressed.Area.ScreenRect);
        }

        var (hud, top) = (Mgr.uiMgr.Get<MainPanel>()!, Mgr.uiMgr.Get<TopPanel>()!);
        if (step is { ShowsQuestStrip: true } && hud.m_panel.QuestBtn.Owner.IsActive)
        {
            yield return ("the quest strip", hud.QuestStripAtRest());
        }

        if (step is { ShowsCoins: true } && top.m_panel.EconomyContainer.IsActive)
        {
            yield return ("the coins", top.m_panel.EconomyContainer.Area.ScreenRect);
        }

        // On the map, the button that sets out for the town that the player's rank has opened, and the picture of the town
        // where he is, which the clerk calls the speck on it.
        var towns = Mgr.uiMgr.Get<MapPanel>() is { IsClosing: false } map ? map.m_go.GetAllBelow<MapPanelItemCom>().ToList() : [];
        foreach (var way in towns.Where(item => item.moveBtn.Owner.IsActive))
        {
            yield return ("the way to the next town", way.moveBtn.Owner.Area.ScreenRect);
        }

        foreach (var here in towns.Where(item => item.activeGo.IsActive && item.current.IsActive))
        {
            yield return ("the picture of the town where the player is", here.activeMap.Owner.Area.ScreenRect);
        }

        // Every row of an open timetable can be read, its name and its hours, whichever row is lit: the clerk speaks of them
        // one after another, and the player looks from one to the next.
        if (Mgr.uiMgr.Get<ActivityTimePanel>() is { IsClosing: false } timetable && timetable.m_go.IsActive)
        {
            foreach (var label in timetable.m_panel.itmes.Where(row => row.Owner.IsActive)
                .SelectMany(row => (Label[])[row.TitleTxt, row.Owner.At<Label>("Hours")])
                .Where(label => label.Owner.IsActive && label.WordsOnScreen is { IsEmpty: false } words
                    && Screen.Contains(words.Center)))
            {
                yield return ($"the timetable's \"{label.Text}\"", label.WordsOnScreen);
            }
        }

        // The gavel over the bench calls the player to the court, wherever the city is in sight.
        if (CityCom.inst.IfAlive()?.court.IfAlive()?.tipGo is { IsActive: true } gavel && Camera.Main is { } camera
            && !Mgr.uiMgr.Panels.Any(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel)
                && panel.m_go.IsActive && !panel.IsClosing)
            && DrawnOnScreen(gavel, camera) is { IsEmpty: false } tip && Screen.Contains(tip.Center))
        {
            yield return ("the court's gavel", tip);
        }

        // The title of a panel that the clerk speaks over as a whole, with nothing lit, and the names heading its cards and rows,
        // such as a city's on the map, a ward's in the ledger or "Lights out" in the timetable. Where a part is lit, the box
        // stands beside it, on as few of them as it can.
        if (!overlay.Spotlight.IsEmpty)
        {
            yield break;
        }

        foreach (var heading in Mgr.uiMgr.Panels
            .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel)
                && panel.m_go.IsActive && !panel.IsClosing)
            .SelectMany(panel => panel.m_go.GetAllBelow<Label>())
            .Where(label => label.Owner.IsActive && label.Text.Length > 0
                && label.FontSize >= 38
                && (label.Font == FontRole.Title || label.Owner.Name.Contains("title", StringComparison.OrdinalIgnoreCase)))
            .Where(label => label.WordsOnScreen is { IsEmpty: false } words && Screen.Contains(words.Center)
                && !Clipped(label.Owner, words).IsEmpty))
        {
            yield return ($"\"{heading.Text}\"", Clipped(heading.Owner, heading.WordsOnScreen));
        }
    }

    /// <summary>
    /// Where each piece of a part of the overlay is drawn, with all that hangs out of it, such as the box's name plate; a
    /// picture in a window that clips it shows only within the window. What lies within <paramref name="outside"/> is left
    /// to be seen on its own.
    /// </summary>
    private static IEnumerable<Rect> Drawn(SceneObject part, SceneObject outside) => part.Subtree()
        .Where(node => node.IsActive && !node.IsWithin(outside) && node.Get<Area>() is not null
            && (node.Get<Image>() is not null || node.Get<Label>() is not null))
        .Select(node => Clipped(node, node.Area.ScreenRect))
        .Where(rect => !rect.IsEmpty);

    private static Rect Clipped(SceneObject? node, Rect rect) => node is null ? rect
        : Clipped(node.Parent, node.Get<Clipper>() is null ? rect : rect.Intersect(node.Area.ScreenRect));

    private static GameSession InCity(string language = "en")
    {
        var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        return game;
    }

    /// <summary>The buttons laid over the target, like the quest strip's medal, with their captions.</summary>
    private static IEnumerable<Rect> Badges(GameSession game, SceneObject target, TutorialPanel overlay) =>
        Usable(game, target, overlay)
            .Where(button => !button.Area.ScreenRect.Intersect(target.Area.ScreenRect).IsEmpty
                && !button.Area.ScreenRect.Contains(target.Area.ScreenRect.Center))
            .Select(button => button.GetAllBelow<Label>().Where(label => label.Owner.IsActive)
                .Select(label => label.Owner.Area.ScreenRect)
                .Aggregate(button.Area.ScreenRect, Union));

    private static IEnumerable<SceneObject> Usable(GameSession game, SceneObject target, TutorialPanel overlay) =>
        game.World.Running<Button>()
            .Where(button => button.IsUsable && button.Owner.IsActive && !button.Owner.IsWithin(overlay.m_go))
            .Where(button => !button.Owner.IsWithin(target) && !target.IsWithin(button.Owner))
            .Select(button => button.Owner);

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>The buttons clear of the target; one laid over it, like the quest strip's badge, is lit with it.</summary>
    private static IEnumerable<Rect> OtherButtons(GameSession game, SceneObject target, TutorialPanel overlay) =>
        Usable(game, target, overlay)
            .Select(button => button.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty && rect.Intersect(target.Area.ScreenRect).IsEmpty);

    /// <summary>The words of the target's panel that say what it is or what it is worth: its title and its figures.</summary>
    private static IEnumerable<SceneObject> TitlesAndSums(GameSession game, SceneObject target, SceneObject hand) =>
        game.World.Running<Label>()
            .Select(label => label.Owner)
            .Where(node => node.IsActive && !node.IsWithin(target) && !node.IsWithin(hand) && SamePanel(node, target))
            .Where(node => node.Name == "TitleTxt" || node.Get<Label>()!.Text.Any(char.IsDigit));

    /// <summary>The buttons shown beside the target in its group, greyed or not, such as the other verdicts.</summary>
    private static IEnumerable<SceneObject> Beside(SceneObject target) => target.Parent is not { } group ? [] : group.Subtree()
        .Where(node => node.IsActive && node.Get<Button>() is not null && !node.IsWithin(target) && !target.IsWithin(node)
            && node.Area.ScreenRect is { IsEmpty: false } rect && !rect.Contains(target.Area.ScreenRect.Center));

    /// <summary>The words that stand with a button in its card, outside any control: an item's name and description.</summary>
    private static IEnumerable<Label> CardWords(SceneObject target) =>
        target.Parent is not { } card ? [] : card.GetAllBelow<Label>()
            .Where(label => label.Owner.IsActive && label.Text.Length > 0 && !label.Owner.IsWithin(target)
                && label.Owner.Parent == card);

    private static bool InHud(SceneObject node) => node.IsWithin(Mgr.uiMgr.Get<MainPanel>()!.m_go);

    private static bool SamePanel(SceneObject node, SceneObject target) =>
        node.Path.Split('/').Take(3).SequenceEqual(target.Path.Split('/').Take(3));

    private static float Overlap(Rect a, Rect b) =>
        a.Intersect(b) is { IsEmpty: false } both ? Math.Min(both.Width, both.Height) : 0;

    /// <summary>
    /// The first run, or a feature's lesson begun in a city, in a language; <paramref name="staged"/> sets the city up once
    /// the game has come, before any lesson begins.
    /// </summary>
    private static GameSession Begun(string tutorial, string language = "en", Action? staged = null)
    {
        var game = tutorial == "first"
            ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language })
            : InCity(language);
        staged?.Invoke();
        if (tutorial != "first")
        {
            FeatureTutorial.Named(tutorial).Begin(game);
        }

        return game;
    }
}
