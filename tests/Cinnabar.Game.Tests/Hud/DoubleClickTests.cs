using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>A double click on whatever opens a panel spends, releases and closes nothing in the panel that it opened.</summary>
public sealed class DoubleClickTests : HudTest
{
    // Morning, afternoon with the visitors' offers up, and night with skip night on offer.
    [Theory]
    [InlineData(Morning)]
    [InlineData(400)]
    [InlineData(700)]
    public void OnEveryButtonOfTheHud(float second)
    {
        EnterAndWaitForTheHud(second);
        Player.AddCoin(100_000);
        Session.Run(5);
        var buttons = Mgr.uiMgr.Panels.OfType<MainPanel>().Select(panel => panel.m_go)
            .Concat(Mgr.uiMgr.Panels.OfType<TopPanel>().Select(panel => panel.m_go))
            .SelectMany(root => root.GetAllBelow<Button>()).ToList();
        var opened = 0;
        foreach (var button in buttons.Where(button => button.IsUsable && GameSession.CanClick(button.Owner)))
        {
            var panels = Session.DoubleClickAt(GameSession.PlaceOf(button.Owner));
            opened += panels.Count;
            Session.CloseAll(panels);
        }

        Assert.True(opened >= 6, $"only {opened} panels were opened");
    }

    // Claim stays under the pointer as the next quest takes the strip, and a click there then leads to that quest's room.
    [Fact]
    public void OnTheQuestStripsClaim()
    {
        Mgr.protoMgr.GetData().m_QuestData =
        [
            new QuestData { Id = 0, Type = (int)eQuestType.PrisonerRooms, Value = "1", RewardId = Currency.Gem, RewardNum = "1" },
            new QuestData { Id = 1, Type = (int)eQuestType.ItemBeds, Value = "999,2", RewardId = Currency.Gem, RewardNum = "1" },
        ];
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        var gems = Player.GetGem();
        LeaveNoGrandRewardAtStake();
        var claim = GameSession.PlaceOf(Buttons.QuestReceiveTxt);
        Assert.Empty(Session.DoubleClickAt(claim));
        Assert.Equal(gems + 1, Player.GetGem());

        Session.Run(Button.SettleSeconds);
        Session.ClickAt(claim);
        Session.RunUntilOpen<UpgradePanel>(2);
    }

    // Each arrow of the rank ladder stays under the pointer as the cards slide: a double click on one turns a single card.
    [Theory]
    [InlineData("LeftBtn", 4, 3)]
    [InlineData("RightBtn", 1, 2)]
    [InlineData("NextButton", 1, 2)]
    public void OnTheRankLaddersArrows(string arrow, int from, int to)
    {
        EnterAndWaitForTheHud(Morning);
        Session.Click(Mgr.uiMgr.Get<TopPanel>()!.m_panel.OfficialBtn);
        var ladder = Session.RunUntilOpen<OfficialLevelPanel>(2);
        Session.Run(1);
        ladder.m_panel.pageView.pageTo(from - 1);
        var button = ladder.m_panel.Owner.At<Button>($"Root/{arrow}");
        Session.Run(Button.SettleSeconds);
        Assert.Empty(Session.DoubleClickAt(GameSession.PlaceOf(button.Owner)));
        Assert.Equal(to, ladder.m_panel.pageView.curIndex + 1);

        Session.Run(Button.SettleSeconds);
        Session.Click(button);
        Assert.Equal(to + to - from, ladder.m_panel.pageView.curIndex + 1);
    }

    [Fact]
    public void OnHearCaseWithEveryBedTaken()
    {
        FillEveryBed();

        var hint = WaitForTheAmnestyOffer();
        Assert.Contains(Session.DoubleClickAt(GameSession.PlaceOf(hint.Owner)), panel => panel is BonusPanel);
    }

