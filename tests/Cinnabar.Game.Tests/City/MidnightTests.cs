using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The last hour of a day is paid in the second before midnight, which the one-second check can step over; whatever the speed
/// and the frame rate, every midnight must still pay that hour and the first of the next day, once each.
/// </summary>
public sealed class MidnightTests : IDisposable
{
    private const int Midnights = 60;
    private const float LateEvening = 716;
    private const float Watched = 718;
    private const float AfterTheFirstHour = 31;

    private GameSession? session;

    private static PlayerModel Player => DataStatic.player;

    private static ClockCom GameClock => ClockCom.inst;

    [Theory]
    [InlineData(30, 1)]
    [InlineData(60, 1)]
    [InlineData(120, 1)]
    [InlineData(30, 5)]
    [InlineData(60, 5)]
    [InlineData(120, 5)]
    public void EveryMidnightPaysTheLastHourAndTheFirstOnce(int framesPerSecond, float speed)
    {
        session = new GameSession(new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = framesPerSecond });
        session.SkipTutorials();
        Player.SetCurrentCityTime(LateEvening);
        SceneStatic.ChangeToCurrentScene();
        session.RunUntilInCity();
        CityCom.inst.autoAddPlaintiff = false;
        Time.Scale = speed;
        var hourly = Player.GetCurrentCityBuildingReward(false) + Player.GetOfficalReward();
        Assert.True(hourly > 0);

        List<int> unpaid = [];
        for (var midnight = 0; midnight < Midnights; midnight++)
        {
            // The jump pays for the hours passed over, as it should; the count starts after it.
            GameClock.currentSec = LateEvening;
            RunUntilSecond(Watched);
            var coins = Player.GetCurrentCityCoin();
            RunUntilSecond(AfterTheFirstHour);
            if (Player.GetCurrentCityCoin() - coins != 2 * hourly)
            {
                unpaid.Add(midnight);
            }
        }

        Assert.True(
            unpaid.Count == 0, $"On nights {string.Join(", ", unpaid)} the last hour and the first were not each paid once.");
    }

    public void Dispose() => session?.Dispose();

    private void RunUntilSecond(float second) =>
        session!.RunUntil(() => GameClock.currentSec == second, 2 * ClockCom.DayLength);
}
