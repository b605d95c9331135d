using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ReleaseMarkTests : HudTest
{
    // A release mark drawn over a cell takes every click that lands on it, wherever it lies on the cell and at every zoom: the
    // prisoner answers, and the cell's panel stays shut.
    [Fact]
    public void AClickOnAMarkOverACellReachesTheMarkAndNotTheCell()
    {
        EnterAndWaitForTheHud(300);
        Furnish(Prison.prisonRooms[1]);
        Jail();
        var reformed = Jail(reform: 100);
        Assert.Equal(Prison.prisonRooms[1].GetId(), reformed.model.GetRoomQueueIndex());
        Session.Run(3);
        var taps = Record(Events.OnClickReleaseBubbleTip);
        foreach (var size in (float[])[10, 20, 30, 40])
        {
            foreach (var (x, y) in ((float, float)[])[(0.5f, 0.5f), (0.1f, 0.1f), (0.9f, 0.9f), (0.1f, 0.9f), (0.9f, 0.1f)])
            {
                Session.Look(reformed.Owner.Position, size);
                Session.Run(0.5);
                var box = Director.pnl!.m_go.GetAllBelow<ReleaseBubbleCom>().Single().DrawnBox();
                var before = taps.Count;
                Session.ClickAt(box.Min + new Vector2(x * box.Width, y * box.Height));
                Session.Run(0.5);
                Assert.True(Mgr.uiMgr.Get<UpgradePanel>() is null, $"the cell opened at zoom {size}, ({x}, {y})");
                Assert.True(taps.Count == before + 1, $"the mark missed its click at zoom {size}, ({x}, {y})");
            }
        }
    }
}
