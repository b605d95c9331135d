namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    private const string AnyLook = "random";

    /// <summary>How far apart the plaintiff and the accused appear: a body's width and the room two walkers keep.</summary>
    private const float PartyStep = 1.5f;

    /// <summary>
    /// How far apart the two of a party are drawn as they walk together: as far as their places in the gate's line. At the room
    /// every walker keeps, two abreast were drawn with a head on the other's shoulder.
    /// </summary>
    private const float PartySpacing = 1.4f;

    /// <summary>Sends the plaintiff of the rank's next case that has not been sent today.</summary>
    public void AddPeopleByEvtList()
    {
        var tutorial = DataStatic.tutorial;
        if (!court.isWorking || !tutorial.HasFinishBeginTutorial() || !tutorial.HasFinishSecondTutorial()
            || court.outsideQueue.IsFull())
        {
            return;
        }

        var waiting = DataStatic.player.GetCurrentPositionLevelEvtIds();
        waiting.RemoveAll(currentEvtIds.Contains);
        if (waiting is [var id, ..])
        {
            currentEvtIds.Add(id);
            AddPlaintiffByEvt(DataStatic.player.GetEvtModelById(id));
        }
    }

    /// <summary>Sends a case's plaintiff to the drum, with the accused in tow if it has one.</summary>
    public void AddPlaintiffByEvt(EvtModel? evt)
    {
        if (CreateParty(evt) is not var (plaintiff, accused))
        {
            return;
        }

        SetPeopleAsPlaintiff(plaintiff);
        if (accused is not null)
        {
            SetSecondPlaintiffFollowFirstOne(accused, plaintiff);
        }
    }

    /// <summary>
    /// Puts back the cases that waited when the game was left: the one before the bench kneels there again, to be heard at
    /// once, and the parties of those in the court's waiting room each take the place he had, so that a restart costs them
    /// neither the walk from the alley nor their turn. A case heard since, or whose parties could not wait now, is left to
    /// come as any other. The lists are then forgotten, so that nobody is seated twice.
    /// </summary>
    public void ReturnWaitingCases()
    {
        var (saved, tutorial, room) = (cityModel.info.waitingRoomInfo, DataStatic.tutorial, court.queue);
        var pending = DataStatic.player.GetCurrentPositionLevelEvtIds();
        var open = court.IsWorking() && room.IsWorking() && tutorial.HasFinishBeginTutorial()
            && tutorial.HasFinishSecondTutorial();
        if (open && pending.Contains(saved.benchCase) && !court.HasPeople()
            && CreateParty(DataStatic.player.GetEvtModelById(saved.benchCase)) is var (atBench, itsAccused))
        {
            currentEvtIds.Add(saved.benchCase);
            court.SeatAtBench(atBench, itsAccused);
            if (itsAccused is not null)
            {
                SetSecondPlaintiffFollowFirstOne(itsAccused, atBench);
            }
        }

        saved.benchCase = 0;
        foreach (var id in saved.waitingCases.Where(id => open && pending.Contains(id) && !currentEvtIds.Contains(id)).ToList())
        {
            var evt = DataStatic.player.GetEvtModelById(id);
            var size = string.IsNullOrEmpty(evt?.GetBModel()) ? 1 : 2;
            if (room.GetOpenQueuePosNum() < size || CreateParty(evt) is not var (plaintiff, accused))
            {
                continue;
            }

            currentEvtIds.Add(id);
            foreach (var party in (BasePeopleCom?[])[plaintiff, accused])
            {
                if (party is not null)
                {
                    room.AddPeople(party);
                    room.MakePeopleInPos(party);
                }
            }

            if (accused is not null)
            {
                SetSecondPlaintiffFollowFirstOne(accused, plaintiff);
            }
        }

        saved.waitingCases.Clear();
    }

    /// <summary>A case's plaintiff, and the accused if it has one, standing at the alley's end; null if it has nobody.</summary>
    private (PlaintiffCom Plaintiff, CriminalCom? Accused)? CreateParty(EvtModel? evt)
    {
        if (evt?.GetAModel() is not { } look || look is "" or "0")
        {
            return null;
        }

        var plaintiff = CreatePlaintiff(plaintiffBirthPos.Position, look.Contains(AnyLook, StringComparison.Ordinal), look)
            .Need<PlaintiffCom>();
        EnrolParty(plaintiff, evt);
        var accused = plaintiff.follower = string.IsNullOrEmpty(evt.GetBModel()) ? null : CreateAccused(evt);
        return (plaintiff, accused);
    }

    public SceneObject CreatePlaintiff(Vector3 pos, bool isRandom, string meshName)
    {
        var plaintiff = peoplePrefab.Instantiate(pos, Quaternion.Identity);
        Dress(plaintiff.Need<PlaintiffCom>(), isRandom, meshName);
        return plaintiff;
    }

    public void SetPeopleAsPlaintiff(BasePeopleCom people)
    {
        people.AddTask(new GoToDrumAndHitTask(people, drum, plaintiffDeadPos));
        people.AddTask(new GoToQueueTask(people, court.outsideQueue, court));
        people.StartCurrentTask();
    }

    public void SetSecondPlaintiffFollowFirstOne(BasePeopleCom second, BasePeopleCom first)
    {
        if (second.agent is { } follower && first.agent is { } leader)
        {
            follower.WalkWith(leader, PartySpacing);
        }

        second.AddTask(new PlaintiffFollowFirstGoToCourtTask(second, first, court.queue, court));
        second.StartCurrentTask();
    }

    /// <summary>A passer-by who starts at one point and leaves the scene at the other.</summary>
    public void CreatePassager(Vector3 start, Vector3 end)
    {
        var passerby = passagerPrefab.Instantiate(start, Quaternion.Identity).Need<PassagerCom>();
        passerby.RunAfter(0, () => passerby.WalkToAndDie(end));
    }

    private static void Dress(BasePeopleCom person, bool isRandom, string meshName)
    {
        if (isRandom)
        {
            person.RandomSelectMesh();
        }
        else
        {
            person.SetMeshName(meshName, true);
        }

        person.Owner.SetActive(true);
    }

    private void SendPasserby() => CreatePassager(passagerBirthPos.Position, passagerDeadPos.Position);

    private CriminalCom CreateAccused(EvtModel evt)
    {
        var accused = criminalPrefab.Instantiate(plaintiffBirthPos.Position + BesidePlaintiff(), Quaternion.Identity)
            .Need<CriminalCom>();
        Dress(accused, evt.GetBModel().Contains(AnyLook, StringComparison.Ordinal), evt.GetBModel());
        EnrolParty(accused, evt);
        return accused;
    }

    /// <summary>
    /// Where the accused appears, from the plaintiff: a step to one side of their way to the drum, the side of his own place
    /// there, so that the two set off abreast. Put a step ahead or behind, he was drawn inside the plaintiff until the two
    /// drew apart.
    /// </summary>
    private Vector3 BesidePlaintiff()
    {
        var way = (drum.GetStandingPos() - plaintiffBirthPos.Position).Flat().Normalized();
        var side = new Vector3(-way.Z, 0, way.X);
        var towardsHisPlace = Vector3.Dot(side, drum.GetWaitingPos() - drum.GetStandingPos()) >= 0;
        return side * (towardsHisPlace ? PartyStep : -PartyStep);
    }

    private void EnrolParty(BasePeopleCom party, EvtModel evt)
    {
        party.birthPos = plaintiffBirthPos.Position;
        party.evt = evt;
        peoples.Add(party);
    }
}
