/*
 * Polls the prison for cell talk while the window is open: its start hooks an update action that
 * asks a living prison for a dialog when the gap of 10 has passed, and its end or disposal unhooks
 * it.
 */
namespace Cinnabar.Game.People;

/// <summary>The night hours in which prisoners talk in their cells.</summary>
public sealed class PrisonRoomSchedule(float start, float end, PrisonCom prison) : OwnedSchedule(start, end, prison)
{
    private const float DialogGap = 10;

    private float lastCheckTime;

    public override void OnStart(float sec)
    {
        // Removed before it is added, so that a repeated start leaves one subscription and not
        // two.
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    public override void OnEnd(float sec) => SupportBehavior.RemoveUpdateAction(OnUpdate);

    public override void Dispose()
    {
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        base.Dispose();
    }

    private void OnUpdate()
    {
        if (Cadence.IsDue(ref lastCheckTime, DialogGap))
        {
            prison.IfAlive()?.CheckAndShowDialog();
        }
    }
}
