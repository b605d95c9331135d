/*
 * Runs a service room whose seats are coat pegs and whose bathing takes place in a separate pool.
 * On creation it hides the steam, sets up its working schedule and wires the hangers to the pool.
 * From then on the room sends queued prisoners to pegs only while it is working, and each peg
 * finds its bather a pool spot itself.
 */
namespace Cinnabar.Game.City;

/// <summary>The bath. Its seats are coat pegs, from which the bathers go on to the pool.</summary>
public sealed class BathRoomCom : LifeRoomCom
{
    public SceneObject enterPoolPos = null!;
    public BathPoolCom pool = null!;

    /// <summary>Steam and water, shown while the bath is open.</summary>
    public SceneObject? bathRoomEffs;

    public BathRoomWorkingSchedule? workSchedule;

    protected override ScheduleHandler? Shift => workSchedule;

    public override eUnlockType UnlockType() => eUnlockType.BathRoom;

    public override void CallAllWorkers() => SetBathEffActive(true);

    public override void CallAllWorkersWorkOff() => SetBathEffActive(false);

    public void SetBathEffActive(bool active) => bathRoomEffs?.SetActive(active);

    public void InitCoatHangers()
    {
        foreach (var hanger in unlockableObjs.OfType<CoatHangerCom>())
        {
            hanger.SetEnterPoolPos(enterPoolPos);
            hanger.SetPool(pool);
        }
    }

    public void ReleaseAllHangar()
    {
        unlockableObjs.ForEach(item => item.Release());
        ReleaseAllSeats();
    }

    /// <summary>
    /// Pool spots belong to no seat group, so ReleaseAllHangar does not reach them.
    /// </summary>
    public void ReleaseAllPool() => pool.bathPosList.ForEach(spot => spot.Release());

    public override void CheckQueue()
    {
        if (isWorking)
        {
            base.CheckQueue();
        }
    }

    public override void OnEnd(PrisonerCom p)
    {
        base.OnEnd(p);
        p.TakeBackCloth();
    }

    protected override void WhenCreated()
    {
        SetBathEffActive(false);
        workSchedule = new BathRoomWorkingSchedule(Opens, Closes, this);
        workSchedule.Init();
        // A peg reads its entry point and pool without a null check once a prisoner enters, so
        // both are handed over here, before any is sent.
        InitCoatHangers();
    }
}
