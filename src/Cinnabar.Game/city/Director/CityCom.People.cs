/*
 * Creates and removes the criminals and prisoners of the city and passes a few requests on to the
 * prison and the reward controller. People are tracked in two ways: peoples lists those in the
 * city, while lastCreatedPeople lets code that asked for someone indirectly pick him up
 * afterwards. Restoring a saved prisoner depends on the second, since he is made through an event
 * that returns nothing.
 */
namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    public BasePeopleCom? GetLastCreatedPeople() => lastCreatedPeople;

    public SceneObject GetWorkoffPos() => workerWorkOffPos;

    public void DisposePeople(BasePeopleCom person)
    {
        peoples.Remove(person);
        if (person is PrisonerCom prisoner)
        {
            prison.RemovePeople(prisoner);
        }

        person.Owner.Destroy();
    }

    /// <param name="listed">Whether he is listed among the city's people.</param>
    public void CreateCriminal(EvtModel evt, Vector3 position, bool listed)
    {
        var criminal = Criminal(evt.GetBModel(), position);
        criminal.evt = evt;
        lastCreatedPeople = criminal;
        // An unlisted criminal can still be fetched through GetLastCreatedPeople, until the next
        // creation overwrites it.
        if (listed)
        {
            peoples.Add(criminal);
        }
    }

    /// <summary>A convict in the look he was sentenced in, listed among the city's people.</summary>
    public CriminalCom CreateConvict(string look, Vector3 position)
    {
        var convict = Criminal(look, position);
        peoples.Add(convict);
        return convict;
    }

    public void CreatePrisoner(Vector3 position, PrisonerModel model)
    {
        var prisoner = prisonerPrefab.Instantiate(position, Quaternion.Identity).Need<PrisonerCom>();
        peoples.Add(prisoner);
        prisoner.SetAgentEnable(false);
        prisoner.Owner.Position = position;
        prisoner.Owner.SetActive(true);
        prisoner.SetMeshName(model.GetPrisonerMeshName(), true);
        prisoner.SetModel(model);
        // Set once the model is in place, because the overload for saved prisoners compares that
        // model to know its own prisoner.
        lastCreatedPeople = prisoner;
    }

    /// <summary>Puts a saved prisoner back in his bed. One without a bed stays in the save but does not appear.</summary>
    public void CreatePrisoner(PrisonerModel model)
    {
        var (roomId, bedId) = (model.GetRoomQueueIndex(), model.GetBedQueueIndex());
        if (roomId == -1 || bedId == -1)
        {
            return;
        }

        if (GetRoomById(roomId) is not { } cell || GetBedById(roomId, bedId) is not { } bed)
        {
            Log.Error($"A saved prisoner sleeps in bed {bedId} of cell {roomId}, which this city does not have.");
            return;
        }

        GameEvents.CreatePrisoner.Raise(bed.GetTriggerPos(), model);
        // The event hands nothing back, so the model is compared: lastCreatedPeople may still hold
        // somebody made earlier, who must not be put into this bed.
        if (lastCreatedPeople is PrisonerCom prisoner && prisoner.model == model)
        {
            prisoner.GoToBedAndSleep(bed, cell);
            bed.Occupy(prisoner);
        }
    }

    /// <summary>
    /// Leaves both peoples and lastCreatedPeople untouched, so each caller decides how the criminal
    /// is tracked.
    /// </summary>
    private CriminalCom Criminal(string look, Vector3 position)
    {
        var criminal = criminalPrefab.Instantiate(position, Quaternion.Identity).Need<CriminalCom>();
        criminal.Owner.SetActive(true);
        criminal.SetMeshName(look, true);
        return criminal;
    }

    /// <summary>A random case that the convoy may bring in.</summary>
    public EvtModel? GetRandomCatchEvtModel() =>
        RandomUtils.GetRand(DicStatic.evts.FindAll(row => row.CanShowInCar == 1)) is { } drawn ? new EvtModel(drawn) : null;

    /// <summary>The most reformed prisoners, best first.</summary>
    public List<PrisonerCom> GetGoingOutPirsoner(int maxNum) =>
        [.. prison.GetAllPrisoners().OrderByDescending(prisoner => prisoner.GetCiviValue()).Take(maxNum)];

    /// <summary>
    /// The list is complete before the first one leaves, so departures cannot disturb the choice.
    /// With values 10, 40 and 25 and num 2, those with 40 and 25 go; a num above the head count
    /// sends everyone.
    /// </summary>
    public void MakePrisonersGoOutRightNow(int num) => GetGoingOutPirsoner(num).ForEach(prisoner => prisoner.GoOutPrison(true));

    /// <summary>
    /// Null when the room is no longer alive as well as when it has no cleaner.
    /// </summary>
    public CleanerCom? GetCurrentCleaner() => prison.cleanRoom.IfAlive()?.cleaners.FirstOrDefault();

    public void AddCleanBonus() => rewardCtrl.AddCleanBonus();

    public void AddBriberyVisitsBonus() => rewardCtrl.AddBriberyVisitsBonus();

    public void AddVipBonus() => rewardCtrl.AddVipBonus();

    public void AddHorseSuppliesBonus() => rewardCtrl.AddHorseSuppliesBonus();
}
