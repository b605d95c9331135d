namespace Cinnabar.Game.City;

public sealed partial class CameraMovementController
{
    private static Plane Ground => new(Vector3.UnitY, 0);

    public static Vector3 GetPointInPlane(Ray ray, Plane plane) => ray.AtHeight(plane.Normal.Y * plane.D);

    public static Vector3 GetPointInPlane(Camera camera, Vector2 screenPoint, Plane plane) =>
        GetPointInPlane(camera.RayThrough(screenPoint), plane);

    /// <summary>The ground point in the middle of the picture; zero for a camera that does not look down.</summary>
    public static Vector3 CalculateFocusedPoint(Camera camera) =>
        camera.Owner.Forward.Y < 0 ? GetPointInPlane(camera, Vector2.Zero, Ground) : Vector3.Zero;

    public static Vector3 CalculateCameraPositionToFocusOnPoint(Camera camera, Vector3 worldPoint) =>
        camera.Owner.Position + worldPoint - CalculateFocusedPoint(camera);

    /// <summary>
    /// The position that shows the same picture as <paramref name="pos"/> from the usual distance to the ground.
    /// </summary>
    public Vector3 GetCorrectedCameraPosition(Vector3 pos) =>
        GetPointInPlane(new Ray(pos, Owner.Forward), Ground) - (Owner.Forward * cameraZoom.DistanceToGround);

    public Vector3 SetCameraPosition(Vector3 pos) => Owner.Position = GetCorrectedCameraPosition(pos);

    /// <summary>Brings the camera back into its box.</summary>
    public void RepositionCamera() => Owner.Position = Confined(Owner.Position);

    public void FocusOnWorldPoint(Vector3 worldPoint) =>
        Owner.Position = CalculateCameraPositionToFocusOnPoint(currentCamera, worldPoint);

    public void FocusOnWorldPointAnimated(Vector3 worldPoint, float duration, Action? onFinished) =>
        Owner.MoveTo(CalculateCameraPositionToFocusOnPoint(currentCamera, worldPoint), duration).Then(onFinished);

    /// <summary>
    /// Flies the camera, at its zoom, so that what is drawn at a screen point comes to the middle of the picture. A glide left
    /// over from a drag stops, or it would carry the picture on past the flight.
    /// </summary>
    public void BringToMiddle(Vector2 screenPoint, float seconds)
    {
        var camera = IsInitialized ? currentCamera : Owner.Need<Camera>();
        status = enumStatus.NONE;
        lastMove = Vector3.Zero;
        Owner.MoveTo(CalculateCameraPositionToFocusOnPoint(camera, GetPointInPlane(camera, screenPoint, Ground)), seconds);
    }

    /// <summary>Eases the picture along by a distance measured in the camera's own plane.</summary>
    public void ApplyMovement(Vector2 delta)
    {
        targetPosition = GetCorrectedCameraPosition(Owner.Position - (Owner.Right * delta.X) - (Owner.Up * delta.Y));
        status = enumStatus.AUTOMOVE;
    }

    public void MoveTween(Vector3 target, float time, bool applyAxisLimitation)
    {
        if (time > 0)
        {
            Owner.MoveTo(GetCorrectedCameraPosition(target), time).EachStep(() => Settle(Owner.Position));
        }
        else
        {
            Settle(target);
        }

        void Settle(Vector3 position)
        {
            SetCameraPosition(position);
            if (applyAxisLimitation)
            {
                RepositionCamera();
            }
        }
    }

    /// <summary>Slides the camera, within its box, so that a ground point lies under a screen point again.</summary>
    public void KeepGroundUnder(Vector3 ground, Vector2 screenPoint)
    {
        if (IsInitialized && !IsLocked && !ElementLockedOn.IsAlive())
        {
            var from = Owner.Position;
            Owner.Position = Confined(from + ground - GetPointInPlane(currentCamera, screenPoint, Ground));
            targetPosition += Owner.Position - from;
        }
    }

    public bool IsValidPosition(Vector3 position) => Confined(position) == position;

    /// <summary>The first position inside the box along a direction: found by striding, then narrowed down by halving.</summary>
    public Vector3 IteratePosition(Vector3 position, Vector3 direction)
    {
        const int strides = 149, halvings = 20;
        var stride = direction.Normalized() * 5;
        var found = Enumerable.Range(0, strides + 1).FirstOrDefault(i => IsValidPosition(position + (stride * i)), -1);
        if (found < 0)
        {
            Log.Error("IteratePosition(): Valid position not found!");
        }

        var inside = position + (stride * Math.Max(found, 0));
        for (var i = 0; found > 0 && i < halvings; i++)
        {
            stride /= 2;
            inside -= IsValidPosition(inside - stride) ? stride : Vector3.Zero;
        }

        return inside;
    }

    /// <summary>Slides a camera that is outside its box towards the middle, as far as the edge.</summary>
    public void RefreshBounds()
    {
        var middle = (cameraBound1.Position + cameraBound2.Position) / 2;
        Owner.Position = IteratePosition(Owner.Position, (middle - Owner.Position).Flat());
    }

    private Vector3 Confined(Vector3 position) =>
        Vector3.Clamp(position, cameraBound1.Position, cameraBound2.Position) with { Y = position.Y };
}
