using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>No floating text lies on another, on the bars or on the notices under the top bar, at any frame.</summary>
public sealed class FloatingTextSpacingTests : HudTest
{
    private readonly SceneObject speaker;

    public FloatingTextSpacingTests()
    {
        EnterAndWaitForTheHud(Morning);
        speaker = SceneObject.Create("Speaker");
        speaker.Position = Director.GetScreenCenter();

        // Words wait off every head, and these speak over empty places: the city's people step out of the way.
        foreach (var person in Session.World.Running<BasePeopleCom>().ToList())
        {
            person.Owner.SetActive(false);
        }
    }

    [Fact]
    public void IncomeNoticesStackApartEvenWhileTheyComeIn()
    {
        // The morning's releases come in a burst, told one after another, and the hour's pay can arrive while one slides in.
        for (var i = 0; i < 3; i++)
        {
            Hud.AddOutPrisonRewardMoney(1198);
        }

        Session.Run(0.3);
        Hud.AddBuildRewardMoney(167);
        Hud.AddOfficialRewardMoney(12);
        var told = new Dictionary<SceneObject, string>();
        var most = EachFrameFor(6, () =>
        {
            ShownNotices().ToList().ForEach(popup => told.TryAdd(popup, popup.At<Label>("CountTxt").Text));
            return ApartAndCounted(Notices());
        });

        Assert.Equal(3, most);
        Assert.Equal(["+1,198", "+1,198", "+1,198", "+12", "+167"], told.Values.Order(StringComparer.Ordinal));
        Assert.Empty(Notices());
    }

    // Every popup counts, those that a tutorial would not wait for among them, such as the court's count of cases.
    [Theory]
    [InlineData("shop")]
    [InlineData("court")]
    [InlineData("quests")]
    [InlineData("ledger")]
    public void IncomePaidUnderAPopupIsAnnouncedWhenItCloses(string popup)
    {
        var (open, close) = popup switch
        {
            "shop" => Popup<ShopPanel>(),
            "court" => Popup<CourtTimesPanel>(),
            "quests" => Popup<QuestPanel>(),
            _ => Popup<StatisticsPanel>(),
        };
        open();
        Session.Run(0.5);
        var coins = Player.GetCurrentCityCoin();
        Hud.AddBuildRewardMoney(111);
        Hud.AddBuildRewardMoney(111);
        Assert.Equal(0, EachFrameFor(1, () => Notices().Count));
        Assert.Equal(coins + 222, Player.GetCurrentCityCoin());

        // Told as the two sums they are, each on a notice of its own that the next takes the place of.
        close();
        Session.RunUntil(() => Notices().Count > 0, 2);
        var first = ShownNotices().Single();
        Assert.Equal("+111", first.At<Label>("CountTxt").Text);
        Assert.Equal(1, EachFrameFor(2, () => Notices().Count));
        var second = ShownNotices().Single();
        Assert.NotSame(first, second);
        Assert.Equal("+111", second.At<Label>("CountTxt").Text);
    }

    // The hour held back by a popup is shown as it closes, and the next hour's pay comes a moment later: it takes the place of
    // the first with its own figure. Joined to it, the sum counted up from 99 to 198, and was read on its way at any figure.
    [Fact]
    public void TheNextHoursIncomeTakesThePlaceOfTheLastWithItsOwnFigure()
    {
        var (open, close) = Popup<ShopPanel>();
        open();
        Session.Run(0.5);
        Hud.AddBuildRewardMoney(99);
        close();
        Session.RunUntil(() => Notices().Count > 0, 2);
        Session.Run(1);

        var coins = Player.GetCurrentCityCoin();
        Hud.AddBuildRewardMoney(99);
        Hud.AddOfficialRewardMoney(12);
        var sums = new HashSet<string>();
        Assert.Equal(2, EachFrameFor(3, () =>
        {
            sums.Add(NoticeTexts()[0]);
            return ApartAndCounted(Notices());
        }));

        Assert.Equal(coins + 111, Player.GetCurrentCityCoin());
        Assert.Equal(["+99", "+12"], NoticeTexts());
        Assert.Equal(["+99"], sums);
        Session.Run(0.6);
        Assert.Empty(Notices());
    }

