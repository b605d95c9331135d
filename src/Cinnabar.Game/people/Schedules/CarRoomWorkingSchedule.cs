namespace Cinnabar.Game.People;

/// <summary>The carriage yard's evening shift, in which the convoy runs.</summary>
public sealed class CarRoomWorkingSchedule(float start, float end, CarRoomCom carRoom) : OwnedSchedule(start, end, carRoom)
{
    public override void OnStart(float sec) => carRoom.StarTakePrisoner();

    public override void OnAlreadyStart(float sec) => carRoom.StarTakePrisonerNow();

    public override void OnEnd(float sec)
    {
        carRoom.CallAllWorkerGoBack();
        carRoom.isWorking = false;
    }
}
