using System.Globalization;
using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class FirstRunTests
{
    private const int Steps = 93;

    /// <summary>The adviser's lines, which he says in the order of their numbers.</summary>
    private const int Lines = 22;

    /// <summary>The coins the county is handed over with.</summary>
    private const int Treasury = 1000;

    /// <summary>The plot next to the first cell, which the player builds on second.</summary>
    private const string SecondCell = "Logic/Prison/PrisonRooms/PrisonRoom_left 2";

    [Theory]
    [InlineData(1, 30, false, 0)]
    [InlineData(2, 30, true, 0)]
    [InlineData(3, 60, false, 2)]
    [InlineData(4, 60, true, 2)]
    [InlineData(5, 120, false, 0)]
    [InlineData(6, 120, true, 0)]
    [InlineData(7, 30, false, 45)]
    public void PlaysFromAnEmptyFolderToFreePlay(int seed, int framesPerSecond, bool hurry, double readingSeconds)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, FramesPerSecond = framesPerSecond });
        var lastStep = 0;
        var said = SceneObject.Create("listener").Add<LineListener>();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();

        game.PlayTutorial(hurry, step =>
        {
            lastStep = step;
            var talk = TutorialFollower.Overlay!.currentTutorial as ShowInfoTutorial;
            game.TryRunUntil(() => talk?.IsFinish() != false, readingSeconds);
        });

        Assert.Equal(Steps, lastStep);
        var script = Enumerable.Range(1, Lines).Select(line => Said(FirstRunKey(line)).Split(';')[0]);
        Assert.Equal(script, said.Lines.Where(script.Contains));
        Assert.True(TutorialMgr.ForceTutorialFinish());
        Assert.False(ClockCom.inst.isPause);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(2, DataStatic.player.GetPrisonerNumOnlyInPrison());
        Assert.Equal(0, DataStatic.player.GetCurrentCityTodayFinishedEvtNum());

        // From the carriage to the Dunking Room, the lesson's plaintiff and accused among them, nobody stood or walked inside
        // another for longer than it takes to pass him.
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
        game.Run(1);
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        Assert.True(GameSession.CanClick(hud.QuestBtn.Owner));
        Assert.False(hud.upgradeShowCom.Owner.IsActive);

        var coins = DataStatic.player.GetCurrentCityCoin();
        game.Restart();
        game.RunUntilInCity();
        Assert.Null(TutorialFollower.Overlay);
        Assert.Equal(coins, DataStatic.player.GetCurrentCityCoin());
        Assert.True(CityCom.inst.prison.tortureRooms[0].IsUnlocked());
    }

    /// <summary>
    /// A player who taps nothing until he has read it, with several seconds to each line, must see every page of a tutorial
    /// typed out whole, and each until he taps it: none may be taken away by a walker's arrival or by a timer while he may still
    /// be reading, nor by his trying to scroll what lies beneath while he reads.
    /// </summary>
    /// <param name="tutorial">"first" for the opening, else the name of a feature tutorial.</param>
    /// <param name="keys">The stem of its lines' keys, which are numbered from 1 unless <paramref name="lines"/> is 0.</param>
    [Theory]
    [InlineData("first", "TutorialMain", Lines, "en", 7)]
    [InlineData("first", "TutorialMain", Lines, "fr", 7)]
    [InlineData("first", "TutorialMain", Lines, "en", 2)]
    [InlineData("map", "TutorialMap", 0, "de", 7)]
    [InlineData("nextmap", "TutorialNextMap", 0, "en", 7)]
    [InlineData("statistics", "TutorialStatistics", 5, "de", 7)]
    [InlineData("schedule", "TutorialActivityTime", 7, "de", 7)]
    [InlineData("clean", "TutorialClean", 2, "en", 7)]
    [InlineData("envoy", "TutorialVip", 0, "de", 7)]
    [InlineData("bribery", "TutorialBribery", 2, "en", 7)]
    [InlineData("release", "TutorialRelease", 4, "de", 7)]
    [InlineData("supplies", "TutorialHorse", 0, "en", 7)]
    [InlineData("promotion", "TutorialOfficialLevelUp", 3, "de", 7)]
    [InlineData("bath", "TutorialBath", 2, "en", 7)]
    [InlineData("yard", "TutorialCarRoomHorse", 2, "de", 7)]
    [InlineData("night", "TutorialSkipNight", 1, "en", 7)]
    [InlineData("nextcity", "TutorialNextCity", 2, "de", 7)]
    public void EveryLineOfATutorialStaysUntilItCouldBeRead(string tutorial, string keys, int lines, string language, int seed)
    {
        const double tapAfterSeconds = 6;
        const double frame = 0.05;
        const double dragAfterSeconds = 1;
        var options = new SessionOptions { Seed = seed, Language = language };
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(options) : BeginFeature(options, tutorial);
        var seen = SceneObject.Create("reader").Add<LineListener>();
        string? dragged = null;

        while (TutorialFollower.Overlay is not null)
        {
            if (seen.StandingLine is { Seconds: >= dragAfterSeconds } line && line.Line != dragged)
            {
                dragged = line.Line;
                game.Drag(new Vector2(0, 120), new Vector2(0, -120));
            }
            else if (seen.StandingLine is { Seconds: < tapAfterSeconds })
            {
                game.Step();
            }
            else
            {
                game.FollowTutorial();
            }
        }

        Func<int, string> key = tutorial == "first" ? FirstRunKey : line => $"{keys}{line}";
        var pages = (lines == 0 ? [keys] : Enumerable.Range(1, lines).Select(key))
            .SelectMany(key => Said(key).Split(';'));
        Assert.Empty(pages.Except(seen.Whole.Select(shown => shown.Line)));
        Assert.DoesNotContain(
            seen.Whole,
            shown => shown.Seconds < tapAfterSeconds - frame);
        Assert.True(tutorial == "first" ? TutorialMgr.ForceTutorialFinish() : FeatureTutorial.Named(tutorial).IsFinished);
    }

    // "Just look. Cleaner already" is said of the prisoner who has just been washed, with the camera still close on him: it
    // had zoomed out over the whole city for the line, and he was a few pixels.
    [Theory]
    [InlineData("de", 179)]
    [InlineData("en", 13)]
    public void TheWashedPrisonerIsSeenCloseWhileTheClerkRemarksOnHim(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var (overlay, line) = (TutorialFollower.Overlay!, Mgr.localizationMgr.GetStr("TutorialMain20"));
        while (overlay.m_panel.NoticeTxt.Text != line)
        {
            Assert.True(game.FollowTutorial(), "the first run ended before the line");
        }

        game.RunUntil(() => !overlay.isShowTxtTween, 10);
        game.Run(1);
        var (camera, prisoner) = (Camera.Main!, FollowTargets.Prisoner()!);
        Assert.True(camera.Size <= CityCom.FocusSize, $"the camera at {camera.Size}, zoomed out past {CityCom.FocusSize}");
        Assert.True(Screen.Contains(camera.WorldToScreen(prisoner.Position).XY()), "the prisoner is off the screen");
    }

    // The clerk finds the treasury as he tells of it: the counter, in sight with the quest he points at, rises by the sum he
    // names, written in full as a person says it ("1.000 Münzen"), and a player who comes to it with more keeps every coin. The
    // coins are his at once, but the counter shown climbs to the sum only as they fly in. The counter, in sight since the
    // clerk first spoke of money, stays through the line before, and the coins take off while the line that names them
    // stands, not in the pause after the line before.
    [Theory]
    [InlineData(null)]
    [InlineData(1460)]
    public void TheTreasuryIsFoundWithTheCoinCounterInSight(int? held)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = "de" });
        var seen = SceneObject.Create("reader").Add<LineListener>();
        var pages = Said("TutorialMain21").Split(';');
        Assert.Contains("1.000 Münzen", pages[0], StringComparison.Ordinal);
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        var before = Mgr.localizationMgr.GetStr("TutorialMain20").Split(';')[^1];
        var (counted, away, balance) = (0, 0, 0);
        var counter = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt;
        var shown = new List<string>();
        var icons = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinPrefab;
        string? takeOff = null;
        while (TutorialFollower.Overlay is not null && counted < pages.Length)
        {
            if (balance > 0 && takeOff is null && icons.Parent!.Children.Any(icon => icon != icons && icon.IsActive))
            {
                takeOff = TutorialFollower.Overlay.m_panel.NoticeTxt.Text;
            }

            if (pages.Contains(TutorialFollower.Overlay.m_panel.NoticeTxt.Text))
            {
                shown.Add(counter.Text);
            }

            var line = seen.StandingLine?.Line;
            if (line == before)
            {
                if (held is { } coins)
                {
                    DataStatic.player.SetCurrentCityCoin(coins);
                }

                balance = DataStatic.player.GetCurrentCityCoin();
                away += CoinsInSight() ? 0 : 1;
            }
            else if (pages.Contains(line))
            {
                Assert.Equal(balance + Treasury, DataStatic.player.GetCurrentCityCoin());
                Assert.True(CoinsInSight() && hud.QuestBtn.Owner.IsActive, $"\"{line}\" is said with the bars hidden");
                counted = pages.ToList().IndexOf(line!) + 1;
            }

            game.FollowTutorial();
        }

        Assert.Equal(pages.Length, counted);
        Assert.Equal(pages[0], takeOff);
        Assert.Equal(0, away);
        Assert.True(balance >= (held ?? 0));
        var sum = StringUtils.GetAmountStr(balance + Treasury);
        Assert.NotEqual(sum, shown[0]);
        Assert.True(game.TryRunUntil(() => counter.Text == sum, 3), $"The counter stopped at {counter.Text}, short of {sum}");
    }

    // Read as it types, the line names the sum before any coin of it flies, and the counter stands until they land: in German
    // the sum comes late in the sentence.
    [Theory]
    [InlineData("en", 101)]
    [InlineData("de", 101)]
    [InlineData("fr", 101)]
    [InlineData("fr", 113)]
    public void TheTreasuryFliesOnceTheClerkHasNamedIt(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = language, Seed = seed });
        var page = Said("TutorialMain21").Split(';')[0];
        var before = Mgr.localizationMgr.GetStr("TutorialMain20").Split(';')[^1];
        while (TutorialFollower.Overlay!.m_panel.NoticeTxt.Text != before)
        {
            game.FollowTutorial();
        }

        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        var line = TutorialFollower.Overlay.m_panel.NoticeTxt;
        var balance = DataStatic.player.GetCurrentCityCoin();
        game.RunUntil(() => line.Text != before || !TutorialFollower.Overlay.isShowTxtTween, 10);
        game.FollowTutorial();
        game.RunUntil(() => line.Text != before, 5);
        Assert.Equal(page, line.Text);
        var named = TutorialPanel.VisibleLength(line.Text[..line.Text.IndexOf("</color>", StringComparison.Ordinal)]);
        var (flew, frames) = (false, 0);
        for (; frames < 600 && !(flew && bar.CoinNumTxt.Text == StringUtils.GetAmountStr(balance + Treasury)); frames++)
        {
            var flying = bar.CoinPrefab.Parent!.Children.Any(icon => icon != bar.CoinPrefab && icon.IsActive);
            if (line.VisibleCharacters < named)
            {
                Assert.False(flying, $"coins fly at \"{line.Text[..line.VisibleCharacters]}\"");
                Assert.Equal(StringUtils.GetAmountStr(balance), bar.CoinNumTxt.Text);
            }

            flew |= flying;
            game.Run(1 / 60.0);
        }

        Assert.True(flew, "no coins flew");
        Assert.True(frames < 600, $"the counter stopped at {bar.CoinNumTxt.Text}");
    }

    // Whatever the clerk says of money, of buying or of income, page by page, he says with the coin counter in sight.
    [Theory]
    [InlineData("en", 1)]
    [InlineData("ja", 2)]
    public void EveryWordOfMoneyIsSaidWithTheCoinCounterInSight(string language, int seed)
    {
        int[] lines = [1, 6, 7, 8, 10, 17, 19, 21, 22];
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = language, Seed = seed });
        FollowWithTheCoinsInSightAt(game, lines.Select(FirstRunKey));
    }

    // Whatever the clerk says of the quest strip, he says with the strip in sight, and neither his figure nor his box lies on it.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void EveryWordOfTheQuestStripIsSaidWithTheStripUncovered(string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Language = language });
        FollowWithInSightAt(game, ["TutorialMain21", "TutorialMain22"], QuestStripUncovered, "the quest strip covered or hidden");
    }

    // The feature tutorials too: every line that speaks of money, pay, buying or income is said with the coin counter in sight,
    // over the panel it explains as over the city.
    [Theory]
    [InlineData("statistics", "en", "TutorialStatistics2", "TutorialStatistics3", "TutorialStatistics4")]
    [InlineData("statistics", "de", "TutorialStatistics2", "TutorialStatistics3", "TutorialStatistics4")]
    [InlineData("schedule", "en", "TutorialActivityTime4")]
    [InlineData("envoy", "en", "TutorialVip")]
    [InlineData("bribery", "de", "TutorialBribery2")]
    [InlineData("promotion", "en", "TutorialOfficialLevelUp3")]
    [InlineData("bath", "en", "TutorialBath2")]
    [InlineData("yard", "de", "TutorialCarRoomHorse2")]
    [InlineData("nextcity", "en", "TutorialNextCity1", "TutorialNextCity2")]
    public void EveryFeatureTutorialSpeaksOfMoneyWithTheCoinCounterInSight(string tutorial, string language, params string[] keys)
    {
        using var game = BeginFeature(new SessionOptions { Language = language, Seed = 7 }, tutorial);
        FollowWithTheCoinsInSightAt(game, keys);
    }

    // A click on a page that is still typing, on the box or on the city around it, shows that page whole and goes no further;
    // only a click on the whole page goes on, however the window delivers it. The box first has its moment to settle, which a
    // click before it only ignores. A double click, or an impatient second click as quick, is one click: its second half does
    // not take the page away that the first has just shown whole. Nor does a press held while the page types out by itself.
    [Theory]
    [InlineData("first", "en", true, 127, 2)]
    [InlineData("first", "fr", false, 137, 2)]
    [InlineData("release", "de", true, 131, 3)]
    [InlineData("first", "en", true)]
    [InlineData("first", "en", false)]
    [InlineData("release", "de", true)]
    [InlineData("nextcity", "de", false)]
    [InlineData("first", "de", true, 103)]
    [InlineData("yard", "en", true, 101)]
    [InlineData("first", "en", true, 59, 1, 3)]
    [InlineData("first", "fr", false, 61, 1, 3)]
    public void AClickDuringTypingShowsThePageWhole(
        string tutorial, string language, bool onTheBox, int seed = 59, int clicks = 1, double heldSeconds = 0)
    {
        var options = new SessionOptions { Seed = seed, Language = language };
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(options) : BeginFeature(options, tutorial);
        var clicked = 0;
        string? last = null;
        while (TutorialFollower.Overlay is { m_panel: var view } overlay)
        {
            var text = view.NoticeTxt;
            if (overlay.isShowTxtTween && view.BottomInfoContainer.IsActive && text.Text != last
                && Mgr.uiMgr.Get<LoadingPanel>() is null && view.SkipBtn.IsSettled
                && text.VisibleCharacters < TutorialPanel.VisibleLength(text.Text) - 5)
            {
                // The click is the player's own, not the second half of the one that ended the step before.
                (last, var step) = (text.Text, overlay.currentTutorial);
                game.Run(Button.SettleSeconds);
                if (overlay.currentTutorial != step || !overlay.isShowTxtTween
                    || text.VisibleCharacters >= TutorialPanel.VisibleLength(text.Text) - 5)
                {
                    continue;
                }

                // Beside the box, away from what the line names: a click on that is the next step's click too.
                var place = onTheBox ? GameSession.PlaceOf(view.BottomInfoContainer) : new Vector2(0, 100);
                if (!onTheBox && Named(overlay, place))
                {
                    continue;
                }

                for (var click = 0; click < clicks; click++)
                {
                    game.Run(click == 0 ? 0 : 0.12);
                    if (heldSeconds > 0)
                    {
                        game.Press(place);
                        game.Run(heldSeconds);
                        game.Release(place);
                    }
                    else
                    {
                        ClickAsTheWindowDoes(game, place, heldFrames: (clicked + click) % 3);
                    }
                }

                game.Run(0.3);
                Assert.True(
                    (overlay.currentTutorial, text.Text, text.VisibleCharacters) == (step, last, int.MaxValue),
                    $"\"{last}\" went at a click while it typed, at {TutorialFollower.Whereabouts}: \"{text.Text}\" is shown");
                clicked++;
            }
            else
            {
                game.FollowTutorial();
            }
        }

        Assert.True(clicked > 1);
    }

    /// <summary>Whether a point lies on what the step after the line, past any pause, asks the player to click.</summary>
    private static bool Named(TutorialPanel overlay, Vector2 place) =>
        overlay.tutorials.Skip(overlay.index + 1).FirstOrDefault(step => step is not DoSomethingTutorial { IsPause: true })
            is ClickTutorial next && (next.AsksAt?.Invoke(place) == true
                || (next.Asks?.Invoke() is { } asked && Pointer.HitAll(place).Exists(hit => hit.IsWithin(asked))));

    // A player who holds the speed button while the camera follows somebody lets go once the walk has ended, a moment or
    // seconds later: the next line waits for him, and letting go is no tap on it, which stays for him to read, nor a tap counted
    // by the follow. A hand that holds for seconds trembles and creeps, and lets go wherever it has got to, on the box or beside
    // it; and as it lets go of the button that went from under it, it grabs for it again at once, and holds there.
    [Theory]
    [InlineData(101, "en", 60, 0.05, 0, -1, 0)]
    [InlineData(103, "de", 60, 3, 0, -1, 0)]
    [InlineData(107, "en", 60, 3, 1, 0.1, 1)]
    [InlineData(109, "de", 120, 5, 2, 0.3, 2)]
    [InlineData(113, "fr", 30, 8, 4, 0.2, 0.5)]
    public void LettingGoOfTheSpeedButtonLeavesTheLineThatCameMeanwhile(
        int seed, string language, int framesPerSecond, double heldSeconds, float creep, double grabbedAgainAfter,
        double heldAgain)
    {
        const double tremble = 0.05;
        const double longestHold = 60;
        using var game = TutorialStaging.FirstRun(
            new SessionOptions { Seed = seed, Language = language, FramesPerSecond = framesPerSecond });
        var (held, counted) = (0, 0);
        EvtDispatcher.AddListener(Events.OnClickTutorialSkip, _ => counted++);
        while (TutorialFollower.Overlay is { m_panel: var view } overlay)
        {
            var speed = view.SpeedBtn.Owner;
            if (!WalkSteps.OffersTheSpeedButton(overlay))
            {
                game.FollowTutorial();
                continue;
            }

            var place = GameSession.PlaceOf(speed);
            game.Press(place);
            var (walk, ended) = (overlay.index, false);
            for (var moment = 0; (moment * tremble < heldSeconds || !ended) && moment * tremble < longestHold; moment++)
            {
                place = Vector2.Min(place + new Vector2(moment % 2 == 0 ? 2 + creep : -2, creep / 2), Screen.Size / 2);
                game.World.Send(new InputEvent(InputKind.Move, place));
                game.Run(tremble);
                ended |= overlay.index != walk;
                Assert.False(ended && view.BottomInfoContainer.IsActive, $"step {overlay.index + 1} came under the hold");
            }

            game.Release(place);
            game.Step();
            var (shown, came) = ((overlay.index, view.NoticeTxt.Text), view.BottomInfoContainer.IsActive);
            if (grabbedAgainAfter >= 0)
            {
                game.Run(grabbedAgainAfter);
                game.Press(place);
                game.Run(heldAgain);
                game.Release(place);
            }

            game.Run(0.3);
            Assert.True(!came || shown == (overlay.index, view.NoticeTxt.Text), $"letting go passed \"{shown.Text}\"");
            held += came ? 1 : 0;
        }

        Assert.NotEqual(0, held);
        Assert.Equal(0, counted);
    }

    /// <summary>
    /// A quick click reaches the window's game with both its halves in one frame; a slower hand holds the press for some frames.
    /// </summary>
    private static void ClickAsTheWindowDoes(GameSession game, Vector2 place, int heldFrames)
    {
        if (heldFrames > 0)
        {
            game.Press(place);
            for (var frame = 1; frame < heldFrames; frame++)
            {
                game.Step();
            }

            game.Release(place);
            return;
        }

        foreach (var kind in (InputKind[])[InputKind.Move, InputKind.Press, InputKind.Release])
        {
            game.World.Send(new InputEvent(kind, place));
        }

        game.Step();
    }

    // A line that names a figure or a button of the HUD is said with it in sight: the night's skip button, the prison's beds.
    [Theory]
    [InlineData("night", "en", "TutorialSkipNight1")]
    [InlineData("release", "de", "TutorialRelease1")]
    public void ALineThatNamesAFigureOfTheHudIsSaidWithItInSight(string tutorial, string language, string key)
    {
        using var game = BeginFeature(new SessionOptions { Language = language, Seed = 7 }, tutorial);
        Func<SceneObject> figure = tutorial == "night"
            ? () => Mgr.uiMgr.Get<MainPanel>()!.m_panel.SkipNightButton.Owner
            : () => Mgr.uiMgr.Get<TopPanel>()!.m_panel.PrisonerNumTxt.Owner;
        FollowWithInSightAt(game, [key], () => figure().IsActive, "the figure it names hidden");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void SurvivesAPlayerWhoClicksEverywhere(int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed });
        var random = new Random(seed);

        while (game.FollowTutorial(hurry: random.Next(2) == 0) && TutorialFollower.Overlay is not null)
        {
            game.ClickAt((new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)) * Screen.Size);
        }

        Assert.True(TutorialMgr.ForceTutorialFinish());
        Assert.Equal(2, DataStatic.player.GetPrisonerNumOnlyInPrison());
    }

    [Fact]
    public void QuittingInTheMiddleStartsAfresh()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions());
        var labels = File.ReadLines(AnalyticsFile.FilePath)
            .Where(line => line.StartsWith("game_guide", StringComparison.Ordinal)).ToList();
        Assert.Equal(46, labels.Count);
        Assert.Contains("guide_first_run_46", labels[^1], StringComparison.Ordinal);

        foreach (var step in (int[])[6, 20, 52, 76, Steps])
        {
            while (TutorialFollower.Overlay!.index + 1 < step)
            {
                game.FollowTutorial(hurry: true);
            }

            game.Restart();
            game.RunUntilOpen<CartoonPanel>();
            game.RunUntilInCity();
            Assert.Equal(0, TutorialFollower.Overlay!.index);
            Assert.False(CityCom.inst.prison.prisonRooms[1].IsUnlocked());
            Assert.Equal(0, DataStatic.player.GetPrisonerNumOnlyInPrison());
        }

        game.PlayTutorial(hurry: true);
        Assert.True(TutorialMgr.ForceTutorialFinish());
    }

    // Left to itself the opening comic keeps each frame with words on show for as long as a tutorial's line of their length, and
    // each picture without words long enough to be looked at.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheOpeningComicLeavesTimeToReadEachBubble(string language)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var comic = Mgr.uiMgr.Add<CartoonPanel>();
        var ended = false;
        comic.PlayStart(() => ended = true);
        var (frame, since) = ((comic.currentPicIndex, comic.currentIndex), Time.Now);
        while (!ended)
        {
            game.Step();
            var now = (comic.currentPicIndex, comic.currentIndex);
            if (now != frame && !ended)
            {
                var page = comic.m_panel.Root.Children[frame.currentPicIndex].Children[frame.currentIndex];
                var letters = page.GetAllBelow<Label>().Sum(label => TutorialPanel.VisibleLength(label.Text));
                var least = letters == 0 ? CartoonPanel.LookingSeconds : ShowInfoTutorial.ReadingSeconds(letters);
                Assert.True(Time.Now - since >= least - 0.05, $"{page.Path} went after {Time.Now - since:0.0} s");
                (frame, since) = (now, Time.Now);
            }
        }
    }

    // A player who covers the window, or goes to another, finds the comic where he left it: its first frame stays however long
    // he is away, the same game's clock running on meanwhile, and once he is back it still waits its time to be read, and then
    // plays on to its end.
    [Fact]
    public void TheOpeningComicWaitsWhileNobodyCanWatch()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = "en" });
        var comic = Mgr.uiMgr.Add<CartoonPanel>();
        var ended = false;
        comic.PlayStart(() => ended = true);
        game.Run(0.5);
        game.World.IsWatched = false;
        var away = Time.Now;
        game.Run(120);
        Assert.True(Time.Now - away >= 119, "the game's clock stood still");
        Assert.Equal((0, 0), (comic.currentPicIndex, comic.currentIndex));

        game.World.IsWatched = true;
        game.Run(comic.oneStepCheckGap - 0.6);
        Assert.Equal((0, 0), (comic.currentPicIndex, comic.currentIndex));
        game.RunUntil(() => ended, 120);
    }

    // Each click on "Next" moves the comic on by one step (on a page's first picture, to the picture after its bubble), and the
    // click on the last caption ends the comic alone: the clerk's first line comes after it from its first page, and stands
    // there, typed out whole, until the player taps it.
    [Fact]
    public void AClickOnTheComicsLastCaptionEndsItAndTurnsNoLineOfTheClerks()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real, Language = "fr", Seed = 13 });
        var comic = game.RunUntilOpen<CartoonPanel>();
        var frames = comic.m_panel.Root.Children.Select(page => page.Children.Count).ToList();
        var seen = SceneObject.Create("reader").Add<LineListener>();
        for (var (page, frame) = (0, 0); page < frames.Count;)
        {
            Assert.Equal((page, frame), (comic.currentPicIndex, comic.currentIndex));
            game.Run(0.5);
            game.Click(comic.m_panel.SkipBtn);
            var next = frame == 0 && page < frames.Count - 1 ? 2 : frame + 1;
            (page, frame) = next < frames[page] ? (page, next) : (page + 1, 0);
        }

        Assert.Null(Mgr.uiMgr.Get<CartoonPanel>());
        game.RunUntilInCity();
        var first = Said("TutorialMain1").Split(';')[0];
        game.RunUntil(() => seen.StandingLine is { } line && line.Line == first, 20);
        game.Run(5);
        Assert.Equal([first], seen.Lines.Where(line => line != ""));
    }

    // Follows the tutorial to its end; every page of these lines must be said, each with the coin counter in sight.
    private static void FollowWithTheCoinsInSightAt(GameSession game, IEnumerable<string> keys) =>
        FollowWithInSightAt(game, keys, CoinsInSight, "the coins out of sight");

    private static void FollowWithInSightAt(GameSession game, IEnumerable<string> keys, Func<bool> inSight, string fault)
    {
        var seen = SceneObject.Create("reader").Add<LineListener>();
        var pages = keys.SelectMany(key => Said(key).Split(';')).ToHashSet();
        var heard = new HashSet<string>();
        while (TutorialFollower.Overlay is not null)
        {
            if (seen.StandingLine?.Line is { } line && pages.Contains(line))
            {
                Assert.True(inSight(), $"\"{line}\" is said with {fault}");
                heard.Add(line);
            }

            game.FollowTutorial();
        }

        Assert.Equal(pages.Order(), heard.Order());
    }

    private static bool CoinsInSight() => Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinNumTxt.Owner.IsActive;

    /// <summary>The quest strip is in sight, and neither the clerk's box nor his figure lies on it.</summary>
    internal static bool QuestStripUncovered()
    {
        var strip = Mgr.uiMgr.Get<MainPanel>()!.m_panel.QuestBtn.Owner;
        var talk = TutorialFollower.Overlay!.m_panel;
        var clerk = talk.ManIcon.At("Window");
        SceneObject[] over = clerk.IsActive ? [talk.BottomInfoContainer, clerk] : [talk.BottomInfoContainer];
        return strip.IsActive && over.All(part => part.Area.ScreenRect.Intersect(strip.Area.ScreenRect).IsEmpty);
    }

    // Every bubble of the comic is said by someone in sight: once it has come in, the tip of its tail lies on a picture that
    // is shown, whether the comic runs by itself or is tapped on at each frame (a tap that skips a frame still shows it).
    [Theory]
    [InlineData("en", false)]
    [InlineData("en", true)]
    [InlineData("fr", true)]
    public void EveryBubbleOfTheComicPointsIntoAPictureInSight(string language, bool tapped)
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene, Language = language });
        var comic = Mgr.uiMgr.Add<CartoonPanel>();
        var ended = false;
        comic.PlayStart(() => ended = true);
        var said = new List<string>();
        while (!ended)
        {
            var frame = (comic.currentPicIndex, comic.currentIndex);
            game.TryRunUntil(() => ended || (comic.currentPicIndex, comic.currentIndex) != frame, 0.5);
            if (ended || (comic.currentPicIndex, comic.currentIndex) != frame)
            {
                continue;
            }

            var page = comic.m_panel.Root.Children[comic.currentPicIndex];
            var shown = page.Children.Where(frame => frame.IsActive).ToLookup(IsSpeech);
            var pictures = shown[false].Select(picture => picture.Area.ScreenRect).ToList();
            foreach (var speech in shown[true])
            {
                var tail = speech.GetAllBelow<Area>().Single(part => part.Owner.Name == "Tail").ScreenRect;
                var tip = new Vector2(tail.Center.X, tail.Min.Y);
                Assert.True(pictures.Any(picture => picture.Contains(tip)), $"{speech.Name} points at nothing, at {tip}");
                said.Add(speech.Name);
            }

            if (tapped)
            {
                game.ClickAt(GameSession.PlaceOf(comic.m_panel.NextBtn.Owner));
            }
        }

        Assert.Contains("ClerkSpeech", said);
    }

    /// <summary>
    /// A line that names somebody on the scene is said while he is in the picture, from the moment it stands whole until a
    /// reader who takes his time has read it: the camera has come to him, or he to the camera, before the clerk speaks. The
    /// guest changes into his uniform at the door while a slow reader is still at his line, and the camera goes on with him.
    /// </summary>
    [Theory]
    [InlineData("first", "TutorialMain1", 1, "wagon", "en")]
    [InlineData("first", "TutorialMain1", 1, "wagon", "de", 223, 12)]
    [InlineData("first", "TutorialMain3", 0, "guest", "en")]
    [InlineData("first", "TutorialMain3", 0, "guest", "de")]
    [InlineData("first", "TutorialMain3", 0, "guest", "fr", 197, 12)]
    [InlineData("first", "TutorialMain3", 0, "guest", "en", 191, 12)]
    [InlineData("first", "TutorialMain3", 0, "guest", "de", 193, 12)]
    [InlineData("first", "TutorialMain5", 0, "prisoner", "fr", 197, 12)]
    [InlineData("first", "TutorialMain11", 1, "plaintiff", "fr", 197, 12)]
    [InlineData("first", "TutorialMain4", 0, "uniform", "en")]
    [InlineData("first", "TutorialMain4", 0, "uniform", "de")]
    [InlineData("first", "TutorialMain5", 0, "prisoner", "de")]
    [InlineData("first", "TutorialMain8", 1, "plot", "en")]
    [InlineData("first", "TutorialMain9", 0, "new cell", "en")]
    [InlineData("first", "TutorialMain9", 0, "new cell", "de")]
    [InlineData("first", "TutorialMain8", 1, "plot", "fr")]
    [InlineData("first", "TutorialMain11", 0, "drum", "en")]
    [InlineData("first", "TutorialMain11", 0, "drum", "de")]
    [InlineData("first", "TutorialMain11", 1, "plaintiff", "en")]
    [InlineData("first", "TutorialMain11", 1, "plaintiff", "de")]
    [InlineData("first", "TutorialMain11", 1, "plaintiff", "fr")]
    [InlineData("clean", "TutorialClean1", 0, "cleaner", "en")]
    [InlineData("clean", "TutorialClean1", 0, "cleaner", "de")]
    public void ALineIsSaidWhileWhomItNamesIsInSight(
        string tutorial, string key, int page, string subject, string language, int seed = 7, double readingSeconds = 2)
    {
        var options = new SessionOptions { Seed = seed, Language = language };
        using var game = tutorial == "first" ? TutorialStaging.FirstRun(options) : BeginFeature(options, tutorial);
        var seen = SceneObject.Create("reader").Add<LineListener>();
        var words = Said(key).Split(';')[page];
        Func<SceneObject?> who = subject switch
        {
            "guest" => () => FollowTargets.ByIndex(FollowTargets.NewcomerIndex),
            "wagon" => FollowTargets.Horse,
            "prisoner" => FollowTargets.Prisoner,
            "plaintiff" => FollowTargets.Plaintiff,
            "plot" => () => SceneObject.Find(SecondCell)?.Get<BaseUnlockRoomCom>()?.clickabledSignal,
            "new cell" => () => SceneObject.Find(SecondCell)?.Get<BaseUnlockRoomCom>()?.unlockedObj,
            "drum" => () => CityCom.inst.drum.Owner,

            // His uniform is not seen while the puff of smoke in which he changed into it stands round him.
            "uniform" => () => FollowTargets.Prisoner() is { } prisoner && !SceneObject.FindAll(Effects.SMOKE_EFF)
                .Any(smoke => Vector3.Distance(smoke.Position, prisoner.Position) < 3) ? prisoner : null,
            _ => FollowTargets.Cleaner,
        };
        var frames = 0;
        while (TutorialFollower.Overlay is not null)
        {
            if (seen.StandingLine is { } line && line.Line == words && line.Seconds < readingSeconds)
            {
                var person = who();
                var at = person is null ? (Vector2?)null : Camera.Main!.WorldToScreen(person.Position).XY();
                var view = TutorialFollower.Overlay.m_panel;
                var (box, portrait) = (view.BottomInfoContainer.Area.ScreenRect, view.ManIcon.At("Window").Area.ScreenRect);
                Assert.True(
                    at is { } place && Screen.Contains(place) && !box.Contains(place) && !portrait.Contains(place),
                    $"\"{words}\" is said after {line.Seconds:0.00}s with the {subject} at {at?.ToString() ?? "nowhere"}, "
                    + $"the screen {Screen.Size}, the box {box} and the clerk {portrait}");
                frames++;
                game.Step();
            }
            else if (seen.Whole.Any(shown => shown.Line == words))
            {
                break;
            }
            else
            {
                game.FollowTutorial();
            }
        }

        Assert.True(frames > 0, $"\"{words}\" was never said");
    }

    // "First, a uniform" is said of the newcomer standing at the door in it, awake and in the open part of the screen, from its
    // first letter until the player has read it, however long he takes: on his way he used to reach the straw and lie down on it
    // a moment after the line was typed. Once it is read he goes and lies on the straw, of which the next line speaks. The hour
    // is the afternoon the first run sets, or one at which prisoners go to bed.
    [Theory]
    [InlineData(181, "fr", null, 6)]
    [InlineData(191, "en", null, 2)]
    [InlineData(197, "en", 700f, 6)]
    [InlineData(181, "en", 60f, 20)]
    public void TheNewcomerStandsAwakeInSightWhileHisUniformIsSpokenOf(
        int seed, string language, float? hour, double readingSeconds)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var seen = SceneObject.Create("reader").Add<LineListener>();
        var (overlay, arrival, uniform, straw) = (TutorialFollower.Overlay!, Said("TutorialMain3"), Said("TutorialMain4"),
            Said("TutorialMain5"));
        while (overlay.m_panel.NoticeTxt.Text != uniform)
        {
            if (hour is { } late && overlay.m_panel.NoticeTxt.Text == arrival)
            {
                (ClockCom.inst.currentSec, hour) = (late, null);
            }

            Assert.True(game.FollowTutorial(), "the first run ended before the line");
        }

        var newcomer = FollowTargets.Prisoner()?.Get<PrisonerCom>();
        Assert.NotNull(newcomer);
        while (overlay.m_panel.NoticeTxt.Text == uniform)
        {
            var at = Camera.Main!.WorldToScreen(newcomer.Owner.Position).XY();
            var view = overlay.m_panel;
            var (box, portrait) = (view.BottomInfoContainer.Area.ScreenRect, view.ManIcon.At("Window").Area.ScreenRect);
            var state = newcomer.IfAlive()?.GetCurrentState();
            Assert.True(
                state is not (null or PrisonerSleepState) && Screen.Contains(at) && !box.Contains(at) && !portrait.Contains(at),
                $"\"{uniform}\" stands with the newcomer {state?.GetType().Name ?? "gone"} at {at}, the box {box}");
            if (seen.StandingLine is { Seconds: var whole } && whole >= readingSeconds)
            {
                game.FollowTutorial();
            }
            else
            {
                game.Step();
            }
        }

        while (seen.StandingLine?.Line != straw)
        {
            Assert.True(game.FollowTutorial(), "the first run ended before the line of the straw");
        }

        Assert.True(newcomer.GetCurrentState() is PrisonerSleepState && newcomer.bed.IsPeopleOnBed(), "he is not on the straw");
    }

    private static bool IsSpeech(SceneObject frame) => frame.Name.EndsWith("Speech", StringComparison.Ordinal);

    // What the clerk says, with the sum he hands over where a line names it.
    private static string Said(string key) => string.Format(
        CultureInfo.InvariantCulture, Mgr.localizationMgr.GetStr(key), StringUtils.GetWholeStr(Treasury));

    // The lesson's case brings a widow against a butcher, and the clerk speaks of them so: "La plaignante et l’accusé".
    private static string FirstRunKey(int line) => line == 12 ? "TutorialMain12_Woman_Man" : $"TutorialMain{line}";

    private static GameSession BeginFeature(SessionOptions options, string tutorial)
    {
        var game = new GameSession(options with { Opening = Opening.NoScene });
        game.EnterSittingCourt();
        FeatureTutorial.Named(tutorial).Begin(game);
        return game;
    }

    /// <summary>
    /// Hears every line the adviser begins, however soon it is cut short, and times how long each stands typed out whole in
    /// the talk box.
    /// </summary>
    private sealed class LineListener : Component
    {
        public List<string> Lines { get; } = [];

        /// <summary>Each time a line stood whole, and for how many real seconds.</summary>
        public List<(string Line, double Seconds)> Whole { get; } = [];

        /// <summary>The line that stands whole in the box now, if any.</summary>
        public (string Line, double Seconds)? StandingLine { get; private set; }

        protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

        protected override void Tick()
        {
            var view = TutorialFollower.Overlay?.m_panel;
            if (view?.NoticeTxt.Text is { } line && Lines.LastOrDefault() != line)
            {
                Lines.Add(line);
            }

            var standing = view is { BottomInfoContainer.IsActive: true, NoticeTxt: { Text: not "", Owner.IsActive: true } text }
                && text.VisibleCharacters == int.MaxValue
                    ? text.Text
                    : null;
            if (standing != StandingLine?.Line)
            {
                if (StandingLine is { } ended)
                {
                    Whole.Add(ended);
                }

                StandingLine = standing is null ? null : (standing, 0);
            }
            else if (StandingLine is { } still)
            {
                StandingLine = still with { Seconds = still.Seconds + Time.RealDelta };
            }
        }
    }
}
