using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

// The lesson on a full prison comes as the guard blocks the bench, and flies the camera to the court.
public sealed class LessonUnderDragTests
{
    private static readonly Vector2 From = new(0, -300);

    private static Plane Ground => new(Vector3.UnitY, 0);

    // A drag of the city that goes on as the guard steps up keeps the city under the pointer, and the lesson waits for it: it
    // comes once the drag is let go, and not only when the court's tip next comes and goes.
    [Fact]
    public void TheLessonDueDuringADragComesOnceItIsLetGo()
    {
        using var game = StartedCourt();
        var camera = Camera.Main!;
        game.Press(From);
        var ground = CameraMovementController.GetPointInPlane(camera, Drag(game, 0.5), Ground);
        game.FillPrison();
        game.RunUntil(CityCom.inst.court.IsSoldierShowingFull, 120, "the guard to block the bench");
        for (var moved = 0.0; moved < 3; moved += 0.5)
        {
            var pointer = Drag(game, 0.5);
            Assert.Null(TutorialFollower.Overlay);
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
        }

        game.Release(Drag(game, 0));
        Assert.True(game.TryRunUntil(() => TutorialFollower.Overlay is not null, 5), "the lesson never came after the drag");
    }

    // The lesson comes between two strokes of a drag of the city, once the hand has rested, a moment before it goes down
    // again: the overlay keeps the stroke, and its flight to the court waits while the hand is down instead of carrying the
    // city away under it. Let go, the lesson goes on there once the hand has rested.
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void TheLessonsFlightWaitsForADragThatItCameUnder(int framesPerSecond)
    {
        using var game = StartedCourt(framesPerSecond);
        var camera = Camera.Main!;
        game.Press(From);
        var stroke = Drag(game, 0.5);
        game.FillPrison();
        game.RunUntil(CityCom.inst.court.IsSoldierShowingFull, 120, "the guard to block the bench");
        var court = CityCom.inst.court.cameraFocusPos.Position;
        CameraMovementController.inst.SetCameraPosition(court + new Vector3(6, 0, -6));
        game.Release(stroke);
        game.RunUntil(() => TutorialFollower.Overlay is not null, TutorialMgr.RestSeconds + 1, "the lesson on a full prison");

        game.Press(From);
        Drag(game, 0.1);
        var (ground, size) = (CameraMovementController.GetPointInPlane(camera, From, Ground), camera.Size);
        var pointer = Drag(game, 2);
        Assert.Equal(size, camera.Size);
        Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), From), 0, 2);

        game.Release(pointer);
        game.Run(TutorialMgr.RestSeconds + CityCom.CameraMoveTime + 0.5);
        Assert.InRange(Vector3.Distance(camera.Owner.Position, court), 0, 0.1f);
    }

    private static GameSession StartedCourt(int framesPerSecond = 30)
    {
        var game = new GameSession(
            new SessionOptions { Seed = 131, Opening = Opening.NoScene, FramesPerSecond = framesPerSecond });
        game.EnterSittingCourt();
        FeatureTutorial.Named("release").IsFinished = false;
        return game;
    }

    // A slow sway of the hand, well past the drag's threshold and within the city's bounds.
    private static Vector2 PointerAt(double seconds) => From + new Vector2(120 * MathF.Sin((float)seconds), 120);

    /// <returns>Where the pointer was last moved to.</returns>
    private static Vector2 Drag(GameSession game, double seconds)
    {
        var pointer = PointerAt(game.World.Clock.Real);
        for (var until = game.World.Clock.Real + seconds; game.World.Clock.Real < until;)
        {
            pointer = PointerAt(game.World.Clock.Real);
            game.World.Send(new InputEvent(InputKind.Move, pointer));
            game.Step();
        }

        return pointer;
    }
}
