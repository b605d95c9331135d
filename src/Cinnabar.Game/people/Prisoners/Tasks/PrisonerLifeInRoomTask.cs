/*
 * Keeps a prisoner moving between the activity spots of his cell, with a new random gap of 10 to
 * 15 before each check. A check gives way to torture when that is due; otherwise PickSpot takes a
 * free spot or falls back to the bed. Exit frees the spot he holds.
 */
namespace Cinnabar.Game.People;

/// <summary>Life in the cell: another activity spot every so often, or the bed when none is free.</summary>
public sealed class PrisonerLifeInRoomTask(PrisonerCom prisoner, PrisonRoomCom room) : BaseTask
{
    private const float MinCheckTime = 10;
    private const float MaxCheckTime = 15;

    private BaseLifeObjectCom? currentLifeObj;
    private BaseLifeObjectCom? lastLifeObj;

    public override void Enter()
    {
        base.Enter();
        checkGap = Dice.Range(MinCheckTime, MaxCheckTime);
        PickSpot();
    }

    public override void ExcuteInGap()
    {
        checkGap = Dice.Range(MinCheckTime, MaxCheckTime);
        if (prisoner.IsDueForTorture)
        {
            prisoner.OnFindAndGotoTorture();
        }
        else
        {
            PickSpot();
        }
    }

    public override void Exit()
    {
        LeaveSpot();
        base.Exit();
    }

    private void PickSpot()
    {
        if (room.GetFreeLifeObjectExcept(lastLifeObj) is { } spot)
        {
            // The first spot leaves isNew as it was, because currentLifeObj is still null; the
            // second clears it.
            prisoner.isNew &= currentLifeObj is null;
            LeaveSpot();
            (lastLifeObj, currentLifeObj) = (currentLifeObj, spot);
            spot.Enter(prisoner, checkGap);
            prisoner.CloseSelfBubble();
            return;
        }

        // After spots A and then B, A is excluded; if nothing else is free he goes to bed, and
        // this lets the next check offer A again.
        lastLifeObj = null;
        if (prisoner.GetCurrentState() is PrisonerSleepState)
        {
            LieDown();
        }
        else
        {
            LeaveSpot();
            prisoner.MoveTo(prisoner.bed.GetTriggerPos(), LieDown);
        }
    }

    private void LieDown() => prisoner.Sleep(prisoner.bed);

    private void LeaveSpot()
    {
        // A spot given up earlier may be a cell-mate's by now.
        if (currentLifeObj.IsAlive() && currentLifeObj.people == prisoner)
        {
            currentLifeObj.Leave();
        }
    }
}
