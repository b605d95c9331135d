namespace Cinnabar.Game.People;

/// <summary>Walks home and asks the city to remove the person.</summary>
public sealed class GoToDeadTask(BasePeopleCom people, Vector3 deadPos) : BaseTask
{
    /// <summary>How near home the person is taken away.</summary>
    private const float Home = 1;

    public override void Enter()
    {
        base.Enter();
        people.MoveTo(deadPos);
    }

    // Watched every frame rather than with the rounds: all who go home go to one point, and one who stood there until the
    // next round had the next to arrive walk into him, several of a crowd let go at once standing inside each other there.
    public override void Excute()
    {
        if (!isFinished && people.IsWithin(deadPos, Home))
        {
            isFinished = true;
            GameEvents.DisposePeople.Raise(people);
        }
    }
}
