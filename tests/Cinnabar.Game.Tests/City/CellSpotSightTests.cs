using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>One who loiters in a cell is drawn clear of whoever stays at any other of its places.</summary>
public sealed class CellSpotSightTests : CityTest
{
    /// <summary>Of two nearer than this, the farther is drawn mostly behind the nearer, unless he is beside him.</summary>
    private const float Overlapped = 2;

    /// <summary>How far beside each other two must be drawn on the screen for their bodies to stay off each other.</summary>
    private const float BodyWidth = 0.8f;

    // A loiterer stood straight behind the reader on the camera's line of sight, and the two were drawn one inside the
    // other. The one on the privy is left out: its curtain hides him.
    [Fact]
    public void NoLoiteringSpotLinesUpWithAnotherPlace()
    {
        Session.EnterCity();
        var faults = Prison.prisonRooms.Take(2).SelectMany(cell =>
        {
            var spots = cell.lifeObjects.Where(spot => spot is not LifeObjectWCCom)
                .Select(spot => (spot.Owner.Path, Loiters: spot.Owner.Name == "Loiter", spot.peopleActivePos.Position)).ToList();
            return from i in Enumerable.Range(0, spots.Count)
                   from other in spots.Skip(i + 1)
                   let one = spots[i]
                   where one.Loiters || other.Loiters
                   let between = one.Position - other.Position
                   let beside = Vector3.Dot(between, CameraRig.Across)
                   where between.Flat().Length() < Overlapped && MathF.Abs(beside) < BodyWidth
                   select $"{one.Path} and {other.Path}: {between.Flat().Length():0.00} apart, {beside:0.00} beside";
        }).ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
