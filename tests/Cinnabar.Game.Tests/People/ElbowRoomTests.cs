using Cinnabar.Engine.Maths;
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

    // Prisoners queue for the tubs, walk along the basin past the guards who pour the water, take their turns and queue again;
    // one who waits by his tub, before and after, stands clear of every guard on the screen.
    [Fact]
    public void PrisonersAndGuardsOfTheDunkingRoomKeepApart()
    {
        Session.EnterSittingCourt();
        foreach (var cell in Prison.prisonRooms.Take(2))
        {
            Furnish(cell);
        }

        var room = Furnish(Prison.tortureRooms[0]);
        var tubs = room.unlockableObjs.OfType<WaterTortureCom>().ToList();
        Session.FillPrison();
        var crowding = SceneObject.Create("crowding").Add<Crowding>();
        Session.RunUntil(() => tubs.Count(tub => tub.isTorturing) >= 2, ClockCom.DayLength);
        Session.Look(room.Owner.Position);
        CameraMovementController.inst.cameraZoom.SetZoom(0);

        var waits = 0;
        for (var end = Time.Now + 60; Time.Now < end; Session.Step())
        {
            foreach (var (tub, prisoner) in tubs.SelectMany(tub => Session.World.Running<PrisonerCom>()
                .Where(prisoner => prisoner.IsWithin(tub.GetTriggerPos(), 0.05f)).Select(prisoner => (tub, prisoner))))
            {
                waits++;
                foreach (var guard in tubs.Select(each => each.waterTortureGuard))
                {
                    var both = OnScreen.Body(prisoner).Intersect(OnScreen.Body(guard));
                    var who = $"By {tub.Owner.Name}, {prisoner.Owner.Name}";
                    Assert.True(both.IsEmpty, $"{who} stands {both.Width:0} into {guard.Owner.Path}");
                }
            }
        }

        Assert.Equal(3, tubs.Count);
        Assert.True(waits > 0);
        Assert.True(crowding.Faults is [], string.Join('\n', crowding.Faults));
    }
}
