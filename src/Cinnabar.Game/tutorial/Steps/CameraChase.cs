namespace Cinnabar.Game.Tutorial;

/// <summary>
/// Keeps the camera on a target, and ends a step when the target arrives or is gone, or when an event fires. Unless the step
/// says otherwise, that finishes it.
/// </summary>
internal sealed class CameraChase(
    BaseTutorial step, Func<SceneObject?> findTarget, Func<Vector3> findEndPoint, Events endEvent, Vector3 offset,
    Action? onEnd = null)
{
    private const float ArrivalRadius = 0.4f;
    private const float FollowShare = 0.2f;

    /// <summary>Game seconds; several times the longest walk in any city.</summary>
    private const float Patience = 100;

    private Vector3 endPoint;
    private Vector3 lastPosition;
    private float elapsed;
    private bool hasArrived;

    /// <summary>When positive, the chase ends by itself after this many game seconds.</summary>
    public float TimeLimit { get; init; }

    /// <summary>The camera only keeps somebody in view, who is going nowhere that the step waits for.</summary>
    public bool KeepsInView { get; init; }

    /// <summary>
    /// The one followed may become somebody else on the way, as a convict who changes into his uniform at the prison door:
    /// the camera goes on with whoever the finder names now.
    /// </summary>
    public bool FollowsOn { get; init; }

    public SceneObject? Target { get; private set; }

    public void Start()
    {
        CityCom.inst.CameraFocusTo(Vector3.Zero, focus: true, move: false, CityCom.CameraMoveTime);
        Target = findTarget();
        if (Target is null)
        {
            End();
            return;
        }

        endPoint = findEndPoint();
        lastPosition = Target.Position;
        if (endEvent == Events.None && step.panel.LastArrival == (Target, endPoint))
        {
            hasArrived = true;
            End();
        }

        SupportBehavior.AddLateUpdateAction(OnLateUpdate);
        EvtDispatcher.AddListener(endEvent, OnEndEvent);
    }

    public void Stop()
    {
        SupportBehavior.RemoveLateUpdateAction(OnLateUpdate);
        EvtDispatcher.RemoveListener(endEvent, OnEndEvent);
    }

    private void OnEndEvent(object[] args) => End();

    private void End()
    {
        if (onEnd is null)
        {
            step.isFinish = true;
        }
        else
        {
            onEnd();
        }
    }

    private void OnLateUpdate()
    {
        elapsed += Time.Delta;
        if (FollowsOn && !Target.IsAlive() && findTarget() is { } successor)
        {
            (Target, lastPosition) = (successor, successor.Position);
        }

        if (!Target.IsAlive() || (TimeLimit > 0 && elapsed > TimeLimit))
        {
            End();
            return;
        }

        if (Camera.Main?.Owner is { } camera)
        {
            camera.Position = Vector3.Lerp(camera.Position, Target.Position + offset, PerFrame.Share(FollowShare));
        }

        if (KeepsInView)
        {
            lastPosition = Target.Position;
            return;
        }

        if (endEvent == Events.None && PassesEndPoint(lastPosition.IgnoreY(), Target.Position.IgnoreY()))
        {
            step.panel.LastArrival = (Target, endPoint);
            hasArrived = true;
            End();
        }
        else if (elapsed > Patience && !hasArrived)
        {
            step.GiveUp($"\"{Target.Name}\" is at {Target.Position} and never came to {endPoint}.");
        }

        lastPosition = Target.Position;
    }

    // The whole stride counts: at five times the speed, one frame can carry a horse right across the circle.
    private bool PassesEndPoint(Vector2 from, Vector2 to)
    {
        var (stride, goal) = (to - from, endPoint.IgnoreY());
        var along = stride == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(goal - from, stride) / stride.LengthSquared(), 0, 1);
        return Vector2.Distance(from + (stride * along), goal) < ArrivalRadius;
    }
}
