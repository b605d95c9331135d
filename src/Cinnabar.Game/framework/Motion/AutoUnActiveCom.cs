namespace CFramework;

/// <summary>Hides its object once, after some game time.</summary>
public sealed class AutoUnActiveCom : Component
{
    public float destroySec;

    private float startSec;

    /// <summary>Hides the object without waiting.</summary>
    public void DoActive() => Remove();

    protected override void WhenStarted() => startSec = TimeScaleStatic.inst.gameTime;

    protected override void FixedTick()
    {
        if (TimeScaleStatic.inst.gameTime - startSec >= destroySec)
        {
            Remove();
        }
    }

    protected override void WhenDestroyed() => Owner.SetActive(false);
}
