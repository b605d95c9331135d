namespace Cinnabar.Game.People;

/// <summary>Marks the accused as following a plaintiff. It does nothing itself: the plaintiff's tasks move them both.</summary>
public sealed class PlaintiffFollowFirstGoToCourtTask(
    BasePeopleCom people, BasePeopleCom targetPeople, WaitingRoomQueueCom waitingRoomQueue, CourtCom court) : BaseTask
{
    public readonly BasePeopleCom people = people;
    public readonly BasePeopleCom targetPeople = targetPeople;
    public readonly WaitingRoomQueueCom waitingRoomQueue = waitingRoomQueue;
    public readonly CourtCom court = court;
}
