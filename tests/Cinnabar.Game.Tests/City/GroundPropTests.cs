using Cinnabar.Engine.Navigation;

namespace Cinnabar.Game.Tests;

/// <summary>Shrubs and boulders grow beside the paths, never across the ground that people walk on.</summary>
public sealed class GroundPropTests : CityTest
{
    /// <summary>What of a plant lies lower than this, a walker's feet brush through.</summary>
    private const float Knee = 0.3f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoShrubOrBoulderStandsOnTheWalkableGround(int city)
    {
        EnterSittingCourt(city);
        var ground = NavSurface.Current!;
        var faults = Session.World.Running<MeshRenderer>()
            .Where(part => part.Owner.Name.StartsWith("Shrub", StringComparison.Ordinal) || part.Owner.Name == "Boulders")
            .Where(part => part.Mesh!.Vertices.Select(vertex => Vector3.Transform(vertex.Position, part.Owner.WorldMatrix))
                .Any(point => point.Y > Knee && ground.Contains(point)))
            .Select(part => $"{part.Owner.Name} at {part.Owner.Position:0.0}").ToList();

        Assert.True(faults is [], string.Join('\n', faults));
    }
}
