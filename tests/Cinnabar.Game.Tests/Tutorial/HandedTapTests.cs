using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Tweening;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class HandedTapTests
{
    /// <summary>Letters typed while a click is pressed and let go, with some to spare.</summary>
    private const int LettersLeftForAClick = 8;

    public static IEnumerable<object[]> EveryTutorial => FeatureTutorial.All.Select(feature => feature.Name)
        .Prepend("older").Prepend("first").Select(name => new object[] { name });

    // A line that shows the player what the next step asks him to click, such as the quest strip, loses no click on it: the
    // click that ends the line on the target is the next step's click too. The last line of a lesson that lights a part of
    // the panel it leaves open, such as a ward's row of the ledger, or that tells the player to click one, such as a row of the
    // timetable, hands the click to that part once the overlay is gone.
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
                    : step is ShowInfoTutorial { HandsTo: { } told } && last ? told()?.GetBelow<Button>()?.Owner
                    : null;
                if (target is null || !Shown(target, overlay))
                {
                    return;
                }

                var pressed = 0;
                var button = target.Get<Button>()!;
                button.Clicked += () => pressed++;
                var next = overlay.index + 1;
                for (var tries = 0; overlay.currentTutorial == step && tries < 20; tries++)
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
            "schedule" => ["LifeItem"],
            _ => [],
        };
        Assert.Empty(expected.Except(handed));
    }

    // The same for a thing of the scene that a line tells the player to click, such as the court's gavel: the click on it that
    // ends the line is the click on the stand-in that the next step lays over it.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void AClickOnTheThingALineNamesIsNotLost(string tutorial)
    {
        var places = new Dictionary<(int Round, int Say), Vector2>();
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                if (overlay.currentTutorial is ClickTutorial { clickTarget: { } target } && SayBefore(overlay) is { } say
                    && overlay.IsStandIn(target) && Shown(target, overlay))
                {
                    places[(round, say)] = GameSession.PlaceOf(target);
                }
            });
        }

        var handed = 0;
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                var step = overlay.currentTutorial;
                var box = overlay.m_panel.BottomInfoContainer;
                if (!places.TryGetValue((round, overlay.index), out var place)
                    || (box.IsActive && box.Area.ScreenRect.Contains(place))
                    || Pointer.HitAll(place).FirstOrDefault()?.IsWithin(overlay.m_go) != true)
                {
                    return;
                }

                var next = overlay.index + 1;
                for (var tries = 0; overlay.currentTutorial == step && tries < 20; tries++)
                {
                    game.ClickAt(place);
                }

                Assert.True(game.TryRunUntil(() => overlay.index > next, 3),
                    $"{tutorial}: the click at {place} that ended step {next} was lost on step {next + 1}");
                handed++;
            });
        }

        if (tutorial == "first")
        {
            Assert.NotEqual(0, handed);
        }
    }

    // Told to click something, the player who clicks it at once, while the line's last page is still being said, has obeyed:
    // that one click reads the line and is the next step's click, on a control or on a thing of the city alike.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void OneClickOnWhatALineNamesAsItIsSaidIsBoth(string tutorial)
    {
        var asked = new Dictionary<(int Round, int Say), (string? Path, Vector2 Place)>();
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                if (overlay.currentTutorial is ClickTutorial { clickTarget: { } target } && SayBefore(overlay) is { } say
                    && overlay.tutorials[say] is ShowInfoTutorial && Shown(target, overlay))
                {
                    asked[(round, say)] = (overlay.IsStandIn(target) ? null : target.Path, GameSession.PlaceOf(target));
                }
            });
        }

        var obeyed = new List<string>();
        using (var game = Begun(tutorial))
        {
            Walk(game, tutorial, (round, overlay) =>
            {
                if (!asked.TryGetValue((round, overlay.index), out var found)
                    || overlay.currentTutorial is not ShowInfoTutorial { Pages.Count: 1 })
                {
                    return;
                }

                game.Run(Button.SettleSeconds + 0.1);
                var target = found.Path is null ? null : SceneObject.Find(found.Path);
                var place = target is null ? found.Place : GameSession.PlaceOf(target);
                var beneath = Beneath(overlay, place);
                var box = overlay.m_panel.BottomInfoContainer;
                var reachable = found.Path is null ? beneath?.GetAbove<Button>() is null
                    : target?.Get<Button>() is { IsUsable: true } && beneath?.IsWithin(target) == true;
                if (!overlay.isShowTxtTween || !reachable || (box.IsActive && box.Area.ScreenRect.Contains(place)))
                {
                    return;
                }

                var next = overlay.index + 1;
                game.ClickAt(place);
                Assert.True(game.TryRunUntil(() => overlay.index > next, 3),
                    $"{tutorial}: one click on {found.Path ?? "the lit thing"} as step {next} was said left it at that");
                obeyed.Add(found.Path ?? "thing");
            });
        }

        if (tutorial is "first" or "older")
        {
            Assert.Contains("thing", obeyed);
        }
    }

    // A click on a live control that a line neither names nor lights, such as the quest strip's Go while the clerk says the
    // prison is full, was aimed at that control: the line refuses it while it is still said as it does once whole, and does not
    // take it for a reader's tap that shows it whole.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void ALineRefusesAClickOnAnotherControlAsItIsSaid(string tutorial)
    {
        var refused = new List<string>();
        using var game = Begun(tutorial);
        Walk(game, tutorial, (_, overlay) =>
        {
            var step = overlay.currentTutorial;
            game.Run(Button.SettleSeconds + 0.1);
            // A line with a few letters left would be typed out whole by itself while the click is made.
            var line = overlay.m_panel.NoticeTxt;
            if (step is not ShowInfoTutorial || overlay.currentTutorial != step || !overlay.isShowTxtTween
                || line.VisibleCharacters + LettersLeftForAClick > TutorialPanel.VisibleLength(line.Text)
                || StrayControls(overlay).FirstOrDefault(button => !overlay.Darkens(GameSession.PlaceOf(button.Owner)))
                    is not { } stray)
            {
                return;
            }

            var (pressed, shown) = (false, overlay.m_panel.NoticeTxt.VisibleCharacters);
            stray.Clicked += () => pressed = true;
            game.ClickAt(GameSession.PlaceOf(stray.Owner));
            Assert.False(pressed, $"{tutorial}: a click at step {overlay.index + 1} pressed {stray.Owner.Path}");
            Assert.True(overlay.currentTutorial == step && overlay.isShowTxtTween
                && overlay.m_panel.NoticeTxt.VisibleCharacters < int.MaxValue,
                $"{tutorial}: a click on {stray.Owner.Path} at step {overlay.index + 1} showed the line whole ({shown} shown)");
            refused.Add(stray.Owner.Name);
        });

        if (tutorial == "first")
        {
            Assert.NotEmpty(refused);
        }
    }

    // Every step of every lesson takes only the clicks it asks for. A click on a control that the step neither lights nor asks
    // for, such as the ledger's tab of ranks during its tour, presses nothing and passes nothing: at most it shows a line whole.
    // A click on the control that a line lights, such as the HUD's clock, reads the line, and presses it only at a lesson's end.
    // And a part that a step lights is never passed unseen by the second half of a double click on the box before it.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void AStepTakesOnlyTheClicksItAsksFor(string tutorial)
    {
        var (strays, lits) = (new List<string>(), new List<string>());
        using var game = Begun(tutorial);
        Walk(game, tutorial, (_, overlay) =>
        {
            var step = overlay.currentTutorial!;
            var box = overlay.m_panel.BottomInfoContainer;
            if (step is ShowRectInfoTutorial && box.IsActive)
            {
                game.Run(0.3);
                game.ClickAt(GameSession.PlaceOf(box));
                Assert.True(overlay.currentTutorial == step, $"{tutorial}: step {overlay.index + 1} was passed unseen");
            }

            if (step is DoSomethingTutorial or ShowBlackTutorial || game.TryRunUntil(() => overlay.currentTutorial != step, 1))
            {
                return;
            }

            foreach (var stray in StrayControls(overlay))
            {
                var pressed = false;
                stray.Clicked += () => pressed = true;
                game.ClickAt(GameSession.PlaceOf(stray.Owner));
                Assert.False(pressed, $"{tutorial}: a click at step {overlay.index + 1} pressed {stray.Owner.Path}");
                Assert.True(overlay.currentTutorial == step, $"{tutorial}: a click on {stray.Owner.Path} passed a step");
                strays.Add(stray.Owner.Name);
            }

            if (step is ShowRectInfoTutorial { clickTarget: { } lit } && overlay.index < overlay.tutorials.Count - 1
                && lit.Get<Button>() is { IsUsable: true } button && Shown(lit, overlay)
                && Beneath(overlay, GameSession.PlaceOf(lit))?.IsWithin(lit) == true)
            {
                var pressed = false;
                button.Clicked += () => pressed = true;
                game.ClickAt(GameSession.PlaceOf(lit));
                game.TryRunUntil(() => overlay.currentTutorial != step, 0.5);
                Assert.False(pressed, $"{tutorial}: a click on the lit {lit.Path} at step {overlay.index + 1} pressed it");
                Assert.True(overlay.currentTutorial != step, $"{tutorial}: a click on the lit {lit.Path} did not read its line");
                lits.Add(lit.Path);
            }
        });

        Assert.NotEmpty(strays);
        if (tutorial == "first")
        {
            Assert.Contains(lits, path => path.EndsWith("TimeContainer/BGImg", StringComparison.Ordinal));
        }

        if (tutorial == "statistics")
        {
            Assert.Contains("officialButton", strays);
        }
    }

    // A double click on a button that a step asks for, such as "Build" or a verdict, ends the step with its first half: the
    // second lands on the line that comes next, and showed it whole before a word of it could be read. Each half comes as
    // quickly as a quick hand's.
    [Theory]
    [InlineData("fr", 0.15)]
    [InlineData("en", 0.3)]
    public void TheSecondHalfOfADoubleClickLeavesTheNextLineTyping(string language, double gap)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13, Language = language });
        var overlay = TutorialFollower.Overlay!;
        var doubled = new List<string>();
        game.PlayTutorial(atEachStep: number =>
        {
            var step = overlay.currentTutorial;
            if (step is not ClickTutorial { clickTarget: { } target } || overlay.IsStandIn(target)
                || game.TryRunUntil(() => overlay.currentTutorial != step, 1) || !overlay.m_panel.HandGo.IsActive)
            {
                return;
            }

            var place = GameSession.PlaceOf(target);
            game.ClickAt(place);
            game.Run(gap);
            if (overlay.currentTutorial is not ShowInfoTutorial line || !overlay.isShowTxtTween)
            {
                return;
            }

            game.ClickAt(place);
            game.Step();
            doubled.Add(target.Name);
            Assert.True(overlay.currentTutorial == line && overlay.isShowTxtTween,
                $"step {number}: the second click on {target.Name} showed \"{overlay.m_panel.NoticeTxt.Text}\" whole");
        });

        Assert.Contains("UnlockBtn", doubled);
    }

    // A player who taps the speed button while the camera follows somebody goes on tapping at that spot for a moment after the
    // button has given way to a lit part: those taps were meant for the speed button, and the lit part waits to be read.
    [Fact]
    public void TapsOnTheSpeedButtonCarryNoLitPartAway()
    {
        const double gap = 0.3;
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 13 });
        var tried = 0;
        game.PlayTutorial(atEachStep: _ =>
        {
            var overlay = TutorialFollower.Overlay!;
            var speed = overlay.m_panel.SpeedBtn.Owner;
            var next = overlay.tutorials.Skip(overlay.index + 1)
                .FirstOrDefault(step => step is not DoSomethingTutorial { IsPause: true });
            if (overlay.currentTutorial is not CamFollowTutorial || next is not ShowRectInfoTutorial lit
                || !game.TryRunUntil(() => speed.IsActive, 1))
            {
                return;
            }

            var place = GameSession.PlaceOf(speed);
            for (var taps = 0; overlay.currentTutorial != lit && taps < 400; taps++)
            {
                game.ClickAt(place);
                game.Run(gap);
            }

            Assert.True(overlay.currentTutorial == lit, "the lit part never came");
            for (var taps = 0; taps < 4; taps++)
            {
                game.ClickAt(place);
                Assert.True(overlay.currentTutorial == lit, $"a tap {taps + 1} on the speed button's spot passed the lit part");
                game.Run(gap);
            }

            tried++;
        });

        Assert.NotEqual(0, tried);
    }

    // Told to click the cell, the player clicks it where he sees it, on its floor or its wall as often as on its sign: a click
    // on any part of what the stand-in's light takes in is the tap, and the first one counts.
    [Fact]
    public void TheFirstClickOnAnyPartOfTheLitCellIsTheTap()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 101 });
        var overlay = TutorialFollower.Overlay!;
        while (overlay.currentTutorial is not ClickTutorial { clickTarget: { } target } || !overlay.IsStandIn(target))
        {
            game.FollowTutorial();
        }

        game.Run(1.5);

        // The cell is drawn as a diamond: a quarter of the way in from its left corner lies its floor, well away from its sign.
        var camera = Camera.Main!;
        var corners = SceneObject.Find("Logic/Prison/PrisonRooms/PrisonRoom_left 1")!.Need<BaseUnlockRoomCom>().unlockedObj!
            .Subtree().Where(node => node.IsActive && node.Get<MeshRenderer>() is { Mesh: not null })
            .SelectMany(node => Corners(node.Get<MeshRenderer>()!.Mesh!.Bounds)
                .Select(corner => camera.WorldToScreen(Vector3.Transform(corner, node.WorldMatrix)).XY()))
            .ToList();
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var floor = new Vector2(min.X + ((max.X - min.X) / 4), (min.Y + max.Y) / 2);
        Assert.False(overlay.m_panel.OpenBtn.Owner.Area.ScreenRect.Grow(40).Contains(floor));
        Assert.True(Screen.Contains(floor));

        var step = overlay.index;
        game.ClickAt(floor);
        Assert.True(game.TryRunUntil(() => overlay.index > step, 1), $"the click was lost at {TutorialFollower.Whereabouts}");
    }

    // The lesson's last line tells the player to claim the quest he has just finished, and where: in the list, whose Grand
    // Reward pays its ingots once the quest is claimed there. A click on the strip's Claim, which would move the chain on past
    // them, neither ends the line nor claims; the click on Quests that ends it opens the list, and the first claim the
    // newcomer makes, as the line says, loses nothing.
    [Fact]
    public void TheLastLineLeadsToAClaimThatKeepsTheGrandReward()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 101 });
        var overlay = TutorialFollower.Overlay!;
        while (overlay.index < overlay.tutorials.Count - 1 || overlay.isShowTxtTween)
        {
            game.FollowTutorial();
        }

        var (hud, text) = (Mgr.uiMgr.Get<MainPanel>()!.m_panel, overlay.m_panel.NoticeTxt);
        var claims = 0;
        hud.QuestBtn.Clicked += () => claims++;
        var pages = ((ShowInfoTutorial)overlay.currentTutorial!).Pages;
        game.RunUntil(() => !overlay.isShowTxtTween && hud.QuestReceiveTxt.IsActive, 5);
        Assert.False(hud.QuestReceiveTxt.Get<TweenPlayer>()!.IsPlaying, "the strip's Claim, which the line warns off, beckons");
        game.ClickAt(GameSession.PlaceOf(hud.QuestReceiveTxt));
        game.Run(0.5);
        Assert.Equal((pages[0], 0), (text.Text, claims));

        foreach (var _ in pages)
        {
            game.RunUntil(() => !overlay.isShowTxtTween, 5);
            game.ClickAt(GameSession.PlaceOf(hud.QuestListBtn.Owner));
        }

        Assert.True(game.TryRunUntil(() => TutorialFollower.Overlay is null && Mgr.uiMgr.Get<QuestPanel>() is not null, 1));
        var list = Mgr.uiMgr.Get<QuestPanel>()!.m_panel;
        var gems = DataStatic.player.GetGem();
        game.RunUntil(() => GameSession.CanClick(list.items[0].ClaimBtn.Owner), 5);
        game.Click(list.items[0].ClaimBtn);
        game.RunUntil(() => GameSession.CanClick(list.BigRewardClaimBtn.Owner), 5);
        game.Click(list.BigRewardClaimBtn);
        game.Run(2);
        Assert.Equal(0, claims);
        Assert.True(DataStatic.player.GetGem() >= gems + 10, $"{DataStatic.player.GetGem() - gems} ingots came of the claims");
    }

    /// <summary>
    /// The usable buttons beneath the overlay, away from the box, from what the step lights as a control in itself, and from what
    /// it hands a tap to or the next one asks for.
    /// </summary>
    private static HashSet<Button> StrayControls(TutorialPanel overlay)
    {
        var step = overlay.currentTutorial;
        var isLast = overlay.index == overlay.tutorials.Count - 1;
        SceneObject?[] spared =
        [
            step is ShowRectInfoTutorial { clickTarget: { } lit } && isLast ? lit : null,
            step is ClickTutorial { clickTarget: { } target } ? overlay.PressedWidget(target) : null,
            step is ShowInfoTutorial { HandsTo: { } told } ? told() : null,
            overlay.tutorials.Skip(overlay.index + 1).OfType<ClickTutorial>().FirstOrDefault()?.Asks?.Invoke(),
        ];
        var (box, found) = (overlay.m_panel.BottomInfoContainer, new HashSet<Button>());
        for (var y = (-Screen.Height / 2) + 30; y < Screen.Height / 2; y += 60)
        {
            for (var x = (-Screen.Width / 2) + 30; x < Screen.Width / 2; x += 60)
            {
                var place = new Vector2(x, y);
                if (box.IsActive && box.Area.ScreenRect.Contains(place))
                {
                    continue;
                }

                var hit = Beneath(overlay, place);
                var button = hit?.GetAbove<Button>();
                if (button is { IsUsable: true } && GameSession.PlaceOf(button.Owner) is var middle
                    && Beneath(overlay, middle)?.IsWithin(button.Owner) == true && !Reaches(step, middle)
                    && !(box.IsActive && box.Area.ScreenRect.Contains(middle))
                    && !spared.Any(lit => lit is not null && (button.Owner.IsWithin(lit) || lit.IsWithin(button.Owner)))
                    && !(step is ShowRectInfoTutorial { clickTarget: { } litControl } && button.Owner == litControl))
                {
                    found.Add(button);
                }
            }
        }

        return found;
    }

    /// <summary>Whether a click there reaches what the step asks the player to press, or its stand-in.</summary>
    private static bool Reaches(BaseTutorial? step, Vector2 place) =>
        step is ClickTutorial { clickTarget: { } target } && Pointer.HitAll(place).Exists(hit => hit.IsWithin(target));

    /// <summary>The topmost object that catches the pointer beneath the overlay, if the overlay lies there.</summary>
    private static SceneObject? Beneath(TutorialPanel overlay, Vector2 place)
    {
        var hits = Pointer.HitAll(place);
        var first = hits.FindIndex(hit => hit.IsWithin(overlay.m_go));
        return first < 0 ? null : hits.Skip(first).FirstOrDefault(hit => !hit.IsWithin(overlay.m_go));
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

    private static IEnumerable<Vector3> Corners(Bounds box) => Enumerable.Range(0, 8).Select(corner => new Vector3(
        (corner & 1) == 0 ? box.Min.X : box.Max.X,
        (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
        (corner & 4) == 0 ? box.Min.Z : box.Max.Z));

    /// <summary>Starts a game at the tutorial: the first run, both older introductions, or a feature tutorial by name.</summary>
    internal static GameSession Begun(string tutorial)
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
