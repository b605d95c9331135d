namespace Cinnabar.Game.Tests;

// A building is finished at the moment its wait ends on the wall clock, as its plate counts it, however slowly the game's own
// time runs meanwhile: frames longer than the game lets one count, a video that stops the game's time.
public sealed class BuildEndTests : BuyingTest
{
    [Theory]
    [InlineData(60, 1)]
    [InlineData(2, 1)]
    [InlineData(30, 0)]
    public void ABuildingStandsAsSoonAsItsCountdownEnds(int framesPerSecond, float timeScale)
    {
        var cell = Prison.prisonRooms.First(room => !room.IsUnlocked() && room.roomModel.GetAddCountdownTime() > 0);
        Prison.prisonRooms[..Prison.prisonRooms.IndexOf(cell)].ForEach(room => room.SetUnlock(true));
        cell.SetClickable(true);
        Session.Run(1);
        Coins = 10_000_000;
        Session.Click(TapPlace<UnlockPanel>(cell).m_panel.UnlockBtn);
        Session.RunUntil(() => !IsOpen<UnlockPanel>(), 2);
        var end = TimeUtils.GetDateTime(cell.roomModel.GetCountdownTime());

        Session.Host.FramesPerSecond = framesPerSecond;
        Time.Scale = timeScale;
        Session.RunUntil(() => Time.Wall >= end, cell.roomModel.GetAddCountdownTime() + 1);
        Session.Step();
        Time.Scale = 1;

        Assert.True(cell.IsUnlocked(), $"The cell still stands unbuilt {(Time.Wall - end).TotalSeconds:F2} s after its end.");
    }
}
