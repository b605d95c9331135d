namespace CFramework;

// Placing and turning objects.
public static partial class StagelExtension
{
    /// <summary>Local position and rotation zero, local scale one.</summary>
    public static void Reset(this SceneObject go)
    {
        go.LocalPosition = Vector3.Zero;
        go.LocalRotation = Quaternion.Identity;
        go.LocalScale = Vector3.One;
    }

    public static void ResetTransformView(this SceneObject t) => t.Reset();

    public static void SetX(this SceneObject t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this SceneObject t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this SceneObject t, float z) => t.Position = t.Position with { Z = z };

    public static void SetLocalX(this SceneObject t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void MoveToPerFrame(this SceneObject t, Vector3 p, float speed) =>
        t.Position += (p - t.Position).Normalized() * speed * Time.Delta;

    /// <summary>Faces the target by turning about the vertical only.</summary>
    public static void LookAtXZ(this SceneObject t, Vector3 target) => t.LookAt(target with { Y = t.Position.Y });

    public static void LookAtXZLerp(this SceneObject t, Vector3 target, float lerp) =>
        t.LookAtLerp(target with { Y = t.Position.Y }, lerp);

    /// <summary>Turns that share of the way towards facing the target.</summary>
    public static void LookAtLerp(this SceneObject t, Vector3 target, float lerp)
    {
        var from = t.Rotation;
        t.LookAt(target);
        t.Rotation = Quaternion.Lerp(from, t.Rotation, Math.Clamp(lerp, 0, 1));
    }

    /// <summary>The angle about z, from 0 up to 360.</summary>
    public static float GetZRotAngle(this Quaternion rotation) => rotation.ToEuler().Z;
}
