namespace Cinnabar.Game.City;

/// <summary>Pans the city camera with inertia, keeps it inside its box, and passes taps on to the scene.</summary>
public sealed partial class CameraMovementController : MonoSingleton<CameraMovementController>
{
    // Shares of the gap closed, of the glide lost and of a new drag speed taken in, in each tuned frame.
    private const float FollowRate = 15f / 120;
    private const float Friction = 5f / 120;
    private const float SpeedUptake = 0.25f;

    /// <summary>
    /// How far, in pixels of the screen, a released drag glides on at most. Players read a glide of twenty pixels as the city
    /// carried on past where they let go, so a flick only settles, and a drag that came to rest before the release stays put.
    /// </summary>
    public const float LongestGlide = 4;

    /// <summary>A glide with less than this many pixels left to go stops where it is.</summary>
    private const float ShortestGlide = 0.5f;

    private const float ArrivalDistance = 0.1f;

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

    /// <summary>The current drag began outside the interface, or on a part of it that lets pans through.</summary>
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
            else if (status == enumStatus.SWIPE)
            {
                KeepUnderPointer();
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

    // The ground under the pointer stays under it, and the speed it leaves with is a steady one of the last few frames, so that
    // a drag that ends at rest glides nowhere and a flick only a short way.
    private void KeepUnderPointer()
    {
        var from = Owner.Position;
        SetCameraPosition(targetPosition);
        RepositionCamera();
        if (Time.TunedFrames > 0)
        {
            var speed = (Owner.Position - from) / Time.TunedFrames;
            lastMove = Vector3.Lerp(lastMove, speed, PerFrame.Share(SpeedUptake));
        }
    }

    /// <summary>World units in a pixel of the screen, at the camera's zoom.</summary>
    private float PerPixel => 2 * currentCamera.Size / Screen.Height;

    /// <summary>
    /// Keeps the glide after a drag, or after an eased move, within a few pixels whatever the frame rate: it goes on for its
    /// speed over the friction.
    /// </summary>
    private void BoundGlide()
    {
        var longest = LongestGlide * PerPixel * Friction;
        if (lastMove.Length() > longest)
        {
            lastMove = lastMove.Normalized() * longest;
        }
    }

    private void Glide()
    {
        BoundGlide();
        var lost = PerFrame.Share(Friction);
        SetCameraPosition(MovedWithin(Owner.Position, lastMove * lost / Friction));
        lastMove *= 1 - lost;
        if (lastMove.Length() / Friction < ShortestGlide * PerPixel)
        {
            status = enumStatus.NONE;
        }
    }
}
