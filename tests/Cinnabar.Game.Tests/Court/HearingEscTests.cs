using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Esc in a hearing takes the page's one plain way off, and where the player has still to choose it changes nothing but makes
/// the ways on nod.
/// </summary>
public sealed class HearingEscTests : CityTest
{
    private static readonly string Draw = $"{(int)eCourtCommand.GiveCoins},0,100,Draw,10,|0Won|&1,Blank,0,-,ic_dice,,|0Lost|&1.0";

    public HearingEscTests()
    {
        Session.EnterSittingCourt();
        Furnish(Prison.prisonRooms[0]);
    }

    // questions: nothing is asked for the player; success: the reward is collected once, as "Collect" does, never doubled;
    // failure: neither a retry nor giving up, which jails the accused; a won draw: its prize is taken once and the hearing
    // goes on, as "Take" does, and the next Esc meets the questions.
    [Theory]
    [InlineData("questions", 0, true)]
    [InlineData("success", 200, false)]
    [InlineData("failure", 0, true)]
    [InlineData("draw", 100 + 10, true)]
    public void EscTakesThePlainWayOffAPageOrNothing(string page, int paid, bool hearingGoesOn)
    {
        var hearing = Session.Hear(HearingTests.Case(row => row.AResult1 = page == "draw" ? Draw : row.AResult1));
        var view = hearing.m_panel;
        if (page == "draw")
        {
            Session.ClickWhenShown(view.ABtn);
            Session.RunUntilShown(Session.Shake(Session.RunUntilOpen<BallotGamePanel>(5)));
        }
        else if (page != "questions")
        {
            Session.ClickWhenShown(view.DBtn);
            Session.ClickWhenShown(page == "success" ? view.ResultABtn : view.ResultBBtn);
            Session.RunUntilShown(page == "success" ? view.sucCloseBtn : view.failCloseBtn);
        }
        else
        {
            Session.RunUntilShown(view.DBtn);
        }

        var (coins, cases) = (Player.GetCurrentCityCoin(), Player.GetCurrentCityTodayFinishedEvtNum());
        Session.PressEsc();
        Session.PressEsc(seconds: 0.1);
        Assert.Equal(hearingGoesOn, Ways(view).Any(way => way.LocalScale.X > 1.01f));
        Session.Run(1);
        Assert.All(Ways(view), way => Assert.Equal(Vector3.One, way.LocalScale));

        Assert.Equal(coins + paid, Player.GetCurrentCityCoin());
        Assert.Equal(hearingGoesOn, Mgr.uiMgr.Get<CourtPanel>() is not null);
        Assert.Equal(cases + (hearingGoesOn ? 0 : 1), Player.GetCurrentCityTodayFinishedEvtNum());
        Assert.Null(Mgr.uiMgr.Get<BallotGamePanel>());
        Assert.Equal(page == "failure", view.FailGo.ActiveSelf);
        Assert.Null(Mgr.uiMgr.Get<AdvertPanel>());
    }

    private static List<SceneObject> Ways(CourtPanelCom view) =>
        [.. view.Owner.GetAllBelow<Button>().Where(button => button.IsUsable && button.Owner.IsActive).Select(way => way.Owner)];
}
