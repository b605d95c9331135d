namespace CFramework;

/// <summary>Ramps the engine's time scale to a target. One ramp runs at a time.</summary>
public sealed class TimeScaleTweenCom : Component
{
    public static TimeScaleTweenCom? inst;
    public static float startTime;

    public float targetSpd;

    /// <summary>The change in one frame at 120 frames a second.</summary>
    public float scaleSpd;

    public Action? callback;

    public static void ChangeTimeScale(float tgtScale, float speed, Action? cb)
    {
        inst = inst.IfAlive() ?? SceneObject.Create("TimeScaleCom").Add<TimeScaleTweenCom>();
        startTime = Time.Now;
        inst.targetSpd = tgtScale;
        inst.scaleSpd = speed;
        inst.callback = cb;
    }

    public static bool IsTimeScaleing() => inst.IsAlive();

    public static void Dispose()
    {
        inst?.callback = null;
        inst?.Owner.Destroy();
        inst = null;
    }

    protected override void Tick()
    {
        var gap = targetSpd - Time.Scale;
        var step = MathF.Abs(scaleSpd) * Time.TunedFrames;
        if (MathF.Abs(gap) > step)
        {
            Time.Scale += MathF.CopySign(step, gap);
            return;
        }

        // Within a step of the target, rising or falling, the ramp lands on it and ends: a slow-down neither runs past its
        // target nor, aimed at a standstill, waits there for ever.
        TimeScaleStatic.inst.SetEnemyTimeScale(targetSpd);
        callback?.Invoke();
        Dispose();
    }
}
