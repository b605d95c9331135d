/*
 * Checks the weighted pick, the two walks and the ground geometry on small inputs whose results
 * can be worked out by hand.
 */
namespace Cinnabar.Game.Tests.Framework;

public sealed class UtilityTests : FrameworkTest
{
    [Fact]
    public void AWeightedPickFollowsItsWeightsAndFailsOnlyWhenTheyFallShort()
    {
        Dictionary<string, float> weights = new() { ["x"] = 30, ["y"] = 70 };
        // A weight of 30 in 100 should give about 3000 of 10,000 picks. The margin of 200 is over
        // four standard deviations, so chance seldom fails the test.
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => RandomUtils.GetRand(weights) == "x"), 2800, 3200);
        weights["x"] = weights["y"] = 0;
        var failure = Assert.Throws<InvalidOperationException>(() => RandomUtils.GetRand(weights));
        Assert.StartsWith("NoSelect!", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WalksVisitEverythingOnce()
    {
        var root = new SceneObject("Root");
        root.AddChild("A").AddChild("A1");
        root.AddChild("B");
        List<string> paths = [];
        root.IterateGameObject((_, path) => paths.Add(path));
        // The root's path is empty, and B comes before A/A1 because the walk finishes one level
        // before it goes deeper.
        Assert.Equal(["", "A", "B", "A/A1"], paths);

        List<string> shuffled = [];
        RandomUtils.RandomForeach(paths, path =>
        {
            shuffled.Add(path);
            return false;
        });
        // Both lists are sorted because the order of the second walk is random; only a skipped or
        // repeated path can make them differ.
        Assert.Equal(paths.Order(), shuffled.Order());
    }

    [Fact]
    public void GroundGeometryIgnoresHeight()
    {
        Vector3[] square = [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4)];
        Assert.True(new Vector3(2, 9, 2).IsInArea(square));
        Assert.False(new Vector3(5, 0, 2).IsInArea(square));
        // Seen from above, the foot of the perpendicular from (4, 0) to the diagonal is (2, 2).
        // The point keeps its own height of 7.
        Assert.Equal(new Vector3(2, 7, 2), new Vector3(4, 7, 0).GetVerticalPointOfLine(square[0], square[2]));
        Assert.Equal(new Vector3(5, 5, 0), new Radar(Vector3.Zero, new Vector3(10, 0, 0), 2).GetVertex());
    }
}
