using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class FloatingWidgetTests : HudTest
{
    private const int Id = 9000;

    private readonly SceneObject target;

    public FloatingWidgetTests()
    {
        EnterAndWaitForTheHud(Morning);
        target = SceneObject.Create("Target");
        target.Position = Director.GetScreenCenter();
    }

    [Theory]
    [InlineData(true, 100, new[] { 1, 7, 8 })]
    [InlineData(false, 0, new[] { 4, 5, 6 })]
    public void ADemandPaysOnlyWhenTappedAndOnlyOnce(bool tapped, int paid, int[] faces)
    {
        var coins = Player.GetCurrentCityCoin();
        GameEvents.OnShowPrisonerNeed.Raise(target, Vector3.UnitY, 2, 100, 1.5f, true, Id);
        var button = Widget<PrisonerNeedCom>()!.clickBtn;
        Session.RunUntil(() => GameSession.IsSettled(button.Owner), 1);
        var place = GameSession.PlaceOf(button.Owner);
        for (var taps = 0; tapped && taps < 2; taps++)
        {
            Session.ClickAt(place);
        }

        Session.Run(2);

        Assert.Equal(coins + paid, Player.GetCurrentCityCoin());
        Assert.Null(Widget<PrisonerNeedCom>());
        Assert.Contains(Widget<EmotionContainerCom>()!.emotionIndex, faces);
    }

    // What rises over a burst of coins says that it is coins gained, with the coin beside the amount, written short as the
    // counter writes it.
    [Theory]
    [InlineData(50, "+50")]
    [InlineData(1500, "+1,500")]
    [InlineData(19_600, "+19.6K")]
    public void CoinsDroppedRiseAsAGainBesideTheCoin(int coins, string shown)
    {
        var balance = Player.GetCurrentCityCoin();
        CityCom.DropCoins(coins, target.Position);
        Session.Step();

        var rising = Director.pnl!.m_go.GetAllBelow<RewardMoneyMoveCom>().Single();
        var coin = rising.moneyTxt.Owner.Parent!.At<Image>("Icon");
        Assert.Equal(shown, rising.moneyTxt.Text);
        Assert.True(coin.Owner.IsActive && coin.Area.ScreenRect.Max.X <= rising.moneyTxt.Area.ScreenRect.Min.X);
        Assert.Equal(balance + coins, Player.GetCurrentCityCoin());
    }

    // Coins paid beside a plot's sign rise above its name, never across it, and fade as they go.
    [Fact]
    public void CoinsRiseClearOfTheSignBesideThemAndFade()
    {
        // As in the evening, when the sweep and the lady's offers stand down the side under the first three.
        foreach (var offer in new[] { "CleanButton", "BriberyButton" })
        {
            Buttons.TopRoot.At($"Right/Buffs/{offer}").SetActive(true);
        }

        var camera = Camera.Main!;
        var sign = UnlockSignalCom.Standing.First(sign => sign.nameTxt.Text.Length > 0);
        Session.Look(sign.Owner.Position, CityCom.FocusSize);
        Session.Step();
        CityCom.DropCoins(50, sign.nameTxt.Owner.Position - new Vector3(0, 3, 0));
        Session.Step();

        var rising = Director.pnl!.m_go.GetAllBelow<RewardMoneyMoveCom>().Single();
        var faded = false;
        while (rising.Owner.IsAlive() && !rising.isFinish)
        {
            var name = sign.NameOnScreen(camera);
            Assert.True(name.Intersect(rising.rising.ScreenRect).IsEmpty, $"{rising.moneyTxt.Text} lies on {sign.nameTxt.Text}");
            faded |= rising.rising.Owner.Get<GroupAlpha>() is { Alpha: < 0.5f };
            Session.Run(0.05);
        }

        Assert.True(faded);
    }

    // A toast rests clear of a plot's sign, however the camera has brought the sign under the toasts' first place, and a
    // wide one clear of the HUD's buttons at the side. An income notice under the clock, told before the camera brought a
    // sign under it (a null text here, the sign placed against the notice's middle), goes down off the sign's name. Nor does
    // a toast pushed down the screen come to rest on a button lower down the side, such as the envoy's or the sweep's.
    [Theory]
    [InlineData(500, "Not yet.")]
    [InlineData(350, "Not yet.")]
    [InlineData(-300, "The court has risen for the night. Cases resume in the morning.")]
    [InlineData(500, "The court has risen for the night. Cases resume in the morning.")]
    [InlineData(200, "The court has risen for the night. Cases resume in the morning.")]
    [InlineData(-150, "The court has risen for the night.\nThe court sits daily from 07:00 to 19:00.")]
    [InlineData(0, null)]
    [InlineData(-30, null)]
    public void AToastOrAnIncomeNoticeKeepsOffThePlotsSignAndTheSideButtons(float signAt, string? told)
    {
        // As in the evening, when the sweep and the lady's offers stand down the side under the first three.
        foreach (var offer in new[] { "CleanButton", "BriberyButton" })
        {
            Buttons.TopRoot.At($"Right/Buffs/{offer}").SetActive(true);
        }

        var camera = Camera.Main!;
        var sign = UnlockSignalCom.Standing.First(sign => sign.nameTxt.Text.Length > 0);
        Session.Look(sign.Owner.Position, CityCom.FocusSize);
        Session.Step();
        var at = new Vector2(0, signAt);
        if (told is null)
        {
            Hud.AddBuildRewardMoney(44);
            Session.Run(1.2);
            at += NoticeOnScreen().Center;
        }

        // A board cut by the screen's edge is put away: the sign is brought under the notice as near it as it stands whole.
        var reach = (Screen.Size - sign.BoardOnScreen(camera).Size) / 2;
        at = Vector2.Clamp(at, -reach, reach);
        var move = at - sign.NameOnScreen(camera).Center;
        var shift = ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
        Session.Look(sign.Owner.Position - shift, CityCom.FocusSize);
        Session.Step();

        if (told is not null)
        {
            TipPanel.Show(told);
        }

        Session.Run(told is null ? 0.6 : 1.2);
        var shown = told is null
            ? NoticeOnScreen()
            : Mgr.uiMgr.Get<TipPanel>()!.m_panel.InfoRoot.Parent!.Children.Last().At<Image>("BG").Area.ScreenRect;
        var name = sign.NameOnScreen(camera);
        var hud = Director.pnl!.m_panel;
        Assert.True(Vector2.Distance(name.Center, at) < 20, $"the sign is at {name}");
        Assert.True(shown.Intersect(name).IsEmpty, $"{told ?? "the notice"} at {shown} lies on {name}");
        var side = hud.TopRoot.At("Right").Subtree().Where(node => node.IsActive && node.Get<Button>() is not null).ToList();
        Assert.True(side.Count > 3, $"{side.Count} buttons down the side");
        Assert.All(side, button => Assert.True(shown.Intersect(button.Area.ScreenRect).IsEmpty, $"it lies on {button.Path}"));
    }

    /// <summary>Everything the one income notice on the screen draws, as one box.</summary>
    private static Rect NoticeOnScreen()
    {
        var template = Director.pnl!.m_panel.rewardPerHour;
        var notice = template.Parent!.Children
            .Single(popup => popup != template && popup.ActiveSelf && popup.Get<GroupAlpha>() is not null);
        return notice.Subtree().Where(part => part.IsActive && part.Get<Widget>() is not null)
            .Select(part => part.Area.ScreenRect).Where(rect => !rect.IsEmpty)
            .Aggregate((all, rect) => new Rect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max)));
    }

    // A toast told before a popup opened would lie on the popup's title and buttons: it hides, keeping its time, until the
    // popup closes. One told while the popup is open is about the popup, and shows over it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AToastKeepsOffAPopupOpenedAfterIt(bool toldOverThePopup)
    {
        if (toldOverThePopup)
        {
            Mgr.uiMgr.Add<StatisticsPanel>();
        }

        TipPanel.Show("The court has risen.", 3);
        Session.Run(0.5);
        Mgr.uiMgr.Add<StatisticsPanel>();
        Session.Run(5);
        var toast = Mgr.uiMgr.Get<TipPanel>()?.m_panel.InfoRoot.Parent!.Children.Last();
        if (toldOverThePopup)
        {
            Assert.Null(toast);
            return;
        }

        Assert.Equal(0, toast!.Need<GroupAlpha>().Alpha);
        Mgr.uiMgr.Close<StatisticsPanel>();
        Session.Run(1.5);
        Assert.Equal(1, toast.Need<GroupAlpha>().Alpha);
        Session.Run(3);
        Assert.False(toast.IsAlive() && toast.IsActive);
    }

    [Fact]
    public void HoldingARingHurriesTheWork()
    {
        GameEvents.OnShowCircleProgress.Raise(target, Vector3.UnitY, 2, 4f, true, Id);
        var ring = Director.pnl!.GetCircleClickProgress(Id)!;
        var place = GameSession.PlaceOf(ring.speedBtn.Owner);
        Session.Press(place);
        Session.Run(0.4);
        Session.Release(place);
        Session.Run(1.5);
        Assert.False(ring.isFinish);

        Session.Run(0.6);
        Assert.True(ring.isFinish);
    }

    [Fact]
    public void AWidgetFollowsItsTargetAndTheZoomAndGoesWithTheTarget()
    {
        GameEvents.OnShowReleaseBubble.Raise(target, Vector3.UnitY, true, Id);
        var (mark, camera) = (Widget<ReleaseBubbleCom>()!, Camera.Main!);
        target.Position += new Vector3(3, 0, 0);
        camera.Size = 15;
        Session.Step();

        Assert.Equal(camera.WorldToScreen(target.Position + Vector3.UnitY).XY(), mark.Owner.Position.XY());
        Assert.Equal(Vector3.One, mark.Owner.LocalScale);
        target.Destroy();
        Session.Run(0.2);
        Assert.False(mark.IsAlive());
    }

    [Theory]
    [InlineData(59.9f, true)]
    [InlineData(60.1f, false)]
    public void TalkIsShownWithinEarshotAndClosedByItsId(float distance, bool isShown)
    {
        target.Position += new Vector3(distance, 0, 0);
        Talks.ShowTalkAt(target, Vector3.UnitY, eTalkType.Bye, 10, Id);
        GameEvents.OnDestroyBubble.Raise(Id + 1);
        Session.Run(1);
        Assert.Equal(isShown, Widget<BubbleCom>() is not null);

        GameEvents.OnDestroyBubble.Raise(Id);
        Session.Run(1);
        Assert.Null(Widget<BubbleCom>());
    }

    // Talk at the side of the screen is shown whole. Its tail slides to end over the speaker; a bubble moved in further than
    // that goes without one, rather than point at whatever stands beside him, and is not shown while he is not under it.
    [Theory]
    [InlineData(-1, 10, false)]
    [InlineData(1, 10, false)]
    [InlineData(-1, 200, true)]
    [InlineData(1, 200, true)]
    public void TalkAtTheSideOfTheScreenIsShownWholeWithItsTailOverTheSpeakerOrNone(int side, float fromEdge, bool tailed)
    {
        var camera = Camera.Main!;
        target.Position += camera.Owner.Right * side * (Screen.Width / 2 - fromEdge) / camera.Magnification;
        Talks.ShowTalkAt(target, BasePeopleCom.TalkOffset, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        var bubble = Widget<BubbleCom>()!;
        var box = bubble.bubbleTxt.Owner.Parent!.Area.ScreenRect;
        Assert.InRange(box.Min.X, -Screen.Width / 2, Screen.Width / 2);
        Assert.InRange(box.Max.X, -Screen.Width / 2, Screen.Width / 2);
        Assert.Equal(tailed, TailOf(bubble) is not null);
        if (!bubble.IsHeld)
        {
            AssertOverTheSpeaker(bubble);
        }
    }

    /// <summary>Where a bubble's tail ends on the screen, if it has one.</summary>
    private static Vector2? TailOf(BubbleCom bubble) => bubble.bubbleTxt.Owner.Parent!.At("Tail") is { IsActive: true } tail
        ? new Vector2(tail.Area.ScreenRect.Center.X, tail.Area.ScreenRect.Min.Y)
        : null;

    /// <summary>
    /// A tail ends over the speaker, a little above his head: never beside him, nor down at his feet. A bubble without one
    /// has him under it.
    /// </summary>
    private static void AssertOverTheSpeaker(BubbleCom bubble)
    {
        var (camera, speaker) = (Camera.Main!, bubble.targetTrans!.DrawnPosition());
        var head = camera.WorldToScreen(speaker + (Vector3.UnitY * 1.7f)).XY();
        var above = camera.WorldToScreen(speaker + (Vector3.UnitY * 2.7f)).XY();
        var box = bubble.Box;
        Assert.True(
            TailOf(bubble) is { } tip
                ? Math.Abs(tip.X - head.X) <= 6 && tip.Y >= head.Y && tip.Y <= above.Y + 40
                : head.X >= box.Min.X && head.X <= box.Max.X,
            $"\"{bubble.word}\" points at {TailOf(bubble)?.ToString() ?? "nothing"} from {box}, its speaker's head is at {head}");
    }

    [Fact]
    public void TalkBesideTheSideButtonsMovesOutFromUnderThem()
    {
        var (camera, map) = (Camera.Main!, Director.pnl!.m_panel.MapBtn.Area.ScreenRect);
        var place = new Vector2(Screen.Width / 2 - 30, map.Center.Y - 60) - camera.WorldToScreen(target.Position).XY();
        target.Position += (camera.Owner.Right * place.X + camera.Owner.Up * place.Y) / camera.Magnification;
        Talks.ShowTalkAt(target, Vector3.Zero, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        var box = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!.Area.ScreenRect;
        Assert.True(box.Max.X < map.Min.X, $"the bubble reaches {box.Max.X}, the button starts at {map.Min.X}");
        Assert.True(box.Min.X > -Screen.Width / 2);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TalkAtTheFootOfTheScreenWaitsUntilItClearsTheButtons(float above, bool isSeen)
    {
        // Half a screen up from the speed button's middle is clear of the whole foot of the HUD; at its middle nothing is.
        var camera = Camera.Main!;
        var speed = Director.pnl!.m_panel.BottomRoot.At("Right/Btns/TimeSpeedBtn").Area.ScreenRect;
        var place = new Vector2(0, speed.Center.Y + (above * Screen.Height / 2)) - camera.WorldToScreen(target.Position).XY();
        target.Position += (camera.Owner.Right * place.X + camera.Owner.Up * place.Y) / camera.Magnification;
        Talks.ShowTalkAt(target, Vector3.Zero, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        var body = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!;
        Assert.Equal(isSeen ? 1 : 0, body.Need<GroupAlpha>().Alpha);
    }

    // Talk waits, unseen, while the screen's top edge would cut it (with the bars hidden, as a tutorial hides them), while its
    // speaker is out of sight, and while it lies on the quest strip or under a toast; in the open it is said at once.
    [Theory]
    [InlineData("open", true)]
    [InlineData("top edge", false)]
    [InlineData("out of sight", false)]
    [InlineData("quest strip", false)]
    [InlineData("toast", false)]
    public void TalkIsSaidOnlyWhollyInSightAndClearOfTheQuestStripAndTheToasts(string where, bool isSeen)
    {
        var camera = Camera.Main!;
        Hud.OnChangeTutorial(where != "top edge");
        Mgr.uiMgr.Get<TopPanel>()!.ChangeTopPanelShow(where != "top edge");
        var strip = Buttons.QuestBtn.Owner.Area.ScreenRect;
        if (where == "toast")
        {
            TipPanel.Show("Not yet.");
        }

        Session.Run(1.2);
        var at = where switch
        {
            "top edge" => new Vector2(0, (Screen.Height / 2) - 40),
            "out of sight" => new Vector2(0, (Screen.Height / 2) + 150),
            "quest strip" => strip.Center - new Vector2(0, 40),
            "toast" => Mgr.uiMgr.Get<TipPanel>()!.m_panel.InfoRoot.Parent!.Children.Last().Area.ScreenRect.Center,
            _ => Vector2.Zero,
        };
        var place = at - camera.WorldToScreen(target.Position).XY();
        target.Position += (camera.Owner.Right * place.X + camera.Owner.Up * place.Y) / camera.Magnification;
        Talks.ShowTalkAt(target, Vector3.Zero, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        var body = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!;
        Assert.Equal(isSeen ? 1 : 0, body.Need<GroupAlpha>().Alpha);
        if (where == "toast")
        {
            // The words kept their time under the toast, and are said once it has gone.
            Session.Run(3);
            Assert.Equal(1, body.Need<GroupAlpha>().Alpha);
        }
    }

    // A panel is drawn over the city until it has quite gone: words said under it wait, also while it shrinks away, until it
    // has left them clear.
    [Fact]
    public void TalkUnderAPanelWaitsUntilItHasClosed()
    {
        var panel = Mgr.uiMgr.Add<SettingPanel>();
        Session.Run(1);
        MoveOnScreen(-Camera.Main!.WorldToScreen(target.Position).XY());
        Talks.ShowTalkAt(target, Vector3.Zero, eTalkType.Passager, 10, Id);
        Session.Run(0.5);
        var body = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!;
        Assert.Equal(0, body.Need<GroupAlpha>().Alpha);

        Mgr.uiMgr.Close<SettingPanel>();
        var closing = 0;
        while (panel.m_go.IsAlive() && panel.m_go.IsActive)
        {
            closing += panel.IsClosing ? 1 : 0;
            Session.Step();
            var held = body.Need<GroupAlpha>().Alpha == 0;
            Assert.True(closing is 0 or > 3 || held, $"said under the closing panel at its frame {closing}");
        }

        Session.Run(0.3);
        Assert.True(closing > 3, $"the panel closed in {closing} frames");
        Assert.Equal(1, body.Need<GroupAlpha>().Alpha);
    }

    // A line said by someone behind a roof waits, for its tail would point into the roof; so does one said by someone whose
    // head alone an eave in front hides, his chest in sight. A roof faded to let the view through hides nobody, and once the
    // roof is gone the words are said. A speaker not shown at all, such as a convict still shut in his cart, is not seen
    // either: his tail would point at whatever stands where he is to appear, until he comes out.
    [Theory]
    [InlineData("open", true)]
    [InlineData("roof", false)]
    [InlineData("eave", false)]
    [InlineData("faded roof", true)]
    [InlineData("nothing, the speaker unshown", false)]
    public void TalkWaitsWhileItsSpeakerIsBehindABuilding(string between, bool isSeen)
    {
        const float roofHeight = 6;
        var toEye = -Camera.Main!.Owner.Forward;
        var roof = SceneObject.Create("Roof");
        roof.Position = target.Position + (toEye * (roofHeight - 1.4f) / toEye.Y);

        // A small slab on the line from the head to the eye, which the line from the chest passes beside.
        var (size, head) = (between == "eave" ? 0.3f : 6, target.Position + (Vector3.UnitY * 1.7f));
        roof.Position = between == "eave" ? head + (toEye * 3) : roof.Position;
        Vertex Corner(float x, float z) => new(new Vector3(x * size / 6, 0, z * size / 6), Vector3.UnitY, uint.MaxValue);
        roof.Add(new MeshRenderer
        {
            Mesh = new Mesh([Corner(-6, -6), Corner(6, -6), Corner(6, 6), Corner(-6, 6)], [0, 1, 2, 0, 2, 3]),
            Still = true,
            Tint = between == "faded roof" ? new Color(1, 1, 1, 0.5f) : Color.White,
        });
        var isShown = !between.Contains("unshown", StringComparison.Ordinal);
        roof.SetActive(between != "open" && isShown);
        target.SetActive(isShown);
        Talks.ShowTalkAt(target, Vector3.UnitY * 2, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        var body = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!;
        Assert.Equal(isSeen ? 1 : 0, body.Need<GroupAlpha>().Alpha);
        target.SetActive(true);
        roof.Destroy();
        Session.Run(0.5);
        Assert.Equal(1, body.Need<GroupAlpha>().Alpha);
    }

    // In a crowded street, with everyone in sight talking at once, every line shown lies whole inside the screen's edges, off
    // the HUD's bars, side buttons, quest strip and dock, and hangs over a speaker in sight, never pointing into a roof nor
    // beside him.
    [Fact]
    public void TalkInACrowdedStreetKeepsClearOfTheHudAndOfHiddenSpeakers()
    {
        const float margin = 16;
        var camera = Camera.Main!;
        Session.Look(Director.GetScreenCenter(), 20);
        Session.Step();
        var screen = Rect.Around(Vector2.Zero, Screen.Size).Grow(-margin);
        var crowd = Session.World.Running<BasePeopleCom>().Select(person => person.Owner)
            .Where(person => person.IsActive && screen.Contains(camera.WorldToScreen(person.Position).XY())).ToList();
        crowd.ForEach(person =>
            Talks.ShowTalkAt(person, BasePeopleCom.TalkOffset, eTalkType.Passager, 10, BubbleCom.GetNewBubbleID()));
        SceneObject[] hud = [Buttons.TopRoot, Buttons.BottomRoot, Mgr.uiMgr.Get<TopPanel>()!.m_go.At("Root")];

        var said = new HashSet<BubbleCom>();
        for (var frame = 0; frame < 40; frame++)
        {
            Session.Run(0.1);
            foreach (var bubble in Session.World.Running<BubbleCom>().Where(bubble => !bubble.IsHeld && !bubble.isFinish))
            {
                said.Add(bubble);
                var (box, speaker) = (bubble.Box, bubble.targetTrans!);
                Assert.True(screen.Intersect(box) == box, $"\"{bubble.word}\" is cut by the screen's edge");
                Assert.All(hud.SelectMany(Drawn), piece =>
                    Assert.True(piece.Where.Intersect(box).IsEmpty, $"\"{bubble.word}\" lies on {piece.What}"));
                Assert.False(SightLine.IsHeadHidden(speaker, camera), $"\"{bubble.word}\" is said behind a building");
                AssertOverTheSpeaker(bubble);
            }
        }

        Assert.True(crowd.Count >= 6 && said.Count >= 3, $"{said.Count} of {crowd.Count} spoke");
    }

    // A crowd that reacts at once, as the gate does to a verdict, showed a face over each of its people, and those standing
    // close piled their faces on one another: a face that would lie on an older one waits hidden until the two have parted.
    [Fact]
    public void FacesOverACrowdNeverLieOnOneAnother()
    {
        var camera = Camera.Main!;
        Session.Look(Director.GetScreenCenter(), 20);
        Session.Step();
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var crowd = Session.World.Running<BasePeopleCom>().Select(person => person.Owner)
            .Where(person => person.IsActive && screen.Contains(camera.WorldToScreen(person.Position).XY())).ToList();
        crowd.ForEach(person =>
            GameEvents.OnShowEmotion.Raise(person, new Vector3(0, 3, 0), 1, 3, true, BubbleCom.GetNewBubbleID()));

        var (shown, piled) = (new HashSet<EmotionContainerCom>(), new List<string>());
        for (var frame = 0; frame < 40; frame++)
        {
            Session.Run(0.1);
            var faces = Session.World.Running<EmotionContainerCom>()
                .Where(face => !face.IsSheltered && face.Owner.Scale.X > 0)
                .Select(face => (Face: face, Box: face.DrawnBox())).Where(face => !face.Box.IsEmpty).ToList();
            shown.UnionWith(faces.Select(face => face.Face));
            piled.AddRange(faces.SelectMany((one, i) => faces.Skip(i + 1)
                .Where(other => other.Box.Overlaps(one.Box)).Select(other => $"{one.Box} and {other.Box}")));
        }

        Assert.True(crowd.Count >= 6 && shown.Count >= 3, $"{shown.Count} of {crowd.Count} faces shown");
        Assert.True(piled.Count == 0, $"faces on one another: {string.Join("; ", piled.Take(3))}");
    }

    // On the street and in the prison, with people walking on, passing behind buildings, going in and leaving, every line
    // shown hangs over its speaker, who is there to be seen: from the frame he walks behind a wall or under a roof, his words
    // wait.
    [Theory]
    [InlineData("street")]
    [InlineData("prison")]
    public void EveryLineShownHangsOverItsSpeakerWhileHeWalks(string where)
    {
        var camera = Camera.Main!;
        Session.Look(where == "prison" ? CityCom.inst.prison.Owner.Position : Director.GetScreenCenter(), 15);
        var screen = Rect.Around(Vector2.Zero, Screen.Size);
        var said = new HashSet<BubbleCom>();
        for (var end = Time.Now + 40; Time.Now < end;)
        {
            foreach (var person in Session.World.Running<BasePeopleCom>()
                .Where(person => person.Owner.IsActive && screen.Contains(camera.WorldToScreen(person.Owner.Position).XY())))
            {
                if (Dice.Value < 0.02f)
                {
                    Talks.ShowTalkAt(person.Owner, BasePeopleCom.TalkOffset, eTalkType.WalkingGuard, 4, person.ReplaceBubble());
                }
            }

            Session.Step();
            foreach (var bubble in Session.World.Running<BubbleCom>()
                .Where(bubble => !bubble.IsHeld && !bubble.isFinish && bubble.Owner.Scale.X > 0))
            {
                said.Add(bubble);
                var speaker = bubble.targetTrans!;
                Assert.True(speaker.IsActive, $"\"{bubble.word}\" is said by {speaker.Path}, who is gone");
                Assert.False(
                    SightLine.IsHeadHidden(speaker, camera), $"\"{bubble.word}\" points into a roof over {speaker.Path}");
                AssertOverTheSpeaker(bubble);
            }
        }

        Assert.True(said.Count >= 5, $"{said.Count} lines were shown");
    }

    /// <summary>The pictures and words that a part of the HUD draws, where they lie on the screen.</summary>
    private static IEnumerable<(string What, Rect Where)> Drawn(SceneObject part) => part.Subtree()
        .Where(node => node.IsActive && (node.Get<Image>() is not null || node.Get<Label>() is { Text.Length: > 0 }))
        .Select(node => (node.Path, node.Area.ScreenRect))
        .Where(piece => !piece.ScreenRect.IsEmpty);

    // Words go with their speaker: once he is gone, as a convict taken away in another guise, they would hang over the
    // place where he stood.
    [Fact]
    public void TalkEndsWithItsSpeaker()
    {
        Talks.ShowTalkAt(target, Vector3.UnitY * 2, eTalkType.Passager, 10, Id);
        Session.Run(0.5);
        Assert.Equal(1, Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!.Need<GroupAlpha>().Alpha);

        target.Destroy();
        Session.Run(0.5);
        Assert.Null(Widget<BubbleCom>());
    }

    // Words said at the bench would cover the gavel that calls the player to a case: they wait while it shows. The staff
    // step out first, for words wait off their heads as well.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TalkKeepsOffTheGavelOverTheCourt(bool gavel)
    {
        var court = Director.court;
        if (gavel)
        {
            Furnish(Prison.prisonRooms[0]);
            Director.AddPlaintiffByEvt(court.currentEvt = Player.GetEvtModelById(1));
            Session.RunUntil(() => court.tipGo!.IsActive, 90);
        }

        foreach (var staff in court.soldiers.Cast<BasePeopleCom?>().Append(court.master).Append(court.recorder))
        {
            staff?.Owner.SetActive(false);
        }

        Session.Look(court.standingPos.Position);
        Session.Step();
        Talks.ShowTalkAt(court.standingPos, Vector3.UnitY * 2, eTalkType.Passager, 10, Id);
        Session.Run(0.5);

        Assert.Equal(gavel, court.tipGo!.IsActive);
        Assert.DoesNotContain(Mgr.uiMgr.Panels, panel => panel.m_go.IsActive && panel is not (MainPanel or TopPanel or TipPanel));
        var body = Widget<BubbleCom>()!.bubbleTxt.Owner.Parent!;
        Assert.Equal(gavel ? 0 : 1, body.Need<GroupAlpha>().Alpha);
    }

    // Nothing shown over the city lies on a button of the HUD: a mark that asks for a tap hides there and comes back, still
    // tappable, once clear; a prisoner's face or bar, which would read as the button's own, hides as well. Over someone at the
    // side of the screen it moves in whole, and over someone past the edge it hides with him.
    [Theory]
    [InlineData("map", "mark")]
    [InlineData("ledger", "mark")]
    [InlineData("quest", "mark")]
    [InlineData("speed", "mark")]
    [InlineData("map", "face")]
    [InlineData("quest", "bar")]
    [InlineData("past the edge", "mark")]
    [InlineData("left edge", "face")]
    [InlineData("right edge", "mark")]
    [InlineData("left edge", "bar")]
    public void NothingOverTheCityLiesOnAButtonOfTheHudOrPastTheScreensEdge(string under, string kind)
    {
        var (hud, screen) = (Director.pnl!.m_panel, Rect.Around(Vector2.Zero, Screen.Size));
        var button = under switch
        {
            "map" => hud.MapBtn.Owner,
            "ledger" => hud.TopRoot.At("Right").GetAllBelow<Button>().Last(b => b.Owner.ActiveSelf).Owner,
            "quest" => hud.BottomRoot.At("Left/PositionContainer").GetAllBelow<Button>().First(b => b.Owner.ActiveSelf).Owner,
            "speed" => hud.BottomRoot.At("Right/Btns/TimeSpeedBtn"),
            _ => null,
        };
        FloatingWidget shown = kind switch
        {
            "mark" => Raised<ReleaseBubbleCom>(() => GameEvents.OnShowReleaseBubble.Raise(target, Vector3.Zero, false, Id)),
            "face" => Raised<EmotionContainerCom>(() => GameEvents.OnShowEmotion.Raise(target, Vector3.Zero, 4, 30, false, Id)),
            _ => Raised<PrisonInfluenceCom>(() => GameEvents.OnShowInfluence.Raise(0.2f, 0.6f, target, Vector3.Zero, 30, Id)),
        };
        Session.Run(0.6);
        var anchor = Camera.Main!.WorldToScreen(target.Position).XY();
        MoveOnScreen(under switch
        {
            "left edge" => new Vector2((-Screen.Width / 2) + 4, 0) - anchor,
            "right edge" => new Vector2((Screen.Width / 2) - 4, 0) - anchor,
            "past the edge" => new Vector2((-Screen.Width / 2) - 4, 0) - anchor,
            _ => button!.Area.ScreenRect.Center - shown.DrawnBox().Center,
        });
        Session.Run(0.3);
        if (under.EndsWith(" edge", StringComparison.Ordinal) && under != "past the edge")
        {
            var box = shown.DrawnBox();
            Assert.False(shown.IsSheltered);
            Assert.True(screen.Intersect(box) == box, $"{box} is cut by the screen's edge");
            return;
        }

        Assert.True(shown.IsSheltered);
        Assert.Equal(0, shown.Owner.Need<GroupAlpha>().Alpha);
        Assert.All(shown.Owner.GetAllBelow<Button>(), mark => Assert.False(mark.Interactable));

        MoveOnScreen(GameSession.PlaceOf(shown.Owner) is var at ? -at : default);
        Session.Run(0.3);
        Assert.False(shown.IsSheltered);
        Assert.Equal(1, shown.Owner.Need<GroupAlpha>().Alpha);
        Assert.All(shown.Owner.GetAllBelow<Button>(), mark => Assert.True(GameSession.CanClick(mark.Owner)));
    }

    // The hammer over a building stays all day, and a prisoner's mark comes and goes: where they meet, the hammer gives way.
    // Of two prisoners' marks the older keeps its place, and the want that waits keeps its patience.
    [Fact]
    public void TwoMarksNeverLieOnOneAnother()
    {
        GameEvents.OnShowReleaseBubble.Raise(target, Vector3.Zero, false, Id);
        GameEvents.OnShowPrisonerNeed.Raise(target, Vector3.Zero, 2, 100, 1, false, Id + 1);
        var hint = Director.pnl!.m_panel.zoneTipGo.Instantiate(Director.pnl.m_panel.zoneTipGo.Parent).Need<ZoneTipContainerCom>();
        hint.isUnderHud = Widget<ReleaseBubbleCom>()!.isUnderHud;
        hint.SetProgress(Vector3.Zero, target, 1, false);
        Session.Run(2);

        var (release, want) = (Widget<ReleaseBubbleCom>()!, Widget<PrisonerNeedCom>(Id + 1)!);
        Assert.False(release.IsSheltered);
        Assert.True(want.IsSheltered && !want.isFinish);
        Assert.True(hint.IsSheltered);

        release.ToDestory();
        Session.Run(0.3);
        Assert.False(want.IsSheltered);
        Assert.True(hint.IsSheltered);
        Session.Run(1);
        Assert.Null(Widget<PrisonerNeedCom>(Id + 1));
        Session.Run(0.3);
        Assert.False(hint.IsSheltered);
    }

    // Another prisoner walks up with his mark as the player taps a want: the want he pressed stays until the tap is done, and
    // pays, rather than hide under the older mark and leave him with nothing.
    [Fact]
    public void AWantThatIsBeingTappedPaysThoughAnotherMarkComesOnIt()
    {
        var walker = SceneObject.Create("Walker");
        walker.Position = target.Position + new Vector3(8, 0, 0);
        GameEvents.OnShowReleaseBubble.Raise(walker, Vector3.Zero, false, Id + 1);
        Session.Run(0.5);
        var coins = Player.GetCurrentCityCoin();
        var want = Raised<PrisonerNeedCom>(
            () => GameEvents.OnShowPrisonerNeed.Raise(target, Vector3.Zero, 1, 100, 10, false, Id));
        Session.RunUntil(() => GameSession.IsSettled(want.clickBtn.Owner), 1);

        walker.Position = target.Position;
        Session.ClickAt(GameSession.PlaceOf(want.clickBtn.Owner));
        Session.Run(2);

        Assert.Equal(coins + 100, Player.GetCurrentCityCoin());
        Assert.Null(Widget<PrisonerNeedCom>());
    }

    // A want over a walking prisoner waits under the pointer: pressed, and let go frames later as he walks on, it pays; only
    // pointed at, it waits too, and glides back over him once the pointer leaves.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWantOverAWalkerHoldsStillUnderThePointer(bool pressed)
    {
        var coins = Player.GetCurrentCityCoin();
        var want = Raised<PrisonerNeedCom>(
            () => GameEvents.OnShowPrisonerNeed.Raise(target, Vector3.Zero, 1, 100, 10, false, Id));
        Session.RunUntil(() => GameSession.IsSettled(want.clickBtn.Owner), 1);
        var place = GameSession.PlaceOf(want.clickBtn.Owner);
        if (pressed)
        {
            Session.Press(place);
        }
        else
        {
            Session.World.Send(new InputEvent(InputKind.Move, place));
        }

        for (var frame = 0; frame < 8; frame++)
        {
            MoveOnScreen(new Vector2(30, 0));
            Session.Step();
        }

        if (pressed)
        {
            Session.Release(place);
            Session.Run(2);
            Assert.Equal(coins + 100, Player.GetCurrentCityCoin());
            return;
        }

        Assert.Equal(place, GameSession.PlaceOf(want.clickBtn.Owner));
        Session.World.Send(new InputEvent(InputKind.Move, new Vector2(0, -Screen.Height / 3)));
        Session.Run(1);
        var over = Camera.Main!.WorldToScreen(target.Position).XY();
        Assert.True(Vector2.Distance(over, want.Owner.Position.XY()) < 1, $"the want is at {want.Owner.Position}, he at {over}");
    }

    // A prisoner's face over his head shows whole: the hammer beneath it gives way until the face is gone.
    [Fact]
    public void TheHammerGivesWayToAFace()
    {
        var hint = Director.pnl!.m_panel.zoneTipGo.Instantiate(Director.pnl.m_panel.zoneTipGo.Parent).Need<ZoneTipContainerCom>();
        hint.isUnderHud = _ => false;
        hint.SetProgress(Vector3.Zero, target, 1, false);
        GameEvents.OnShowEmotion.Raise(target, Vector3.Zero, 4, 2, false, Id);
        Session.Run(1);
        Assert.False(Widget<EmotionContainerCom>()!.IsSheltered);
        Assert.True(hint.IsSheltered);

        Session.Run(2);
        Assert.Null(Widget<EmotionContainerCom>());
        Assert.False(hint.IsSheltered);
    }

    // The hammer over a cell rises over an inmate's head under it; with a face standing where it would rise to, it steps to
    // the side of the head instead, in sight, and lies on neither.
    [Fact]
    public void TheHammerOffAHeadKeepsOffTheFaceWhereItWouldRise()
    {
        var camera = Camera.Main!;
        var person = Session.World.Running<BasePeopleCom>().First(person => person.Owner.IsActive
            && Rect.Around(Vector2.Zero, Screen.Size / 2).Contains(SightLine.HeadOnScreen(person.Owner, camera))
            && !SightLine.IsHeadHidden(person.Owner, camera));
        person.SetAgentEnable(false);
        target.Position = person.Owner.Position;
        MoveOnScreen(SightLine.HeadOnScreen(person.Owner, camera) - camera.WorldToScreen(target.Position).XY());
        var hint = Director.pnl!.m_panel.zoneTipGo.Instantiate(Director.pnl.m_panel.zoneTipGo.Parent).Need<ZoneTipContainerCom>();
        hint.isUnderHud = _ => false;
        hint.SetProgress(Vector3.Zero, target, 1, false);
        Session.Run(0.5);
        var body = OnScreen.Body(person);
        var head = new Rect(new Vector2(body.Min.X, body.Max.Y - (body.Height * 0.35f)), body.Max);
        var risen = hint.DrawnBox();
        Assert.False(risen.Overlaps(head), $"the hammer at {risen} lies on the head at {head}");

        var over = SceneObject.Create("Over");
        over.Position = target.Position;
        var face = Raised<EmotionContainerCom>(() => GameEvents.OnShowEmotion.Raise(over, Vector3.Zero, 4, 30, false, Id));
        Session.Run(0.5);
        var move = risen.Center + new Vector2(risen.Width * 0.6f, 0) - face.DrawnBox().Center;
        over.Position += ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
        Session.Run(0.5);

        var (box, shown) = (hint.DrawnBox(), face.DrawnBox());
        Assert.True(shown.Overlaps(risen), $"the face at {shown} is not where the hammer rose to, {risen}");
        Assert.False(hint.IsSheltered || face.IsSheltered);
        Assert.False(box.Overlaps(head) || box.Overlaps(shown),
            $"the hammer at {box} lies on the head {head} or the face {shown}");
    }

    private void MoveOnScreen(Vector2 move)
    {
        var camera = Camera.Main!;
        target.Position += ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
    }

    private static T Raised<T>(Action raise) where T : NumberedWidget
    {
        raise();
        return Widget<T>()!;
    }

    private static T? Widget<T>(int id = Id) where T : NumberedWidget =>
        Director.pnl!.m_go.GetAllBelow<T>().Find(widget => widget.id == id);
}
