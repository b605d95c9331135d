namespace Cinnabar.Game.City;

public sealed partial class CityCom
{
    public const float FocusSize = Const.FOCUS_SIZE;
    public const float OverviewSize = Const.MAX_SIZE;

    /// <summary>How long a zoom, and an ordinary flight, takes.</summary>
    public const float CameraMoveTime = 0.5f;

    /// <summary>From a subject to the camera that looks at it.</summary>
    public static Vector3 CameraOffset => new(-22, 30, 27);

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The city has no main camera.");

    public Vector3 GetScreenCenter() => (screenCenter ??= SceneObject.Find("ScreenCenter"))?.Position ?? Vector3.Zero;

    public void SetLastCameraOth(float index) => lastCameraOth = index;

    public void SetCameraLock(bool locked)
    {
        var movement = CameraMovementController.inst;
        if (locked)
        {
            movement.Lock();
            movement.cameraZoom.DisableZoom();
        }
        else
        {
            movement.Unlock();
            movement.cameraZoom.EnableZoom();
        }
    }

    /// <summary>Payload: where the camera goes.</summary>
    public void OnCameraFocus(Vector3 position) => CameraFocusTo(position, true, true, CameraMoveTime);

    /// <summary>Flies to a close-up of an object.</summary>
    public void CameraFocusOn(SceneObject subject) => CameraFocusTo(subject.Position + CameraOffset, true, true, CameraMoveTime);

    /// <summary>Without a point the camera stays where it is.</summary>
    public void CameraFocusTo(SceneObject? cameraFocusPos, bool focus, bool move, float moveTime) =>
        CameraFocusTo((cameraFocusPos ?? MainCamera.Owner).Position, focus, move, moveTime);

    /// <summary>Zooms in to a close-up or back out of it, and flies the camera itself to <paramref name="p"/>.</summary>
    public void CameraFocusTo(Vector3 p, bool focus, bool move, float moveTime)
    {
        EvtDispatcher.Trigger(Events.OnCameraMoveOn);
        if (!focus)
        {
            ZoomTo(lastCameraOth);
        }
        else if (MainCamera.Size != FocusSize)
        {
            lastCameraOth = MainCamera.Size;
            ZoomTo(FocusSize);
        }

        if (move)
        {
            MainCamera.Owner.MoveTo(p, moveTime);
        }
    }

    public void CameraFocusToHigh()
    {
        var movement = CameraMovementController.inst;
        movement.Lock();
        ZoomTo(OverviewSize).Then(movement.Unlock);
    }

    public void TutorialCameraFocusTo(SceneObject? cameraFocusPos, bool focus, bool move, float moveTime) =>
        TutorialCameraFocusTo((cameraFocusPos ?? MainCamera.Owner).Position, focus, move, moveTime);

    /// <summary>A flight by way of the overview, so that the player sees where it leads.</summary>
    public void TutorialCameraFocusTo(Vector3 p, bool focus, bool move, float moveTime)
    {
        var size = MainCamera.Size;
        if (focus && size != FocusSize)
        {
            Fly();
        }
        else if (!focus && size == OverviewSize)
        {
            FlyAndZoomIn();
        }
        else
        {
            lastCameraOth = focus ? FocusSize : lastCameraOth;
            ZoomTo(OverviewSize).Then(FlyAndZoomIn);
        }

        Tween? Fly() => move ? MainCamera.Owner.MoveTo(p, moveTime) : null;

        void FlyAndZoomIn() => Fly()?.Then(() => ZoomTo(FocusSize));
    }

    private static Tween ZoomTo(float size) => MainCamera.ZoomTo(size, CameraMoveTime);
}
