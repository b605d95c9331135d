namespace Cinnabar.Game.People;

/// <summary>The morning: the reformed are released, and the rest visit the dining hall and the bath.</summary>
public sealed class PrisonerLifeSchedule(float start, float end, PrisonerCom prisoner) : OwnedSchedule(start, end, prisoner)
{
    private const float OutPrisonTime = 150;
    private const float EndOutPrisonTime = 210;

    public bool CanGoOutPrison(float sec) => prisoner.IsAlive() && sec is >= OutPrisonTime and < EndOutPrisonTime
        && !DataStatic.player.HasRemoveedPrisonerToday() && prisoner.IsCiviMax();

    public override void OnStart(float sec)
    {
        if (CanGoOutPrison(sec))
        {
            prisoner.GoOutPrison(false);
            return;
        }

        prisoner.canMakeDemands = true;
        prisoner.OnFindAndGotoLifeRoom();
    }

    public override void OnAlreadyStart(float sec)
    {
        if (prisoner.isNew)
        {
            return;
        }

        if (CanGoOutPrison(sec))
        {
            DataStatic.player.OutOfPrison(prisoner);
            DataStatic.player.AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(prisoner.Owner.Position, false);
            GameEvents.DisposePeople.Raise(prisoner);
            return;
        }

        prisoner.canMakeDemands = true;
        prisoner.OnFindAndGotoLifeRoom();
        prisoner.currentQueue?.MakePeopleInPos(prisoner);
    }

    public override void OnEnd(float sec)
    {
        // The service rooms work on for a while, and would call the prisoner back out of the torture line.
        // The line comes first: its head may hold a bowl and a reserved seat, and only the room takes the bowl back.
        var prison = PrisonerCom.Prison;
        prisoner.LeaveLineAtWindowEnd(() =>
        {
            prison.lifeRooms.Find(room => room.queue.IsInsde(prisoner))?.OnEnd(prisoner);
            if (prison.GetLifeRoomByPrisoner(prisoner) is not null)
            {
                prison.RemovePeopleFromLifeRoom(prisoner);
            }
        });

        prisoner.model.CleanTodayLifeRoomIds();
        prisoner.currentTalkingType = eTalkType.None;
        prisoner.CloseSelfBubble();
    }
}
