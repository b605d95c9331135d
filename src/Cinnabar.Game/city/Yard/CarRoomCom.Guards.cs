/*
 * Hires, posts and dismisses the yard's two guards, whose references live in carriageRouter.
 * StartShift calls either CallAllWorkerGoToWork, which walks them out one by one, or
 * CallAllWorkerAlreadyOnPos, which puts them in place at once. Both run InitCarSoldiers first, so
 * a living guard is kept and a lost one replaced.
 */
namespace Cinnabar.Game.City;

public sealed partial class CarRoomCom
{
    private List<CarSoldierCom> Guards =>
        [.. new[] { carriageRouter.frontSoldier.IfAlive(), carriageRouter.backSoldier.IfAlive() }.OfType<CarSoldierCom>()];

    /// <summary>Brings in the two guards, unless they are there: a locked yard posts them too.</summary>
    public void InitCarSoldiers()
    {
        carriageRouter.frontSoldier = carriageRouter.frontSoldier.IfAlive()
            ?? Staff.Hire<CarSoldierCom>(carSoldierPrefab, carSoldierBirthPos);
        carriageRouter.backSoldier = carriageRouter.backSoldier.IfAlive()
            ?? Staff.Hire<CarSoldierCom>(carSoldierPrefab, carSoldierBirthPos);
        carriageRouter.InitSoliderStandingPos();
    }

    public void CallAllWorkerGoToWork()
    {
        InitCarSoldiers();
        _ = PostGuards();
    }

    public void CallAllWorkerAlreadyOnPos()
    {
        InitCarSoldiers();
        foreach (var guard in Guards)
        {
            guard.SetAgentEnable(false);
            guard.ResetToStandingPos();
        }
    }

    public void CallAllWorkerGoBack()
    {
        Guards.SendAllHome();
        // With both references dropped, the next InitCarSoldiers hires a new pair instead of
        // reusing guards already sent home.
        carriageRouter.frontSoldier = carriageRouter.backSoldier = null;
    }

    private async Routine PostGuards()
    {
        carriageRouter.frontSoldier?.MoveToStandingPos();
        new[] { carriageRouter.backSoldier }.WaitBehindTheDoor();
        await Wait.Real(StaffGap, this);
        carriageRouter.backSoldier.StepOut()?.MoveToStandingPos();
    }
}
