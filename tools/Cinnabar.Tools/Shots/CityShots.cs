/*
 * Takes the same round of pictures in each of three cities. The Shots methods differ only in the
 * plan they hand to Tour. Tour moves one session forward through the hours, so a picture's place
 * in the order fixes its light and what is built.
 */
using Cinnabar.Content.Cities;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>Each city as it is first found, and then fully built through a day.</summary>
internal static class CityShots
{
    private const float CloseUp = 15;

    [Shots("city0-")]
    private static void County(Studio studio) => Tour(studio, CityPlans.All[0]);

    [Shots("city1-")]
    private static void CanalTown(Studio studio) => Tour(studio, CityPlans.All[1]);

    [Shots("city2-")]
    private static void NorthernSeat(Studio studio) => Tour(studio, CityPlans.All[2]);

    private static void Tour(Studio studio, CityPlan plan)
    {
        using var game = studio.StartInCity();
        // The session opens in city 0, so only the others need a journey.
        if (plan.Id != 0)
        {
            game.TravelTo(plan.Id);
        }

        var (gate, prison) = (new Vector3(0, 0, (float)CityPlan.PrisonWallZ), plan.Lanes[1].Centre.Vector);
        game.RunUntilHour(9);
        Take("new", gate);
        // The plots for sale from the closest view: their boards keep a size that reads, whole on the screen.
        Take("new-close", plan.LotOf(LotKind.Torture).Area.Centre, 10);
        game.BuildEverything();
        game.FillPrison();
        game.RunUntilHour(16);
        Take("afternoon", prison);
        game.RunUntilHour(19.7);
        Take("dusk", plan.Yard.Vector + new Vector3(0, 0, 8));
        // The clock runs forward past midnight here, from 19:42 to 2:00 of the next day, then on
        // to 6:30 and noon.
        game.RunUntilHour(2);
        Take("night", gate);
        Take("night-cell", plan.LotOf(LotKind.Cell).Area.Centre, CloseUp);
        game.RunUntilHour(6.5);
        Take("dawn", prison);
        Take("dining", plan.LotOf(LotKind.Dining).Area.Centre, CloseUp);
        Take("bath", plan.LotOf(LotKind.Bath).Area.Centre, CloseUp);
        game.RunUntilHour(12);
        Take("noon", gate);
        Take("court", plan.Court, CloseUp);
        Take("street", plan.FrontGate);

        // The picture's name joins city and view, as in city1-dusk; without a size the view is the
        // overview.
        void Take(string name, Vector3 at, float size = CityCom.OverviewSize)
        {
            game.Look(at, size);
            studio.Screen($"city{plan.Id}-{name}");
        }
    }
}
