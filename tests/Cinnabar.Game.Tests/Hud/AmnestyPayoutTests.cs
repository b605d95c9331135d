using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>What the counter takes for an amnesty's release while a panel comes over the coins that pay for it.</summary>
public sealed class AmnestyPayoutTests : HudTest
{
    private const int Fee = 50;

    /// <summary>
    /// The court's panel came up over the release's coins in the air, and the clerk's fee beside them, and they all landed at
    /// once on the counter above it: "+50 Release reward" told beside a counter that jumped by 100. They wait off the counter
    /// while the panel stands, still the player's to spend, and fly in when it has gone, the counter rising as they land.
    /// </summary>
    [Fact]
    public void CoinsInTheAirWaitForAPanelThatComesOverThem()
    {
        FillEveryBed();

        var amnesty = OpenTheAmnesty().m_panel.RewardBtn;
        Session.RunUntilShown(amnesty);
        var (shown, balance) = (Shown(), Player.GetCurrentCityCoin());
        Session.Click(amnesty);
        CityCom.DropCoins(Fee, Director.GetScreenCenter());
        var paid = Player.GetCurrentCityCoin() - balance;
        Assert.True(paid > Fee, "the release paid nothing");
        var last = Shown();
        void Watch(float seconds, bool covered)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                Session.Step();
                Assert.True(Shown() - last < Fee, $"the counter jumped from {last} to {Shown()}");
                Assert.True(!covered || TopPanel.SpendableCoins == Player.GetCurrentCityCoin(), "the coins could not be spent");
                last = Shown();
            }
        }

        Watch(0.5f, covered: false);
        Assert.True(Shown() < shown + paid, "the coins landed before the panel came");
        CourtTimesPanel.AddPanel(CourtTimesPanel.CasesLeftPage, null);
        var notice = Session.RunUntilOpen<CourtTimesPanel>(1);
        Watch(2, covered: true);
        Assert.True(Shown() < shown + paid, "the clerk's fee landed under the panel");

        Session.Click(notice.m_go.At<Button>("Root/CloseBtn"));
        Watch(4, covered: false);
        Assert.Equal(shown + paid, Shown());
    }

    private static int Shown() => Mgr.uiMgr.Get<TopPanel>()!.CoinsShown ?? 0;
}
