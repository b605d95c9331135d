using System.Globalization;

namespace Cinnabar.Game.Data;

// The hurry button's gauge belongs to the player, not to the HUD that shows it: a restart or another city's HUD takes it up
// where it was left, plus what it refilled meanwhile.
public sealed partial class PlayerModel
{
    /// <summary>
    /// What the gauge holds now: what was kept, refilled at <paramref name="refillPerSecond"/> for every second of the wall
    /// clock since, up to <paramref name="full"/>; <paramref name="fresh"/> for a game that never kept one.
    /// </summary>
    public float GetSpeedGauge(float fresh, float refillPerSecond, float full)
    {
        if (!DateTime.TryParse(info.speedGaugeTime, CultureInfo.InvariantCulture, out var kept))
        {
            return fresh;
        }

        // A clock set back while away refills nothing.
        var away = Math.Max(0, (TimeUtils.GetDateTime() - kept).TotalSeconds);
        return (float)Math.Min(full, info.speedGauge + (away * refillPerSecond));
    }

    /// <summary>
    /// Keeps what the gauge holds, for the next save. It is stamped with the latest moment the record has seen, which the
    /// clock's guard keeps in whole seconds every frame, so that keeping it every frame costs nothing.
    /// </summary>
    public void KeepSpeedGauge(float amount)
    {
        info.speedGauge = amount;
        info.speedGaugeTime = info.latestTime;
    }
}
