using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TutorialLightTests
{
    /// <summary>How far the picture of the hand may reach over a word: the tip of its finger, and no more.</summary>
    private const float Fingertip = 24;

    /// <summary>Long enough for the hand to tap once and come back.</summary>
    private const float Bob = 0.8f;

    // Over every button that a tutorial asks the player to press, once it has settled: the light holds the whole button, with
    // the badge lying on it, and no other that could be pressed, the hand taps inside it, and the hand hides no panel's title
    // and no sum. A button that the overlay's stand-in lies on is lit as the button itself.
    [Theory]
    [InlineData("first", "UnlockBtn CloseBtn ABtn DBtn ResultABtn RewardBtn QuestContainer")]
    [InlineData("nextmap", "MapBtn")]
    public void TheLightFallsOnTheButtonToPressWholeAndOnNoOther(string tutorial, string buttons)
    {
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13 }) : InCity();
        if (tutorial != "first")
        {
            FeatureTutorial.Named(tutorial).Begin(game);
        }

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
            Assert.All(OtherButtons(game, target, overlay), other =>
                Assert.True(hole.Intersect(other).IsEmpty, $"{target.Path}"));
            var tip = view.HandGo.LocalPosition;
            Assert.True(hole.Contains(new Vector2(tip.X, tip.Y)), $"The hand taps {target.Path} outside the light.");
            Assert.All(TitlesAndSums(game, target, view.HandGo), word =>
                Assert.True(Overlap(hand, word.Area.ScreenRect) < Fingertip, $"{target.Path} hides {word.Path}"));
        });

        Assert.Empty(buttons.Split(' ').Except(pressed));
    }

    // A round light over the city that falls on a sign takes in its whole name, with room to spare for the plate it is written
    // on: "Dunking Room" is no wider than the light, at any step of the first tutorial or of those that tap the city.
    [Theory]
    [InlineData("first")]
    [InlineData("bath")]
    [InlineData("yard")]
    public void ARoundLightTakesInTheWholeNameOfASignItFallsOn(string tutorial)
    {
        const float plate = 16;
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13 }) : InCity();
        if (tutorial != "first")
        {
            FeatureTutorial.Named(tutorial).Begin(game);
        }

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
                if (!name.IsEmpty && hole.Contains(name.Center))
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

    // At every step of every tutorial that asks for a tap, once it has settled, the hand lies clear of the words of what it
    // points at: a button's caption, the words beside it in its card that say what it buys, such as an item's name and
    // description beside "Buy", and the name of a sign that the light falls on in the city, such as "Earth Cell". Nor does it
    // lie on another button or its caption, as on "Envoy" above "Skip night": it would seem to point at that one.
    [Theory]
    [MemberData(nameof(EveryTutorialInEnglish))]
    public void TheHandLiesClearOfTheWordsItPointsAt(string tutorial)
    {
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13 }) : InCity();
        if (tutorial != "first")
        {
            FeatureTutorial.Named(tutorial).Begin(game);
        }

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
                words.AddRange(UnlockSignalCom.Standing.Select(sign => (sign.nameTxt.Text, sign.NameOnScreen(Camera.Main!)))
                    .Where(sign => !sign.Item2.IsEmpty && hole.Contains(sign.Item2.Center)));
            }

            Assert.All(words, word => Assert.True(hand.Intersect(word.Where).IsEmpty, $"step {number}: on \"{word.What}\""));
        });
    }

    public static IEnumerable<object[]> EveryTutorialInEnglish =>
        FeatureTutorial.All.Select(feature => new object[] { feature.Name }).Prepend(["first"]);

    public static IEnumerable<object[]> EveryTutorial =>
        from language in new[] { "en", "ja" }
        from tutorial in FeatureTutorial.All.Select(feature => feature.Name).Prepend("first")
        select new object[] { tutorial, language };

    // The clerk stands behind his box from the waist up; wherever the light falls, on a button or on a row that he explains,
    // his figure stands clear of it once the step has settled, so that none of what is lit hides under him. A ledger of one
    // ward leaves the foot of the screen nearly bare, so the box stays there while the total is lit, right under the clerk.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void TheClerksFigureNeverStandsOnTheLight(string tutorial, string language)
    {
        using var game = tutorial == "first"
            ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language })
            : InCity(language);
        if (tutorial == "statistics")
        {
            CityCom.inst.prison.zones.Skip(1).ToList().ForEach(ward => ward.model.SetUnlocked(false));
        }

        if (tutorial != "first")
        {
            FeatureTutorial.Named(tutorial).Begin(game);
        }

        var overlay = TutorialFollower.Overlay!;
        var figure = overlay.m_panel.ManIcon.At("Window");
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (game.TryRunUntil(() => overlay.currentTutorial != step, 1) || !figure.IsActive)
            {
                return;
            }

            var light = overlay.Spotlight;
            Assert.True(light.IsEmpty || light.Intersect(figure.Area.ScreenRect).IsEmpty, $"step {number}: on {light}");
        });
    }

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
}
