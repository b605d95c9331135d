using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CameraDragTests
{
    private const float Travel = 600;
    private const float DragThreshold = 20;

    private static Plane Ground => new(Vector3.UnitY, 0);

    // A slow drag, a flick and one that stops before it lets go, at a slow and a fast frame rate: the ground stays under the
    // pointer all the way, and what glides on after the release is a few pixels at most, at both rates, so that no player reads
    // it as the city carried past where he let go.
    [Theory]
    [InlineData(30, 30, false)]
    [InlineData(120, 120, false)]
    [InlineData(30, 3, false)]
    [InlineData(120, 12, false)]
    [InlineData(30, 6, true)]
    [InlineData(60, 0, false)]
    public void TheCityFollowsADragUnderThePointerAndGlidesOnlyAShortWay(int framesPerSecond, int moves, bool restsFirst)
    {
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = framesPerSecond });
        session.EnterCity(300);
        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        var (from, to) = (new Vector2(0, -Travel / 2), new Vector2(0, Travel / 2));
        var ground = CameraMovementController.GetPointInPlane(camera, from, new Plane(Vector3.UnitY, 0));

        session.Press(from);
        for (var move = 1; move <= moves; move++)
        {
            var pointer = Vector2.Lerp(from, to, (float)move / moves);
            session.World.Send(new InputEvent(InputKind.Move, pointer));
            session.Step();

            // Until the pointer strays past the drag's threshold, it is a press that may yet be a tap.
            if (Vector2.Distance(pointer, from) > DragThreshold)
            {
                Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
            }
        }

        session.Run(restsFirst ? 0.5f : 0);
        if (moves == 0)
        {
            // Pressed, moved and let go between two frames, as a quick flick in a large window is.
            foreach (var step in new[] { 0.1f, 0.5f, 1 })
            {
                session.World.Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, step)));
            }
        }

        session.Release(to);
        session.Run(3);

        var glide = camera.WorldToScreen(ground).Y - to.Y;
        Assert.InRange(glide, 0, restsFirst ? 1 : CameraMovementController.LongestGlide + 1);
    }

    // A drag begun while the camera flies across the city takes the camera from the flight: the ground stays under the pointer
    // in every frame, at a slow and a fast rate, and nothing carries the city on after the release.
    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void ADragDuringAFlightTakesTheCameraFromIt(int framesPerSecond)
    {
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = framesPerSecond });
        session.EnterCity(300);
        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        camera.Owner.Need<CameraMovementController>().BringToMiddle(new Vector2(200, 300), 1);
        session.Step();
        var (from, to) = (new Vector2(0, -Travel / 2), new Vector2(0, Travel / 2));
        session.Press(from);
        var ground = CameraMovementController.GetPointInPlane(camera, from, Ground);
        for (var move = 1; move <= 6; move++)
        {
            var pointer = Vector2.Lerp(from, to, move / 6f);
            session.World.Send(new InputEvent(InputKind.Move, pointer));
            session.Step();
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
        }

        session.Release(to);
        session.Run(3);

        Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), to), 0, CameraMovementController.LongestGlide + 1);
    }

    // A turn of the wheel, in and out, near each corner of the picture that the interface leaves free: the picture grows or
    // shrinks about the pointer, and from a corner of the camera's box, where it cannot, the camera stays inside the box.
    [Theory]
    [InlineData(-450, 550, 2, false)]
    [InlineData(450, -500, -2, false)]
    [InlineData(-450, -450, 3, false)]
    [InlineData(450, 300, -1, false)]
    [InlineData(-450, 550, 3, true)]
    [InlineData(450, -500, 3, true)]
    [InlineData(-450, -450, 3, true)]
    [InlineData(450, 300, 3, true)]
    public void TheWheelZoomsTowardThePointer(float x, float y, float notches, bool atTheEdge)
    {
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene });
        session.EnterCity(300);
        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        var movement = camera.Owner.Need<CameraMovementController>();
        camera.Owner.Need<CameraZoomController>().SetZoom(0.5f);
        if (atTheEdge)
        {
            camera.Owner.Position = movement.cameraBound1.Position with { Y = camera.Owner.Position.Y };
        }

        session.Step();
        var (pointer, size) = (new Vector2(x, y), camera.Size);
        var ground = CameraMovementController.GetPointInPlane(camera, pointer, new Plane(Vector3.UnitY, 0));

        session.World.Send(new InputEvent(InputKind.Wheel, pointer, notches));
        for (var frame = 0; frame < 30; frame++)
        {
            session.Step();
            Assert.True(movement.IsValidPosition(camera.Owner.Position));
            if (!atTheEdge)
            {
                Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
            }
        }

        Assert.Equal(Math.Sign(-notches), Math.Sign(camera.Size - size));
    }
}
