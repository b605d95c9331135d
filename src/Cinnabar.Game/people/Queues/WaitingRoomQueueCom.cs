namespace Cinnabar.Game.People;

/// <summary>The court's waiting room, which sends everybody home outside the court's hours.</summary>
public sealed class WaitingRoomQueueCom : QueueCom
{
    public int unlockedSeatNum;
    public List<SceneObject> seatGos = [];
    public DrumCom drum = null!;

    /// <summary>The point over which the HUD hangs the waiting counter.</summary>
    public SceneObject signalPos = null!;

    public bool isWorkingTime = true;

    public bool IsWorking() => isWorkingTime;

    public SceneObject GetSignalPos() => signalPos;

    public override void AddPeople(BasePeopleCom p)
    {
        if (isWorkingTime)
        {
            base.AddPeople(p);
        }
        else
        {
            p.GoBackToBirthPosAndDie();
        }
    }

    public void SetIsWorking(bool working)
    {
        if (isWorkingTime && !working)
        {
            peoples.ForEach(person => person.GoBackToBirthPosAndDie());
            CleanPeoples();
        }

        isWorkingTime = working;
        drum.IfAlive()?.isWorkingTime = working;
    }

    /// <summary>The number of cases waiting in place: a plaintiff and the accused count as one.</summary>
    public int GetAllInpositionPeopleNum()
    {
        var inPlace = peoples.Where((_, place) => DistanceFromPlace(place) < 1).ToList();
        return inPlace.Count(person => !inPlace.Exists(other => other is PlaintiffCom plaintiff && plaintiff.follower == person));
    }

    /// <summary>The cases of the plaintiffs in the room, or on their way to it, in the order they will be heard.</summary>
    public List<int> WaitingCases() =>
        [.. peoples.OfType<PlaintiffCom>().Where(plaintiff => plaintiff.IsAlive()).Select(plaintiff => plaintiff.evt?.GetId())
            .OfType<int>()];

    /// <summary>Shows the seats whose entry is 1.</summary>
    public void SetUnlockedSeatNum(int[] seat)
    {
        for (var i = 0; i < seatGos.Count; i++)
        {
            seatGos[i].SetActive(i < seat.Length && seat[i] == 1);
        }
    }
}
