/*
 * Takes convicts from the line at the gate to their beds. Tick calls RefreshEnterQuueue, which
 * starts AdmitNext once the first in line stands in place; after a pause he leaves the line and
 * MakePeopleGoToPrison finds him a bed.
 */
namespace Cinnabar.Game.City;

public sealed partial class PrisonCom
{
    public void AddPeople(BasePeopleCom people) => enterPrisonQueue.AddPeople(people);

    public int GetQueuePeopleNum() => enterPrisonQueue.GetCurrentPeopleNum();

    /// <summary>Gives a convict the first free bed, or sends him home when there is none.</summary>
    public void MakePeopleGoToPrison(BasePeopleCom people)
    {
        if (GetFreeRoom() is not { } cell || cell.GetFreeBed() is not { } bed)
        {
            // Without this his look would stay in the save, and ReturnOwed would bring him back at
            // the next load.
            Settle(people);
            people.GoBackToBirthPosAndDie();
            GameEvents.OnPrisonerNumChange.Raise(DataStatic.player.GetPrisonerNumOnlyInPrison());
            return;
        }

        people.SwitchTask(new PrisonerGoToEnterAndChangeClothTask(people, enterPos, cell, bed, true));
    }

    public void RefreshEnterQuueue()
    {
        if (!isEnteringPrison && enterPrisonQueue.IsFirstPeopleInPosition())
        {
            _ = AdmitNext();
        }
    }

    private async Routine AdmitNext()
    {
        // Set before the first wait, so the next check cannot start a second admission meanwhile.
        isEnteringPrison = true;
        await Wait.Real(Const.ENTER_PRISON_GAP, this);
        isEnteringPrison = false;
        if (enterPrisonQueue.QueueMoveForward() is { } convict)
        {
            MakePeopleGoToPrison(convict);
        }
    }
}
