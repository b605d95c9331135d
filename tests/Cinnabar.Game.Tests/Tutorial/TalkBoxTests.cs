using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class TalkBoxTests
{
    // The ledger, where every row is a control or a figure, is among them, and the timetable, whose long German lines leave
    // no seat at the height of the speech.
    public static IEnumerable<object[]> EveryTutorialInTwoLanguages =>
        from tutorial in FeatureTutorial.All.Select(feature => feature.Name).Prepend("first")
        from language in new[] { "en", "de", "fr" }
        select new object[] { tutorial, language };

    // Wherever the clerk speaks, once his line is whole, his box stands inside the screen and lies on none of what is lit and
    // none of the buttons of the panel he speaks over, such as the ledger's "View" or its archive's arrows.
    [Theory]
    [MemberData(nameof(EveryTutorialInTwoLanguages))]
    public void TheBoxKeepsOffWhatIsLitAndOffThePanelsButtons(string tutorial, string language) =>
        KeepsOff(tutorial, language);

    private static void KeepsOff(string tutorial, string language)
    {
        using var game = Begun(tutorial, language);
        var overlay = TutorialFollower.Overlay!;
        var view = overlay.m_panel;
        var (seen, faults) = (new HashSet<(int, string)>(), new List<string>());
        var deadline = game.World.Clock.Real + 1200;
        while (overlay == TutorialFollower.Overlay)
        {
            Assert.True(game.World.Clock.Real < deadline, $"the tutorial is stuck at {TutorialFollower.Whereabouts}");
            if (view.BottomInfoContainer.IsActive && seen.Add((overlay.index, view.NoticeTxt.Text)))
            {
                var (step, text) = (overlay.index, view.NoticeTxt.Text);
                game.TryRunUntil(() => overlay != TutorialFollower.Overlay || overlay.index != step
                    || view.NoticeTxt.Text != text || overlay.LineShownFor > 0.5f, 8);
                if (overlay == TutorialFollower.Overlay && overlay.index == step && view.NoticeTxt.Text == text)
                {
                    faults.AddRange(Faults(overlay).Select(fault => $"step {step + 1} \"{Start(text)}\": {fault}"));
                }
            }

            game.FollowTutorial();
        }

        Assert.True(seen.Count > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>What the clerk's box and his figure lie on that they should not.</summary>
    private static IEnumerable<string> Faults(TutorialPanel overlay)
    {
        var view = overlay.m_panel;
        var box = view.BottomInfoContainer.Area.ScreenRect;
        var clerk = new List<Rect> { box };
        if (view.ManIcon.At("Window") is { IsActive: true } portrait)
        {
            clerk.Add(portrait.Area.ScreenRect);
        }

        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        if (screen.Intersect(box) != box)
        {
            yield return $"the box {box} reaches off the screen";
        }

        if (overlay.Spotlight is { IsEmpty: false } lit && clerk.Any(lit.Overlaps))
        {
            yield return $"the clerk lies on the light {lit}";
        }

        foreach (var button in PanelButtons().Where(button => clerk.Any(Seen(button).Overlaps)))
        {
            yield return $"the clerk lies on {button.Path}";
        }

        foreach (var part in MapsShown().Where(part => clerk.Any(Seen(part).Overlaps)))
        {
            yield return $"the clerk lies on the map's {part.Path}";
        }
    }

    /// <summary>What the map shows in its window: each town's picture and card, and the marker of the town he is in.</summary>
    private static IEnumerable<SceneObject> MapsShown() => Mgr.uiMgr.Get<MapPanel>() is { IsClosing: false } map
        && map.m_go.IsActive
        ? map.items.Where(town => town.Owner.IsActive)
            .SelectMany(town => (SceneObject[])[town.activeMap.Owner, town.inActiveMap.Owner, town.activeGo.At("Note"),
                town.inActiveGo.At("Note"), town.current])
            .Where(part => part.IsActive && !Seen(part).IsEmpty)
        : [];

    /// <summary>The buttons that may be pressed on the panels open beneath the overlay.</summary>
    private static IEnumerable<SceneObject> PanelButtons() => Mgr.uiMgr.Panels
        .Where(panel => panel is not (TutorialPanel or MainPanel or TopPanel or TipPanel) && panel.m_go.IsActive
            && !panel.IsClosing)
        .SelectMany(panel => panel.m_go.GetAllBelow<Button>())
        .Where(button => button.IsUsable && button.Owner.IsActive && !Seen(button.Owner).IsEmpty)
        .Select(button => button.Owner);

    /// <summary>Where a control is seen: a row of a list only within the list's window.</summary>
    private static Rect Seen(SceneObject node)
    {
        var rect = node.Area.ScreenRect;
        for (var above = node.Parent; above is not null && !rect.IsEmpty; above = above.Parent)
        {
            rect = above.Get<Clipper>() is null ? rect : rect.Intersect(above.Area.ScreenRect);
        }

        return rect;
    }

    private static string Start(string text) => text.Length > 40 ? text[..40] : text;

    private static GameSession Begun(string tutorial, string language)
    {
        if (tutorial == "first")
        {
            return TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        }

        var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        game.EnterSittingCourt();
        FeatureTutorial.Named(tutorial).Begin(game);
        return game;
    }
}
