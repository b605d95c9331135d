namespace Cinnabar.Game.Data;

// The current city's prisoners, its beds, and what a release pays.
public sealed partial class PlayerModel
{
    public void AddPrisonerInfo(PrisonerModel pmodel) => City.AddPrisoner(pmodel);

    public void OutOfPrison(PrisonerCom prisoner)
    {
        City.OutOfPrison(prisoner.model);
        Save();
    }

    public int GetPrisonerNumOnlyInPrison() => City.prisoners.Count;
    public int GetCurrentPrisonerAndQueueNum() => GetPrisonerNumOnlyInPrison() + CityCom.inst.prison.GetQueuePeopleNum();

    /// <summary>
    /// Everyone who has a bed or is owed one: the prisoners, those queueing at the gate, and those sentenced and still on their
    /// way from the bench. The one count of how many the prison holds, for the bar and for the court, which offers a release
    /// when it fills every bed.
    /// </summary>
    public int GetPrisonersHeld() => GetCurrentPrisonerAndQueueNum() + CityCom.inst.court.readyToPrisonNum;

    public int GetCurrentCityUnLockedBed() =>
        CityCom.inst.GetAllPrisonRooms().Sum(cell => cell.GetUnlockedItems().Count(item => item is BedCom));

    public bool IsCurrentCityPrisonFull() => GetCanAddPrisonerNum() <= 0;

    /// <summary>The beds nobody has or is queueing for; negative when the prison is overfull.</summary>
    public int GetCanAddPrisonerNum() => GetCurrentCityUnLockedBed() - GetCurrentPrisonerAndQueueNum();

    public bool HasAddedPrisonerToday() => City.HasAddPrisonersToday();
    public void SetHasAddPrisonersToday(bool added) => City.SetHasAddPrisonersToday(added);
    public bool HasRemoveedPrisonerToday() => City.HasRemovePrisonersToday();
    public void SetHasRemovePrisonersToday(bool removed) => City.SetHasRemovePrisonersToday(removed);

    /// <summary>Pays for a prisoner who has finished the sentence, and counts the release.</summary>
    /// <param name="flies">The money flies from the burst to the counter, which counts it in as it lands.</param>
    public void AddOneFinishedPrisonerToCurrentPrisonAndCreateEff(Vector3 effPos, bool needEff, bool flies = false)
    {
        int money = GetPrisonerOutReward();
        flies &= CityCom.CoinsCanFlyFromCity && !MainPanel.SumPageHoldsNotices;
        var burst = effPos + Vector3.UnitY;
        if (needEff)
        {
            GameEvents.OnCoinEff.Raise(burst, eCoinEffType.Normal, money);
        }

        AddCoin(money, flies ? CityCom.FlightStart(burst) : default, needAnim: flies);
        Mgr.uiMgr.Get<MainPanel>()?.AddOutPrisonRewardMoney(money, flying: flies);
        City.AddOneFinishedPrisoner();
        EvtDispatcher.Trigger(Events.OnReleasePrisoner);
        if (info.officialRank >= City.GetOfficialRequest())
        {
            City.SetFinish(true);
        }

        Save();
    }

    public int GetLastCityCurrentReleasePrisonerNum() => GetCityReleasePrisonerNum(info.currentCityId);
    public int GetLastCityMaxReleasePrisonerRequestNum() => City.GetOfficialRequest();

    public int GetLastCityReleasePrisonerLack() =>
        GetLastCityMaxReleasePrisonerRequestNum() - GetLastCityCurrentReleasePrisonerNum();

    public int GetCityReleasePrisonerNum(int id) => FindCity(id)?.GetCurrentReleasePrisonerNum() ?? 0;
    public void AddCurrentReleasePrisonerNum(int num) => City.SetReleasePrisonerNum(City.GetCurrentReleasePrisonerNum() + num);
    public void RefreshCityPassResult() => GetCurrentCityModel();
}
