using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CameraEdgeDragTests
{
    private const float Stride = 40;
    private const int Strides = 10;

    // From each corner of the camera's box and the middle of each of its sides, at the closest, a middle and the widest zoom,
    // a drag in each of eight ways: in every frame the city moves with the pointer, on each of the screen's axes, as far as it
    // or less, and never back against it, however the box cuts the drag short.
    [Fact]
    public void TheCityNeverMovesAgainstADragAtTheEdgeOfItsBox()
    {
        using var session = new GameSession(new SessionOptions { Opening = Opening.NoScene });
        session.EnterCity(300);
        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        var movement = camera.Owner.Need<CameraMovementController>();
        var (low, high) = (movement.cameraBound1.Position, movement.cameraBound2.Position);
        var middle = (low + high) / 2;
        var starts = new[] { low.X, middle.X, high.X }
            .SelectMany(x => new[] { low.Z, middle.Z, high.Z }.Select(z => new Vector3(x, 0, z)))
            .Where(start => start != middle);
        var ways = Enumerable.Range(0, 8).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)));
        List<string> faults = [];

        foreach (var zoom in new[] { 0f, 0.5f, 1 })
        {
            foreach (var start in starts)
            {
                foreach (var way in ways)
                {
                    camera.Owner.Need<CameraZoomController>().SetZoom(zoom);
                    camera.Owner.Position = start with { Y = camera.Owner.Position.Y };
                    session.Step();
                    var dragged = Drag(session, camera, movement, way * Stride);
                    faults.AddRange(dragged.Select(fault => $"zoom {zoom}, {start}, {way}: {fault}"));
                }
            }
        }

        Assert.Empty(faults.Take(10));
    }

    private static IEnumerable<string> Drag(GameSession session, Camera camera, CameraMovementController movement, Vector2 step)
    {
        var pointer = Vector2.Zero;
        var ground = CameraMovementController.GetPointInPlane(camera, pointer, new Plane(Vector3.UnitY, 0));
        session.Press(pointer);
        var drawn = camera.WorldToScreen(ground).XY();
        for (var stride = 1; stride <= Strides; stride++)
        {
            pointer += step;
            session.World.Send(new InputEvent(InputKind.Move, pointer));
            session.Step();
            var now = camera.WorldToScreen(ground).XY();
            var (moved, went) = (now - drawn, step);
            if (Against(moved.X, went.X) || Against(moved.Y, went.Y))
            {
                yield return $"stride {stride} moved the pointer by {went} and the city by {moved}";
            }

            if (!movement.IsValidPosition(camera.Owner.Position))
            {
                yield return $"stride {stride} left the box at {camera.Owner.Position}";
            }

            drawn = now;
        }

        session.Release(pointer);
        session.Run(1);
    }

    // Behind the pointer, or past it, by more than a rounding.
    private static bool Against(float moved, float went) =>
        moved * Math.Sign(went) < -0.5f || Math.Abs(moved) > Math.Abs(went) + 0.5f;
}