    // "Hear case" with a case at the bench opens the courthouse's panel, whose "Open court" lies under the pointer.
    [Fact]
    public void OnHearCaseWithACaseAtTheBench()
    {
        EnterAndWaitForTheHud(Morning);
        Session.Summon(DicStatic.GetEvtById(1));
        var hint = Buttons.CourtHintBtn;
        Session.RunUntil(() => GameSession.CanClick(hint.Owner), 10);
        var panels = Session.DoubleClickAt(GameSession.PlaceOf(hint.Owner));
        Assert.Contains(panels, panel => panel is CourtTimesPanel);
        Assert.Null(Mgr.uiMgr.Get<CourtPanel>());
    }

    [Fact]
    public void OnTheRoomsOfTheCity()
    {
        EnterAndWaitForTheHud(Morning);
        Player.AddCoin(100_000);
        Component[] rooms =
            [Prison.prisonRooms[0], Prison.prisonRooms[1], Prison.tortureRooms[0], Prison.lifeRooms[0], Prison.carRoom,
                Prison.cleanRoom];
        foreach (var room in rooms)
        {
            Session.Look(room.Owner.Position, 20);
            var place = Camera.Main!.WorldToScreen(room.Owner.Position).XY();
            var panels = Session.DoubleClickAt(place);
            Assert.True(panels.Count > 0, $"a tap on {room.Owner.Path} opened nothing");
            Session.CloseAll(panels);
        }
    }

    // The verdict's button comes by itself once the last answer has been heard. A player who was waiting for it double-clicks it
    // as soon as he sees it: the first click opens the verdicts, and the second, landing where they slide in, gives none.
    [Fact]
    public void OnTheVerdictAsSoonAsItComes()
    {
        EnterAndWaitForTheHud(Morning);
        var view = Session.Hear(DicStatic.GetEvtById(1)).m_panel;
        Session.ClickWhenShown(view.ABtn);
        Session.RunUntil(() => view.DBtn.Owner.IsActive, 30);
        Session.Run(Button.ReactionSeconds + 0.05);

        var place = GameSession.PlaceOf(view.DBtn.Owner);
        Session.ClickAt(place);
        Session.Run(0.1);
        Session.ClickAt(place);
        Assert.True(view.ResultABtn.Owner.IsActive, "the first click was lost");
        Session.Run(2);
        Assert.False(view.SuccessGo.ActiveSelf || view.FailGo.ActiveSelf, "the second click gave a verdict");
    }

    // A hand that keeps clicking where "draw conclusions" was, quicker than a button settles, never leaves the inquest: the
    // way back comes only once the conclusion has been typed out, and clear of that spot.
    [Fact]
    public void OnTheInquestsConclusion()
    {
        EnterAndWaitForTheHud(Morning);
        var autopsy = Mgr.uiMgr.Add<AutopsyGamePanel>();
        autopsy.SetItem(1);
        var view = autopsy.m_panel;
        foreach (var clue in autopsy.items)
        {
            Session.Click(clue);
            autopsy.OnClickNext();
            autopsy.OnClickNext();
        }

        Session.RunUntil(() => view.AnalyzeBtn.IsUsable && GameSession.CanClick(view.AnalyzeBtn.Owner), 2);
        var place = GameSession.PlaceOf(view.AnalyzeBtn.Owner);
        var appearedWith = -1;
        for (var click = 0; click < 200 && appearedWith < 0; click++)
        {
            Session.ClickAt(place);
            Session.Run(Button.SettleSeconds / 3);
            Assert.Same(autopsy, Mgr.uiMgr.Get<AutopsyGamePanel>());
            if (view.CloseBtn.Owner.IsActive)
            {
                appearedWith = view.playTxt.VisibleCharacters;
            }
        }

        Assert.True(appearedWith >= autopsy.endDetails.Length, $"the way back came with {appearedWith} letters shown");
        var (concluded, back) = (view.AnalyzeBtn.Area.ScreenRect, view.CloseBtn.Area.ScreenRect);
        Assert.True(back.Min.Y > concluded.Max.Y || back.Max.Y < concluded.Min.Y, $"The way back {back} meets {concluded}");
        Session.ClickAt(place);
        Assert.Same(autopsy, Mgr.uiMgr.Get<AutopsyGamePanel>());
        Session.Run(Button.SettleSeconds);
        Session.Click(view.CloseBtn);
        Session.Run(1);
        Assert.Null(Mgr.uiMgr.Get<AutopsyGamePanel>());
    }

