using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HandedTapTests
{
    public static IEnumerable<object[]> EveryTutorial => FeatureTutorial.All.Select(feature => feature.Name)
        .Prepend("older").Prepend("first").Select(name => new object[] { name });

    // A line that shows the player what the next step asks him to click, such as the quest strip, loses no click on it: the
    // click that ends the line on the target is the next step's click too. The last line of a lesson that lights a part of
    // the panel it leaves open, such as a ward's row of the ledger, hands the click to that part once the overlay is gone.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void AClickOnWhatALineShowsIsNotLost(string tutorial)
    {
        var asked = new Dictionary<(int Round, int Say), string>();
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                if (overlay.currentTutorial is ClickTutorial { clickTarget: { } target } && SayBefore(overlay) is { } say
                    && !overlay.IsStandIn(target))
                {
                    asked[(round, say)] = target.Path;
                }
            });
        }

        var handed = new List<string>();
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                var step = overlay.currentTutorial;
                game.TryRunUntil(() => overlay.currentTutorial != step, 1.5);
                if (overlay.currentTutorial != step)
                {
                    return;
                }

                var last = overlay.index == overlay.tutorials.Count - 1;
                var target = asked.TryGetValue((round, overlay.index), out var path) ? SceneObject.Find(path)
                    : step is ShowRectInfoTutorial { clickTarget: { } lit } && last ? lit.GetBelow<Button>()?.Owner
                    : null;
                if (target is null || !Shown(target, overlay))
                {
                    return;
                }

                var pressed = 0;
                var button = target.Get<Button>()!;
                button.Clicked += () => pressed++;
                var next = overlay.index + 1;
                while (overlay.currentTutorial == step)
                {
                    game.ClickAt(GameSession.PlaceOf(target));
                }

                Assert.True(last ? game.TryRunUntil(() => pressed == 1, 1) : game.TryRunUntil(() => overlay.index > next, 3),
                    $"{tutorial}: the click on {path ?? target.Path} that ended step {next} was lost");
                Assert.Equal(1, pressed);
                handed.Add(target.Name);
            });
        }

        string[] expected = tutorial switch
        {
            "first" or "older" => ["QuestContainer"],
            "statistics" => ["GoBtn"],
            _ => [],
        };
        Assert.Empty(expected.Except(handed));
    }

    /// <summary>Follows the tutorial, or both older introductions, calling back as each step comes up.</summary>
    private static void Walk(GameSession game, string tutorial, Action<int, TutorialPanel> atEachStep)
    {
        for (var round = 0; round < (tutorial == "older" ? 2 : 1); round++)
        {
            var overlay = TutorialFollower.Overlay ?? game.RunUntilOpen<TutorialPanel>(2 * ClockCom.DayLength);
            game.PlayTutorial(atEachStep: _ => atEachStep(round, overlay));
        }
    }

    /// <summary>The line just before the step under way, past any pause.</summary>
    private static int? SayBefore(TutorialPanel overlay)
    {
        for (var index = overlay.index - 1; index >= 0; index--)
        {
            if (overlay.tutorials[index] is not DoSomethingTutorial { IsPause: true })
            {
                return overlay.tutorials[index] is ShowInfoTutorial or ShowRectInfoTutorial ? index : null;
            }
        }

        return null;
    }

    private static bool Shown(SceneObject target, TutorialPanel overlay) =>
        target.IsActive && Screen.Contains(GameSession.PlaceOf(target))
            && !(overlay.m_panel.BottomInfoContainer.IsActive
                && overlay.m_panel.BottomInfoContainer.Area.ScreenRect.Contains(GameSession.PlaceOf(target)));

    private static GameSession Begun(string tutorial)
    {
        if (tutorial == "first")
        {
            return TutorialStaging.FirstRun(new SessionOptions { Seed = 13 });
        }

        var game = GameSession.InCity();
        if (tutorial == "older")
        {
            game.LoadOlderSave();
            return game;
        }

        game.EnterSittingCourt();
        FeatureTutorial.Named(tutorial).Begin(game);
        return game;
    }
}
