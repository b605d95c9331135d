using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Game.Tests;

/// <summary>The places where a cell's inmates stand or sit keep a body's width from each other and from the fences.</summary>
public sealed class CellSpotsTests : CityTest
{
    /// <summary>The width of a body on the ground.</summary>
    private const float BodyWidth = 0.8f;

    private const float Wall = 0.4f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoTwoInmatesStandInEachOther(int city)
    {
        EnterSittingCourt(city);
        var faults = Prison.prisonRooms.Select(Furnish).SelectMany(cell =>
        {
            var spots = cell.lifeObjects.SelectMany(spot => new[]
            {
                (Name: spot.Owner.Path + "@" + spot.target?.Owner.Name, At: spot.peopleActivePos.Position, Spot: spot),
                (Name: spot.Owner.Path + "@" + spot.target?.Owner.Name + " approach", At: spot.peopleEnterPos.Position, Spot: spot),
            }).ToList();
            var inner = (cell.Owner.Get<BoxCollider>()!.Size.X / 2) - Wall - (BodyWidth / 2);
            var inFence = from spot in spots
                          let at = cell.Owner.ToLocal(spot.At)
                          where Math.Abs(at.X) > inner || Math.Abs(at.Z) > inner
                          select $"{spot.Name} stands in the fence at {at:0.00}";
            return inFence.Concat(from one in spots.Index()
                   from other in spots.Skip(one.Index + 1)
                   let apart = Vectors.GroundDistance(one.Item.At, other.At)
                   where apart < BodyWidth && one.Item.Spot != other.Spot
                   select $"{one.Item.Name} and {other.Name} are {apart:0.00} apart");
        }).ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
