namespace Cinnabar.Game.City;

/// <summary>Pans the city camera with inertia, keeps it inside its box, and passes taps on to the scene.</summary>
public sealed partial class CameraMovementController : MonoSingleton<CameraMovementController>
{
    // Shares of the gap closed, and of the glide lost, in each tuned frame.
    private const float FollowRate = 15f / 120;
    private const float Friction = 5f / 120;

    private const float ArrivalDistance = 0.1f;
    private const float SlowestGlide = 0.05f;

    public CameraZoomController cameraZoom = null!;

    /// <summary>The lower and the upper corner of the box that the camera stays in.</summary>
    public SceneObject cameraBound1 = null!, cameraBound2 = null!;

    public Camera currentCamera = null!;
    public SceneObject? ElementLockedOn;
    public bool IsInitialized;
    public bool IsLocked;
    public enumStatus status;
    public Vector3 targetPosition;

    /// <summary>The camera's latest displacement per tuned frame, which a released drag glides on with.</summary>
    public Vector3 lastMove;

    public Layer eventLayer = Layer.Event;
    public bool ListeningEvents;

    /// <summary>The current drag began outside the interface.</summary>
    public bool lastSwipeStartOk;
    private Vector2 lastTouch;

    public enum enumStatus
    {
        NONE,
        SWIPE,
        INTERTIA,
        AUTOMOVE,
    }

    public void Initialize()
    {
        IsInitialized = true;
        currentCamera = Owner.Need<Camera>();
        targetPosition = Owner.Position;
        SetCameraPosition(Owner.Position);
    }

    public void Lock() => IsLocked = true;

    public void Unlock()
    {
        IsLocked = false;
        ElementLockedOn = null;
    }

    public void LockOnElement(SceneObject element)
    {
        IsLocked = true;
        ElementLockedOn = element;
    }

    public bool IsLockedOnElement() => ElementLockedOn.IsAlive();

    protected override void WhenStarted()
    {
        if (!IsInitialized)
        {
            Initialize();
        }
    }

    protected override void Tick()
    {
        if (ElementLockedOn.IsAlive())
        {
            FocusOnWorldPoint(ElementLockedOn.Position);
        }
        else if (!IsLocked && status != enumStatus.NONE && Time.TunedFrames > 0)
        {
            if (status == enumStatus.INTERTIA)
            {
                Glide();
            }
            else
            {
                FollowTarget();
            }

            RepositionCamera();
        }
    }

    private void FollowTarget()
    {
        var move = (targetPosition - Owner.Position) * PerFrame.Share(FollowRate);
        lastMove = move / Time.TunedFrames;
        SetCameraPosition(Owner.Position + move);
        if (status == enumStatus.AUTOMOVE && Vector3.Distance(targetPosition, Owner.Position) < ArrivalDistance)
        {
            status = enumStatus.INTERTIA;
        }
    }

    private void Glide()
    {
        var lost = PerFrame.Share(Friction);
        SetCameraPosition(Owner.Position + (lastMove * lost / Friction));
        lastMove *= 1 - lost;
        if (lastMove.Length() < SlowestGlide)
        {
            status = enumStatus.NONE;
        }
    }
}
