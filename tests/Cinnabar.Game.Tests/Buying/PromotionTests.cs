using System.Globalization;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class PromotionTests : BuyingTest
{
    [Fact]
    public void OnlyTheFirstPromotionIsTaught()
    {
        Player.SetOfficialRank(2);
        DataStatic.tutorial.info.hasFinishOfficialUpTutorial = false;
        Player.SetOfficialValue(DicStatic.officialRankDatas.Sum(rank => rank.Score));
        Session.Run(3);

        Assert.False(IsOpen<TutorialPanel>());
    }

    // The purses of the ranks are read as one list, paged through: the first is written in full as the later ones are,
    // and as the counter writes the same sum.
    [Fact]
    public void TheLaddersPursesAreWrittenOneWay()
    {
        var ladder = OpenLadder(experience: 0);
        Assert.Equal(["1,500", "5,000", "12,000", "25,000", "300,000"], new[] { 2, 3, 4, 5, 9 }.Select(Purse));

        string Purse(int rank)
        {
            ladder.ChangePage(rank);
            Session.Run(1);
            return ladder.upgradeItems.First(item => item.Owner.Name.StartsWith("Coin", StringComparison.Ordinal)).countText.Text;
        }
    }

    [Fact]
    public void TheLadderCanStillBeClosedAfterAHearingBeganOnTopOfIt()
    {
        var ladder = OpenLadder(experience: 0).m_panel;
        Session.Hear(DicStatic.evts[0]);
        Mgr.uiMgr.Close<CourtPanel>();
        Session.Run(1);

        Assert.True(GameSession.CanClick(ladder.CloseBtn.Owner));
    }

    [Fact]
    public void EveryPromotionPaysItsRewardOnceUpToTheTopRank()
    {
        var ranks = DicStatic.officialRankDatas;
        var ladder = OpenLadder(experience: ranks.Sum(rank => rank.Score)).m_panel;
        foreach (var rank in ranks.Skip(1))
        {
            var (coins, gems) = (Coins, Player.GetGem());
            Session.Hammer(ladder.LevelUpButtonBtn);
            Session.Hammer(AwaitReceiveButton());
            Session.Run(1);

            Assert.Equal(rank.Level, Player.GetOfficialRank());
            Assert.StartsWith($"1,{Coins - coins}|2,{Player.GetGem() - gems}|", rank.LvReward, StringComparison.Ordinal);
            Assert.True(ladder.CurrentButtonBtn.Owner.IsActive);

            // The next button names what the next rank brings; the top card has none to name.
            Assert.Equal(rank.Level < ranks.Count, ladder.NextButtonBtn.Owner.IsActive);
            Assert.Equal(rank.Level < ranks.Count, ladder.NextBtnTipTxt.Text != "");

            // Neither end of the ladder has an arrow that leads past it.
            Assert.Equal((true, rank.Level < ranks.Count), (ladder.LeftBtn.Owner.IsActive, ladder.RightBtn.Owner.IsActive));
            if (rank.Level < ranks.Count)
            {
                Session.Click(ladder.RightBtn);
            }
        }

        Assert.False(ladder.LevelUpButtonBtn.Owner.IsActive);
        Session.Click(ladder.CloseBtn);
        Reopen(killed: true);
        Assert.Equal(ranks.Count, Player.GetOfficialRank());
    }

    // The celebration has one way off, which receives the rank: Esc takes it, once, and the next Esc closes the ladder.
    [Fact]
    public void EscReceivesAPromotionAsItsButtonDoes()
    {
        var ladder = OpenLadder(DicStatic.GetOfficialRank(2).Score).m_panel;
        Session.Click(ladder.LevelUpButtonBtn);
        AwaitReceiveButton();
        var (coins, gems) = (Coins, Player.GetGem());

        Session.PressEsc();
        Assert.Equal((2, false, true), (Player.GetOfficialRank(), IsOpen<OfficialRewardPanel>(), IsOpen<OfficialLevelPanel>()));
        var paid = $"1,{Coins - coins}|2,{Player.GetGem() - gems}|";
        Assert.StartsWith(paid, DicStatic.GetOfficialRank(2).LvReward, StringComparison.Ordinal);

        Session.PressEsc();
        Assert.Equal((2, false), (Player.GetOfficialRank(), IsOpen<OfficialLevelPanel>()));
    }

    [Fact]
    public void ThePopupShieldsTheLadderAndPaysNothingWithoutIt()
    {
        var ladder = OpenLadder(DicStatic.GetOfficialRank(2).Score).m_panel;
        Session.Click(ladder.LevelUpButtonBtn);
        var (receive, coins) = (AwaitReceiveButton(), Coins);
        Assert.False(GameSession.CanClick(ladder.CloseBtn.Owner));

        Mgr.uiMgr.Close<OfficialLevelPanel>();
        Session.Click(receive);
        Session.Run(1);

        Assert.Equal((1, coins, false), (Player.GetOfficialRank(), Coins, IsOpen<OfficialRewardPanel>()));
    }

    [Fact]
    public void TheLadderIsBrowsedByDraggingAndTheWheelAndExplainsItsRewards()
    {
        var ladder = OpenLadder(DicStatic.GetOfficialRank(2).Score - 1);
        var view = ladder.m_panel;
        AssertShows(1, view.CurrentButtonBtn);
        Assert.Equal((false, true), (view.LeftBtn.Owner.IsActive, view.RightBtn.Owner.IsActive));

        Session.Drag(new Vector2(50, 300), new Vector2(-50, 300));
        AssertShows(1, view.CurrentButtonBtn);
        Session.Drag(new Vector2(200, 300), new Vector2(-200, 300));
        AssertShows(2, view.NotEnoughButtonBtn);
        Session.Wheel(new Vector2(0, 300), -1);
        AssertShows(3, view.UnlockBeforeBtn);

        // The icon and the sentence that explains it write the purse one way, in full as the later purses are.
        Session.Click(ladder.upgradeItems[0].image);
        Assert.Equal("5,000", ladder.upgradeItems[0].countText.Text);
        Assert.Contains("5,000 coins", ladder.upgradeInfoGo!.GetBelow<Label>()!.Text, StringComparison.Ordinal);
        Session.ClickAt(Vector2.Zero);
        Assert.Null(ladder.upgradeInfoGo);

        // The room that the rank opens is called what its board in the city will say.
        var opens = Mgr.localizationMgr.GetStr("OfficialLevelPanel_UpgradeTip4") + Prison.tortureRooms[2].roomModel.GetRoomName();
        Assert.Contains(opens, ladder.upgradeItems.Select(item => item.detailStr));

        void AssertShows(int rank, Button badge)
        {
            Session.Run(1);
            Assert.Equal(0, GameSession.PlaceOf(ladder.pages[rank - 1].Owner).X, tolerance: 1);
            Assert.True(badge.Owner.IsActive);

            // The cord's knots are the ladder's pager: the shown card's knot stands out from all the others.
            var knots = view.ExperienceGroup.Parent!.At("Knots").Children;
            Assert.Equal(rank, knots.Index().MaxBy(knot => knot.Item.LocalScale.X).Index + 1);
            Assert.Single(knots, knot => knot.LocalScale.X > 1);
        }
    }

    [Fact]
    public void EachCardWeighsTheMeritGatheredAgainstWhatItsRankAsks()
    {
        var (second, third) = (DicStatic.GetOfficialRank(2).Score, DicStatic.GetOfficialRank(3).Score);
        var ladder = OpenLadder(second + (third / 2));
        // A rank beyond the next counts only merit that has spilled over into it: a nought there would read as merit lost.
        AssertCards(("", Met: true), ($"{second}/", Met: true), ($"{third / 2}/", Met: false), ("", Met: false));

        // The present card holds what the cards ahead count, and a passed one what it asked.
        Assert.Equal($"{second + (third / 2)}", ladder.pages[0].experienceTxt.Text);
        Session.Click(ladder.m_panel.LevelUpButtonBtn);
        Session.Hammer(AwaitReceiveButton());
        Session.Run(1);
        AssertCards(("", Met: true), ("", Met: true), ($"{third / 2}/", Met: false), ("", Met: false));
        Assert.Equal([$"{DicStatic.GetOfficialRank(1).Score}", $"{third / 2}", $"{third}"],
            ladder.pages.Take(3).Select(page => page.experienceTxt.Text));

        // The track lights the knots up to the rank now held, and the next one's not before it is due.
        var lit = ladder.m_panel.ExperienceGroup.Children.Where(knot => knot.ActiveSelf).Select(knot => knot.Name);
        Assert.Equal(["Segment1", "Segment2"], lit);

        // The count sits just before the total, with no gap and no overlap.
        var (count, total) = (ladder.pages[2].meritTxt.Area.ScreenRect, ladder.pages[2].experienceTxt.Area.ScreenRect);
        Assert.Equal(total.Max.X - ladder.pages[2].experienceTxt.PreferredWidth, count.Max.X, tolerance: 1);

        void AssertCards(params (string Count, bool Met)[] cards)
        {
            foreach (var (page, (count, met)) in ladder.pages.Zip(cards))
            {
                Assert.Equal(count, page.meritTxt.Owner.IsActive ? page.meritTxt.Text : "");
                Assert.Equal(met, page.experienceTxt.Color == Tally.Met);
            }
        }
    }

    // The knots on the cord are the ladder's pager: each turns to its own rank's card, reached or not, and back.
    [Fact]
    public void AClickOnAKnotTurnsToItsRanksCard()
    {
        var ladder = OpenLadder(experience: 0);
        var view = ladder.m_panel;
        // Where a rank is reached its lit knot lies over the plain one.
        var shown = ladder.Knots().Where(knot => knot.Knot.Owner.IsActive).GroupBy(knot => knot.Rank)
            .Select(knots => knots.Last()).ToList();
        Assert.Equal(DicStatic.officialRankDatas.Count, shown.Count);
        foreach (var rank in new[] { 5, 9, 2, 1 })
        {
            // A reward's label over the cord neither hides a knot's click nor outlives it.
            Session.Click(ladder.upgradeItems[^1].image);
            Assert.NotNull(ladder.upgradeInfoGo);
            Session.Click(shown.Single(knot => knot.Rank == rank).Knot);
            Session.Run(1);

            Assert.Equal(rank - 1, view.pageView.curIndex);
            Assert.Equal((float)(rank - 1) / (shown.Count - 1), view.pageView.Owner.Need<ScrollView>().HorizontalProgress, 3);
            Assert.Equal(rank > 1, view.LeftBtn.Owner.IsActive);
            Assert.Null(ladder.upgradeInfoGo.IfAlive());
        }
    }

    // A reward's label hides neither the strip's heading nor any button of the ladder, on every card.
    [Fact]
    public void EveryRewardsLabelKeepsClearOfTheHeadingAndTheButtons()
    {
        var ladder = OpenLadder(experience: 0);
        var view = ladder.m_panel;
        for (var rank = 1; rank <= DicStatic.officialRankDatas.Count; rank++)
        {
            Session.Run(1);
            foreach (var item in ladder.upgradeItems)
            {
                Session.Click(item.image);
                var label = ladder.upgradeInfoGo!;
                var drawn = label.GetAllBelow<Area>().Where(area => area.Owner != label).Select(area => area.ScreenRect)
                    .Aggregate((all, rect) => all.Union(rect));
                // The knots of the cord, just above the strip, may lie under a label raised clear of the heading: it lets the
                // pointer through and goes at the press, so they still take their clicks (see the pager's test).
                var knots = ladder.Knots().Select(knot => knot.Knot).ToHashSet();
                var inWay = view.Owner.GetAllBelow<Button>().Except(knots).Select(button => button.Owner.Need<Area>())
                    .Append(view.UpgradeHeading).Where(area => area.Owner.IsActive && area.ScreenRect.Overlaps(drawn));
                var names = string.Join(", ", inWay.Select(area => area.Owner.Name));
                Assert.True(names == "", $"rank {rank}, {item.detailStr}: over {names}");
                var screen = Rect.Around(Vector2.Zero, Screen.Size);
                Assert.True(screen.Contains(drawn.Min) && screen.Contains(drawn.Max), item.detailStr);
            }

            if (view.RightBtn.Owner.IsActive)
            {
                Session.Click(view.RightBtn);
            }
        }
    }

    private OfficialLevelPanel OpenLadder(int experience)
    {
        Player.SetOfficialValue(experience);
        Session.Run(3);
        Session.Click(Mgr.uiMgr.Get<TopPanel>()!.m_panel.OfficialBtn);
        return Settled<OfficialLevelPanel>();
    }


    private Button AwaitReceiveButton()
    {
        var receive = Session.RunUntilOpen<OfficialRewardPanel>(1).m_panel.ReceiveBtn;
        Session.RunUntil(() => receive.Owner.LocalScale == Vector3.One, 6);
        return receive;
    }
}
