/*
 * Looks over the listed devices at intervals of CHECK_GAP and slides the water plane up to 0.7 if
 * one has startTortureed set, or down to -2 if none has.
 */
namespace Cinnabar.Game.City;

/// <summary>Floods the water room while any of its devices is in use.</summary>
public sealed class WaterTorturePlaneCom : Component
{
    private const float FlowTime = 2;

    public List<WaterTortureCom> waterTortures = [];
    public SceneObject waterPlane = null!;
    public float CHECK_GAP = 5;
    public float lastCheckTime;
    public bool isEmpty;

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastCheckTime, CHECK_GAP))
        {
            isEmpty = !waterTortures.Exists(device => device.startTortureed);
            var level = new Vector3(1.78f, isEmpty ? -2 : 0.7f, 0);
            // At rest on its target the plane gets no new tween; otherwise the old one is stopped
            // first.
            if (waterPlane.LocalPosition != level)
            {
                waterPlane.StopTweens();
                waterPlane.MoveLocalTo(level, FlowTime).Eased(Ease.Linear);
            }
        }
    }
}
