
namespace Cinnabar.Game.Tests;

/// <summary>Nothing that grows or stands before a patrol's beat is drawn across the guard who walks it.</summary>
public sealed class PatrolSightTests
{
    /// <summary>How far apart along a beat the guard is looked at.</summary>
    private const float Step = 0.5f;

    // The strangers saw the first lane's guard walk inside the blossom trees that stood before the lane, behind the prison's
    // wall, as if the trees grew on the wall and he walked through their crowns. From his shins to his shoulders and from one
    // side of his robe to the other, the camera's line of sight to him passes no tree and no lamp post.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoTreeNorPostIsDrawnAcrossAPatrol(int city)
    {
        using var session = GuardPostTests.InCity(city);
        var things = session.World.Roots.SelectMany(root => root.Subtree())
            .Where(node => node.IsActive && (node.Name.StartsWith("Tree", StringComparison.Ordinal)
                || node.Name.Contains("LampPost", StringComparison.Ordinal)))
            .Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>().ToList();
        var faults = (from beat in CityCom.inst.prison.walkingGuardCtrlList
                      let ends = beat.waypoints.Select(point => point.Position).ToArray()
                      let steps = (int)(Vector3.Distance(ends[0], ends[1]) / Step)
                      from i in Enumerable.Range(0, steps + 1)
                      let at = Vector3.Lerp(ends[0], ends[1], (float)i / steps)
                      from thing in things
                      where CrowdedCourtTests.IsDrawnOver(at, thing)
                      select $"{thing.Owner.Path} at {thing.Owner.Position:0.0} is drawn across {beat.Owner.Path} at {at:0.0}")
            .Distinct().ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
