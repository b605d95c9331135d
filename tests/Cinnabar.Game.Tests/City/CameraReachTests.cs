using Cinnabar.Engine.Canvas;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class CameraReachTests
{
    private const int Steps = 40;

    // A figure's size on the screen at the opening zoom, about the foot of what is sought.
    private static readonly Vector2 Figure = new(90, 170);

    // Every place the game sends the player to find something, in every city: each of the immortal's haunts, each room of the
    // prison and the court. Somewhere inside the camera's box, at the zoom the city opens at, a drag brings it on screen, clear
    // of the HUD, so that the player can reach it by hand.
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 60)]
    [InlineData(2, 60)]
    public void EveryPlaceThePlayerIsSentToCanBeDraggedIntoSight(int city, float second)
    {
        using var session = GameSession.WithoutScene(1);
        session.EnterCity(second);
        if (city > 0)
        {
            session.TravelTo(city);
        }

        session.RunUntil(() => Mgr.uiMgr.Get<LoadingPanel>() is null);
        var camera = Camera.Main!;
        var movement = camera.Owner.Need<CameraMovementController>();
        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        // By night, and with the HUD at its fullest: every offer's button up at once down its side.
        hud.m_panel.BuffBtnRoot.Children.ToList().ForEach(button => button.SetActive(true));
        session.Step();
        var director = CityCom.inst;
        var places = director.xianRenBirthPosList.Select(haunt => ($"the haunt {haunt.Name}", haunt.Position))
            .Concat(Staging.Rooms.Select(room => (room.Owner.Name, room.Owner.Position)))
            .Append(("the court", director.court.Owner.Position));
        var (low, high, height) = (movement.cameraBound1.Position, movement.cameraBound2.Position, camera.Owner.Position.Y);
        var stands = Enumerable.Range(0, Steps + 1).SelectMany(i => Enumerable.Range(0, Steps + 1).Select(j =>
            new Vector3(float.Lerp(low.X, high.X, i / (float)Steps), height, float.Lerp(low.Z, high.Z, j / (float)Steps))));

        var missed = places.Where(place => !stands.Any(stand => InSight(camera, hud, stand, place.Position)))
            .Select(place => $"{place.Item1} at {place.Position}").ToList();

        Assert.True(missed.Count == 0, $"Out of reach at size {camera.Size}: {string.Join("; ", missed)}");
    }

    private static bool InSight(Camera camera, MainPanel hud, Vector3 stand, Vector3 place)
    {
        camera.Owner.Position = stand;
        var foot = camera.WorldToScreen(place).XY();
        var box = new Rect(foot - (Figure with { Y = 0 } / 2), foot + (Figure with { X = Figure.X / 2 }));
        return Screen.Contains(box.Min) && Screen.Contains(box.Max) && !hud.LiesUnderHud(box);
    }
}
