namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Makes a press that strays into a drag end without a tap. The overlay's surfaces cover what the player may want to scroll,
/// like the map under the clerk's words, and a drag there is an attempt to scroll, never an answer to the line. While the
/// line asks for nothing else, the drag is handed on to the city's camera, which pans as it would without the overlay. It
/// must have asked for nothing else when the press began as well: a press meant for a button, or for what was lit, stays
/// the interface's, even once the button or the light has gone from under it. A drag that the overlay keeps holds the camera
/// still under it: a flight that the lesson sets going, as the one to the court as the lesson on a full prison begins, would
/// carry the city away from under the player's hand. The flight goes on from there once he lets go.
/// </summary>
public sealed class NoTapOnDrag : Component, IDragReceiver, IPressReceiver, IPanThrough
{
    private CameraMovementController? panning;
    private bool pressedOpen;

    /// <summary>The camera that a drag kept by the overlay holds still.</summary>
    private Camera? holding;

    public bool LetsPansThrough => Mgr.uiMgr.Get<TutorialPanel>() is { } overlay && Owner.IsWithin(overlay.m_go)
        && overlay.LetsCityPan;

    public void WhenPressed(PointerEvent pointer) => pressedOpen = LetsPansThrough;

    public void WhenReleased(PointerEvent pointer) => pressedOpen = false;

    public void WhenDragBegan(PointerEvent pointer)
    {
        if (pressedOpen && LetsPansThrough
            && Camera.Main?.Owner.Get<CameraMovementController>() is { ListeningEvents: true } camera)
        {
            camera.HandleOn_SwipeStart(Swipe(pointer));
            panning = camera.lastSwipeStartOk ? camera : null;
        }

        holding = panning is null ? Camera.Main : null;
    }

    // Each frame, so that a flight that begins while the drag lasts waits as well.
    protected override void Tick() => HoldCamera(true);

    public void WhenDragged(PointerEvent pointer)
    {
        if (panning.IsAlive())
        {
            panning.HandleOn_Swipe(Swipe(pointer));
        }
    }

    public void WhenDragEnded(PointerEvent pointer) => StopPanning(pointer);

    // A camera left swiping would hold the city still under a pointer that has gone.
    protected override void WhenDisabled() => StopPanning(new PointerEvent(Pointer.Position));

    protected override void WhenDestroyed() => StopPanning(new PointerEvent(Pointer.Position));

    private void HoldCamera(bool still)
    {
        if (holding.IsAlive())
        {
            holding.Owner.PauseTweens(still);
            holding.PauseTweens(still);
        }
    }

    private void StopPanning(PointerEvent pointer)
    {
        HoldCamera(false);
        holding = null;
        var camera = panning;
        panning = null;
        if (camera.IsAlive())
        {
            camera.HandleOn_SwipeEnd(Swipe(pointer));
        }
    }

    private static Gesture Swipe(PointerEvent pointer) => new(pointer.PressPosition, pointer.Position);
}
