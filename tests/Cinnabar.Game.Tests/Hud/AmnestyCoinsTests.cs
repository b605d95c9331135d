using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// The lesson on releases frees prisoners by an amnesty and goes on talking with the HUD hidden: the coins that pay for them
// wait for the counter to come back, and then fly to it, rather than fly under the lesson's veil to a bar nobody sees.
public sealed class AmnestyCoinsTests
{
    [Theory]
    [InlineData("de", 131)]
    [InlineData("en", 127)]
    public void TheAmnestysCoinsFlyToACounterInSight(string language, int seed)
    {
        using var game = new GameSession(new SessionOptions { Seed = seed, Language = language, Opening = Opening.NoScene });
        game.EnterSittingCourt();
        FeatureTutorial.Named("release").Begin(game);
        var watch = SceneObject.Create("CoinWatch").Add<CoinWatch>();
        for (var i = 0; i < 400 && TutorialFollower.Overlay is not null; i++)
        {
            game.FollowTutorial();
        }

        game.Run(5);
        Assert.True(watch.Flown > 0, "no coins flew");
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        Assert.Equal(StringUtils.GetAmountStr(DataStatic.player.GetCurrentCityCoin()), bar.CoinNumTxt.Text);
        Assert.True(watch.Faults is [], string.Join('\n', watch.Faults.Distinct().Take(20)));
    }

    private sealed class CoinWatch : Component
    {
        public List<string> Faults { get; } = [];

        public int Flown { get; private set; }

        protected override void WhenCreated() => Owner.KeptAcrossScenes = true;

        protected override void Tick()
        {
            if (Mgr.uiMgr.Get<TopPanel>() is not { } bar)
            {
                return;
            }

            var top = bar.m_panel;
            var icons = top.CoinPrefab.Parent!.Children.Where(icon => icon != top.CoinPrefab && icon.IsActive).ToList();
            if (icons.Count == 0)
            {
                return;
            }

            Flown++;
            var digits = top.CoinNumTxt;
            if (!digits.Owner.IsActive)
            {
                Faults.Add("coins fly to a hidden counter");
            }

            if (Mgr.uiMgr.Get<TutorialPanel>() is { } tutorial)
            {
                var counter = top.EconomyContainer.Area.ScreenRect;
                // The veil and the layers that catch taps over the whole screen lie on everything alike.
                foreach (var piece in tutorial.m_go.Subtree().Where(node => node.IsActive && node.Get<Widget>() is not null
                    && !(node.Area.ScreenRect.Contains(-Screen.Size / 2) && node.Area.ScreenRect.Contains(Screen.Size / 2))))
                {
                    if (!piece.Area.ScreenRect.Intersect(counter).IsEmpty)
                    {
                        Faults.Add($"the tutorial's {piece.Path} lies on the counter while coins fly");
                    }
                }

                var hudShown = Mgr.uiMgr.Get<MainPanel>()!.m_panel.TopRoot.IsActive;
                if (!hudShown)
                {
                    Faults.Add($"coins fly while the HUD is hidden, line: {tutorial.m_panel.NoticeTxt.Text}");
                }
            }
        }
    }
}
