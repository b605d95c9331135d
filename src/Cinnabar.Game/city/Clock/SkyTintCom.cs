/*
 * Turns the clock's second into a position among the colour keys and writes the blend to the
 * lighting value called globalName. WhenCreated must fill colors before any refresh, because
 * RefreshShader indexes it. After that Tick refreshes at intervals, and subclasses add their own
 * effects by overriding RefreshEffect.
 */
namespace Cinnabar.Game.City;

/// <summary>Blends twelve colours, two hours each from midnight, into a global colour that follows the clock.</summary>
public abstract class SkyTintCom<T>(string globalName) : MonoSingleton<T> where T : SkyTintCom<T>, new()
{
    private const int Keys = 12;

    public Color H1Color = DefaultKey, H2Color = DefaultKey, H3Color = DefaultKey, H4Color = DefaultKey;
    public Color H5Color = DefaultKey, H6Color = DefaultKey, H7Color = DefaultKey, H8Color = DefaultKey;
    public Color H9Color = DefaultKey, H10Color = DefaultKey, H11Color = DefaultKey, H12Color = DefaultKey;

    /// <summary>The twelve keys and the first again, so that the end of the day meets its start.</summary>
    public Color[] colors = [];

    public Color currentColor;
    public float dayTimer;
    public float currentIndex;
    public float lastRefreshTime;
    public float refreshGap = 5;
    public float maxSecOneDay = ClockCom.DayLength;

    private static Color DefaultKey => Color.Hex(0x9AE0FD);

    public void SetDayTime(float sec, float maxSec)
    {
        maxSecOneDay = maxSec;
        dayTimer = currentIndex = Keys * sec / maxSec;
    }

    public void SetDayTimeAndRefresh(float sec, float maxSec)
    {
        // The refresh reads the clock's own second again, so currentSec must already hold sec by
        // now; maxSec is what carries over.
        SetDayTime(sec, maxSec);
        RefreshEffect();
    }

    /// <summary>Shows the clock's current second at once.</summary>
    public virtual void RefreshEffect() => RefreshShader();

    public void RefreshShader()
    {
        SetDayTime(ClockCom.inst.currentSec, maxSecOneDay);
        // Position 12 is still valid, as colors has 13 entries. Outside the range the last colour
        // stays.
        if (dayTimer is >= 0 and <= Keys)
        {
            var key = (int)dayTimer;
            // Second 90 of 720 gives 12 * 90 / 720 = 1.5, halfway between colors[1] and colors[2].
            currentColor = Color.Lerp(colors[key], colors[(int)MathF.Ceiling(dayTimer)], dayTimer - key);
            Lighting.Current[globalName] = currentColor;
        }
    }

    protected override void WhenCreated()
    {
        colors =
        [
            H1Color, H2Color, H3Color, H4Color, H5Color, H6Color,
            H7Color, H8Color, H9Color, H10Color, H11Color, H12Color, H1Color,
        ];
        currentColor = H1Color;
        Lighting.Current[globalName] = Color.White;
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastRefreshTime, refreshGap))
        {
            RefreshEffect();
        }
    }
}
