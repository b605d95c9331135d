namespace Cinnabar.Tools.Headless;

/// <summary>Short cuts into a hearing, for screenshots and tests. The bot never uses them.</summary>
public static class CourtStaging
{
    private const float MidMorning = 300;

    /// <summary>How near his place someone in a line stands once he has stopped there.</summary>
    private const float Arrived = 0.05f;

    /// <summary>Enters the first city with the court sitting, every tutorial played and nobody on the way to the drum.</summary>
    public static void EnterSittingCourt(this GameSession game, float second = MidMorning)
    {
        game.EnterCity(second);
        CityCom.inst.autoAddPlaintiff = false;
        game.RunUntil(() => CityCom.inst.court.IsWorking() && Mgr.uiMgr.Get<LoadingPanel>() is null);
    }

    /// <summary>
    /// Sends the cases of the table, one after another, until the line at the gate is full and stands in its places. Every bed
    /// is taken first, so that the bench hears none of them.
    /// </summary>
    /// <param name="atEachLength">Called each time the line has grown and everyone in it stands in his place.</param>
    public static void FillGateLine(this GameSession game, Action<int>? atEachLength = null)
    {
        var (city, line) = (CityCom.inst, CityCom.inst.court.outsideQueue);
        game.FillPrison();
        var shown = 0;
        foreach (var evt in EvtModel.allEvts)
        {
            city.AddPlaintiffByEvt(evt);
            var before = line.GetCurrentPeopleNum();
            game.RunUntil(() => line.GetCurrentPeopleNum() > before && IsStanding(line) || line.IsFull(), 120);
            game.RunUntil(() => IsStanding(line), 60);
            for (; shown < line.GetCurrentPeopleNum(); shown++)
            {
                atEachLength?.Invoke(shown + 1);
            }

            if (line.IsFull())
            {
                return;
            }
        }
    }

    /// <summary>Whether everyone in the line has reached his own place and stopped there.</summary>
    private static bool IsStanding(QueueCom line) =>
        line.peoples.Index().All(each => each.Item.IsWithin(line.queuePos[each.Index].Position, Arrived));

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

    /// <summary>Keeps the court in session, under its quota and with beds to spare, for one more case.</summary>
    public static void MakeRoomForACase(this GameSession game)
    {
        ClockCom.inst.currentSec = MidMorning;
        DataStatic.player.SetCurrentCityTodayFinishedEvtNum(0);
        DataStatic.player.SetCurrentCityCoin(100_000);
        CityCom.inst.MakePrisonersGoOutRightNow(DataStatic.player.GetPrisonerNumOnlyInPrison());
    }

    /// <summary>
    /// Hears every case of the book in turn, each in a court kept in session with room for it. The hearing is left to
    /// <paramref name="hear"/>, which closes its outcome; the court is then given time to clear before the next.
    /// </summary>
    public static void HearEveryCase(this GameSession game, Action<EvtData, CourtPanel> hear)
    {
        foreach (var row in DicStatic.evts)
        {
            game.MakeRoomForACase();
            hear(row, game.Hear(row));
            game.RunUntil(() => Mgr.uiMgr.Get<CourtPanel>() is null);
            game.Run(3.5);
        }
    }

    /// <summary>Summons a case and opens its hearing.</summary>
    public static CourtPanel Hear(this GameSession game, EvtData row)
    {
        game.Summon(row);
        CityCom.inst.court.OnEnterCourt();
        return game.RunUntilOpen<CourtPanel>();
    }
}
