/*
 * Casts rays at colliders and meshes and walks a collider through a trigger. The picking test goes
 * from a world point to the screen and back to a ray through the camera, then asks for the nearest
 * collider on one layer. The mesh test moves one wall between rays without running a frame, and
 * the trigger test runs a step after each move.
 */
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;

namespace Cinnabar.Engine.Tests;

public sealed class PickingTests : EngineTest
{
    [Fact]
    public void ARayThroughAScreenPointHitsTheNearestColliderOnItsLayer()
    {
        var camera = new SceneObject("camera") { LocalPosition = new(-22, 30, 27), Forward = new(22, -30, -27) }.Spawn()
            .Add<Camera>();
        var floor = new SceneObject("floor") { Layer = Layer.Event }.Spawn().Add(new BoxCollider { Size = new(10, 0.1f, 10) });
        var mouse = new SceneObject("mouse") { Layer = Layer.Event, LocalPosition = new(2, 0.5f, 1) }.Spawn()
            .Add<BoxCollider>();
        SceneObject.Create("roof").Add(new BoxCollider { Center = new(0, 3, 0), Size = new(20, 1, 20) });

        // The ray to the mouse crosses the roof near (0, 3, 3), well inside its 20 by 20 extent,
        // so the mouse is found only because the roof is not on the event layer.
        Assert.Same(mouse, Pick(mouse.Owner.Position));
        Assert.Same(floor, Pick(new(-3, 0, 0)));
        // The floor ends at x = 5, so this ray meets nothing but the roof, which the layer filters
        // out.
        Assert.Null(Pick(new(6, 0, 0)));

        Collider? Pick(Vector3 point) =>
            Picker.Cast(camera.RayThrough(camera.WorldToScreen(point).XY()), Layer.Event, 1000, out var hit)
                ? hit.Collider : null;
    }

    // What a mesh blocks is worked out from where it was last seen standing: it must follow the mesh when its parent moves,
    // when it is moved itself, and when it is given another mesh, also between two rays of one frame.
    [Fact]
    public void AMeshBlocksRaysWhereItStandsNowAndWithTheMeshItHasNow()
    {
        var yard = SceneObject.Create("yard");
        var wall = SceneObject.Create("wall", yard).Add(new MeshRenderer { Mesh = Square(1) });
        var ray = new Ray(new Vector3(0, 0, -5), Vector3.UnitZ);

        // The ray starts at z = -5 and meets the wall at distance 5: a reach of 10 gets there, a
        // reach of 4 does not.
        Assert.True(wall.Blocks(ray, 10));
        Assert.False(wall.Blocks(ray, 4));
        yard.Position = new Vector3(3, 0, 0);
        Assert.False(wall.Blocks(ray, 10));
        // Parent and local x cancel out (3 - 3 = 0), and z = 2 puts the wall 7 from the ray's
        // start, just beyond a reach of 6.9.
        wall.Owner.LocalPosition = new Vector3(-3, 0, 2);
        Assert.True(wall.Blocks(ray, 10));
        Assert.False(wall.Blocks(ray, 6.9f));
        wall.Owner.LocalPosition = new Vector3(-5, 0, 0);
        Assert.False(wall.Blocks(ray, 10));
        // The wall now stands at x = -2. A half side of 1 covers -3 to -1 and misses the ray at x
        // = 0; a half side of 3 covers -5 to 1.
        wall.Mesh = Square(3);
        Assert.True(wall.Blocks(ray, 10));
        wall.Owner.LocalScale = Vector3.Zero;
        Assert.False(wall.Blocks(ray, 10));

        // A square of the given half side, upright across the z axis.
        static Mesh Square(float half) => new(
            [.. ((Vector2[])[new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)])
                .Select(corner => new Vertex(new Vector3(corner * half, 0), -Vector3.UnitZ, 0))],
            [0, 1, 2, 0, 2, 3]);
    }

    [Fact]
    public void ATriggerHearsEachEntryAndExitOnceEvenOfSomethingDestroyed()
    {
        var door = SceneObject.Create("door").Add<Door>();
        door.Owner.Add(new BoxCollider { IsTrigger = true });
        var person = SceneObject.Create("person").Add<BoxCollider>().Owner;
        // Against the door at the origin this reads out, in, still in, out, in. The 0.2 must not
        // count as a new entry, and the last exit comes from destroying the person inside.
        foreach (var x in (float[])[5, 0, 0.2f, 5, 0])
        {
            person.Position = new(x, 0, 0);
            Host.Step();
        }

        person.Destroy();
        Host.Run(0.1);
        Assert.Equal("in out in out ", door.Heard);
    }

    private sealed class Door : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void WhenTriggerEntered(Collider other) => Heard += "in ";

        public void WhenTriggerLeft(Collider other) => Heard += "out ";
    }
}
