namespace CFramework;

/// <summary>Icons that burst from where money was earned and fly to the balance.</summary>
public static class ResourceAnimEffCom
{
    private const float MillisecondsPerIcon = 0.02f;
    private const float ScatterRadius = 300;
    private const float GreatestTilt = 90;
    private const float BurstSeconds = 0.4f;
    private const float LongestHover = 0.5f;
    private const float FlightSeconds = 0.3f;

    /// <summary>
    /// Starts the icons. With fewer than fifty, <paramref name="cb"/> runs before this returns, long before they land.
    /// </summary>
    public static void CreateResourceEffect(Action? cb, SceneObject? template, Vector3 start, Vector3 end, int coinNum)
    {
        for (var i = 0; i < coinNum; i++)
        {
            CreateCoinAnim(template, start, end);
        }

        if ((int)(coinNum * MillisecondsPerIcon) is > 0 and var milliseconds)
        {
            _ = CallAfter(milliseconds / 1000f, cb);
        }
        else
        {
            cb?.Invoke();
        }
    }

    /// <summary>Flies one copy of the template, beside it, between two world positions.</summary>
    public static void CreateCoinAnim(SceneObject? template, Vector3 pos, Vector3 toPos)
    {
        if (template.IfAlive()?.Parent is not { } parent)
        {
            return;
        }

        var icon = template!.Instantiate(parent);
        icon.LocalScale = Vector3.One;
        icon.LocalEuler = Vector3.UnitZ * Dice.Range(-GreatestTilt, GreatestTilt);
        icon.Position = pos;
        icon.SetActive(true);

        var scattered = icon.LocalPosition.XY() + Dice.InsideCircle() * ScatterRadius;
        icon.MoveLocalTo(scattered.WithZ(), BurstSeconds).Then(() =>
            icon.MoveLocalTo(parent.ToLocal(toPos), FlightSeconds).After(Dice.Range(0, LongestHover)).Then(icon.Destroy));
    }

    private static async Routine CallAfter(float seconds, Action? cb)
    {
        await Wait.Real(seconds);
        cb?.Invoke();
    }
}