    // The player opens the shop and at once double-clicks its free gift, away from where he clicked: the first half takes it.
    [Fact]
    public void OnTheShopsGiftJustAfterTheShopOpened()
    {
        EnterAndWaitForTheHud(Morning);
        Session.Click(Mgr.uiMgr.Get<TopPanel>()!.m_panel.AddCoinBtn);
        var shop = Session.RunUntilOpen<ShopPanel>(1);
        Session.Run(0.3);
        var gems = Player.GetGem();
        var gift = GameSession.PlaceOf(shop.m_panel.freelButtonBtn.Owner);
        Session.ClickAt(gift);
        Session.ClickAt(gift);
        Session.Run(1);
        Assert.Equal(gems + ShopPanel.GiftGems, Player.GetGem());
    }

    // The comic's Next stays under the pointer as the next frame comes: a double click on it, or on the whole page that takes
    // a tap as it does, turns one step, never the frame after that one as well, unread.
    [Fact]
    public void OnTheComicsNext()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.Real, Language = "fr", Seed = 13 });
        var comic = game.RunUntilOpen<CartoonPanel>();
        var frames = comic.m_panel.Root.Children.Select(page => page.Children.Count).ToList();
        var (page, frame, turns) = (0, 0, 0);
        while (page < frames.Count)
        {
            game.Run(0.5);
            Assert.Equal((page, frame), (comic.currentPicIndex, comic.currentIndex));
            var place = GameSession.PlaceOf((turns++ % 2 == 0 ? comic.m_panel.SkipBtn : comic.m_panel.NextBtn).Owner);
            game.ClickAt(place);
            game.Run(0.1);
            game.ClickAt(place);
            var next = frame == 0 && page < frames.Count - 1 ? 2 : frame + 1;
            (page, frame) = next < frames[page] ? (page, next) : (page + 1, 0);
        }

        game.Run(0.5);
        Assert.Null(Mgr.uiMgr.Get<CartoonPanel>());
    }

    // Where the tutorial asks for one verdict, the others are greyed and take no click; they come back once it is given.
    [Fact]
    public void TheTutorialGreysTheVerdictsThatItDoesNotAskFor()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions());
        var asked = new HashSet<SceneObject>();
        CourtPanel? greyed = null;
        var restored = 0;
        while (TutorialFollower.Overlay is { } overlay)
        {
            var target = overlay.m_panel.EvtPermeate.target.IfAlive();
            var hearing = Mgr.uiMgr.Get<CourtPanel>();
            if (hearing?.m_panel.Verdicts.Any(option => option.Button.Owner == target) == true)
            {
                asked.Add(target!);
                Assert.All(
                    hearing.m_panel.Verdicts, option => Assert.Equal(option.Button.Owner == target, option.Button.Interactable));
                greyed = hearing;
            }
            else if (target is not null && greyed is { IsClosing: false } && Mgr.uiMgr.Panels.Contains(greyed))
            {
                Assert.All(greyed.m_panel.Verdicts, option => Assert.True(option.Button.Interactable));
                (greyed, restored) = (null, restored + 1);
            }

            game.FollowTutorial();
        }

        Assert.Equal((1, 1), (asked.Count, restored));
    }

    // Every click that the tutorial asks for, and that opens a panel, is made as a double click.
    [Fact]
    public void ThroughTheFirstTutorial()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { FramesPerSecond = 120 });
        var opened = 0;
        while (TutorialFollower.Overlay is not null)
        {
            var before = Mgr.uiMgr.Panels.ToList();
            game.FollowTutorial();
            var panels = Mgr.uiMgr.Panels.Except(before).Where(panel => panel is not TutorialPanel).ToList();
            game.SecondHalves(panels);
            opened += panels.Count;
        }

        Assert.True(TutorialMgr.ForceTutorialFinish());
        Assert.True(opened >= 3, $"only {opened} panels were opened");
    }
}
