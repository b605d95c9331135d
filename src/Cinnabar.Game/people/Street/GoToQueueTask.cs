namespace Cinnabar.Game.People;

/// <summary>Joins the line outside the court, if there is room for the whole party.</summary>
public sealed class GoToQueueTask(BasePeopleCom people, QueueCom queue, CourtCom court) : PetitionTask(people)
{
    public CourtCom Court => court;

    public override void Enter()
    {
        base.Enter();
        isFinished = true;
        if (queue.IsFull() || (Follower is not null && queue.GetOpenQueuePosNum() < 2))
        {
            GoBack();
            return;
        }

        queue.AddPeople(Petitioner);
        if (Follower is { } follower)
        {
            queue.AddPeople(follower);
        }
    }
}
