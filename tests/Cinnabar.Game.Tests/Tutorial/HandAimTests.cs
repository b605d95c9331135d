using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HandAimTests
{
    /// <summary>Long enough for the hand to tap once and come back.</summary>
    private const double Bob = 0.8;

    /// <summary>
    /// How much of a word, or of the square round the bubble's face, the hand may cover: its fingertip touches what it taps,
    /// and its tap takes the finger a little way in.
    /// </summary>
    private const float WordsHidden = 0.05f;

    private const float FaceHidden = 0.08f;

    /// <summary>
    /// How far the finger may come onto the bubble's rim at the end of its bob, and how far short of it it may stop: it
    /// touches the rim and leaves it whole.
    /// </summary>
    private const float OnTheRim = 2;

    private const float ShortOfTheRim = 4;

    /// <summary>The tutorials that have the player tap the court's bubble.</summary>
    private static readonly string[] AtTheCourt = ["first", "release", "older"];

    /// <summary>
    /// Where the hand's picture is opaque, in the units of its drawing (128 square, y down), outline and all: the finger up
    /// to its tip, and the palm and cuff below it.
    /// </summary>
    private static readonly Rect[] Opaque = [new(new(36, 4), new(66, 50)), new(new(14, 42), new(114, 122))];

    // At every step that asks for a tap, once it has settled and through a bob, the hand's fingertip lies on what the step
    // asks for and inside what takes the tap: on the button itself, on the round body of the court's bubble rather than on
    // the plaintiff's head under it, and within the stand-in and the light over a point of the scene. The picture of the hand
    // lies beside it, on none of its words and not over the bubble's face; its finger taps the bubble's rim and does not lie
    // on it, as it lay on the gold ring at every tap. The inquest's buttons,
    // "Draw conclusions" and the way back, are tapped and not the scroll beside them.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void TheFingertipLiesOnWhatTheStepAsksFor(string tutorial, string language)
    {
        using var game = Begun(tutorial, language);
        var aimed = new List<string>();
        for (var round = 0; round < (tutorial == "older" ? 2 : 1); round++)
        {
            var overlay = TutorialFollower.Overlay ?? game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
            var view = overlay.m_panel;
            game.PlayTutorial(atEachStep: number =>
            {
                var step = overlay.currentTutorial;
                if (step is not ClickTutorial { clickTarget: { } target }
                    || game.TryRunUntil(() => overlay.currentTutorial != step, 1) || !view.HandGo.IsActive)
                {
                    return;
                }

                // A button that grows in, like a case's reward, is watched once it has come.
                game.TryRunUntil(() => overlay.currentTutorial != step || target.Area.ScreenRect.Width > 1, 5);
                game.Run(Bob);
                if (overlay.currentTutorial != step)
                {
                    return;
                }

                aimed.Add(target.Name);
                var deepest = float.MinValue;
                for (var end = Time.Now + Bob; Time.Now < end && overlay.currentTutorial == step; game.Step())
                {
                    var tip = Fingertip(view.HandGo);
                    var at = $"step {number} on {target.Path} {target.Area.ScreenRect}, light {view.MaskMaterial.Hole}: "
                        + $"the fingertip at {tip}";
                    Assert.True(target.Area.ScreenRect.Contains(tip), $"{at}, off what takes the tap");
                    Assert.True(view.MaskMaterial.Hole.Contains(tip), $"{at}, outside the light");
                    var hand = Drawn(view.HandGo.At("Icon"));
                    foreach (var words in Words(overlay.PressedWidget(target) ?? target))
                    {
                        Assert.True(Hidden(words, hand) <= WordsHidden, $"{at}, the hand on the words {words}");
                    }

                    if (overlay.PressedWidget(target) is { } pressed)
                    {
                        Assert.True(pressed.Area.ScreenRect.Contains(tip), $"{at}, off {pressed.Path}");
                    }
                    else if (OverTheBubble(target) is var (middle, radius))
                    {
                        deepest = Math.Max(deepest, OnTheBubble(hand, middle, radius, at));
                        var face = Rect.Around(middle, new Vector2(2 * radius));
                        var share = Hidden(face, hand);
                        Assert.True(share <= FaceHidden, $"{at}, the hand on {share:P0} of the bubble's face {face}");
                        aimed.Add("the bubble");
                    }
                }

                Assert.True(
                    deepest == float.MinValue || deepest >= -ShortOfTheRim, $"step {number}: {-deepest} short of the bubble");
            });
        }

        Assert.True(!AtTheCourt.Contains(tutorial) || aimed.Contains("the bubble"), string.Join(" ", aimed));
        Assert.True(tutorial != "older" || (aimed.Contains("AnalyzeBtn") && aimed.Contains("CloseBtn")), string.Join(" ", aimed));
    }

    // The camera may leave the court's bubble anywhere on the screen, near an edge too, as after a press that became a pan:
    // the light stays round the bubble and the fingertip on its body. The stand-in that the light and the hand follow kept
    // a hole's half-width off the edges, and so stood beside a bubble that lay nearer.
    [Theory]
    [InlineData("en", 490, 0)]
    [InlineData("de", 0, 900)]
    [InlineData("fr", -480, -880)]
    public void TheHandAndTheLightStayOnTheCourtWhereverTheCameraLeavesIt(string language, float x, float y)
    {
        using var game = Begun("first", language);
        var overlay = TutorialFollower.Overlay!;
        var view = overlay.m_panel;
        var moved = false;
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (moved || step is not ClickTutorial { clickTarget: { } target } || !overlay.IsStandIn(target)
                || game.TryRunUntil(() => overlay.currentTutorial != step, 1) || OverTheBubble(target) is not var (from, _))
            {
                return;
            }

            // Carry the camera so that the bubble comes to the wanted spot, as a drag would.
            moved = true;
            var camera = Camera.Main!;
            for (var pass = 0; pass < 4; pass++)
            {
                var bubble = CityCom.inst.court.tipGo!.Position;
                var now = camera.WorldToScreen(bubble).XY();
                var perRight = (camera.WorldToScreen(bubble + camera.Owner.Right).XY() - now).X;
                var perUp = (camera.WorldToScreen(bubble + camera.Owner.Up).XY() - now).Y;
                var wanted = new Vector2(x, y) - TutorialPanel.ScreenPointOf(bubble).XY();
                camera.Owner.Position -= (camera.Owner.Right * (wanted.X / perRight)) + (camera.Owner.Up * (wanted.Y / perUp));
                game.Step();
            }

            game.Run(Bob);
            var deepest = float.MinValue;
            for (var end = Time.Now + Bob; Time.Now < end && overlay.currentTutorial == step; game.Step())
            {
                var (middle, radius) = OverTheBubble(target)
                    ?? throw new InvalidOperationException("the stand-in has left the bubble");
                var tip = Fingertip(view.HandGo);
                var hole = view.MaskMaterial.Hole;
                var at = $"bubble at {middle} (from {from}), hole {hole}, fingertip {tip}";
                deepest = Math.Max(deepest, OnTheBubble(Drawn(view.HandGo.At("Icon")), middle, radius, at));
                Assert.True(Vector2.Distance(hole.Center, middle) < radius, $"{at}: the light is off the bubble");
                Assert.True(target.Area.ScreenRect.Contains(tip), $"{at}: the fingertip is off the stand-in");
            }

            Assert.True(deepest >= -ShortOfTheRim, $"the finger {-deepest} short of the bubble");
        });

        Assert.True(moved);
    }

    // The hands that the overlay's hold-to-hurry button and the inquest's "continue" show of their own: through a whole
    // bob or pulse, the finger reaches onto what it points at, and the hand lies on no icon, no word and no other piece. The
    // speed button's hand lay on its arrows, and the inquest's touched the scroll's roller.
    [Theory]
    [InlineData("first")]
    [InlineData("older")]
    public void AHandOfAPanelsOwnTouchesItsEdgeAndLiesOnNothingElse(string tutorial)
    {
        const float roller = 56;
        using var game = Begun(tutorial, "de");
        var seen = new HashSet<string>();
        for (var round = 0; round < (tutorial == "older" ? 2 : 1); round++)
        {
            var overlay = TutorialFollower.Overlay ?? game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
            game.PlayTutorial(atEachStep: number =>
            {
                var speed = overlay.m_panel.SpeedBtn.Owner;
                var autopsy = Mgr.uiMgr.Get<AutopsyGamePanel>();
                for (var end = Time.Now + Bob; Time.Now < end; game.Step())
                {
                    if (speed.IsActive && speed.At("Hand") is { IsActive: true } hand)
                    {
                        seen.Add("speed");
                        var words = speed.At("Hold").GetAllBelow<Label>().Select(label => label.WordsOnScreen);
                        Aimed(number, Drawn(hand.At("Icon")), speed.Area.ScreenRect, [speed.At("Icon").Area.ScreenRect],
                            [.. words]);
                    }
                    else if (autopsy?.m_panel.NextBtn.Owner is { IsActive: true } next)
                    {
                        seen.Add("inquest");
                        var scroll = autopsy.m_go.At("Root/Scroll").Area.ScreenRect;
                        var paper = new Rect(scroll.Min + new Vector2(roller, 0), scroll.Max - new Vector2(roller, 0));
                        Rect[] rollers = [new(new(paper.Max.X, scroll.Min.Y), scroll.Max),
                            new(scroll.Min, new(paper.Min.X, scroll.Max.Y))];
                        Aimed(number, Drawn(next), paper, rollers, [autopsy.m_panel.playTxt.WordsOnScreen]);
                    }
                    else
                    {
                        return;
                    }
                }
            });
        }

        Assert.Contains(tutorial == "first" ? "speed" : "inquest", seen);
    }

    /// <summary>
    /// Checks that the finger of a hand drawn as <paramref name="hand"/> reaches onto <paramref name="target"/>, and that the
    /// hand keeps off every one of <paramref name="pieces"/> and hides next to nothing of <paramref name="words"/>.
    /// </summary>
    private static void Aimed(int step, Rect[] hand, Rect target, Rect[] pieces, Rect[] words)
    {
        var at = $"step {step}: the hand {hand[0]} {hand[1]}, the target {target}";
        Assert.True(target.Overlaps(hand[0]), $"{at}, short of the target");
        Assert.All(pieces, piece => Assert.True(!hand.Any(piece.Overlaps), $"{at}, on {piece}"));
        Assert.All(words.Where(rect => !rect.IsEmpty), rect =>
            Assert.True(Hidden(rect, hand) <= WordsHidden, $"{at}, on the words {rect}"));
    }

    /// <summary>
    /// The first run, the older save's lessons and every lesson of a feature, in English, German and Russian, whose words run
    /// longest. The night's and the next map's tap a round button of the HUD whose caption is wider than the button, and longer
    /// in some languages than in others, so they are played in every language.
    /// </summary>
    public static TheoryData<string, string> EveryTutorial()
    {
        var every = new TheoryData<string, string>();
        string[] hud = ["night", "nextmap"];
        string[] languages = ["en", "de", "fr", "ru", "es", "pt", "it", "th", "ja", "ko", "zh", "zh-HK"];
        var features = FeatureTutorial.All.Select(feature => feature.Name);
        foreach (var tutorial in (string[])["first", "older", .. features])
        {
            foreach (var language in hud.Contains(tutorial) ? languages : ["en", "de", "ru"])
            {
                every.Add(tutorial, language);
            }
        }

        return every;
    }

    /// <summary>Where the court's bubble is drawn, with the radius of its round body, if the stand-in lies on it.</summary>
    private static (Vector2 Middle, float Radius)? OverTheBubble(SceneObject standIn)
    {
        if (CityCom.inst.court.tipGo is not { IsActive: true } gavel || Camera.Main is not { } camera)
        {
            return null;
        }

        var middle = TutorialPanel.ScreenPointOf(gavel.Position);
        if (Vector2.Distance(new Vector2(middle.X, middle.Y), standIn.Area.ScreenRect.Center) > 1)
        {
            return null;
        }

        var face = gavel.At("Bubble");
        var box = face.Get<MeshRenderer>()!.Mesh!.Bounds;
        var (left, right) = (camera.WorldToScreen(Vector3.Transform(box.Min with { Y = 0, Z = 0 }, face.WorldMatrix)),
            camera.WorldToScreen(Vector3.Transform(box.Max with { Y = 0, Z = 0 }, face.WorldMatrix)));
        return (new Vector2(middle.X, middle.Y), Vector2.Distance(left.XY(), right.XY()) / 2);
    }

    /// <summary>How far the finger of <paramref name="hand"/> reaches onto the bubble: it may touch it, not lie on it.</summary>
    private static float OnTheBubble(Rect[] hand, Vector2 middle, float radius, string at)
    {
        var into = radius - Vector2.Distance(Vector2.Clamp(middle, hand[0].Min, hand[0].Max), middle);
        Assert.True(into <= OnTheRim, $"{at}, the finger {into} onto the bubble's rim");
        return into;
    }

    /// <summary>The words written on what the step asks the player to tap.</summary>
    private static IEnumerable<Rect> Words(SceneObject target) => target.GetAllBelow<Label>()
        .Where(label => label.Owner.IsActive && label.Text.Length > 0)
        .Select(label => label.WordsOnScreen)
        .Where(rect => !rect.IsEmpty);

    /// <summary>Where the finger and the palm of the hand's picture are drawn on the screen.</summary>
    internal static Rect[] Drawn(SceneObject icon)
    {
        var (area, local) = (icon.Get<Area>()!, icon.Get<Area>()!.LocalRect);
        Vector2 Local(Vector2 drawing) => new(
            local.Min.X + (drawing.X / 128 * local.Width), local.Max.Y - (drawing.Y / 128 * local.Height));
        return [.. Opaque.Select(part => new Rect(Local(part.Min), Local(part.Max)) is var flipped
            ? new Rect(Vector2.Min(flipped.Min, flipped.Max), Vector2.Max(flipped.Min, flipped.Max)).Transform(area.ToScreen)
            : default)];
    }

    /// <summary>What share of <paramref name="part"/> lies under the finger or the palm of <paramref name="hand"/>.</summary>
    internal static float Hidden(Rect part, Rect[] hand) => hand.Sum(piece =>
        part.Intersect(piece) is { IsEmpty: false } under ? under.Width * under.Height / (part.Width * part.Height) : 0);

    /// <summary>Where the fingertip is at the top of the hand's tap.</summary>
    private static Vector2 Fingertip(SceneObject hand)
    {
        var scale = hand.LocalScale;
        var tip = Vector2.Transform(new Vector2(13 * scale.X, -16 * scale.Y), hand.LocalRotation);
        return tip + new Vector2(hand.LocalPosition.X, hand.LocalPosition.Y);
    }

    private static GameSession Begun(string tutorial, string language)
    {
        if (tutorial == "first")
        {
            return TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        }

        if (tutorial == "older")
        {
            var older = new GameSession(new SessionOptions { Language = language });
            older.RunUntilInCity();
            older.LoadOlderSave();
            return older;
        }

        var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });

        game.EnterSittingCourt();
        FeatureTutorial.Named(tutorial).Begin(game);
        return game;
    }
}
