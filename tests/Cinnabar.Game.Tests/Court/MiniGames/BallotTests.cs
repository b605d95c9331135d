/*
 * Opens the ballot draw from short texts that carry the prize and the chance, then checks the
 * sticks on show, the result, the prize paid and the way the screen closes. Open, from the base
 * class, sets the draw up, hooks Finishes to its end and steps once; by then isSuccess is already
 * settled, so a test can read or overwrite it before the shake. A chance of 0 or 1 makes the
 * result certain. Payment is judged by taking Wealth before the draw and comparing it after the
 * close.
 */
using Cinnabar.Game.Publisher;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class BallotTests : MiniGameTest
{
    /// <summary>
    /// Read afresh from the player at each use, so a test must keep a copy from before the draw to
    /// have something to compare with.
    /// </summary>
    private static (int Coins, int Gems) Wealth => (DataStatic.player.GetCurrentCityCoin(), DataStatic.player.GetGem());

    /// <summary>
    /// The five sticks follow the chance in whole steps: 0.15 still shows one lucky stick, 0.99
    /// keeps one unlucky stick because a loss is possible, and 7 is held to 100% with all five
    /// lucky.
    /// </summary>
    [Theory]
    [InlineData("0.15", 15, 1)]
    [InlineData("0.4", 40, 2)]
    [InlineData("0.99", 99, 4)]
    [InlineData("1.0", 100, 5)]
    [InlineData("7", 100, 5)]
    public void TheSticksShowTheChance(string chance, int percent, int lucky)
    {
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem($"2,200,{chance},Alas"));

        Assert.EndsWith($"{percent}%", draw.m_panel.CountTxt.Text, StringComparison.Ordinal);
        Assert.Equal(
            Enumerable.Range(0, 5).Select(i => i < lucky),
            draw.signList.Select(stick => stick.Name.StartsWith("shangq", StringComparison.Ordinal)));
    }

    // Each draw takes fresh chance from the game's one source, so over many the share of wins is the one shown.
    [Theory]
    [InlineData("0.15")]
    [InlineData("0.4")]
    [InlineData("0.8")]
    public void TheWinsComeAsOftenAsTheChanceShown(string chance)
    {
        // With 400 draws the share of wins strays by about 0.025 at the widest, so the 0.07
        // allowed below is nearly three times that. At 0.4 it accepts roughly 132 to 188 wins.
        const int draws = 400;
        var (wins, shown) = (0, 0);
        for (var i = 0; i < draws; i++)
        {
            var draw = Open<BallotGamePanel>(panel => panel.SetOutItem($"2,200,{chance},Alas"));
            (wins, shown) = (wins + (draw.isSuccess ? 1 : 0), draw.guessCount);
            Assert.EndsWith($"{shown}%", draw.m_panel.CountTxt.Text, StringComparison.Ordinal);
            // The draw is closed unplayed, as its result was already read from isSuccess.
            Mgr.uiMgr.Close<BallotGamePanel>();
        }

        Assert.InRange((float)wins / draws, (shown / 100f) - 0.07f, (shown / 100f) + 0.07f);
    }

    // Whichever the result, the last stick seen going into the bucket is of its kind.
    [Theory]
    [InlineData("0.4", true)]
    [InlineData("0.4", false)]
    [InlineData("0.8", false)]
    public void TheLastStickIntoTheBucketIsOfTheResultsKind(string chance, bool wins)
    {
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem($"2,200,{chance},Alas"));
        // The result is forced before the shake, so that either kind can be tried with the same
        // mix of sticks.
        draw.isSuccess = wins;
        Session.RunUntil(() => draw.m_panel.PlayBtn.IsUsable, 5);
        Session.Click(draw.m_panel.PlayBtn);
        List<SceneObject> gone = [];
        Session.RunUntil(() =>
        {
            // Sticks are listed in the order they are first seen inactive, and Except keeps one
            // from entering twice. The count is therefore full only when all have gone, and the
            // last entry is the last stick in.
            gone.AddRange(draw.signList.Where(stick => !stick.IsActive).Except(gone));
            return gone.Count == draw.signList.Count;
        }, 5);

        Assert.Equal(wins, gone[^1].Name.StartsWith("shangq", StringComparison.Ordinal));
    }

    /// <summary>
    /// Paid in coins, a win of 300 grows to 1200 with a video, and a loss with a video pays the
    /// plain 300. Kind 3 pays its 300 in gems and leaves the coins alone.
    /// </summary>
    [Theory]
    [InlineData(2, true, false, 300, 0)]
    [InlineData(2, true, true, 1200, 0)]
    [InlineData(2, false, false, 0, 0)]
    [InlineData(2, false, true, 300, 0)]
    [InlineData(3, true, false, 0, 300)]
    public void EachWayOutPaysItsShare(int kind, bool wins, bool video, int coins, int gems)
    {
        var before = Wealth;
        var draw = Open<BallotGamePanel>(
            panel => panel.SetItem($"{kind},1,300,Draw,0,|0Yes|&1,Alas,0,-,a,,|0No|&{(wins ? 1 : 0)}&-"));

        Session.Shake(draw);
        Assert.Contains(wins ? "300" : "Alas", draw.m_panel.showTxt.Text, StringComparison.Ordinal);
        Session.PlayMiniGame(video);

        Assert.Equal((before.Coins + coins, before.Gems + gems), Wealth);
        // A video after a loss turns isSuccess true but leaves isWatchVideo false; only a video on
        // top of a win sets both.
        Assert.Equal((wins || video, wins && video, 1), (draw.isSuccess, draw.isWatchVideo, Finishes));
    }

    [Fact]
    public void ALossBoughtOffWithAVideoIsShownAsAWinBeforeItPays()
    {
        var before = Wealth;
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem("2,300,0,Alas"));

        Session.Click(Session.Shake(draw, watchVideo: true));
        Session.WatchVideo();
        Session.Run(1);
        var view = draw.m_panel;
        // A second after the video the page already reads as a win of 300, while the wealth is
        // still what it was before the draw.
        Assert.Equal(
            (before, true, true, false),
            (Wealth, view.RewardContainer.IsActive, view.showTxt.Text.Contains("300", StringComparison.Ordinal),
                view.FailRewardBtn.Owner.IsActive));

        Session.RunUntil(() => Finishes == 1, 5);
        Assert.Equal((before.Coins + 300, before.Gems), Wealth);
    }

    // From the frame the draw comes back after the break to its close, the title and the words are those of the stick.
    [Fact]
    public void AfterTheBreakEveryFrameShowsTheStickWithItsOwnTitleAndWords()
    {
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem("2,300,0,Alas"));
        var view = draw.m_panel;
        Session.Click(Session.Shake(draw, watchVideo: true));
        // The break is ended by hand here, so that the loop below sees the frames straight after
        // the click that collects.
        var collect = Session.RunUntilOpen<AdvertPanel>(5).m_go.Need<AdvertPanelCom>().collectBtn;
        Session.RunUntil(() => collect.IsUsable, 10);
        Session.Click(collect);

        var seen = false;
        // The draw is checked before each step, frame by frame, and the limit of 600 keeps a draw
        // that never closes from hanging the test.
        for (var frame = 0; Finishes == 0; frame++, Session.Step())
        {
            Assert.True(frame < 600, "The redeemed draw never closed.");
            Label[] titles = [view.TitleTxt, view.SuccessTitleTxt, view.FailTitleTxt];
            var (lucky, unlucky) = (Shown(view.YesSignBucket), Shown(view.NoSignBucket));
            seen |= lucky;
            // Both sticks may not show at once, and just one title may be active. While neither
            // stick shows, the winning title and words are already required.
            Assert.Equal(
                (false, unlucky ? view.FailTitleTxt : view.SuccessTitleTxt, unlucky ? draw.failStr : draw.successStr),
                (lucky && unlucky, Assert.Single(titles, title => title.Owner.IsActive),
                    view.showTxt.Owner.IsActive ? view.showTxt.Text : null));
        }

        // Without this the loop could pass on frames that never showed the lucky stick.
        Assert.True(seen);

        // A stick shrunk to nothing counts as hidden even while it is active.
        static bool Shown(SceneObject stick) => stick.IsActive && stick.LocalScale.X > 0;
    }

    /// <summary>
    /// The chance of 1 makes this a sure win, so breaking off the video costs the 200 already won,
    /// and the draw still ends once.
    /// </summary>
    [Fact]
    public void AVideoBrokenOffForfeitsThePrize()
    {
        var before = Wealth;
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem("2,200,1,Alas"));

        Session.Click(Session.Shake(draw, watchVideo: true));
        Session.SkipVideo();

        Assert.Equal((before, 1), (Wealth, Finishes));
    }

    // Before its result the draw has no way out: Esc leaves it be, and the screen says it is to be seen through.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EscWaitsForTheResultAndThenTakesItsPlainWayOut(bool wins)
    {
        var before = Wealth;
        var draw = Open<BallotGamePanel>(panel => panel.SetOutItem($"2,200,{(wins ? 1 : 0)},Alas"));
        var view = draw.m_panel;

        // Esc is tried before the button can be used, once it can, and during the shake; none of
        // the three may close the draw or pay.
        Session.PressEsc();
        Session.RunUntil(() => view.PlayBtn.IsUsable, 5);
        Session.PressEsc();
        Session.Click(view.PlayBtn);
        Session.PressEsc();
        Assert.Equal((before, 0, true, true), (Wealth, Finishes, view.boundTxt.Owner.IsActive, draw.m_go.IsActive));

        Session.RunUntilShown(wins ? view.SuccessCloseBtn : view.FailCloseBtn);
        Assert.False(view.boundTxt.Owner.IsActive);
        // Once the close button shows, Esc acts as that button: a win pays its plain 200 and a
        // loss nothing.
        Session.PressEsc();

        Assert.Equal((before.Coins + (wins ? 200 : 0), 1), (Wealth.Coins, Finishes));
        Assert.Null(Mgr.uiMgr.Get<BallotGamePanel>());
    }

    [Fact]
    public void AMalformedDrawIsLoggedAndCanStillBeLeft()
    {
        // Open hooks the callback only after SetItem returns, so the bad text has to be logged and
        // not thrown for Finishes to reach 1 below.
        Assert.Single(Session.CatchErrors(() => Open<BallotGamePanel>(panel => panel.SetItem("2,oops"))));

        Session.PlayMiniGame();

        Assert.Equal(1, Finishes);
    }
}
