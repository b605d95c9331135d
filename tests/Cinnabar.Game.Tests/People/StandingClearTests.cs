using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Those who stand at a post in a room, and what they hold, keep out of the furniture and stone around them.</summary>
public sealed class StandingClearTests : CityTest
{
    /// <summary>How high above the floor a figure can reach over a footprint's place: over the rim of a basin, say.</summary>
    private const float KneeHigh = 0.6f;

    /// <summary>How near a figure's robe or bucket may come to the stone: nearer, the camera shows him standing in it.</summary>
    private const float Clear = 0.15f;

    // The Dunking Room's guards stand on the walk along the basin, bucket in hand, facing its rim: neither their robes nor their
    // buckets go into the stone.
    [Fact]
    public void TheDunkingRoomsGuardsStandClearOfTheBasin()
    {
        Session.EnterCity();
        var room = Furnish(Prison.tortureRooms[0]);
        Session.Run(1);
        var guards = room.unlockableObjs.OfType<WaterTortureCom>().Select(tub => tub.waterTortureGuard).ToList();
        var footprints = room.Owner.GetAllBelow<NavObstacle>(includeInactive: true);
        Assert.Equal(3, guards.Count);
        List<string> faults = [];
        foreach (var guard in guards)
        {
            // His own footprint, which keeps walkers off him, is where he stands.
            var others = footprints.Where(footprint => Footprints.Clearance(footprint, guard.Owner.Position) > 0).ToList();
            foreach (var part in OnScreen.Corners(guard.Owner).Where(part => part.Y < guard.Owner.Position.Y + KneeHigh))
            {
                faults.AddRange(others.Where(footprint => Footprints.Clearance(footprint, part) < Clear)
                    .Select(footprint => $"{guard.Owner.Path} reaches {part:0.00}, "
                        + $"{Footprints.Clearance(footprint, part):0.00} from {footprint.Owner.Path}"));
            }
        }

        Assert.True(faults is [], string.Join('\n', faults.Distinct().Take(8)));
    }
}
