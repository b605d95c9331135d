/*
 * Checks how the city clock reads, when its listeners fire and how it turns midnight. A day is 720
 * clock seconds, each two minutes on the face, so 45 reads 01:30. Listen writes each firing into
 * heard as "second@now", so the tests compare both moments and order.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ClockTests : CityTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(29.5f, "00:59", "子时")]
    [InlineData(45, "01:30", "丑时")]
    [InlineData(689.5f, "22:59", "亥时")]
    [InlineData(690, "23:00", "子时")]
    [InlineData(720, "00:00", "子时")]
    public void TellsTheTime(float second, string digits, string doubleHour)
    {
        GameClock.currentSec = second;
        Assert.Equal((digits, doubleHour), (GameClock.GetMainTimeStrExact(), GameClock.GetTimeChineseStr()));
    }

    [Fact]
    public void ListenersFireOnceADayOnTheStepPastTheirSecond()
    {
        GameClock.RecordStartTime(718);
        Listen(100, 718, 720, 0);
        // Registering fires at once what the clock has passed, in order of registration; 718
        // waits, for the clock stands on it but not past it.
        Assert.Equal(["100@718", "0@718"], heard);

        heard.Clear();
        RunUntilSecond(2);
        Assert.Equal(["718@718.5", "720@720.5", "new day", "0@0.5"], heard);
    }

    [Fact]
    public void MidnightShowsOnceAsTheNewDaysFirstMinute()
    {
        GameClock.RecordStartTime(719);
        List<string> faces = [GameClock.GetMainTimeStrExact()];
        var second = GameClock.currentSec;
        Session.RunUntil(() =>
        {
            // Each change of second adds a face, even a repeated one, so midnight shown at both
            // 720 and 0 would fail.
            if (GameClock.currentSec != second)
            {
                second = GameClock.currentSec;
                faces.Add(GameClock.GetMainTimeStrExact());
            }

            return faces.Count == 5;
        });
        Assert.Equal(["23:58", "23:59", "00:00", "00:01", "00:02"], faces);
    }

    [Theory]
    [InlineData(700, "720@720.5", "new day")]
    [InlineData(60, "new day")]
    public void SkippingTheNightClosesWhatEndsAtMidnight(float second, params string[] expected)
    {
        GameClock.RecordStartTime(second);
        Listen(720);
        // From 700 the skip still fires 720, ahead of the new day; from 60 it doesn't.
        GameClock.OneDayPass();
        Assert.Equal(expected, heard);
    }

    [Fact]
    public void AListenerMayRemoveAndAddOthersWhileItFires()
    {
        Action<float> removed = _ => heard.Add("removed");
        GameClock.RecordStartTime(10);
        GameClock.AddListener(10, _ =>
        {
            GameClock.RemoveListener(10, removed);
            Listen(5);
        });
        GameClock.AddListener(10, removed);
        RunUntilSecond(12);
        Assert.Equal(["5@10.5"], heard);
    }

    // The day that midnight begins is saved with the clock that begins it, so a game ended without its quit soon after wakes
    // on the new day's clock and counts that day once, however soon after the turn it ended.
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1)]
    [InlineData(3)]
    public void AGameEndedJustAfterMidnightCountsTheNewDayOnce(float endedAt)
    {
        EnterAt(715);
        var day = Player.GetRemainDay();
        // Without the upper bound, 715 would pass at once, before midnight.
        Session.RunUntil(() => GameClock.currentSec is > 0 and < ClockCom.HourLength && GameClock.currentSec >= endedAt, 30);
        Session.Restart(killed: true);
        Enter();
        var woken = GameClock.currentSec;
        Session.Run(10);
        // Waking by second 4 at the latest and running ten more stays within the first hour's 30.
        Assert.Equal((day + 1, 0), (Player.GetRemainDay(), GameClock.GetMainTimeHour()));
        Assert.InRange(woken, 0, endedAt + 1);
    }

    /// <summary>
    /// Call it once per test: each call subscribes to the new day again and would double that
    /// entry.
    /// </summary>
    private void Listen(params float[] seconds)
    {
        EvtDispatcher.AddListener(Events.OnNewDayCome, _ => heard.Add("new day"));
        Array.ForEach(seconds, second => GameClock.AddListener(second,
            now => heard.Add(FormattableString.Invariant($"{second}@{now}"))));
    }
}
