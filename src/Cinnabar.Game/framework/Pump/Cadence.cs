namespace CFramework;

/// <summary>The throttle behind all periodic work.</summary>
public static class Cadence
{
    /// <summary>True when more than <paramref name="gap"/> of game time has passed; now then counts as the last check.</summary>
    public static bool IsDue(ref float lastCheckTime, float gap)
    {
        var now = Time.Now;
        if (now - lastCheckTime <= gap)
        {
            return false;
        }

        lastCheckTime = now;
        return true;
    }
}
