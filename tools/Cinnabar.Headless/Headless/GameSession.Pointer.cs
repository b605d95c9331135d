using Cinnabar.Engine.Input;

namespace Cinnabar.Tools.Headless;

// The player's hand: real pointer events, which go through the same hit tests as a window's.
public sealed partial class GameSession
{
    private const int DragFrames = 8;

    /// <summary>The middle of a widget, in screen units.</summary>
    public static Vector2 PlaceOf(SceneObject widget)
    {
        CanvasSystem.Current.RefreshLayouts();
        return widget.Get<Area>()?.ScreenRect.Center ?? widget.Position.XY();
    }

    /// <summary>Whether a click in the middle of the widget would reach it.</summary>
    public static bool CanClick(SceneObject widget) =>
        widget.IsActive && Screen.Contains(PlaceOf(widget))
            && CanvasSystem.Current.Hit(PlaceOf(widget))?.IsWithin(widget) == true;

    /// <summary>Whether the button that the widget belongs to, if any, has been in sight long enough to take a press.</summary>
    public static bool IsSettled(SceneObject widget)
    {
        for (SceneObject? node = widget; node is not null; node = node.Parent)
        {
            if (node.Get<Button>() is { } button)
            {
                return button.IsSettled;
            }
        }

        return true;
    }

    /// <summary>
    /// Clicks the middle of a widget. It fails when the player could not: the widget is hidden or covered. A button that has just
    /// come into sight is first given the moment in which it takes no press, as a player's hand gives it.
    /// </summary>
    public void Click(SceneObject widget) => ClickAt(Reach(widget));

    /// <inheritdoc cref="Click(SceneObject)"/>
    public void Click(Component widget) => Click(widget.Owner);

    /// <summary>Clicks a widget as soon as it has come to rest where the pointer can reach it.</summary>
    public void ClickWhenShown(Component widget)
    {
        RunUntilShown(widget);
        Click(widget);
    }

    public void RunUntilShown(Component widget)
    {
        Vector2? last = null;
        RunUntil(() => last == (last = PlaceOf(widget.Owner)) && CanClick(widget.Owner), 30, $"a click on {widget.Owner.Path}");
    }

    /// <summary>Clicks a widget twice within one frame, and then again on the same spot.</summary>
    public void Hammer(Component widget)
    {
        var place = Reach(widget.Owner);
        foreach (var kind in new[] { InputKind.Move, InputKind.Press, InputKind.Release, InputKind.Press })
        {
            World.Send(new InputEvent(kind, place));
        }

        Release(place);
        ClickAt(place);
    }

    /// <summary>Clicks where the main camera shows a point of the city.</summary>
    public void ClickWorld(Vector3 point)
    {
        var place = (Camera.Main ?? throw new SessionException("No city is on show.")).WorldToScreen(point).XY();
        ClickAt(Screen.Contains(place) ? place : throw new SessionException($"The point {point} is off the screen, at {place}."));
    }

    /// <summary>Clicks a point of the screen, whatever is there. The press and the release take a frame each.</summary>
    public void ClickAt(Vector2 place)
    {
        Press(place);
        Release(place);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Send(new InputEvent(InputKind.Move, Vector2.Lerp(from, to, (float)frame / DragFrames)));
        }

        Release(to);
    }

    public void Press(Vector2 place)
    {
        World.Send(new InputEvent(InputKind.Move, place));
        Send(new InputEvent(InputKind.Press, place));
    }

    public void Release(Vector2 place) => Send(new InputEvent(InputKind.Release, place));

    /// <summary>Lays the pointer on a widget without pressing it.</summary>
    public void Hover(SceneObject widget) => Send(new InputEvent(InputKind.Move, PlaceOf(widget)));

    /// <summary>Presses Esc, and lets what it does play out for a moment.</summary>
    public void PressEsc(double seconds = 1.5)
    {
        Send(new InputEvent(InputKind.Back));
        Run(seconds);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Wheel(Vector2 place, float notches) => Send(new InputEvent(InputKind.Wheel, place, notches));

    private Vector2 Reach(SceneObject widget)
    {
        RunUntil(() => IsSettled(widget), 2 * Button.SettleSeconds, $"{widget.Path} to take presses");
        var place = PlaceOf(widget);
        if (!CanClick(widget))
        {
            var instead = CanvasSystem.Current.Hit(place)?.Path ?? "nothing";
            throw new SessionException($"\"{widget.Path}\" cannot be clicked: at {place} the pointer meets {instead}.");
        }

        return place;
    }

    private void Send(InputEvent input)
    {
        // The input system is made on first use, and must be there to hear the event.
        World.System<InputSystem>();
        World.Send(input);
        Step();
    }
}
