/*
 * Checks what the clock, the player's rank and the pointer do to a running city: hourly pay, the
 * state that survives a restart, the coins from a tree and a chest, and the camera. Each test
 * enters the city at a chosen second, lets game time pass with RunUntilSecond or Session.Run, then
 * reads the player's coins or the scene. Payments that show as coin bursts are read from the list
 * that Record returns, so Record has to come before the click that causes them.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class DirectorTests : CityTest
{
    /// <summary>
    /// Worked out anew at each read, so a change of rank or buildings between two reads would
    /// change the expected pay.
    /// </summary>
    private static int HourlyIncome => Player.GetCurrentCityBuildingReward(false) + Player.GetOfficalReward();

    /// <summary>
    /// An hour is 30 seconds of the clock. From 40 to 125 it passes 60, 90 and 120, so three are
    /// paid; from 700 to 35 it passes midnight and 30; from 720 to 65 only 30 and 60 count.
    /// </summary>
    [Theory]
    [InlineData(40, 125, 3)]
    [InlineData(700, 35, 2)]
    [InlineData(720, 65, 2)]
    public void PaysOnceForEveryHour(float from, float until, int hours)
    {
        EnterAt(from);
        var coins = Player.GetCurrentCityCoin();
        RunUntilSecond(until);
        Assert.True(HourlyIncome > 0);
        Assert.Equal(coins + (hours * HourlyIncome), Player.GetCurrentCityCoin());
    }

    [Fact]
    public void AClockPausedAtMidnightPaysOnce()
    {
        EnterAt(710);
        var coins = Player.GetCurrentCityCoin();
        RunUntilSecond(719.5f);
        // At 719.5 the clock stands in the last second of the day, when its last hour is paid, and
        // ten seconds of standing there must not pay it again.
        GameClock.Pause(true);
        Session.Run(10);
        Assert.Equal(coins + HourlyIncome, Player.GetCurrentCityCoin());
    }

    [Fact]
    public void AMissedLastHourDoesNotCostTheNextDay()
    {
        EnterAt(710);
        // Setting the clock by hand skips the second in which the last hour is paid. Coins are
        // counted after the jump, so up to 35 only the hour at 30 is due.
        GameClock.currentSec = 0;
        EvtDispatcher.Trigger(Events.OnNewDayCome);
        var coins = Player.GetCurrentCityCoin();
        RunUntilSecond(35);
        Assert.Equal(coins + HourlyIncome, Player.GetCurrentCityCoin());
    }

    [Fact]
    public void ARestartRestoresTheClockThePrisonersAndTheRunningShifts()
    {
        EnterAt(300);
        Furnish(Prison.prisonRooms[0]);
        Furnish(Prison.lifeRooms[0]);
        Furnish(Prison.cleanRoom);
        var prisoner = Jail(reform: 40);
        // The restart builds the scene anew, so the prisoner is found again by the index of his
        // bed and not by the old object.
        var bed = Prison.prisonRooms[0].GetBedIndex(prisoner.bed!);
        RunUntilSecond(305);
        var reform = prisoner.GetCiviValue();

        Session.Restart();
        Enter();
        Assert.InRange(GameClock.currentSec, 302, 306);
        Assert.Equal(reform, Assert.IsType<PrisonerCom>(Prison.GetBedById(0, bed)!.people).GetCiviValue());
        Assert.NotNull(((DiningHallCom)Prison.lifeRooms[0]).cooker);
        Assert.NotEmpty(Prison.cleanRoom.cleaners);
        Assert.NotEmpty(Prison.standSoldiers);
        Assert.True(Director.court.isWorking);
    }

    [Fact]
    public void APromotionRevealsTheTreeOfThisSceneOnly()
    {
        EnterAt(300);
        // The second entry replaces the first scene; a listener left over from that one would
        // break the check for a single tree below.
        EnterAt(300);
        Assert.Equal(0, Count<TreeCom>());

        Player.SetOfficialRank(4);
        EvtDispatcher.Trigger(Events.OnOfficialLevelUp);
        Session.Run(10);
        var tree = Assert.Single(Session.World.Running<TreeCom>());

        var bursts = Record(Events.OnCoinEff);
        // Counted before the click, so the expected number does not depend on what the click does
        // to the apples.
        var ripe = tree.apples.Count(apple => apple.appleState == eAppState.Rip);
        tree.OnClick();
        Session.Run(3);
        Assert.True(ripe > 0);
        Assert.Equal(ripe, bursts.Count);
    }

    [Fact]
    public void AClickOnTheChestPaysByHowLongItWasLeft()
    {
        Player.SetOfficialRank(3);
        EnterAt(300);
        var chest = Assert.Single(Session.World.Running<ChestCom>());
        Session.Look(chest.Owner.Position, CityCom.FocusSize);
        Session.Run(chest.staticTimeGap);

        var bursts = Record(Events.OnCoinEff);
        Session.ClickWorld(chest.Owner.Position);
        Session.Run(1);
        Session.ClickWorld(chest.Owner.Position);
        // The first click, after the full gap, pays 0.4 of the building reward cut to a whole
        // number, so 99 would give 39. The second, a second later, pays 1.
        Assert.Equal([(int)(Player.GetCurrentCityBuildingReward(true) * 0.4f), 1], bursts.Select(burst => (int)burst[2]));
    }

    [Fact]
    public void TheCameraFollowsADragWithinItsBoxAndZoomsOnTheWheel()
    {
        EnterAt(300);
        Session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var (camera, movement) = (Camera.Main!, CameraMovementController.inst);
        var ground = CameraMovementController.CalculateFocusedPoint(camera);
        Session.Drag(Vector2.Zero, new Vector2(200, 0));
        Session.Run(2);
        // A drag of 200 should carry the ground point about as far; 150 leaves some slack.
        Assert.True(camera.WorldToScreen(ground).X > 150);

        // Twelve drags of 600 the same way push the camera against the edge of its box.
        for (var i = 0; i < 12; i++)
        {
            Session.Drag(new Vector2(-300, 0), new Vector2(300, 0));
        }

        Session.Run(2);
        Assert.True(movement.IsValidPosition(camera.Owner.Position));

        Session.Wheel(Vector2.Zero, 2);
        Session.Run(1);
        var size = camera.Size;
        Assert.True(size < CityCom.OverviewSize);

        Director.SetCameraLock(true);
        Session.Wheel(Vector2.Zero, 2);
        Session.Run(1);
        Assert.Equal(size, camera.Size);
    }
}
