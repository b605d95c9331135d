namespace Cinnabar.Tools.Headless;

/// <summary>Short cuts into a hearing, for screenshots and tests. The bot never uses them.</summary>
public static class CourtStaging
{
    private const float MidMorning = 300;

    /// <summary>Enters the first city with the court sitting, every tutorial played and nobody on the way to the drum.</summary>
    public static void EnterSittingCourt(this GameSession game, float second = MidMorning)
    {
        game.EnterCity(second);
        CityCom.inst.autoAddPlaintiff = false;
        game.RunUntil(() => CityCom.inst.court.IsWorking() && Mgr.uiMgr.Get<LoadingPanel>() is null);
    }

    /// <summary>Puts the parties of a case before the bench, past the drum and both queues.</summary>
    public static void Summon(this GameSession game, EvtData row)
    {
        var (city, court) = (CityCom.inst, CityCom.inst.court);
        city.AddPlaintiffByEvt(new EvtModel(row));
        var plaintiff = city.peoples.OfType<PlaintiffCom>().Last();
        BasePeopleCom?[] parties = [plaintiff, plaintiff.follower];
        foreach (var party in parties.OfType<BasePeopleCom>())
        {
            party.RemoveAllTask();
            party.PlaceAt(court.standingPos);
        }

        court.ShowPrisonFullOrCaseFull(false);
        court.PeopleEnter(plaintiff, plaintiff.follower);
        game.Run(1);
        game.RunUntil(court.IsCourtCanClick);
    }

    /// <summary>Summons a case and opens its hearing.</summary>
    public static CourtPanel Hear(this GameSession game, EvtData row)
    {
        game.Summon(row);
        CityCom.inst.court.OnEnterCourt();
        return game.RunUntilOpen<CourtPanel>();
    }
}
