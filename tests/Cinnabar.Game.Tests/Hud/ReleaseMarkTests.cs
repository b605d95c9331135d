using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ReleaseMarkTests : HudTest
{
    // A release mark, or a want, drawn over a cell takes every click that lands on it, wherever it lies on the cell and at
    // every zoom: the prisoner answers, or the want pays and goes, and the cell's panel stays shut.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AClickOnAMarkOverACellReachesTheMarkAndNotTheCell(bool release)
    {
        EnterAndWaitForTheHud(300);
        Furnish(Prison.prisonRooms[1]);
        Jail();
        var prisoner = Jail(reform: release ? 100 : 1);
        Assert.Equal(Prison.prisonRooms[1].GetId(), prisoner.model.GetRoomQueueIndex());
        Session.Run(3);
        var (taps, id) = (Record(Events.OnClickReleaseBubbleTip), 9000);
        foreach (var size in (float[])[10, 20, 30, 40])
        {
            foreach (var (x, y) in ((float, float)[])[(0.5f, 0.5f), (0.1f, 0.1f), (0.9f, 0.9f), (0.1f, 0.9f), (0.9f, 0.1f)])
            {
                Session.Look(prisoner.Owner.Position, size);
                if (!release)
                {
                    GameEvents.OnShowPrisonerNeed.Raise(prisoner.Owner, new Vector3(0, 3.5f, 0), 2, 100, 100, true, ++id);
                }

                Session.Run(release ? 0.5 : 1);
                FloatingWidget mark = release ? Director.pnl!.m_go.GetAllBelow<ReleaseBubbleCom>().Single()
                    : Director.pnl!.m_go.GetAllBelow<PrisonerNeedCom>().Single(want => want.id == id);
                var box = mark.DrawnBox();
                var (before, coins) = (taps.Count, Player.GetCurrentCityCoin());
                Session.ClickAt(box.Min + new Vector2(x * box.Width, y * box.Height));
                Session.Run(0.5);
                Assert.True(Mgr.uiMgr.Get<UpgradePanel>() is null, $"the cell opened at zoom {size}, ({x}, {y})");
                var answered = release ? taps.Count == before + 1 : Player.GetCurrentCityCoin() == coins + 100;
                Assert.True(answered, $"the mark missed its click at zoom {size}, ({x}, {y})");
                Session.Run(release ? 0 : 2);
            }
        }
    }

    // Two reformed prisoners side by side: the younger mark hides behind the older, and a click reaches whatever is drawn under
    // the pointer. On the hidden mark's own spot that is the cell; where the two lie on each other it is the mark shown; once
    // the shown mark goes, the other comes back and takes its clicks at once.
    [Theory]
    [InlineData("on the hidden mark", false, false)]
    [InlineData("where the two marks overlap", true, false)]
    [InlineData("on the mark come back", false, true)]
    public void AClickReachesWhatIsDrawnUnderIt(string where, bool onBoth, bool shownGoes)
    {
        EnterAndWaitForTheHud(300);
        Furnish(Prison.prisonRooms[1]);
        Jail();
        var first = Jail(reform: 100);
        Jail(reform: 100);
        Session.Run(3);
        Session.Look(first.Owner.Position, 20);
        Session.Run(0.5);
        var marks = Director.pnl!.m_go.GetAllBelow<ReleaseBubbleCom>();
        var (hidden, shown) = (marks.Find(mark => mark.IsSheltered), marks.Find(mark => !mark.IsSheltered));
        Assert.True(hidden is not null && shown is not null, $"{marks.Count} marks, {marks.Count(m => m.IsSheltered)} hidden");
        var (back, front) = (hidden!.DrawnBox(), shown!.DrawnBox());
        var both = back.Intersect(front);
        Assert.False(both.IsEmpty);
        var spot = onBoth ? both.Center : new Vector2(back.Max.X - 10, back.Min.Y + 20);
        Assert.Equal(onBoth, front.Contains(spot));
        if (shownGoes)
        {
            GameEvents.OnDestroyBubble.Raise(shown.id);
            Session.Step();
            Session.Step();
            Assert.False(hidden.IsSheltered, "the hidden mark stayed hidden after the other went");
        }

        var taps = Record(Events.OnClickReleaseBubbleTip);
        Session.ClickAt(spot);
        Session.Run(0.5);
        var tapped = taps.Select(tap => tap[0]).ToList();
        SceneObject?[] expected = onBoth ? [shown.targetTrans] : shownGoes ? [hidden.targetTrans] : [];
        Assert.True(expected.SequenceEqual(tapped), $"{where}: {tapped.Count} taps");
        Assert.True(IsOpen<UpgradePanel>() == (expected.Length == 0), $"{where}: the cell's panel is wrongly open or shut");
    }
}
