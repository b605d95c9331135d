namespace Cinnabar.Game.People;

/// <summary>Release: to the exit, where the reward is paid and a free person walks off in plain clothes.</summary>
public sealed class PrisonerGoOutPrisonTask(PrisonerCom prisoner, CityCom city, bool isImmediately) : BaseTask
{
    private const float PauseAtExit = 0.5f;
    private const float PauseOutside = 0.1f;

    private SceneObject OutPos => city.prison.outPos;

    public override void Enter()
    {
        base.Enter();
        prisoner.CloseSelfBubble();
        prisoner.currentTalkingType = eTalkType.PrisonerGoOutPrison;
        if (isImmediately)
        {
            prisoner.PlaceAt(OutPos);
            GoOut();
        }
        else
        {
            prisoner.MoveTo(OutPos.Position, OnArrive);
        }
    }

    private void OnArrive()
    {
        prisoner.Owner.Rotation = OutPos.Rotation;
        prisoner.CloseSelfBubble();
        prisoner.canShowBubble = true;
        prisoner.RunAfter(PauseAtExit, GoOut);
    }

    private void GoOut()
    {
        var position = prisoner.Owner.Position;
        prisoner.DisposeAllSchedule();
        DataStatic.player.OutOfPrison(prisoner);
        // Freed at once, under the popup that freed him, he is paid in coins that fly to the counter, so that it moves as the
        // player sees the money come.
        DataStatic.player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(position, true, flies: isImmediately);
        GameEvents.OnSmokeEff.Raise(position);
        SendOffFreePerson();
        GameEvents.DisposePeople.Raise(prisoner);
        DataStatic.player.SetHasRemovePrisonersToday(true);
    }

    private void SendOffFreePerson()
    {
        var person = city.CreatePlaintiff(OutPos.Position, false, prisoner.model.info.normalMeshName).Need<BasePeopleCom>();
        person.RunAfter(PauseOutside, () =>
            person.MoveTo(city.prisonerDeadPos.Position, () => GameEvents.DisposePeople.Raise(person)));
    }
}
