namespace Cinnabar.Game.People;

/// <summary>Walks home and asks the city to remove the person.</summary>
public sealed class GoToDeadTask(BasePeopleCom people, Vector3 deadPos) : BaseTask
{
    public override void Enter()
    {
        base.Enter();
        people.MoveTo(deadPos);
    }

    public override void ExcuteInGap()
    {
        if (people.IsWithin(deadPos, 1))
        {
            isFinished = true;
            GameEvents.DisposePeople.Raise(people);
        }
    }
}
