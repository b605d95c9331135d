using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>
/// One day of a full prison, each picture taken where the day's business is at that hour: the morning release, the
/// shifts coming and going, the cleaners, and the evening convoy from the yard to the gate, the changing and the beds.
/// </summary>
internal static class DayShots
{
    private const float Near = 11;
    private const float LongestWait = 240;

    [Shots("day-")]
    private static void FullPrison(Studio studio)
    {
        using var game = studio.StartInCity(second: 15);
        game.BuildEverything();
        game.FillPrison();
        var (city, prison) = (CityCom.inst, CityCom.inst.prison);

        // A few are served out by the morning, so that some walk free and the convoy has beds to fill.
        DataStatic.player.GetCurrentCityModel().prisoners.Take(4).ToList()
            .ForEach(model => model.AddCiviValue(Const.MAX_CIVIVALUE));

        game.RunUntilHour(4.2);
        Take("04-guards-on", prison.bossSoldiers.FirstOrDefault()?.Owner.Position ?? prison.enterPos.Position);
        game.RunUntil(() => Walker<PrisonerCom>(p => p.GetCurrentTask() is PrisonerGoOutPrisonTask) is not null, LongestWait);
        game.Run(6);
        Take("05-release", Walker<PrisonerCom>(p => p.GetCurrentTask() is PrisonerGoOutPrisonTask)?.Owner.Position
            ?? prison.outPos.Position);
        game.RunUntil(() => city.GetCurrentCleaner()?.GetCurrentState() is CleanerCleanState, LongestWait);
        Take("cleaner-sweeps", city.GetCurrentCleaner()!.Owner.Position);
        game.RunUntilHour(7.2);
        Take("07-court-opens", city.court.Owner.Position);
        game.RunUntilHour(13.5);
        Take("13-cook-home", prison.lifeRooms[0].Owner.Position);
        game.RunUntilHour(19.1);
        var yard = prison.carRoom;
        Take("19-yard", yard.Owner.Position);
        game.RunUntil(() => !yard.isCanClick, LongestWait);
        game.Run(8);
        Take("19-convoy-leaves", yard.carriageRouter.carriages[0].Owner.Position);
        game.RunUntilHour(20.1);
        Take("20-guards-off", prison.enterPos.Position);
        game.RunUntil(() => prison.enterPrisonQueue.peoples.Count > 1, LongestWait);
        Take("convoy-queue", prison.enterPrisonQueue.peoples[0].Owner.Position);
        game.RunUntil(() => Walker<BasePeopleCom>(p => p.GetCurrentTask() is PrisonerGoToEnterAndChangeClothTask) is not null,
            LongestWait);
        game.Run(2);
        Take("convoy-changes", prison.enterPos.Position);
        game.RunUntilHour(23.2);
        Take("23-night", prison.prisonRooms[0].Owner.Position);
        game.RunUntilHour(0.5);
        foreach (var (i, cell) in prison.prisonRooms.Index())
        {
            Take($"00-cell{i + 1}", cell.Owner.Position);
        }

        T? Walker<T>(Func<T, bool> doing) where T : BasePeopleCom =>
            game.World.Running<T>().FirstOrDefault(person => person.IsAlive() && doing(person));

        void Take(string name, Vector3 at)
        {
            game.Look(at, Near);
            studio.Screen($"day-{name}");
        }
    }
}
