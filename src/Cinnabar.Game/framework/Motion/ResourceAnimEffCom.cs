namespace CFramework;

/// <summary>Icons that burst from where money was earned and fly to the balance.</summary>
public static class ResourceAnimEffCom
{
    private const float ScatterRadius = 300;
    private const float GreatestTilt = 90;
    private const float BurstSeconds = 0.4f;
    private const float LongestHover = 0.5f;
    private const float FlightSeconds = 0.3f;
    private const float Margin = 0.3f;

    /// <summary>
    /// Starts the icons. <paramref name="landed"/> is told, as each of them reaches the balance, what share of them has landed,
    /// so that the figure there climbs with the money as it arrives; it is told 1 once, with the last, or at once when there
    /// are none to fly.
    /// </summary>
    public static void CreateResourceEffect(Action<float>? landed, SceneObject? template, Vector3 start, Vector3 end, int coinNum)
    {
        var (flying, arrived, done) = (0, 0, false);
        void Report(float share)
        {
            if (!done)
            {
                done = share >= 1;
                landed?.Invoke(share);
            }
        }

        for (var i = 0; i < coinNum; i++)
        {
            flying += CreateCoinAnim(template, start, end, () => Report((float)++arrived / flying)) ? 1 : 0;
        }

        if (flying == 0)
        {
            Report(1);
        }
        else
        {
            // An icon that dies on the way, with the panel it flew over, must not keep the balance from moving; the margin lets
            // the last of the living land first. The wait runs on the icons' own clock, or a slowed or paused game would have the
            // figure reach the sum while they are still in the air.
            _ = CallAfter(BurstSeconds + LongestHover + FlightSeconds + Margin, () => Report(1));
        }
    }

    /// <summary>Flies one copy of the template, beside it, between two world positions. Answers whether it could.</summary>
    public static bool CreateCoinAnim(SceneObject? template, Vector3 pos, Vector3 toPos, Action? landed = null)
    {
        if (template.IfAlive()?.Parent is not { } parent)
        {
            return false;
        }

        var icon = template!.Instantiate(parent);
        icon.LocalScale = Vector3.One;
        icon.LocalEuler = Vector3.UnitZ * Dice.Range(-GreatestTilt, GreatestTilt);
        icon.Position = pos;
        icon.SetActive(true);

        // Money earned near the screen's edge bursts only towards the inside, where the icons can be seen whole.
        var burst = icon.Position.XY() + (Dice.InsideCircle() * ScatterRadius);
        var scattered = parent.ToLocal(Vector2.Clamp(burst, -Within(icon), Within(icon)).WithZ()) with { Z = 0 };
        icon.MoveLocalTo(scattered, BurstSeconds).Then(() =>
            icon.MoveLocalTo(parent.ToLocal(toPos), FlightSeconds).After(Dice.Range(0, LongestHover)).Then(() =>
            {
                icon.Destroy();
                landed?.Invoke();
            }));
        return true;
    }

    /// <summary>How far from the middle of the screen the icon's centre may go and the icon still lie on it.</summary>
    private static Vector2 Within(SceneObject icon) => Vector2.Max(Vector2.Zero, (Screen.Size - icon.Area.ScreenRect.Size) / 2);

    private static async Routine CallAfter(float seconds, Action? cb)
    {
        await Wait.Scaled(seconds);
        cb?.Invoke();
    }
}
