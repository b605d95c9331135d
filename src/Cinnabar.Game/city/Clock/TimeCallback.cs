/*
 * Pairs a callback with its trigger second and a flag for today. The clock checks both, sets the
 * flag before it calls Trigger, and clears it when a new day begins.
 */
namespace Cinnabar.Game.City;

/// <summary>A callback that the clock fires once a day, after a given second.</summary>
public sealed class TimeCallback(float tt, Action<float>? cb)
{
    public readonly Action<float>? callback = cb;
    public readonly float triggerTime = tt;
    public bool hasTriggerToday;

    public void SetHasTriggerToday(bool ht) => hasTriggerToday = ht;

    public bool HasTriggerToday() => hasTriggerToday;

    public void Trigger(float t) => callback?.Invoke(t);

    public float GetTriggerTime() => triggerTime;

    /// <summary>
    /// The daily flag is left out, so firing changes neither equality nor hash.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is TimeCallback other && other.callback == callback && other.triggerTime == triggerTime;

    public override int GetHashCode() => HashCode.Combine(callback, triggerTime);
}
