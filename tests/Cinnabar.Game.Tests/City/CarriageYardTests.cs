/*
 * Plays the prison's carriage yard in a live city and checks that the convoy and its guards
 * survive interruptions: a purchase during boarding, an unlock mid-shift, a skipped night. Each
 * test enters the city first, since Yard is looked up through the current one.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CarriageYardTests : CityTest
{
    private const double LongestRun = 150;

    private static CarRoomCom Yard => Prison.carRoom;

    [Fact]
    public void TheConvoyFillsABedAlsoWhenACarriageIsBoughtDuringBoarding()
    {
        EnterAt(565);
        RunUntilSecond(572);
        Assert.True(Yard.isCanClick);
        Furnish(Yard);

        // Clicking must first be seen to go off; otherwise the last assertion would also pass had
        // it stayed on throughout.
        Session.RunUntil(() => !Yard.isCanClick);
        Session.RunUntil(() => Prison.GetAllPrisoners().Count > 0, LongestRun);
        Assert.True(Yard.isCanClick && Player.HasAddedPrisonerToday());
    }

    [Fact]
    public void UnlockingDuringTheShiftKeepsTheGuardsAlreadyPosted()
    {
        EnterAt(565);
        Yard.SetUnlock(false);
        RunUntilSecond(580);
        var guard = Yard.carriageRouter.frontSoldier;
        Yard.SetUnlock(true);
        // Two missing guards would also count as the same one.
        Assert.NotNull(guard);
        Assert.Same(guard, Yard.carriageRouter.frontSoldier);
    }

    [Fact]
    public void TheConvoyRunsAgainAfterASkippedNight()
    {
        Player.SetHasAddPrisonersToday(true);
        EnterAt(700);
        var guard = Yard.carriageRouter.frontSoldier;
        GameClock.OneDayPass();
        Player.SetCurrentCityTime(150);
        Director.InitClock();
        Session.RunUntil(() => !guard.IsAlive());

        GameClock.currentSec = 565;
        Session.RunUntil(Player.HasAddedPrisonerToday, LongestRun);
    }
}
