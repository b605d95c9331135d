using Cinnabar.Game.Tests.Framework;

namespace Cinnabar.Game.Tests.Publisher;

public sealed class AdvertTests : FrameworkTest
{
    private readonly List<bool> answers = [];

    public AdvertTests() => AwaitStock();

    private static AdvertPanelCom? Card => Mgr.uiMgr.Get<AdvertPanel>()?.m_go.Need<AdvertPanelCom>();

    [Fact]
    public void AVideoCanBeWatchedClosedEarlyAndWatchedAgain()
    {
        List<bool> readiness = [];
        GameEvents.OnRewardVideoReady.Subscribe(readiness.Add);
        foreach (var leave in new Action[] { Game.WatchVideo, Game.SkipVideo, Game.WatchVideo })
        {
            Mgr.adMgr.ShowRewardAD("Reward", answers.Add);
            Game.Run(0.5);
            Assert.Equal((0, false, false), (Time.Scale, readiness[^1], Card!.collectBtn.Interactable));
            leave();
            Assert.Equal((1, true, null), (Time.Scale, readiness[^1], Card));
        }

        Assert.Equal([true, false, true], answers);
        Assert.Equal(2, Mgr.saveMgr.Load<PlayerRecordInfo>().rewardVideoWatchedNum);
    }

    // Esc leaves a break by its plain button: an interstitial's close, a video's early close, and once earned its reward.
    [Theory]
    [InlineData(false, 0.5, false)]
    [InlineData(true, 0.5, false)]
    [InlineData(true, AdvertPanel.WatchSeconds + 0.5, true)]
    public void EscLeavesABreakByItsPlainWayOut(bool isRewarded, double after, bool collected)
    {
        Mgr.uiMgr.Add<AdvertPanel>().Play(isRewarded, answers.Add);
        Game.Run(after);
        Game.PressEsc();

        Assert.Null(Card);
        Assert.Equal([collected], answers);
    }

    // The proverbs take turns over sessions: a game started again opens on the next, not on the one it first showed.
    [Fact]
    public void EachInterludeShowsTheNextProverbEvenAfterARestart()
    {
        List<string> proverbs = [];
        foreach (var restart in (bool[])[false, false, true, false])
        {
            if (restart)
            {
                Game.Restart();
            }

            Mgr.uiMgr.Add<AdvertPanel>().Play(isRewarded: false, answers.Add);
            proverbs.Add(Card!.proverbTxt.Text);
            Mgr.uiMgr.Close<AdvertPanel>();
            Game.Run(0.5);
        }

        Assert.Equal(proverbs.Count, proverbs.Distinct().Count());
        Assert.Equal(Mgr.localizationMgr.GetStr("Advert_Proverb1"), proverbs[0]);
    }

    [Fact]
    public void AVideoThatFailsToShowAnswersItsCallerAndUnfreezesTheGame()
    {
        Mgr.uiMgr.Add<AdvertPanel>();
        Mgr.adMgr.ShowRewardAD("Reward", answers.Add);
        Assert.Empty(answers);
        Game.Run(0.1);
        Assert.Equal([false], answers);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ARewardThatThrowsStillLetsTheGameAndTheNextVideoGoOn()
    {
        Mgr.adMgr.ShowRewardAD("Reward", _ => throw new InvalidOperationException("broken"));
        Assert.Single(Game.CatchErrors(Game.WatchVideo));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void InterstitialsAreInStockOnlyOnceTheirPlacementIsSet()
    {
        Mgr.adMgr.TryShowInterstitialAD("Quest_intersitial");
        Assert.Null(Card);

        Game.Restart(whileClosed: () => WriteFile(GameSettings.FileName, $"{CorvexConfig.InterstitialKey}=any"));
        AwaitStock();
        Mgr.adMgr.TryShowInterstitialAD("Quest_intersitial");
        Game.Click(Card!.closeBtn);
        Game.Run(0.1);
        Assert.Equal((null, 1, true), (Card, Time.Scale, CorvexAdvert.InterstitialIsReady()));
    }

    /// <summary>
    /// Plays until the adverts that the game asked for as it started are in stock or refused. The offline stand-in answers on
    /// a later frame, in the order it was asked: the interstitial first, then the video, which it always has.
    /// </summary>
    private void AwaitStock() => Game.RunUntil(CorvexAdvert.VideoIsReady);
}
