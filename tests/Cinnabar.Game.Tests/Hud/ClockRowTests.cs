namespace Cinnabar.Game.Tests;

public sealed class ClockRowTests : HudTest
{
    // The timetable's roof, the header of income x2, the shop's and the map's reach up into the clock's row: the clock, the
    // immortal's timer and the settings caption stood cut in half beside them. The row fades while such a panel stands and
    // comes back once it has gone; the courthouse's card stops short of the row and leaves it be.
    [Fact]
    public void TheClockRowFadesUnderAPanelThatReachesIt()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetDoubleRevenueEndTime(Time.Wall.AddHours(1));
        Session.Run(0.5);
        Assert.All(RowAlphas(), alpha => Assert.Equal(1, alpha));

        var reaching = new (string Name, Func<UIObject> Open)[]
        {
            ("timetable", () => Open<ActivityTimePanel>(Buttons.ActivittTimeBtn)),
            ("income x2", () => Open<DoubleRevenuePanel>(Buttons.DoubleBtn)),
            ("shop", () => Open<ShopPanel>(Buttons.ShopBtn)),
            ("map", () => Open<MapPanel>(Buttons.MapBtn)),
        };
        foreach (var (name, open) in reaching)
        {
            var panel = open();
            Session.Run(0.5);
            Assert.True(Hud.PanelReachesClockRow(), name);
            Assert.All(RowAlphas(), alpha => Assert.Equal(0, alpha));

            panel.Close();
            Session.Run(1);
            Assert.All(RowAlphas(), alpha => Assert.Equal(1, alpha));
        }

        Mgr.uiMgr.Add<CourtTimesPanel>();
        Session.Run(0.5);
        Assert.False(Hud.PanelReachesClockRow());
        Assert.All(RowAlphas(), alpha => Assert.Equal(1, alpha));
    }

    private static IEnumerable<float> RowAlphas() =>
        new[] { Buttons.ActivittTimeBtn.Owner.Parent!, Buttons.FairyButton.Owner.Parent!, Buttons.SettingBtn.Owner }
            .Select(part => part.Get<GroupAlpha>()?.Alpha ?? 1);
}
