using Cinnabar.Engine.Input;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Playtest;

/// <summary>The bot's only hold on the game: a pointer, no faster than a person's, that clicks only what is on top.</summary>
public sealed class Hand(GameSession game)
{
    /// <summary>Seconds from one click to the next.</summary>
    private const double Pace = 0.4;
    private const double SteadyingSeconds = 0.3;
    private const float LongestDrag = 400;

    /// <summary>Places of the screen that the bars leave free, to take hold of the city by.</summary>
    private static readonly Vector2[] Grips = [new(0, 0), new(-90, 160), new(110, -140), new(0, 300)];

    public GameSession Game => game;

    /// <summary>Clicks a button if the player could, and answers whether it did.</summary>
    public bool TryClick(Button button)
    {
        if (!button.IsUsable || !GameSession.CanClick(button.Owner) || !GameSession.IsSettled(button.Owner))
        {
            return false;
        }

        ClickAt(GameSession.PlaceOf(button.Owner));
        return true;
    }

    /// <summary>Clicks the first of these buttons that can be clicked.</summary>
    public bool TryClickAny(IEnumerable<Button> buttons) => buttons.Any(TryClick);

    /// <summary>Clicks a button of a list, or else scrolls the list a little towards it.</summary>
    public void ClickOrScrollTo(Button button, ScrollView list)
    {
        if (!TryClick(button))
        {
            var middle = GameSession.PlaceOf(list.Owner);
            game.Wheel(middle, MathF.Sign(GameSession.PlaceOf(button.Owner).Y - middle.Y));
            Pause();
        }
    }

    /// <summary>Clicks a thing in the city if it can be seen, or else moves the view a step towards it.</summary>
    public void TapOrPanTo(Collider target)
    {
        var camera = Camera.Main!;
        foreach (var place in PointsOn(target).Select(point => camera.WorldToScreen(point).XY()))
        {
            if (Screen.Contains(place) && !Pointer.IsOverInterface(place)
                && Picker.Cast(camera.RayThrough(place), Layer.Event, float.MaxValue, out var hit) && hit.Owner == target.Owner)
            {
                ClickAt(place);
                return;
            }
        }

        var grip = Array.Find(Grips, place => !Pointer.IsOverInterface(place));
        if (camera.Size < CityCom.OverviewSize - 1)
        {
            game.Wheel(grip, -5);
            Pause();
            return;
        }

        var offset = camera.WorldToScreen(target.WorldBounds.Center).XY();
        Drag(grip, grip - Vector2.Clamp(offset, new Vector2(-LongestDrag), new Vector2(LongestDrag)));
    }

    public void ClickAt(Vector2 place)
    {
        game.ClickAt(place);
        Pause();
    }

    public void Pause() => game.Run(Pace);

    /// <summary>The middle of a shape first, then points around it, for when something stands in the way.</summary>
    private static IEnumerable<Vector3> PointsOn(Collider target) =>
        from x in (float[])[0, -0.35f, 0.35f]
        from z in (float[])[0, -0.35f, 0.35f]
        select target.WorldBounds.Center + (target.WorldBounds.Size * new Vector3(x, 0, z));

    /// <summary>The hand comes to rest before it lets go, so the view does not glide on.</summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        game.Press(from);
        game.World.Send(new InputEvent(InputKind.Move, to));
        game.Run(SteadyingSeconds);
        game.Release(to);
    }
}
