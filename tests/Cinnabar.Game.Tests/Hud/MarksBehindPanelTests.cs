using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The marks over people while a room's sheet is up over the lower half of the city.</summary>
public sealed class MarksBehindPanelTests : HudTest
{
    private const int Id = 9100;

    /// <summary>The top of the room's sheet on the screen, and the quest strip that stands over it.</summary>
    private const float SheetTop = -20;

    private static readonly Vector2 Strip = new(-174, 84);

    // A hungry convict's want stood over the Map and Ledger while he himself was hidden behind the sheet, and a cleaner's ring
    // lay half under the quest strip over it. A mark hides while it lies on the sheet or its strip, and while whoever it hangs
    // over is behind them, as over someone past the screen's edge; one over someone in plain sight above the sheet shows.
    // Once the sheet has gone, each shows again.
    [Theory]
    [InlineData("want", "behind the sheet", true)]
    [InlineData("ring", "on the strip", true)]
    [InlineData("want", "on the strip", true)]
    [InlineData("ring", "above the sheet", false)]
    [InlineData("want", "above the sheet", false)]
    public void AMarkHidesOnTheSheetAndOverWhomTheSheetHides(string kind, string where, bool hidden)
    {
        EnterAndWaitForTheHud(Morning);
        var target = SceneObject.Create("Target");
        target.Position = Director.GetScreenCenter();
        Prison.prisonRooms[0].AddUpgradePanel();
        Session.Run(1.5);
        var mark = MarkOver(target, kind, Id, 60);
        Session.Step();
        var camera = Camera.Main!;
        var feet = camera.WorldToScreen(target.Position).XY();
        var box = mark.DrawnBox();
        var goal = where switch
        {
            "behind the sheet" => new Vector2(380, SheetTop - 80) - feet,
            "on the strip" => Strip - box.Center,
            _ => new Vector2(0, SheetTop + 170) - feet,
        };
        target.Position += ((camera.Owner.Right * goal.X) + (camera.Owner.Up * goal.Y)) / camera.Magnification;
        Session.Run(0.3);
        Assert.True(mark.IsSheltered == hidden, $"{kind} at {mark.DrawnBox()} over {camera.WorldToScreen(target.Position)}");

        Mgr.uiMgr.Close<UpgradePanel>();
        Session.RunUntil(() => !IsOpen<UpgradePanel>(), 3);
        Session.Run(0.3);
        Assert.False(mark.IsSheltered, $"{kind} stayed hidden once the sheet had gone");
    }
}
