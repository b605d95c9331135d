/*
 * Claims a service-room seat as the prisoner sets out for it, and starts its use once he arrives.
 * From then on ExcuteInGap waits for the seat to stop naming him, then sends him to look for
 * another room. Exit ends whatever is still his.
 */
namespace Cinnabar.Game.People;

/// <summary>Takes a seat of a service room, and moves on once the seat has let the prisoner go.</summary>
public sealed class PrisonerGoToLifeInteractiveTask(PrisonerCom prisoner, NoLevelInteractiveCom interactive, LifeRoomCom lifeRoom)
    : BaseTask
{
    private bool isStartedLifeInteractive;

    private bool HoldsSeat => interactive.IsAlive() && interactive.people == prisoner;

    public override void Enter()
    {
        prisoner.MoveTo(interactive.GetTriggerPos(), OnArrive);
        interactive.people = prisoner;
    }

    public override void ExcuteInGap()
    {
        if (isStartedLifeInteractive && !HoldsSeat)
        {
            prisoner.OnFindAndGotoLifeRoom();
        }
    }

    public override void Exit()
    {
        base.Exit();
        // By now the seat may be someone else's, so it is ended and released only while it still
        // names this prisoner.
        if (HoldsSeat)
        {
            interactive.OnEndTorture();
            interactive.Release();
        }

        if (prisoner.IsAlive() && lifeRoom.IsAlive())
        {
            lifeRoom.OnEnd(prisoner);
        }
    }

    private void OnArrive()
    {
        if (!isStartedLifeInteractive && !isFinished)
        {
            isStartedLifeInteractive = true;
            interactive.PrisonerEnter(prisoner);
            prisoner.AddTodayLifeRoomRecord(lifeRoom.GetDataId());
        }
    }
}
