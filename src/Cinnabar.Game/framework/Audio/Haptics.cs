namespace CFramework;

/// <summary>Haptic feedback. A desktop has nothing to shake, so nothing happens.</summary>
public static class VibationUtils
{
    public static void VibrateLight()
    {
    }

    public static void VibrateHeavy()
    {
    }
}

public sealed class MultiHaptic;

/// <summary>Tries the haptics out: a light impact at every release of the pointer.</summary>
public sealed class VibrationTest : Component
{
    protected override void Tick()
    {
        if (Pointer.WentUp)
        {
            VibationUtils.VibrateLight();
        }
    }
}
