/*
 * Opens court and waiting room together, if the court is unlocked and in use; CourtCom handles a
 * late start and the close.
 */
namespace Cinnabar.Game.People;

/// <summary>The court's opening hours.</summary>
public sealed class CourtWorkingSchedule(float start, float end, CourtCom court) : OwnedSchedule(start, end, court)
{
    public override void OnStart(float sec)
    {
        if (!DataStatic.player.IsCurrentCityCourtOutOfUse() && court.IsUnlocked())
        {
            court.isWorking = true;
            court.CallAllWorkers();
            // While this is false, the waiting room sends arrivals home.
            court.queue.SetIsWorking(true);
        }
    }

    public override void OnAlreadyStart(float sec) => court.CallAllWorkersImmediately();

    public override void OnEnd(float sec) => court.RiseForTheNight();
}
