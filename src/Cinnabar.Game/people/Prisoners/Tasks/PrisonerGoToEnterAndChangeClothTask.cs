namespace Cinnabar.Game.People;

/// <summary>Walks a convict to the prison's entrance, where a prisoner takes their place in a puff of smoke.</summary>
public sealed class PrisonerGoToEnterAndChangeClothTask(
    BasePeopleCom people, SceneObject enterPos, PrisonRoomCom room, BedCom bed, bool isRightJudge) : BaseTask
{
    private PrisonerCom? prisoner;

    public override void Enter()
    {
        base.Enter();
        CreatePrisoner();
        ExcuteInGap();
        if (!isFinished)
        {
            people.MoveTo(enterPos.Position);
        }
    }

    public override void ExcuteInGap()
    {
        if (!isFinished && people.IsWithin(enterPos.Position, 1))
        {
            BecomePrisoner();
        }
    }

    // The prisoner is made, hidden, and given the bed now, not on arrival, so two convicts on their way never share one.
    private void CreatePrisoner()
    {
        var info = PrisonerInfo.GetPrisonerInfo(
            room.GetId(), room.GetBedIndex(bed), isRightJudge, people.GetPrisonerMesh() ?? "", people.GetCurrentMesh());
        var model = new PrisonerModel(info);
        GameEvents.CreatePrisoner.Raise(enterPos.Position, model);
        DataStatic.player.AddPrisonerInfo(model);
        CityCom.inst.prison.Settle(people);
        prisoner = (PrisonerCom)CityCom.inst.lastCreatedPeople!;
        prisoner.room = room;
        prisoner.bed = bed;
        prisoner.isNew = true;
        bed.people = prisoner;
        prisoner.Owner.SetActive(false);
    }

    private void BecomePrisoner()
    {
        isFinished = true;
        people.Idle();
        people.Owner.Rotation = enterPos.Rotation;
        GameEvents.OnSmokeEff.Raise(people.Owner.Position);
        if (prisoner.IsAlive())
        {
            prisoner.Owner.SetActive(true);
            prisoner.GoToBedAndSleep(bed, room);
        }

        GameEvents.DisposePeople.Raise(people);
    }
}
