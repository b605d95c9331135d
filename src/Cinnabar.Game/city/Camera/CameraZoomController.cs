namespace Cinnabar.Game.City;

/// <summary>Zooms the city camera on a pinch or a turn of the wheel.</summary>
public sealed class CameraZoomController : Component
{
    private const float GroundShareOfDepth = 0.4f;

    public Camera Camera = null!;
    public CameraMovementController? cameraMovement;

    /// <summary>The closest and the widest camera size.</summary>
    public Vector2 _zoom = new(10, CityCom.OverviewSize);

    /// <summary>The pinch distance that spans the whole range.</summary>
    public float ZOOM_INVERSE_SPEED = 750;

    public bool ListeningEvents;

    private bool wasCameraMovementEnabled;

    /// <summary>
    /// From 0, the closest, to 1. It is read off the camera, so a zoom carries on from wherever a flight left it.
    /// </summary>
    public float CurrentZoomFactor => Math.Clamp((Camera.Size - MaxZoom) / (MinZoom - MaxZoom), 0, 1);

    public float DistanceToGround => (Camera.Far - Camera.Near) * GroundShareOfDepth;

    public float MaxZoom => _zoom.X;

    public float MinZoom => _zoom.Y;

    public void EnableZoom()
    {
        if (!ListeningEvents)
        {
            ListeningEvents = true;
            Gestures.PinchedIn += OnPinchIn;
            Gestures.PinchedOut += OnPinchOut;
            Gestures.Pinched += OnPinch;
            Gestures.PinchEnded += OnPinchEnd;
        }
    }

    public void DisableZoom()
    {
        if (ListeningEvents)
        {
            ListeningEvents = false;
            Gestures.PinchedIn -= OnPinchIn;
            Gestures.PinchedOut -= OnPinchOut;
            Gestures.Pinched -= OnPinch;
            Gestures.PinchEnded -= OnPinchEnd;
            ResumePanning();
        }
    }

    public void EnableZoomFromTutorial() => EnableZoom();

    public void DisableZoomFromTutorial() => DisableZoom();

    public void SetZoom(float zoomFactor) => Camera.Size = SizeAt(zoomFactor);

    public void ZoomIn(float zoomDelta) => SetZoom(CurrentZoomFactor + zoomDelta);

    public void ZoomOut(float delta) => SetZoom(CurrentZoomFactor - delta);

    public void SetZoomAnimated(float zoomFactor, float duration, Action? completeCallback) =>
        Camera.ZoomTo(SizeAt(zoomFactor), duration).Then(completeCallback);

    protected override void WhenEnabled() => EnableZoom();

    protected override void WhenDisabled() => DisableZoom();

    private float SizeAt(float zoomFactor) => float.Lerp(MaxZoom, MinZoom, Math.Clamp(zoomFactor, 0, 1));

    private void OnPinchIn(Gesture gesture) => ZoomAbout(gesture.Position, gesture.PinchDelta / ZOOM_INVERSE_SPEED);

    private void OnPinchOut(Gesture gesture) => ZoomAbout(gesture.Position, -gesture.PinchDelta / ZOOM_INVERSE_SPEED);

    // The ground under the pointer stays under it, as a player at a desk expects of the wheel.
    private void ZoomAbout(Vector2 screenPoint, float delta)
    {
        var ground = CameraMovementController.GetPointInPlane(Camera, screenPoint, new Plane(Vector3.UnitY, 0));
        ZoomIn(delta);
        cameraMovement?.KeepGroundUnder(ground, screenPoint);
    }

    private void OnPinch(Gesture gesture)
    {
        if (cameraMovement is { ListeningEvents: true })
        {
            wasCameraMovementEnabled = true;
            cameraMovement.StopListening();
        }
    }

    private void OnPinchEnd(Gesture gesture) => ResumePanning();

    private void ResumePanning()
    {
        if (wasCameraMovementEnabled && cameraMovement is { IsRunning: true })
        {
            cameraMovement.StartListening();
        }

        wasCameraMovementEnabled = false;
    }
}
