namespace Cinnabar.Game.Tests;

/// <summary>
/// Every daily window of the first city, watched at each step of a whole day. A window opens on the step past its start and
/// closes on the step past its end, so it is closed at its start, open half a second later and closed again after its end.
/// </summary>
public sealed class DailyWindowsTests : CityTest
{
    private const float Step = 0.5f;

    [Fact]
    public void EachWindowOpensAndClosesOnTheStepPastItsEdges()
    {
        EnterAt(700);
        Furnish(Prison.prisonRooms[0]);
        var prisoner = Jail();
        (string Name, Func<ScheduleHandler?> Window, float Start, float End)[] windows =
        [
            ("prison talk before dawn", () => Prison.roomScheduleHandler1, 0, 120),
            ("prison guards", () => Prison.workingScheduleHandler, 120, 600),
            ("prison talk at night", () => Prison.roomScheduleHandler2, 610, ClockCom.DayLength),
            ("dining hall", () => ((DiningHallCom)Prison.lifeRooms[0]).workSchedule, 120, 400),
            ("bath", () => ((BathRoomCom)Prison.lifeRooms[1]).workSchedule, 120, 400),
            ("cleaners", () => Prison.cleanRoom.schedule, 150, 690),
            ("court", () => Director.court.courtSchedule, 210, 570),
            ("torture room", () => Prison.tortureRooms[0].workSchedule, 390, 630),
            ("carriage yard", () => Prison.carRoom.schedule, 570, ClockCom.DayLength),
            ("prisoner asleep", () => prisoner.sleepSchedule, 1, 150),
            ("prisoner at the services", () => prisoner.lifeSchedule, 151, 390),
            ("prisoner at torture", () => prisoner.tortureSchedule, 391, 630),
            ("prisoner in the cell", () => prisoner.roomSchedule, 631, ClockCom.DayLength),
        ];

        // A day from midnight to midnight, after the late start of the evening has settled.
        RunUntilSecond(0);
        var handlers = windows.Select(window => window.Window()!).ToArray();
        var seen = windows.Select(_ => new List<float>()).ToArray();
        var open = handlers.Select(window => window.started).ToArray();
        var underWay = false;
        do
        {
            Session.Step();
            foreach (var (index, window) in handlers.Index())
            {
                if (window.started != open[index])
                {
                    open[index] = window.started;
                    seen[index].Add(GameClock.currentSec);
                }
            }
        }
        while (!(underWay |= GameClock.currentSec > 0) || GameClock.currentSec != 0);

        // The last step of the day closes what ends at midnight, and the clock then reads 0.
        var expected = windows.Select(
            window => $"{window.Name}: {window.Start + Step} to {(window.End + Step) % (ClockCom.DayLength + Step)}");
        var actual = windows.Select((window, index) => $"{window.Name}: {string.Join(" to ", seen[index])}");
        Assert.Equal(expected, actual);
    }
}
