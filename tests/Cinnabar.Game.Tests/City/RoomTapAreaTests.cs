using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

public sealed class RoomTapAreaTests : CityTest
{
    // A built room of each kind, with the camera on it: a click on the middle of its back wall, on the top of its back wall,
    // and on something standing at the back of its floor, where the wall rises over the ground behind, opens its panel.
    [Fact]
    public void AClickOnWhatIsDrawnOfARoomOpensIt()
    {
        Enter();
        var camera = Camera.Main!;
        var movement = camera.Owner.Need<CameraMovementController>();
        var kinds = Session.World.Running<BaseUnlockRoomCom>()
            .Where(room => room.Owner.Get<BoxCollider>() is { IsRunning: true })
            .GroupBy(room => room.GetType()).Select(kind => kind.First()).ToList();
        Assert.True(kinds.Count >= 4, $"Only {kinds.Count} kinds of room were found.");
        kinds.ForEach(room => Furnish(room));
        Session.Run(3);
        List<string> misses = [];

        foreach (var room in kinds)
        {
            var depth = room.Owner.Get<BoxCollider>()!.Size.Z;
            foreach (var (what, local) in new[]
            {
                ("the back wall's middle", new Vector3(0, 1.5f, 0.25f - (depth / 2))),
                ("the back wall's top", new Vector3(0, 2.8f, 0.25f - (depth / 2))),
                ("a thing at the floor's back", new Vector3(0, 0.6f, 0.8f - (depth / 2))),
            })
            {
                movement.FocusOnWorldPoint(room.Owner.Position);
                Session.Step();
                Session.ClickAt(camera.WorldToScreen(room.Owner.ToWorld(local)).XY());
                Session.Run(1);
                if (Mgr.uiMgr.Get<UpgradePanel>() is null)
                {
                    misses.Add($"{room.Owner.Name}: {what}");
                }

                Mgr.uiMgr.Close<UpgradePanel>();
                Session.Run(1);
            }
        }

        Assert.True(misses.Count == 0, string.Join("\n", misses));
    }
}
