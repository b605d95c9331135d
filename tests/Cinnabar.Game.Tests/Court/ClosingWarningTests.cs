using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ClosingWarningTests : CityTest
{
    private const string Hours = "Hearings are held daily from 07:00 until 19:00.";

    public ClosingWarningTests()
    {
        Session.EnterSittingCourt();
        Session.BuildEverything(0);
        Session.Look(Director.court.standingPos.Position);
    }

    // A cell's sheet open when the warning falls due holds it back until the sheet is closed. Then it tells a player who has
    // not opened court today how many cases are open and until when; one who has read both on the court's page today is not
    // told them again, unasked, over the city.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheWarningHeldBackByAPanelComesOnlyToAPlayerWhoHasNotReadTheTally(bool openedCourt, int told)
    {
        Player.SetCurrentCityTodayFinishedEvtNum(1);
        if (openedCourt)
        {
            Session.Summon(HearingTests.Case());
            Session.RunUntil(Director.court.IsCaseWaiting, 60);
            Session.ClickWorld(Director.court.standingPos.Position);
            Session.Click(Session.RunUntilOpen<CourtTimesPanel>(1).m_panel.CloseBtn);
        }

        Session.RunUntilHour(16.8);
        Prison.prisonRooms[0].OnClick();
        Session.RunUntilOpen<UpgradePanel>(2);
        Session.RunUntilHour(17.4);
        Mgr.uiMgr.Close<UpgradePanel>();

        var seen = 0;
        for (var step = 0; step < 20; step++)
        {
            Session.Run(0.25);
            seen = Math.Max(seen, Session.World.Running<Label>()
                .Count(label => label.Owner.IsActive && label.Text.EndsWith(Hours, StringComparison.Ordinal)
                    && label.Text.StartsWith("Cases left today: ", StringComparison.Ordinal)));
        }

        Assert.Equal(told, seen);
    }
}
