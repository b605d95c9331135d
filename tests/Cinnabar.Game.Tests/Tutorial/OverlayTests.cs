using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class OverlayTests : CityTest
{
    private readonly TutorialPanel overlay;

    public OverlayTests()
    {
        Session.EnterSittingCourt();
        overlay = Mgr.uiMgr.Add<TutorialPanel>();
        overlay.isHideMainPanel = false;
    }

    [Fact]
    public void ATapCompletesAPageThatIsTypingAndTheNextTurnsIt()
    {
        var text = overlay.m_panel.NoticeTxt;
        Play(new ShowInfoTutorial("Twenty <color=red>whole</color> letters;Second page", overlay));
        var typing = overlay.preWordSec * 20;

        Session.Run(typing - 0.1);
        Assert.True(overlay.isShowTxtTween);
        Session.Run(0.2);
        Assert.False(overlay.isShowTxtTween);

        Session.ClickAt(default);
        Session.ClickAt(default);
        Assert.Equal(("Second page", int.MaxValue), (text.Text, text.VisibleCharacters));

        // A click as quick as a double click's second half belongs to the one that showed the page whole.
        Session.ClickAt(default);
        Assert.Equal("Second page", text.Text);
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(default);
        Assert.Null(TutorialFollower.Overlay);
    }

    // A line that ends by itself after a while stays that while in front of the player, however long he was away meanwhile.
    [Fact]
    public void ALineThatEndsByItselfWaitsForAPlayerWhoWasAway()
    {
        Play(new ShowInfoTutorial("Left to stand a while", overlay, autoTime: 3));
        Session.World.IsWatched = false;
        Session.Run(60);
        Session.World.IsWatched = true;
        Session.Run(2.5);
        Assert.NotNull(TutorialFollower.Overlay);

        Session.RunUntil(() => TutorialFollower.Overlay is null, 1);
    }

    // Turning a page loses nothing, so a fresh overlay's first page takes a tap in its first frame, as every later page does.
    [Fact]
    public void AFreshPageTakesATapAtOnce()
    {
        var text = overlay.m_panel.NoticeTxt;
        Play(new ShowInfoTutorial("A line long enough to be typing still;Second page", overlay));
        Session.Step();

        Session.ClickAt(default);
        Assert.Equal(("A line long enough to be typing still", int.MaxValue), (text.Text, text.VisibleCharacters));
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(default);
        Assert.Equal("Second page", text.Text);
    }

    [Fact]
    public void OnlyTheTargetFeelsThePointerAndOnlyOnce()
    {
        var hud = Mgr.uiMgr.Get<MainPanel>()!.m_panel;
        var (camera, clicks) = (Camera.Main!, 0);
        var view = (camera.Owner.Position, camera.Size);
        hud.MapBtn.Clicked += () => clicks++;
        hud.MapBtn.Clicked += () => EvtDispatcher.Trigger(Events.OnOpenCourtPanel);
        overlay.SetClickTarget(hud.MapBtn.Owner);
        Play(Click(() => hud.MapBtn.Owner));

        // A click elsewhere as the step comes was aimed at what lay there before; one once it is in sight is the step's.
        Session.Run(CanvasLayer.UnbiddenSeconds);
        Session.ClickAt(GameSession.PlaceOf(hud.SettingBtn.Owner));
        Session.Drag(default, new Vector2(300, 300));
        Session.Wheel(default, 3);
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<SettingPanel>());
        Assert.Equal(view, (camera.Owner.Position, camera.Size));

        foreach (var kind in (InputKind[])[InputKind.Press, InputKind.Release, InputKind.Press, InputKind.Release])
        {
            Session.World.Send(new InputEvent(kind, GameSession.PlaceOf(hud.MapBtn.Owner)));
        }

        Session.Run(0.1);
        Assert.Equal(1, clicks);
        Assert.Null(TutorialFollower.Overlay);
    }

    [Fact]
    public void StepsThatCannotBePlayedAreReportedAndSkipped()
    {
        var hidden = Mgr.uiMgr.Get<MainPanel>()!.m_panel.CleanButton.Owner;
        var statue = Prison.Owner;

        var errors = Session.CatchErrors(() =>
        {
            Play(
                Click(() => null),
                Click(() => throw new InvalidOperationException("No such panel.")),
                Click(() => hidden),
                new DoSomethingTutorial(() => throw new InvalidOperationException("No such room."), 0.1f, overlay),
                new CamFollowTutorial(() => statue, eFollowPoint.Bench, Events.None, overlay, TutorialMgr.camOffset));
            Session.PlayTutorial(hurry: true);
        });

        Assert.Equal(5, errors.Count);
        Assert.False(GameClock.isPause);
    }

    [Fact]
    public void AnArrivalCountsBetweenTwoFramesAndIsNotAwaitedTwice()
    {
        var bench = Director.court.standingPosB.Position;
        var runner = SceneObject.Create("Runner");
        runner.Position = bench + new Vector3(-3, 10, 0.39f);
        Play(Follow(), new DoSomethingTutorial(null, 0.1f, overlay), Follow());
        Session.Run(1);
        Assert.Equal(0, overlay.index);

        runner.Position += new Vector3(6, 0, 0);
        Session.RunUntil(() => TutorialFollower.Overlay is null, 1);

        CamFollowTutorial Follow() => new(() => runner, eFollowPoint.Bench, Events.None, overlay, TutorialMgr.camOffset);
    }

    // The walk ends while the player still holds the speed button, or a finger that missed it: the line waits for him to let
    // go, however long he holds on, and letting go is no tap on it, even on its first letters. The button is gone before the
    // line comes, and a finger above it is on the bare screen.
    [Theory]
    [InlineData(0, 0.1)]
    [InlineData(0, 3)]
    [InlineData(200, 0.1)]
    [InlineData(200, 3)]
    public void LettingGoLeavesALineThatCameDuringThePress(float aboveTheButton, double heldAfterWalk)
    {
        var text = overlay.m_panel.NoticeTxt;
        var (runner, speedButton) = FollowWithTheSpeedButton("A line long enough to be typing still;A second page");
        var place = GameSession.PlaceOf(speedButton) + new Vector2(0, aboveTheButton);

        Session.Press(place);
        Assert.Equal(aboveTheButton == 0 ? MainPanelSpeedBtnEvent.HeldTimeScale : 1, Time.Scale);
        runner.Position += new Vector3(6, 0, 0);
        Session.RunUntil(() => overlay.currentTutorial is not CamFollowTutorial, 1);
        Session.Run(heldAfterWalk);
        Assert.Equal((1, false), (overlay.index, overlay.m_panel.BottomInfoContainer.IsActive));
        Session.Release(place);

        Assert.False(speedButton.IsActive);
        Assert.Equal((1, "A line long enough to be typing still"), (overlay.index, text.Text));

        // Clicks there as quickly after the release as a double click's second half would be the same hand's.
        Session.RunUntil(() => GameSession.IsSettled(overlay.m_panel.SkipBtn.Owner), 1);
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(place);
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(place);
        Assert.Equal("A second page", text.Text);
    }

    // A finger that went down on the speed button, on the tag over it, or on the veil just above them while the camera followed
    // somebody, and strays once the button has gone and the plain line that lets drags through is due, never drags the city: it
    // was pressed while the city could not be dragged.
    [Theory]
    [InlineData(-90, true)]
    [InlineData(20, true)]
    [InlineData(30, false)]
    public void APressBegunOnTheSpeedButtonNeverDragsTheCityOnceItGoes(float aboveTheTag, bool holds)
    {
        var (runner, speedButton) = FollowWithTheSpeedButton("A plain line;A second page");
        var place = GameSession.PlaceOf(speedButton.At("Hold")) + new Vector2(0, aboveTheTag);

        Session.Press(place);
        Assert.Equal(holds ? MainPanelSpeedBtnEvent.HeldTimeScale : 1, Time.Scale);
        runner.Position += new Vector3(6, 0, 0);
        Session.RunUntil(() => overlay.currentTutorial is not CamFollowTutorial, 1);
        Session.Run(1);
        var camera = Camera.Main!.Owner;
        var before = camera.Position;
        for (var step = 1; step <= 8; step++)
        {
            Session.World.Send(new InputEvent(InputKind.Move, place + new Vector2(20 * step, 0)));
            Session.Step();
        }

        Session.Release(place + new Vector2(160, 0));
        Session.Run(1);
        Assert.Equal(before, camera.Position);
        Assert.True(overlay.currentTutorial is ShowInfoTutorial && overlay.LetsCityPan);
    }

    // The finger goes down while the page still types and comes up once it is whole, a frame or a second later: the page stays,
    // whole, and only the next tap turns it.
    [Theory]
    [InlineData(0.02)]
    [InlineData(1)]
    public void APressOnAPageThatFinishesTypingBeforeTheReleaseOnlyCompletesIt(double heldAfterTyping)
    {
        var text = overlay.m_panel.NoticeTxt;
        Play(new ShowInfoTutorial("Your predecessor pawned the doors;Buy them back", overlay));
        Session.Run(0.5);
        Assert.True(overlay.isShowTxtTween);

        Session.Press(default);
        Session.RunUntil(() => !overlay.isShowTxtTween, 2);
        Session.Run(heldAfterTyping);
        Session.Release(default);
        Assert.Equal(("Your predecessor pawned the doors", int.MaxValue), (text.Text, text.VisibleCharacters));

        Session.ClickAt(default);
        Assert.Equal(("Buy them back", true), (text.Text, overlay.isShowTxtTween));
        Session.Press(default);
        Session.RunUntil(() => !overlay.isShowTxtTween, 2);
        Session.Release(default);
        Assert.Same(overlay, TutorialFollower.Overlay);
        Assert.Equal("Buy them back", text.Text);
        Session.ClickAt(default);
        Assert.Null(TutorialFollower.Overlay);
    }

    /// <summary>How far the picture of the hand may reach over the target's picture or another's word: its fingertip.</summary>
    private const float Fingertip = 24;

    // At the screen's right edge, at its foot, over a caption inside the button, in the hearing's stacks of questions and
    // verdicts, on a sheet's close cross beside its figures, on the quest strip over the dock, and on the court's bubble in
    // the scene: the hand taps its target, lies wholly clear of its words, hides none of its picture but with the fingertip,
    // and lies over no other button of the stack.
    // Away from the hearing's crowded stacks it hides no button or word anywhere on the screen, coming at a side button from
    // the open side; only the quest list's button, cornered by the strip above and the dock beside it, has no such place.
    [Theory]
    [InlineData("MapBtn", true)]
    [InlineData("QuestListBtn", false)]
    [InlineData("SkipNightButton", true)]
    [InlineData("QuestBtn", true)]
    [InlineData("TopCloseBtn", true)]
    [InlineData("JudgmentTip", true)]
    [InlineData("ABtn", false)]
    [InlineData("DBtn", false)]
    [InlineData("ResultABtn", false)]
    [InlineData("ResultBBtn", false)]
    public void TheHandPointsAtItsTargetAloneAndLeavesItsWordsReadable(string name, bool coversNothingElse)
    {
        var (button, stack, picture, near) = PointedTarget(name);
        overlay.SetClickTarget(button);
        Play(Click(() => button));
        var hand = overlay.m_panel.HandGo.At("Icon");
        var words = button.Subtree().Where(node => node.IsActive && node.Get<Label>() is { Text.Length: > 0 })
            .Select(node => (node.Path, node.Get<Label>()!.WordsOnScreen)).ToList();
        Assert.NotEmpty(words.Select(word => word.Item2).Concat(picture));

        for (var frame = 0; frame < 40; frame++)
        {
            Session.Run(0.02);
            var drawn = hand.Area.ScreenRect;
            Assert.True(Screen.Contains(drawn.Center));
            Assert.All(words, word => Assert.True(drawn.Intersect(word.Item2).IsEmpty, word.Path));
            Assert.All(picture, rect => Assert.True(Overlap(drawn, rect) < Fingertip, "the picture"));
            Assert.All(stack, other => Assert.True(drawn.Intersect(other.Area.ScreenRect).IsEmpty, other.Path));
        }

        Assert.True(hand.Area.ScreenRect.Grow(30).Intersect(near ?? button.Area.ScreenRect) is { IsEmpty: false });
        if (coversNothingElse)
        {
            Assert.All(Elsewhere(button), other => Assert.True(Overlap(hand.Area.ScreenRect, other.Area.ScreenRect) < Fingertip,
                $"{other.Path} {other.Get<Label>()?.Text}"));
        }

        static float Overlap(Rect a, Rect b) => a.Intersect(b) is { IsEmpty: false } both ? Math.Min(both.Width, both.Height) : 0;
    }

    /// <summary>The usable buttons and words on the screen, but for the target's and those spread under all of it.</summary>
    private IEnumerable<SceneObject> Elsewhere(SceneObject target)
    {
        var tapped = target.Area.ScreenRect;
        IEnumerable<Component> parts = [.. Session.World.Running<Button>().Where(button => button.IsUsable),
            .. Session.World.Running<Label>().Where(label => label.Text.Length > 0)];
        return parts.Select(part => part.Owner)
            .Where(node => node.IsActive && !node.IsWithin(target) && !node.IsWithin(overlay.m_panel.HandGo))
            .Where(node => node.Area.ScreenRect is { IsEmpty: false } rect && rect.Intersect(tapped) != tapped)
            .Where(node => Session.World.Running<CanvasLayer>().Any(layer => node.IsWithin(layer.Owner)));
    }

    /// <summary>
    /// A button of the HUD, of a cell's sheet, the court's bubble by way of the overlay's stand-in, or a button of the goose
    /// case's hearing with the other buttons shown beside it; and where the target's picture is drawn, if not by the button.
    /// </summary>
    private (SceneObject Button, List<SceneObject> Stack, List<Rect> Picture, Rect? Near) PointedTarget(string name)
    {
        if (typeof(MainPanelCom).GetField(name) is { } field)
        {
            var button = ((Button)field.GetValue(Mgr.uiMgr.Get<MainPanel>()!.m_panel)!).Owner;
            button.SetActive(true);
            return (button, [], [], null);
        }

        if (name == "TopCloseBtn")
        {
            var cell = Prison.prisonRooms[0];
            Session.Look(cell.Owner.Position, 20);
            cell.OnClick();
            var sheet = Session.RunUntilOpen<UpgradePanel>(seconds: 2).m_panel;
            Session.Run(1);
            var cross = sheet.TopCloseBtn.Owner;
            return (cross, [sheet.unlockBtn.Owner], [cross.Area.ScreenRect.Grow(-Fingertip / 2)], null);
        }

        if (name == "JudgmentTip")
        {
            Session.Summon(DicStatic.GetEvtById(1));
            var tip = Director.court.tipGo!;
            Session.Look(tip.Position, 12);
            var bubble = TutorialPanel.ScreenPointOf(tip.Position);
            var (middle, spotlight) = (new Vector2(bubble.X, bubble.Y), new Vector2(2 * TutorialPanel.HoleRadius));
            return (Stood(overlay.OfferOpenBtn(tip, () => { }).Owner), [], [Rect.Around(middle, new Vector2(90))],
                Rect.Around(middle, spotlight));
        }

        // The overlay takes the pointer, so the hearing is moved on by the buttons themselves.
        var view = Session.Hear(DicStatic.GetEvtById(1)).m_panel;
        Session.RunUntil(() => view.ABtn.IsUsable);
        if (name != "ABtn")
        {
            view.ABtn.Click();
            Session.RunUntil(() => view.DBtn.IsUsable);
        }

        if (name.StartsWith("Result", StringComparison.Ordinal))
        {
            view.DBtn.Click();
        }

        var target = (Button)typeof(CourtPanelCom).GetProperty(name)!.GetValue(view)!;
        Session.RunUntil(() => target.IsUsable);
        Session.Run(1);
        Button[] all = [view.ABtn, view.BBtn, view.CBtn, view.DBtn, view.ResultABtn, view.ResultBBtn, view.ResultCBtn];
        var others = all.Where(other => other != target && other.Owner.IsActive).Select(other => other.Owner);
        return (target.Owner, [.. others], [], null);
    }

    private static SceneObject Stood(SceneObject standIn)
    {
        standIn.SetActive(true);
        return standIn;
    }

    // The camera follows a runner, with the speed button out, until he is moved onto the bench; then the line comes.
    private (SceneObject Runner, SceneObject SpeedButton) FollowWithTheSpeedButton(string line)
    {
        var runner = SceneObject.Create("Runner");
        runner.Position = Director.court.standingPosB.Position + new Vector3(-3, 10, 0.39f);
        Play(
            new CamFollowTutorial(() => runner, eFollowPoint.Bench, Events.None, overlay, TutorialMgr.camOffset),
            new ShowInfoTutorial(line, overlay));
        Session.RunUntilShown(overlay.m_panel.SpeedBtn);
        return (runner, overlay.m_panel.SpeedBtn.Owner);
    }

    private ClickTutorial Click(Func<SceneObject?> target) =>
        new(Events.OnOpenCourtPanel, true, false, "", target, overlay, _ => true);

    private void Play(params List<BaseTutorial> steps)
    {
        overlay.ShowTutorial(steps, TutorialMgr.OnFinishMapTutorial);
        overlay.Start();
    }
}
