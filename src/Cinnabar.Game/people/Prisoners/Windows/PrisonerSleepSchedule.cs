/*
 * Stops the prisoner's demands for the night and walks him to his bed, or puts him straight to
 * sleep when the night is already under way.
 */
namespace Cinnabar.Game.People;

/// <summary>The night, in the prisoner's own bed.</summary>
public sealed class PrisonerSleepSchedule(float start, float end, PrisonerCom prisoner) : OwnedSchedule(start, end, prisoner)
{
    public override void OnStart(float sec)
    {
        prisoner.canMakeDemands = false;
        prisoner.GoToSelfBedAndSleep();
    }

    public override void OnAlreadyStart(float sec)
    {
        prisoner.canMakeDemands = false;
        if (!prisoner.isNew)
        {
            prisoner.Sleep(prisoner.bed);
        }
    }
}
