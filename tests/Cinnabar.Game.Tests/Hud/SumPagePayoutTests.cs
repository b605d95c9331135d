using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Income and releases paid while a page that names a sum of its own is up: a verdict's reward or the draw's prize. The
/// counter stands above such a page, so nothing of theirs may reach it before their notice has told them.
/// </summary>
public sealed class SumPagePayoutTests : HudTest
{
    private const int Paid = 57;

    [Theory]
    [InlineData("hearing", UntoldIncome.Hourly)]
    [InlineData("hearing", "release in the city")]
    [InlineData("draw", UntoldIncome.Salary)]
    [InlineData("draw", "release in the city")]
    [InlineData("hearing in a lesson", UntoldIncome.Hourly)]
    [InlineData("hearing in a lesson", "release in the city")]
    public void NothingPaidUnderTheSumReachesTheCounterBeforeItsNotice(string page, string payout)
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
        var close = OpenPage(page);

        // A lesson keeps its own stage, and the HUD's notices are told at once as it speaks.
        if (page.EndsWith("in a lesson", StringComparison.Ordinal))
        {
            Mgr.uiMgr.Add<TutorialPanel>();
            Session.Run(0.5);
        }

        var before = Shown();
        var paid = Pay(payout);
        List<int> told = [];
        for (var frame = 0; frame < 180; frame++)
        {
            Assert.True(Shown() == before, $"the counter rose by {Shown() - before} under the {page} with nothing told");
            Session.Step();
        }

        close();

        // Told means seen: a notice that stood under the page, and faded there, told nobody.
        for (var frame = 0; frame < 600; frame++)
        {
            if (!MainPanel.IsCovered)
            {
                told.AddRange(IncomeNoticesShown().Select(SumOf).Where(sum => !told.Contains(sum)));
            }

            Session.Step();
        }

        Assert.Contains(paid, told);
        Assert.Equal(Player.GetCurrentCityCoin(), Shown());
    }

    private int Pay(string payout)
    {
        if (payout == UntoldIncome.Hourly || payout == UntoldIncome.Salary)
        {
            Hud.AddCurMoney(Paid, payout, true);
            return Paid;
        }

        var reward = Player.GetPrisonerOutReward();
        Player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(Director.GetScreenCenter(), true, flies: true);
        return reward;
    }

    /// <summary>Brings up the page with its sum, and answers what takes it and closes it.</summary>
    private Action OpenPage(string page)
    {
        if (page.StartsWith("hearing", StringComparison.Ordinal))
        {
            var view = Session.Hear(HearingTests.Case()).m_panel;
            Session.ClickWhenShown(view.DBtn);
            Session.ClickWhenShown(view.ResultABtn);
            Session.RunUntilShown(view.sucCloseBtn);
            Session.Run(1);
            // The lesson's veil lies over the page, and its line closes it.
            return page == "hearing" ? () => Session.Click(view.sucCloseBtn) : view.sucCloseBtn.Click;
        }

        var draw = Mgr.uiMgr.Add<BallotGamePanel>(true);
        draw.SetOutItem("2,200,1.0,Alas");
        var exit = Session.Shake(draw);
        Session.Run(1);
        return () => Session.Click(exit);
    }

    private static int Shown() => Mgr.uiMgr.Get<TopPanel>()!.CoinsShown ?? 0;
}
