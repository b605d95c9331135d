using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Everyone on foot keeps a body's width from everyone else, but for a moment as two pass each other.</summary>
public sealed class ElbowRoomTests : CityTest
{
    // Cases come one after another while the bench is taken, so that pairs wait at the drum, in the line at the gate and in the
    // waiting room, and walk on from each as a place comes free.
    [Fact]
    public void PartiesOfCasesComingInKeepApart()
    {
        Session.EnterSittingCourt();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        Director.autoAddPlaintiff = true;

        Session.Run(150);

        Assert.True(Director.court.outsideQueue.GetCurrentPeopleNum() >= 2);
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }

    // Prisoners queue for the tubs, walk along the basin past the guards who pour the water, take their turns and queue again.
    [Fact]
    public void PrisonersAndGuardsOfTheDunkingRoomKeepApart()
    {
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(2))
        {
            Furnish(cell);
        }

        var tubs = Furnish(Prison.tortureRooms[0]).unlockableObjs.OfType<WaterTortureCom>().ToList();
        Session.FillPrison();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();

        Session.RunUntil(() => tubs.Count(tub => tub.isTorturing) >= 2, ClockCom.DayLength);
        Session.Run(60);

        Assert.Equal(3, tubs.Count);
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }
}
