namespace Cinnabar.Engine.Tweening;

// Poses, cameras and surfaces.
public static partial class Tweens
{
    public static Tween MoveTo(this SceneObject node, Vector3 end, float seconds) =>
        Value(() => node.Position, value => node.Position = value, end, seconds, node);

    public static Tween MoveLocalTo(this SceneObject node, Vector3 end, float seconds) =>
        Value(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, node);

    public static Tween MoveLocalXTo(this SceneObject node, float end, float seconds) =>
        Value(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, end, seconds, node);

    public static Tween MoveLocalYTo(this SceneObject node, float end, float seconds) =>
        Value(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, end, seconds, node);

    public static Tween ScaleTo(this SceneObject node, Vector3 end, float seconds) =>
        Value(() => node.LocalScale, value => node.LocalScale = value, end, seconds, node);

    public static Tween ScaleTo(this SceneObject node, float end, float seconds) => node.ScaleTo(new Vector3(end), seconds);

    /// <summary>Turns the shortest way to a local rotation.</summary>
    public static Tween TurnLocalTo(this SceneObject node, Vector3 euler, float seconds) =>
        node.TurnLocalTo(Rotations.Euler(euler), seconds);

    /// <inheritdoc cref="TurnLocalTo(SceneObject, Vector3, float)"/>
    public static Tween TurnLocalTo(this SceneObject node, Quaternion end, float seconds) =>
        Blend(() => node.LocalRotation, value => node.LocalRotation = value, end, seconds, node, Quaternion.Slerp);

    /// <summary>Runs through the local angles one degree after another, so 720 makes two whole turns.</summary>
    public static Tween SpinLocalTo(this SceneObject node, Vector3 euler, float seconds) =>
        Value(() => Signed(node.LocalEuler), value => node.LocalEuler = value, euler, seconds, node);

    public static Tween ZoomTo(this Camera camera, float size, float seconds) =>
        Value(() => camera.Size, value => camera.Size = value, size, seconds, camera);

    public static Tween TintTo(this MeshRenderer renderer, Color end, float seconds) =>
        Value(() => renderer.Tint, value => renderer.Tint = value, end, seconds, renderer);

    // Each angle between -180 and 180, so that an object a hair short of upright does not lose a turn.
    private static Vector3 Signed(Vector3 angles) => angles - 360 * Vector3.Round(angles / 360);
}
