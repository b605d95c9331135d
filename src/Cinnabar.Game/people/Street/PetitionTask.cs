namespace Cinnabar.Game.People;

/// <summary>A step on a plaintiff's way to the court, at which the plaintiff and the accused may be turned away.</summary>
public abstract class PetitionTask(BasePeopleCom people) : BaseTask
{
    protected BasePeopleCom Petitioner => people;

    protected CriminalCom? Follower => (people as PlaintiffCom)?.follower.IfAlive();

    /// <summary>Sends both home, and frees the case to be brought again.</summary>
    protected void GoBack()
    {
        Follower?.GoBackToBirthPosAndDie();
        if (people.evt is { } evt)
        {
            CityCom.inst.IfAlive()?.currentEvtIds.Remove(evt.GetId());
        }

        people.GoBackToBirthPosAndDie();
    }
}
