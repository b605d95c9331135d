using Cinnabar.Engine.Timing;

namespace Cinnabar.Content.Models;

/// <summary>Works a device's moving parts while it is in use, and lets them run on to their rest afterwards.</summary>
public sealed class DeviceMotion : EnvAnimCom
{
    private const float RunOutSpeed = 2.5f;

    /// <summary>The moving part of every level, and anything else that is carried along.</summary>
    public List<SceneObject> parts = [];

    /// <summary>What the parts turn about, in the device's own space.</summary>
    public Vector3 axis;

    /// <summary>The angles, in degrees, at even steps through one cycle. The first and last are the rest.</summary>
    public float[] angles = [];

    public float period = 1;

    private float phase;
    private bool inUse;

    public override void PlayAnim()
    {
        // The user's clip starts now too, and a blow has to land on its beat.
        phase = inUse ? phase : 0;
        inUse = true;
    }

    public override void PlayEndAnim() => inUse = false;

    private void Pose()
    {
        var step = phase * (angles.Length - 1);
        var angle = float.Lerp(angles[(int)step], angles[(int)step + 1], step % 1);
        var rotation = Owner.Rotation * Rotations.Euler(axis * angle);
        foreach (var part in parts)
        {
            part.Rotation = rotation;
        }
    }

    protected override void Tick()
    {
        if (inUse || phase > 0)
        {
            phase += Time.Delta / period * (inUse ? 1 : RunOutSpeed);
            phase = inUse || phase < 1 ? phase % 1 : 0;
            Pose();
        }
    }
}
