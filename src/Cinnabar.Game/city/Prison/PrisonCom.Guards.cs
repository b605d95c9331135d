/*
 * Staffs the prison's standing posts and the officers' seats for a shift. The Init methods fill
 * the two lists, and the GoToWork methods then walk those guards in from the staff gate, so they
 * need the lists filled first. The Inpos methods fill the lists themselves and put the guards
 * straight at their posts.
 */
namespace Cinnabar.Game.City;

public sealed partial class PrisonCom
{
    private const float GuardGap = 1;

    private static Vector3 StaffGate => CityCom.inst.workerWorkOffPos.Position;

    /// <summary>Brings in a guard for every post outside the locked zones.</summary>
    public void InitStandSoldiers() => standSoldiers = standSoldiersPosList
        .FindAll(post => post.CanUse())
        .ConvertAll(post => Assign(CarSoldierCom.GetSoldier(StaffGate), post.Owner));

    // The officers leave by the same door at the same time, a gap apart: the guards set off between them.
    public void CallAllStandSoldierGoToWork() =>
        _ = SendOneByOne(standSoldiers, guard => guard.MoveToStandingPos(), GuardGap / 2);

    public void CallAllStandSoldierInpos()
    {
        InitStandSoldiers();
        foreach (var guard in standSoldiers)
        {
            guard.PlaceAt(guard.standingPos);
            guard.Idle();
        }
    }

    public void CallAllStandSoldierGoBack() => standSoldiers.SendAllHome();

    /// <summary>
    /// Unlike the standing posts, the seats are not checked with CanUse: each one gets an officer.
    /// </summary>
    public void InitBossSoldiers() =>
        bossSoldiers = bossSoldiersPosList.ConvertAll(seat => Assign(BossSoldierCom.GetSoldier(StaffGate), seat));

    public void CallAllBossSoldierGoToWork() =>
        _ = SendOneByOne(bossSoldiers, officer => officer.GoToWorkPosAndSit(officer.standingPos));

    public void CallAllBossSoldierInpos()
    {
        InitBossSoldiers();
        foreach (var officer in bossSoldiers)
        {
            officer.PlaceAt(officer.standingPos);
            officer.Sit();
        }
    }

    public void CallAllBossSoldierGoBack() => bossSoldiers.SendAllHome();

    /// <summary>
    /// The post has to be known before the guard is sent or placed, since standingPos is read then.
    /// </summary>
    private static T Assign<T>(T soldier, SceneObject post) where T : SoldierCom
    {
        soldier.SetStandPos(post);
        return soldier;
    }

    /// <summary>
    /// Officers, with no delay, step out after 1, 2 and 3 seconds; standing guards, delayed by 0.5,
    /// after 1.5, 2.5 and 3.5. The whole group is put behind the door before the first wait.
    /// </summary>
    private async Routine SendOneByOne<T>(List<T> soldiers, Action<T> send, float after = 0) where T : SoldierCom
    {
        soldiers.WaitBehindTheDoor();
        await Wait.Real(after, this);
        for (var i = 0; i < soldiers.Count; i++)
        {
            await Wait.Real(GuardGap, this);

            // The end of the shift empties the list.
            if (i < soldiers.Count && soldiers[i].StepOut() is { } soldier)
            {
                send(soldier);
            }
        }
    }
}
