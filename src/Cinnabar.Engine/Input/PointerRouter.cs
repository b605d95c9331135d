namespace Cinnabar.Engine.Input;

/// <summary>Turns the pointer's moves and presses into events for the objects of the canvas.</summary>
internal sealed class PointerRouter
{
    private IHoverReceiver[] hovered = [];
    private IPressReceiver[] pressed = [];
    private IDragReceiver[] dragged = [];
    private ISelectReceiver[] selected = [];
    private SceneObject? clickTarget;
    private SceneObject? dragTarget;

    public SceneObject? Selection { get; private set; }

    /// <summary>What the press under way was aimed at, until a drag takes it away or the release ends it.</summary>
    public SceneObject? Aim => clickTarget;

    public void Hover(SceneObject? hit, PointerEvent pointer)
    {
        var before = hovered;
        hovered = [];
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            hovered = [.. hovered, .. Receivers.On<IHoverReceiver>(node)];
        }

        Receivers.Send([.. before.Except(hovered)], receiver => receiver.WhenLeft(pointer));
        Receivers.Send([.. hovered.Except(before)], receiver => receiver.WhenEntered(pointer));
    }

    public void Press(SceneObject? hit, PointerEvent pointer)
    {
        Select(Receivers.Nearest<ISelectReceiver>(hit));
        clickTarget = Receivers.PressTarget(hit);
        dragTarget = Receivers.Nearest<IDragReceiver>(hit);
        pressed = Receivers.On<IPressReceiver>(clickTarget);
        Receivers.Send(pressed, receiver => receiver.WhenPressed(pointer));
    }

    /// <summary>Called for every move once the pointer has strayed from where it was pressed.</summary>
    public void Drag(PointerEvent pointer)
    {
        if (dragTarget is not null)
        {
            // A list that starts to scroll takes the press away from the button in it.
            if (clickTarget != dragTarget)
            {
                LetGo(pointer);
            }

            dragged = Receivers.On<IDragReceiver>(dragTarget);
            dragTarget = clickTarget = null;
            Receivers.Send(dragged, receiver =>
                receiver.WhenDragBegan(pointer with { Position = pointer.Position - pointer.Delta }));
        }

        Receivers.Send(Living(dragged), receiver => receiver.WhenDragged(pointer));
    }

    /// <returns>What the press and the release made a click on, if anything.</returns>
    public SceneObject? Release(SceneObject? hit, PointerEvent pointer)
    {
        var clicked = Receivers.PressTarget(hit) == clickTarget ? clickTarget : null;
        var ending = Living(dragged);
        dragged = [];
        dragTarget = clickTarget = null;
        LetGo(pointer);
        Receivers.Send(Receivers.On<IClickReceiver>(clicked), receiver => receiver.WhenClicked(pointer));
        Receivers.Send(ending, receiver => receiver.WhenDragEnded(pointer));
        return clicked;
    }

    public void Select(SceneObject? target)
    {
        if (target != Selection)
        {
            Receivers.Send(Living(selected), receiver => receiver.WhenDeselected());
            Selection = target;
            selected = Receivers.On<ISelectReceiver>(target);
            Receivers.Send(selected, receiver => receiver.WhenSelected());
        }
    }

    public void TickSelection()
    {
        if (Selection is not null && !(Selection.IsAlive() && Selection.IsActive))
        {
            Select(null);
        }

        Receivers.Send(selected, static receiver => receiver.WhileSelected());
    }

    private static T[] Living<T>(T[] receivers) => Array.FindAll(receivers, receiver => (receiver as Component).IsAlive());

    // Even a receiver that has been hidden or destroyed since hears of the release: it may have something to undo.
    private void LetGo(PointerEvent pointer)
    {
        var releasing = pressed;
        pressed = [];
        Receivers.Send(releasing, receiver => receiver.WhenReleased(pointer));
    }
}
