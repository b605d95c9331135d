using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class LitInViewTests
{
    /// <summary>Real seconds for the camera to come to rest and fly back.</summary>
    private const double Return = 2;

    private static readonly Vector2[] Drags = [new(0, 700), new(300, -700), new(-500, 0), new(500, 300)];

    // The player drags the city during each of the clerk's plain lines, some far enough to carry the next thing to tap off the
    // screen; at each step that lights a thing of the city the camera is also shoved off it and zoomed in. Each time the step
    // brings it back: the thing, its light and the hand lie inside the screen, and a click where the hand points goes on.
    [Theory]
    [InlineData("en", 127)]
    [InlineData("fr", 137)]
    public void AThingToTapThatLeavesTheScreenComesBack(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var (handled, lit) = (new HashSet<int>(), new List<string>());
        while (TutorialFollower.Overlay is not null)
        {
            var number = overlay.index;
            if (overlay.currentTutorial is ShowInfoTutorial && overlay.LetsCityPan && !overlay.isShowTxtTween
                && handled.Add(number))
            {
                var drag = Drags[number % Drags.Length];
                game.Drag(-drag / 2, drag / 2);
            }
            else if (overlay.currentTutorial is ClickTutorial && overlay.StandInSubject is { } subject && handled.Add(number))
            {
                lit.Add(subject.Name);
                AssertInView(game, overlay, subject, $"step {number + 1}, after the line before");
                var camera = Camera.Main!;
                camera.Owner.Position += (camera.Owner.Right * 40) - (camera.Owner.Up * 30);
                camera.Owner.Need<CameraZoomController>().SetZoom(0);
                AssertInView(game, overlay, subject, $"step {number + 1}, after a shove and a zoom");
            }

            game.FollowTutorial();
        }

        Assert.Contains("JudgmentTip", lit);
        Assert.Equal(5, lit.Count);
    }

    private static void AssertInView(GameSession game, TutorialPanel overlay, SceneObject subject, string when)
    {
        game.Run(Return);
        var tap = TutorialPanel.ScreenPointOf(subject.DrawnPosition()).XY();
        var (light, hand) = (overlay.Spotlight, overlay.ShownHand);
        Assert.True(Screen.Contains(tap), $"{when}: {subject.Path} is at {tap}, off the screen");
        Assert.True(hand is not null && Screen.Contains(hand.Position.XY()), $"{when}: the hand is at {hand?.Position}");
        if (light.Width < Screen.Width && light.Height < Screen.Height)
        {
            Assert.True(Screen.Contains(light.Min) && Screen.Contains(light.Max), $"{when}: the light {light} is cut off");
        }
    }
}
