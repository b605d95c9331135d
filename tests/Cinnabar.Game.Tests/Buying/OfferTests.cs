/*
 * Checks the bonus offers and the offline earnings: when they appear, how they can be taken or
 * refused, and that they pay once. Bonus offers report to a shared list of answers, so a test sees
 * both what was answered and how often. Offline earnings are brought up by an absence, with the
 * game closed or minimised, and are judged by the change in the coin balance, which is read while
 * the panel is still open and nothing has been paid.
 */
using Cinnabar.Engine.Input;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class OfferTests : BuyingTest
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    /// <summary>
    /// Receives true for an offer taken and false for one refused; a second entry would mean that
    /// an offer answered twice.
    /// </summary>
    private readonly List<bool> answers = [];

    [Fact]
    public void AnOfferCannotBeRefusedAtFirstSurvivesASkippedVideoAndAnswersOnce()
    {
        var announced = Record(Events.OnUseRewardVideoBuff);
        var view = OfferForVideo();

        // The ways to refuse wait in sight, dim, and a click there throws nothing away.
        Assert.True(view.CloseBtn.Owner.IsActive && view.RewardCloseBtn.Owner.IsActive);
        Assert.True(view.CloseBtn.Owner.Need<GroupAlpha>().Alpha < 1);
        Session.Hammer(view.RewardCloseBtn);
        Session.Hammer(view.CloseBtn);
        Assert.Empty(answers);
        Assert.True(IsOpen<BonusPanel>());

        Session.Click(view.RewardBtn);
        Session.SkipVideo();
        // A skipped video is neither a refusal nor an acceptance, so the offer stays open.
        Assert.Empty(answers);

        // The ways to refuse come alive only after a while; hammering one then must still give a
        // single answer.
        Session.Run(2);
        Session.Hammer(view.RewardCloseBtn);
        Assert.Equal([false], answers);
        // The announcement carries the kind of bonus, the coin bonus passed as the offer's second
        // argument, and the answer.
        Assert.Equal([eBonusType.Coin, eCoinBonusType.VIP, false], announced[^1]);
    }

    [Fact]
    public void WithoutAVideoOnlyAFreeOfferCanBeTaken()
    {
        var view = OfferForVideo();
        // Showing and closing an advert spends the loaded video, so the click that follows finds
        // none ready and shows the button's other face.
        UseUpTheVideo();
        Click(view.RewardBtn);
        Assert.True(view.RewardBtn.notReadyGo.IsActive);
        Assert.False(IsOpen<AdvertPanel>());

        BonusPanel.ShowBonusPanel(eBonusType.Coin, 0, 500, answers.Add, isFree: true);
        GameEvents.OnRewardVideoReady.Raise(false);
        Assert.False(Mgr.adMgr.IsRewardADReady());
        Click(view.RewardBtn);
        // The second click comes in the same frame and must not add another answer.
        Click(view.RewardBtn);
        Assert.Equal([true], answers);

        // No frame may pass, or the next video would load.
        static void Click(Button button) => Pointer.SendClick(button.Owner, default);

        static void UseUpTheVideo()
        {
            CorvexAdvert.ShowRewardVideo("");
            Mgr.uiMgr.Close<AdvertPanel>();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsenceIsPaidExactlyOnce(bool closed)
    {
        var view = ComeBack(closed).m_panel;
        var before = Coins;

        Session.Hammer(view.RewardClaimBtn);
        Session.Run(0.5);
        // Ten minutes away earn 200, and the repeated clicks add nothing to that.
        Assert.Equal(before + 200, Coins);

        // Neither a further absence of no length nor a restart may bring the paid earnings up
        // again.
        Session.Minimise(TimeSpan.Zero);
        Assert.False(IsOpen<OfflineEarningPanel>());
        Reopen();
        Assert.False(IsOpen<OfflineEarningPanel>());
    }

    /// <summary>
    /// The limit is five minutes: 270 seconds earn no offer, and 300 do, whether the game was
    /// closed or minimised.
    /// </summary>
    [Theory]
    [InlineData(false, 270, false)]
    [InlineData(false, 300, true)]
    [InlineData(true, 300, true)]
    public void EarningsAreOfferedFromTheShortestAbsenceOn(bool closed, int secondsAway, bool offered)
    {
        StayAway(closed, TimeSpan.FromSeconds(secondsAway));
        Session.Run(1);
        Assert.Equal(offered, IsOpen<OfflineEarningPanel>());
    }

    [Fact]
    public void AShortAbsencePastTheEndOfDoubleIncomeEarnsNothingAndTheNextHourIsPaidPlainWithItsNotice()
    {
        Session.BuildEverything();
        // Double income ends 78 seconds into an absence of 262, which is itself too short to be
        // offered any earnings.
        Player.SetDoubleRevenueEndTime(Time.Wall.AddSeconds(78));
        // Read before leaving, while the income is still doubled, to compare with the plain rate
        // after the return.
        var doubled = Player.GetCurrentCityRewardPerHour();
        Reopen(TimeSpan.FromSeconds(262));
        Session.Run(1);
        var (before, plain) = (Coins, Player.GetCurrentCityBuildingReward(true));
        Assert.False(IsOpen<OfflineEarningPanel>());
        Assert.True(plain < doubled);

        // The cleaners are paid too; only the frame in which the hour turns counts.
        GameClock.isPause = false;
        var hour = Director.nextRefreshRewardTime;
        Session.RunUntil(
            () =>
            {
                if (Director.nextRefreshRewardTime != hour)
                {
                    return true;
                }

                // Renewed on each check until the hour turns, so it ends up holding the balance
                // from just before the payment.
                before = Coins;
                return false;
            },
            ClockCom.HourLength);
        Assert.Equal(before + Player.GetCurrentCityRewardPerHour(), Coins);
        Assert.Contains("+" + StringUtils.GetAmountStr(plain), Buttons.rewardPerHour.Parent!.GetAllBelow<GroupAlpha>()
            .Select(notice => notice.Owner.At<Label>("CountTxt").Text));
    }

    // The night's offer is taken by going to bed, and its button says so, as an amnesty's says it frees; the one panel, shown
    // again for a gift, goes back to the plain word.
    [Fact]
    public void AnOffersButtonSaysWhatTakingItDoes()
    {
        var said = new List<(string, string?)>();
        foreach (var (kind, amount) in new[] { (eBonusType.Time, 12), (eBonusType.ReleasePrisoner, 3), (eBonusType.Coin, 12) })
        {
            // The night's offer is free and the other two ask for a video, so both of the button's
            // texts are compared: the one for when a video is ready and the one for when it is
            // not.
            BonusPanel.ShowBonusPanel(kind, 0, amount, answers.Add, isFree: kind == eBonusType.Time);
            var button = Settled<BonusPanel>().m_panel.RewardBtn;
            said.Add((button.readyTxt!.Text, button.notReadyTxt?.Text));
            Mgr.uiMgr.Close<BonusPanel>();
            Session.Run(1);
        }

        Assert.Equal(
            [("Sleep", "Sleep"), ("Release", "Release"), ("Accept", "Accept")],
            said);
    }

    /// <summary>
    /// One prisoner has a sentence of its own, while the amount is written as a number in both
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1, "BonusPanel_ReleasePrisonerOne")]
    [InlineData(3, "BonusPanel_ReleasePrisoner")]
    public void AnAmnestySpeaksOfAsManyPrisonersAsItFrees(int count, string key)
    {
        BonusPanel.ShowBonusPanel(eBonusType.ReleasePrisoner, 0, count, answers.Add, isFree: false);
        var view = Settled<BonusPanel>().m_panel;
        Assert.Equal((Session.Texts.Get(key), $"+{count}"), (view.infoTxt.Text, view.moneyTxt.Text));
    }

    [Fact]
    public void OfflineEarningsOutliveASkippedVideoAndAWatchedOneDoublesThem()
    {
        Session.BuildEverything();
        Session.Minimise(TimeSpan.FromHours(3));
        var view = Settled<OfflineEarningPanel>().m_panel;
        var (before, hourly) = (Coins, Player.GetCurrentCityBuildingReward(true));

        Session.Click(view.RewardBtn);
        Session.SkipVideo();
        Assert.Equal(before, Coins);
        Session.Click(view.RewardBtn);
        Session.WatchVideo();
        Session.Run(1);

        // Three hours at the plain hourly rate, doubled by the video that was watched to its end.
        Assert.Equal(before + (2 * 3 * hourly), Coins);
        Assert.False(IsOpen<OfflineEarningPanel>());
    }

    [Fact]
    public void OfflineEarningsOutliveQuittingAndBeingSweptAwayAndSoDoesTheRest()
    {
        ComeBack(closed: false);
        Session.Run(5);
        var gems = Player.GetGem() + 7;
        Player.AddGem(7);
        // This restart adds no time away, so the panel that comes up can only hold the earnings
        // left uncollected before it.
        Reopen();
        Assert.True(IsOpen<OfflineEarningPanel>());
        Assert.Equal(gems, Player.GetGem());
        var before = Coins;

        // Closing the panel collects the plain earnings, so they are not lost by declining the
        // video.
        Mgr.uiMgr.Close<OfflineEarningPanel>();
        Session.Run(0.5);

        Assert.Equal(before + 200, Coins);
    }

    private BonusPanelCom OfferForVideo()
    {
        BonusPanel.ShowBonusPanel(eBonusType.Coin, (int)eCoinBonusType.VIP, 500, answers.Add, isFree: false);
        return Settled<BonusPanel>().m_panel;
    }

    private OfflineEarningPanel ComeBack(bool closed)
    {
        StayAway(closed, TenMinutes);
        return Settled<OfflineEarningPanel>();
    }

    /// <summary>
    /// Closing restarts the session and enters the city again, while minimising keeps the same
    /// session running.
    /// </summary>
    private void StayAway(bool closed, TimeSpan away)
    {
        if (closed)
        {
            Reopen(away);
        }
        else
        {
            Session.Minimise(away);
        }
    }
}
