using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CellCloseCameraTests : CityTest
{
    // A cell opened by a click flies the camera to it; closing its panel takes the camera back to the zoom the player had and
    // leaves the cell in the middle of the picture, inside the camera's box, so that the next drag takes the picture from
    // where it stands, with no jump under the pointer.
    [Fact]
    public void ClosingACellsPanelLeavesTheCameraOnTheCellAtThePlayersZoom()
    {
        Enter();
        var camera = Camera.Main!;
        var movement = camera.Owner.Need<CameraMovementController>();
        var cell = Furnish(Director.GetRoomById(0)!);
        Session.Run(3);
        movement.FocusOnWorldPoint(cell.Owner.Position);
        Session.Run(1);
        var size = camera.Size;

        Session.ClickWorld(cell.Owner.Position);
        Session.Run(2);
        var panel = Mgr.uiMgr.Get<UpgradePanel>();
        Assert.NotNull(panel);
        Assert.NotEqual(size, camera.Size);
        Session.Click(panel.m_panel.CloseBtn);
        Session.Run(2);

        Assert.Null(Mgr.uiMgr.Get<UpgradePanel>());
        Assert.Equal(size, camera.Size, 0.01f);
        Assert.InRange(Vector3.Distance(camera.Owner.Position, cell.cameraPos.Position), 0, 0.01f);
        Assert.True(movement.IsValidPosition(camera.Owner.Position), $"Outside the box: {camera.Owner.Position}");

        GroundDrag.Across(Session, new Vector2(0, -200), new Vector2(0, 200), 4);

        // Every room's close takes the camera to that room, and none of them lies outside the box.
        var outside = Staging.Rooms.Where(room => !movement.IsValidPosition(room.cameraPos.Position));
        Assert.Empty(outside.Select(room => room.Owner.Name));
    }
}
