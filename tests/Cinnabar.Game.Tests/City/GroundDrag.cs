using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A drag across the city in even steps, with the ground it began on kept under the pointer in every frame.</summary>
internal static class GroundDrag
{
    /// <summary>Drags from one point of the screen to another and lets go.</summary>
    /// <returns>The point of the ground that the drag took hold of.</returns>
    public static Vector3 Across(GameSession session, Vector2 from, Vector2 to, int moves)
    {
        var camera = Camera.Main!;
        session.Press(from);
        var ground = CameraMovementController.GetPointInPlane(camera, from, new Plane(Vector3.UnitY, 0));
        for (var move = 1; move <= moves; move++)
        {
            var pointer = Vector2.Lerp(from, to, (float)move / moves);
            session.World.Send(new InputEvent(InputKind.Move, pointer));
            session.Step();
            Assert.InRange(Vector2.Distance(camera.WorldToScreen(ground).XY(), pointer), 0, 2);
        }

        session.Release(to);
        return ground;
    }
}
