namespace Cinnabar.Game.Tutorial;

/// <summary>Lets the pointer through the tutorial's mask, to one target and nothing else.</summary>
public sealed class EventPermeate : Component, IPressReceiver, IClickReceiver, IPointerRelay
{
    public SceneObject? target;

    private SceneObject? pressed;

    /// <summary>
    /// A tap came through the mask beside the target, as on a verdict greyed until the asked one is given; with where it
    /// fell.
    /// </summary>
    public event Action<Vector2>? Missed;

    public void WhenPressed(PointerEvent pointer)
    {
        pressed = TargetUnder(pointer);
        if (pressed is not null)
        {
            Pointer.SendPress(pressed, pointer);
        }
    }

    // Wherever the pointer has got to, or the button would stay sunk.
    public void WhenReleased(PointerEvent pointer)
    {
        if (pressed.IsAlive())
        {
            Pointer.SendRelease(pressed, pointer);
        }
    }

    public void WhenClicked(PointerEvent pointer)
    {
        if (pressed is not null && pressed == TargetUnder(pointer))
        {
            Pointer.SendClick(pressed, pointer);
        }
        else if (pressed is null && target.IsAlive())
        {
            Missed?.Invoke(pointer.Position);
        }
    }

    public bool RelaysTo(SceneObject node) => target.IfAlive() is { } wanted && node.IsWithin(wanted);

    private SceneObject? TargetUnder(PointerEvent pointer) =>
        target.IfAlive() is { } wanted && (Pointer.HitAll(pointer.Position).Exists(hit => hit.IsWithin(wanted))
            || LightsUnder(wanted, pointer.Position)) ? wanted : null;

    // The stand-in covers only the sign of what its light falls on; the rest of that thing, lit beside it, is its target too.
    private bool LightsUnder(SceneObject wanted, Vector2 at) =>
        Mgr.uiMgr.Get<TutorialPanel>() is { } overlay && Owner.IsWithin(overlay.m_go) && overlay.IsStandIn(wanted)
            && overlay.IsOnLitThing(at);
}
