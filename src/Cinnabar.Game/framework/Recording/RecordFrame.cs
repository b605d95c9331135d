namespace CFramework;

/// <summary>An object's local pose, <paramref name="sec"/> real seconds into a recording.</summary>
public readonly record struct RecordFrame(float sec, Vector3 pos, Quaternion rot, Vector3 scale, string evtData = "")
{
    public static RecordFrame Of(SceneObject go, float sec) => new(sec, go.LocalPosition, go.LocalRotation, go.LocalScale);

    /// <summary>The pose at a time between this frame and the next.</summary>
    public RecordFrame Towards(RecordFrame next, float time)
    {
        var share = (time - sec) / (next.sec - sec);
        var rotation = Quaternion.Lerp(rot, next.rot, share);
        return new(time, Vector3.Lerp(pos, next.pos, share), rotation, Vector3.Lerp(scale, next.scale, share));
    }

    public void ApplyTo(SceneObject go) => (go.LocalPosition, go.LocalRotation, go.LocalScale) = (pos, rot, scale);
}
