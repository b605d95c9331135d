/*
 * Copies an object tree that was never spawned, and reparents a spawned object under a turned and
 * scaled parent. The copy test builds references that point inside and outside the tree, then
 * checks where each one leads in the copy.
 */
namespace Cinnabar.Engine.Tests;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyRemapsInnerReferencesKeepsOuterOnesAndDropsRunTimeState()
    {
        var outside = SceneObject.Create("outside");
        var template = new SceneObject("Table");
        var seat = template.AddChild("Seat");
        seat.SetActive(false);
        var original = template.Add(new Links { targets = [seat, outside], nested = new() { target = seat }, Level = 3 });
        // This reference goes to a component inside the tree, so the copy must find the matching
        // component on its own seat.
        original.next = seat.Add<Links>();

        var copy = original.Instantiate();

        var copiedSeat = copy.Owner.At("Seat");
        Assert.Equal("Table(Clone)", copy.Owner.Name);
        Assert.Equal([copiedSeat, outside], copy.targets);
        Assert.Same(copiedSeat, copy.nested!.target);
        Assert.Same(copiedSeat, copy.next!.Owner);
        Assert.False(copiedSeat.ActiveSelf);
        Assert.NotSame(original.state, copy.state);
        // The template is never spawned, so its creation hook has not run and left 0. The copy's
        // hook already sees 3, which means that authored values are filled in before the hook
        // runs.
        Assert.Equal((0, 3), (original.LevelWhenCreated, copy.LevelWhenCreated));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPose()
    {
        var mill = new SceneObject("mill") { LocalPosition = new(4, 0, 1), LocalEuler = new(0, 90, 0), LocalScale = new(2) }
            .Spawn();
        var person = new SceneObject("person") { LocalPosition = new(6, 0, 1), LocalEuler = new(20, 250, 5) }.Spawn();

        person.SetParent(mill);

        // The person stands 2 along world x from the mill. A mill turned by 90 degrees has its own
        // z axis there, and its scale of 2 halves the distance, which gives (0, 0, 1).
        Assert.InRange(Vector3.Distance(person.LocalPosition, Vector3.UnitZ), 0, 1e-4);
        Assert.InRange(Vector3.Distance(person.Euler, new(20, 250, 5)), 0, 1e-2);
        mill.LocalPosition = default;
        // With the mill at the origin, the same local (0, 0, 1) is doubled and turned back into
        // (2, 0, 0).
        Assert.InRange(Vector3.Distance(person.Position, new(2, 0, 0)), 0, 1e-4);
    }

    private sealed class Nested : IAuthored
    {
        public SceneObject? target;
    }

    private sealed class Links : Component
    {
        public readonly object state = new();
        public List<SceneObject> targets = [];
        public Nested? nested;
        public Links? next;

        public int Level { get; set; }

        public int LevelWhenCreated { get; private set; }

        protected override void WhenCreated() => LevelWhenCreated = Level;
    }
}
