/*
 * Staffs the prison by passing each callback of the window on to it, desk officers before standing
 * guards: a start on the running clock sends them walking to work, a window found open puts them
 * in position, and the end sends them back.
 */
namespace Cinnabar.Game.People;

/// <summary>The shift of the prison's desk officers and standing guards.</summary>
public sealed class PrisonWorkingSchedule(float start, float end, PrisonCom prison) : OwnedSchedule(start, end, prison)
{
    public override void OnStart(float sec)
    {
        prison.InitBossSoldiers();
        prison.CallAllBossSoldierGoToWork();
        prison.InitStandSoldiers();
        prison.CallAllStandSoldierGoToWork();
    }

    public override void OnAlreadyStart(float sec)
    {
        prison.CallAllBossSoldierInpos();
        prison.CallAllStandSoldierInpos();
    }

    public override void OnEnd(float sec)
    {
        prison.CallAllBossSoldierGoBack();
        prison.CallAllStandSoldierGoBack();
    }
}
