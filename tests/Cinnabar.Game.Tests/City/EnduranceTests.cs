/*
 * Runs a city with everything built and its prison filled, either for thirty days on end or
 * through a restart in each hour of one day. Build prepares the city for both tests. The long run
 * leans on a Warden, whose rounds gather the sentences, occupancy and room use that are judged
 * only at the end.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Leaves a fully built prison to itself.</summary>
public sealed class EnduranceTests : CityTest
{
    private const int Days = 30;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 1)]
    public void ThirtyDaysPassWithNobodyStuckAndTheRoomsBusy(int city, float speed)
    {
        Build(city);
        Director.autoAddPlaintiff = true;
        var warden = new Warden();
        Time.Scale = speed;
        for (var day = 0; day < Days; day++)
        {
            // Hour 24 wraps to 0, so each day ends when the clock has come round to midnight.
            for (var hour = 1; hour <= 24; hour++)
            {
                var until = hour % 24;
                while (GameClock.GetMainTimeHour() != until)
                {
                    // Game time runs faster by the speed, so the wait is divided by it to keep the
                    // rounds equally far apart on the clock.
                    Session.Run(Warden.RoundSeconds / speed);
                    warden.MakeRound();
                }
            }
        }

        Assert.InRange(warden.Sentences.Average(), 2, 4);
        Assert.InRange(warden.Occupancy.Average(), 0.65, 1);
        Assert.All(Staging.Rooms.Where(room => room is LifeRoomCom or TortureRoomCom), warden.AssertSeenInUse);
    }

    [Fact]
    public void AGameQuitAtAnyHourComesBackWithItsClockItsPrisonersAndItsShifts()
    {
        Build(city: 0);
        for (var hour = 0; hour < 24; hour++)
        {
            // Twenty seconds into the hour is clear of the shift edges: hour 4 is checked at 140,
            // after the guards start at 120, and hour 13 at 410, after the kitchen closes at 400.
            RunUntilSecond((hour * ClockCom.HourLength) + 20);
            var (second, prisoners) = (GameClock.currentSec, Prisoners());
            Session.Restart();
            Enter();

            Assert.InRange(GameClock.currentSec, second, second + 1);
            Assert.Equal(prisoners, Prisoners());
            Session.Run(2);
            Assert.Equal(Player.GetPrisonerNumOnlyInPrison(), Prison.GetAllPrisoners().Count);
            Assert.Equal(hour is >= 4 and < 20, Prison.standSoldiers.Count > 0);
            Assert.Equal(hour is >= 4 and < 13, Count<CookerCom>() == 1);
            Assert.Equal(hour is >= 5 and < 23, Count<CleanerCom>() > 0);
            Assert.Equal(hour is >= 7 and < 19, Count<MasterCom>() == 1);
            Assert.Equal(hour >= 19, Prison.carRoom.carriageRouter.frontSoldier is not null);
        }

        // Tuples compare by value, so the lists from before and after the restart can be equal
        // though the objects differ.
        static List<(int, int, string, float)> Prisoners() => Player.GetCurrentCityModel().prisoners.ConvertAll(
            each => (each.GetRoomQueueIndex(), each.GetBedQueueIndex(), each.GetPrisonerMeshName(), each.GetCiviValue()));
    }

    private void Build(int city)
    {
        // The city is chosen first because Enter opens the current one.
        Player.SetCurrentCityId(city);
        Enter();
        Session.BuildEverything();
        Session.FillPrison();
    }
}
