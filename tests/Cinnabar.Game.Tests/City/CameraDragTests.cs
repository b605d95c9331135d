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

    // The drags that a real window gave, released while still moving, frame by frame: how long each frame took, in
    // milliseconds, and how many steps of the pointer came in before it. Free, the window draws 60 frames a second with a long
    // one now and then; loaded, a frame takes up to a fifth of a second and gathers several steps. The last step and the
    // release come in one frame. The ground stays under the pointer, and after the release it slows down steadily and ends
    // a few pixels on at most.
    [Theory]
    [InlineData("16:1 16:0 19:0 16:0 16:1 16:0 17:0 16:1 77:1 37:1 52:1 26:1 31:0 72:1")]
    [InlineData("116:1 120:3 116:3 132:1")]
    [InlineData("192:2 148:3 200:3")]
    public void AWindowsDragReleasedWhileMovingGlidesOnlyAShortWay(string frames)
    {
        const float step = 60;
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene });
        session.EnterCity(300);
        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        var pointer = new Vector2(-240, 0);
        var ground = CameraMovementController.GetPointInPlane(camera, pointer, Ground);
        var played = frames.Split(' ').Select(frame => frame.Split(':').Select(int.Parse).ToArray()).ToArray();

        session.Press(pointer);
        foreach (var (frame, index) in played.Select((frame, index) => (frame, index)))
        {
            for (var move = 0; move < frame[1]; move++)
            {
                pointer += new Vector2(step, 0);
                session.World.Send(new InputEvent(InputKind.Move, pointer));
            }

            var releases = index == played.Length - 1;
            if (releases)
            {
                session.Release(pointer);
            }

            session.Host.FramesPerSecond = (int)Math.Round(1000.0 / frame[0]);
            session.Step();
            if (!releases)
            {
                Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
            }
        }

        // The glide begins in the frame of the release.
        var at = camera.WorldToScreen(ground).XY();
        var lastStride = Vector2.Distance(at, pointer);
        for (var frame = 0; frame < 3 * session.Host.FramesPerSecond; frame++)
        {
            session.Step();
            var now = camera.WorldToScreen(ground).XY();
            var stride = Vector2.Distance(now, at);
            Assert.True(stride <= lastStride + 0.01f, $"The glide sped up in frame {frame} after the release.");
            (lastStride, at) = (stride, now);
        }

        Assert.Equal(8 * step, pointer.X + 240);
        Assert.InRange(Vector2.Distance(at, pointer), 0, CameraMovementController.LongestGlide + 1);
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
        var ground = GroundDrag.Across(session, from, to, 6);
        session.Run(3);

        Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), to), 0, CameraMovementController.LongestGlide + 1);
    }

    // A turn of the wheel, in and out, near each corner of the picture that the interface leaves free: the picture grows or
    // shrinks about the pointer, also in a window loaded down to a few frames a second, and from a corner of the camera's
    // box, where it cannot, the camera stays inside the box.
    [Theory]
    [InlineData(-450, 550, 2, false)]
    [InlineData(450, -500, -2, false)]
    [InlineData(-450, -450, 3, false)]
    [InlineData(450, 300, -1, false)]
    [InlineData(-450, 550, 3, true)]
    [InlineData(450, -500, 3, true)]
    [InlineData(-450, -450, 3, true)]
    [InlineData(450, 300, 3, true)]
    [InlineData(-450, 550, 3, false, 6)]
    [InlineData(450, 300, -3, false, 6)]
    public void TheWheelZoomsTowardThePointer(float x, float y, float notches, bool atTheEdge, int framesPerSecond = 30)
    {
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene, FramesPerSecond = framesPerSecond });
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
