using Cinnabar.Content.Cities;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>The places where a cell's inmates stand or sit keep a body's width from each other and from the fences.</summary>
public sealed class CellSpotsTests : CityTest
{
    /// <summary>The width of a body on the ground.</summary>
    private const float BodyWidth = 0.8f;

    private const float Wall = (float)RoomPlan.Wall;

    // One coming to the board stopped where whoever had got up from the last mat waited, and the two stood inside each
    // other. Where anyone stands at, or steps up to, one place of a cell is a body's width from where others do at the rest.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoTwoInmatesStandInEachOther(int city)
    {
        EnterSittingCourt(city);
        var faults = Prison.prisonRooms.Select(Furnish).SelectMany(cell =>
        {
            var spots = cell.lifeObjects.SelectMany(spot => new[] { spot.peopleActivePos, spot.peopleEnterPos }
                .Select(place => (Place: place, Spot: spot))).ToList();
            var inner = (cell.Owner.Get<BoxCollider>()!.Size.X / 2) - Wall - (BodyWidth / 2);
            var inFence = from spot in spots
                          let at = cell.Owner.ToLocal(spot.Place.Position)
                          where Math.Abs(at.X) > inner || Math.Abs(at.Z) > inner
                          select $"{spot.Place.Path} stands in the fence at {at:0.00}";
            var together = from one in spots.Index()
                           from other in spots.Skip(one.Index + 1)
                           let apart = Vectors.GroundDistance(one.Item.Place.Position, other.Place.Position)
                           where apart < BodyWidth && one.Item.Spot != other.Spot
                           select $"{one.Item.Place.Path} and {other.Place.Path} are {apart:0.00} apart";
            return inFence.Concat(together);
        }).ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
