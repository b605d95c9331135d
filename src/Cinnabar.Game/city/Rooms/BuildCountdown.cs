namespace Cinnabar.Game.City;

/// <summary>
/// The wait for a room or zone under construction. It runs on the wall clock, so also while the game is closed.
/// </summary>
internal static class BuildCountdown
{
    private const float HudPollGap = 0.5f;
    private const float CheckGap = 1;

    /// <summary>
    /// Announces the countdown once the HUD is there to show it, then watches the end time, which a rush may move.
    /// </summary>
    public static async Routine Run(Component site, Action announce, Func<string> endTime, Action finish)
    {
        await Wait.NextFrame(site);
        while (Mgr.uiMgr.Get<MainPanel>() is null)
        {
            await Wait.Scaled(HudPollGap, site);
        }

        announce();
        while (!HasPassed(endTime()))
        {
            await Wait.Scaled(CheckGap, site);
        }

        finish();
    }

    private static bool HasPassed(string endTime)
    {
        try
        {
            return TimeUtils.GetDateTime(endTime) <= Time.Wall;
        }
        catch (FormatException)
        {
            // The player has paid, so a damaged date must not keep the building from him.
            Log.Error($"The end of a build countdown is not a date: \"{endTime}\". The build is finished now.");
            return true;
        }
    }
}
