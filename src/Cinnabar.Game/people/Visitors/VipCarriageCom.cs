/*
 * Spawns the carriage at the first point of goRoute, drives it in, and on leaving drives it along
 * backRoute before destroying it.
 */
namespace Cinnabar.Game.People;

/// <summary>The carriage that brings horse supplies.</summary>
public sealed class VipCarriageCom : VisitorHost
{
    public RouterCom goRoute = null!;
    public RouterCom backRoute = null!;
    public CarriageCom? carriageCom;

    protected override Component? Visitor => carriageCom;

    public void ShowCarriage()
    {
        HideCarriage();
        var carriage = carriageCom = Prefabs.Spawn<CarriageCom>("Reward/vip_car", goRoute.routers[0].Position);
        _ = Welcome(() => carriage.MoveTo(goRoute));
    }

    public void HideCarriage()
    {
        if (carriageCom.IsAlive())
        {
            // Goes through Visitor, which reads carriageCom, so it must come before the field is
            // cleared.
            SetColliderActive(false);
            // Passed as an argument because the field is cleared while this drive is still under
            // way.
            _ = DriveOff(carriageCom);
        }

        carriageCom = null;
    }

    public override void OnClicked() => HideCarriage();

    private async Routine DriveOff(CarriageCom carriage)
    {
        await carriage.MoveTo(backRoute);
        carriage.Owner.Destroy();
    }
}