    [Fact]
    public void ToastsRestOneBelowAnotherAndTheSameWordsShowOnce()
    {
        TipPanel.Show("Not enough coins");
        TipPanel.Show("Not enough coins");
        Session.Run(0.5);
        TipPanel.Show("The cell is full", 2);
        Session.Run(1);
        TipPanel.Show("Day 3");

        // Leaving, the top one rises and fades, but stops short of the coins and the bars above it.
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        var figures = new[] { bar.EconomyContainer, bar.PrisonerContainer, bar.OfficialContainer }
            .Select(container => container.At("BGImg").Area.ScreenRect).ToList();
        var most = EachFrameFor(5, () =>
        {
            var toasts = Toasts();
            Assert.All(toasts, toast => Assert.All(figures, figure => Assert.True(toast.Intersect(figure).IsEmpty,
                $"{toast} lies on the top bar's {figure}")));
            return ApartAndCounted(toasts);
        });

        Assert.Equal(3, most);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }

    [Fact]
    public void TwoSpeakersTakeTurnsAndTheSecondIsHeardInFull()
    {
        var other = SceneObject.Create("Other");
        other.Position = speaker.Position + (Camera.Main!.Owner.Right * 0.5f);
        Talks.ShowTalkAt(speaker, BasePeopleCom.TalkOffset, eTalkType.Passager, 2, BubbleCom.GetNewBubbleID());
        Talks.ShowTalkAt(other, BasePeopleCom.TalkOffset, eTalkType.Cooker, 2, BubbleCom.GetNewBubbleID());
        var (first, second) = (Bubbles()[0], Bubbles()[1]);

        EachFrameFor(2.1, () => ApartAndCounted(Seen()));
        Assert.False(first.IsAlive());
        Assert.True(second.IsAlive() && !second.IsHeld);

        Session.Run(1.5);
        Assert.True(second.IsAlive() && !second.IsHeld);
        Session.Run(1);
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void ABubbleWaitsWhileItWouldLieUnderTheTopBarOrAnIncomeNotice()
    {
        // Just under the top bar the words would rise into it; under the clock they would meet the hour's pay.
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel.EconomyContainer.Area.ScreenRect;
        Say(new Vector2(0, bar.Min.Y - 40));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);

        speaker.Position = Director.GetScreenCenter();
        Session.Run(0.3);
        Assert.False(Bubbles()[0].IsHeld);

        // Under the clock stands a plot's sign, whose name would hold the words by itself and whose board hides the speaker.
        UnlockSignalCom.Standing.ToList().ForEach(sign => sign.Owner.SetActive(false));
        Hud.AddBuildRewardMoney(167);
        Session.Run(1);
        var notice = Notices().Single();
        Bubbles()[0].ToDestory();
        Say(notice.Center - new Vector2(0, 100));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);
        Session.Run(3);
        Assert.Empty(Notices());
        Assert.False(Bubbles()[0].IsHeld);
    }

    [Fact]
    public void ABubbleWaitsWhileItWouldLieOnAPlotsNameOrTheTutorialsTalk()
    {
        var sign = UnlockSignalCom.Standing[0];
        Director.CameraFocusOn(sign.Owner.Parent!);
        Session.Run(2);
        var name = sign.NameOnScreen(Camera.Main!);
        Say(new Vector2(name.Center.X, name.Min.Y - 10));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);
        Bubbles()[0].ToDestory();

        // The speaker stands behind the clerk's portrait, and the words would point into it. The tutorial takes the bars away,
        // as it does while the clerk speaks.
        Hud.OnChangeTutorial(false);
        var tutorial = Mgr.uiMgr.Add<TutorialPanel>();
        tutorial.ShowInfoContainer(true);
        tutorial.ShowManIcon(true);
        Session.Step();
        var portrait = tutorial.m_panel.ManIcon.At("Window").Area.ScreenRect;
        Say(new Vector2(portrait.Center.X, portrait.Max.Y - 40));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);
        tutorial.ShowInfoContainer(false);
        Session.Run(0.3);
        Assert.False(Bubbles()[0].IsHeld);
    }

    // A speaker under the quest strip is nobody the player can see, though his words would be clear of it; and an open panel
    // hides both the words and who says them.
    [Fact]
    public void ABubbleWaitsWhileItsSpeakerIsUnderTheQuestStripOrEitherIsUnderAPanel()
    {
        var strip = Buttons.QuestBtn.Owner.Area.ScreenRect;
        speaker.Position = Camera.Main!.RayThrough(new Vector2(0, strip.Center.Y)).AtHeight(speaker.Position.Y);
        Talks.ShowTalkAt(speaker, Vector3.UnitY * 40, eTalkType.AutoCourt, 10, BubbleCom.GetNewBubbleID());
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);
        Assert.True(strip.Intersect(Bubbles()[0].Box).IsEmpty, $"{Bubbles()[0].Box} lies on the strip {strip}");
        Bubbles()[0].ToDestory();

        Say(Vector2.Zero);
        Session.Run(0.3);
        Assert.False(Bubbles()[0].IsHeld);
        var (open, close) = Popup<ShopPanel>();
        open();
        Session.Run(0.5);
        Assert.True(Bubbles()[0].IsHeld);
        close();
        Session.Run(0.5);
        Assert.False(Bubbles()[0].IsHeld);
    }

    [Fact]
    public void ABubbleKeepsOffWhatTheTutorialsSpotlightFallsOnAndOffItsHand()
    {
        var tutorial = Mgr.uiMgr.Add<TutorialPanel>();
        var hole = new Vector2(0, -200);
        tutorial.SetMaskHoleTo(new Vector3(hole, 0), Vector3.Zero, eCenterType.Circle, true);
        Session.Run(1);
        Say(hole - new Vector2(0, 120));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);

        // With the mask taken away the hand still points, and the words would rise into it.
        tutorial.ShowMask(false);
        var hand = tutorial.m_panel.HandGo.GetAllBelow<Widget>().Select(picture => picture.Owner.Area.ScreenRect)
            .Where(rect => !rect.IsEmpty).Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        Bubbles()[0].ToDestory();
        Say(new Vector2(hand.Center.X, hand.Min.Y - 10));
        Session.Run(0.3);
        Assert.True(Bubbles()[0].IsHeld);

        tutorial.CheckHandClose();
        Session.Run(0.3);
        Assert.False(Bubbles()[0].IsHeld);
    }

    // A prisoner's want and the face he answers a tap with are for the player to see: words that would cover one wait, even
    // when they were there first. A gauge is only watched, and lies under the words. Nothing of the city's is drawn on them.
    [Theory]
    [InlineData("want", true)]
    [InlineData("face", true)]
    [InlineData("gauge", false)]
    public void ABubbleWaitsWhileItWouldCoverAMarkerThatAsksForTheEyeAndLiesOverTheRest(string marker, bool waits)
    {
        Say(Vector2.Zero);
        Session.Run(0.3);
        var bubble = Bubbles()[0];
        Assert.False(bubble.IsHeld);

        const int id = 9100;
        var over = new Vector3(0, 1.5f, 0);
        Action show = marker switch
        {
            "want" => () => GameEvents.OnShowPrisonerNeed.Raise(speaker, over, 2, 100, 5, true, id),
            "face" => () => GameEvents.OnShowEmotion.Raise(speaker, over, 4, 5, true, id),
            _ => () => GameEvents.OnShowInfluence.Raise(0.2f, 0.4f, speaker, over, 5, id),
        };
        show();
        Session.Run(0.6);
        var shown = Hud.m_panel.floatLayer.GetAllBelow<NumberedWidget>().Single(widget => widget.id == id);
        Assert.Contains(shown.Owner.GetAllBelow<Widget>(), piece => !piece.Owner.Area.ScreenRect.Intersect(bubble.Box).IsEmpty);
        Assert.True(shown.Owner.SiblingIndex < bubble.Owner.SiblingIndex);
        Assert.Equal(waits, bubble.IsHeld);

        GameEvents.OnDestroyBubble.Raise(id);
        Session.Run(0.3);
        Assert.False(bubble.IsHeld);
    }

    // Passers-by near the court go on talking through a hearing. Heard in a gap between its lines they would seem to speak in
    // court, so the street waits until the hearing is over.
    [Fact]
    public void NoLineOfTheStreetIsHeardOverAHearing()
    {
        Session.Hear(DicStatic.GetEvtById(1));
        Say(Vector2.Zero);

        // A line held too long is dropped, so it is the line just said that must be held; any other held at the end of the
        // hearing would be a passer-by's, there by the luck of the dice.
        var held = EachFrameFor(0.3, () => Bubbles().Count(bubble => bubble.IsHeld));
        var heard = EachFrameFor(40, () => Seen().Count);
        Assert.Equal(0, heard);
        Assert.True(held > 0);

        Mgr.uiMgr.Close<CourtPanel>();
        Session.RunUntil(() => Mgr.uiMgr.Get<CourtPanel>() is null, 2);
        Bubbles().ForEach(bubble => bubble.ToDestory());
        Say(Vector2.Zero);
        Session.Run(0.3);
        Assert.False(Bubbles().Last().IsHeld);
    }

    private static (Action Open, Action Close) Popup<T>() where T : UIObject, new() =>
        (() => Mgr.uiMgr.Add<T>(), () => Mgr.uiMgr.Close<T>());

    private void Say(Vector2 place)
    {
        // Along the ground, as people walk: not sunk under it, where the ground itself would hide the speaker.
        speaker.Position = Camera.Main!.RayThrough(place).AtHeight(speaker.Position.Y);

        // A one-line exclamation, so that the bubble's height does not hang on which line is drawn in which language.
        Talks.ShowTalkAt(speaker, Vector3.Zero, eTalkType.AutoCourt, 10, BubbleCom.GetNewBubbleID());
    }

    private static List<BubbleCom> Bubbles() =>
        [.. Hud.m_panel.floatLayer.GetAllBelow<BubbleCom>().Where(b => b.Owner.ActiveSelf)];

    private static List<Rect> Seen() => [.. Bubbles().Where(bubble => !bubble.IsHeld).Select(bubble => bubble.Box)];

    private static IEnumerable<SceneObject> ShownNotices() =>
        Buttons.rewardPerHour.Parent!.Children.Where(popup => popup.ActiveSelf && popup.Get<GroupAlpha>() is { Alpha: > 0 });

    private static List<Rect> Notices() => [.. ShownNotices().Select(popup => popup.Area.ScreenRect)];

    private static List<string> NoticeTexts() => [.. ShownNotices().Select(popup => popup.At<Label>("CountTxt").Text)];

    private static List<Rect> Toasts()
    {
        var template = Mgr.uiMgr.Get<TipPanel>()?.m_panel.InfoRoot;
        return template is null
            ? []
            : [.. template.Parent!.Children.Where(toast => toast.ActiveSelf && toast.At<Label>("BG/InfoTxt").Color.A > 0.05f)
                .Select(toast => toast.At("BG").Area.ScreenRect)];
    }

    private static int ApartAndCounted(List<Rect> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            for (var j = i + 1; j < boxes.Count; j++)
            {
                Assert.True(boxes[i].Intersect(boxes[j]).IsEmpty, $"{boxes[i]} lies on {boxes[j]}");
            }
        }

        return boxes.Count;
    }

    /// <summary>Plays frame by frame, checking each, and answers the most that the check counted at once.</summary>
    private int EachFrameFor(double seconds, Func<int> check)
    {
        var most = 0;
        for (var end = Session.World.Clock.Real + seconds; Session.World.Clock.Real < end;)
        {
            Session.Step();
            most = Math.Max(most, check());
        }

        return most;
    }
}
