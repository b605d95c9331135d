namespace CFramework;

/// <summary>One coin of a group that bursts apart and fades, in real time.</summary>
public sealed class CoinEffCom : Component
{
    private const float BurstSeconds = 0.3f;
    private const float LongestHover = 0.5f;
    private const float FadeSeconds = 0.2f;
    private const float FadedAlpha = 0.1f;

    private Tween? t1;
    private Tween? t2;

    /// <summary>Scatters the coins within a radius and calls back when the last has faded.</summary>
    public static void BoomAndFlyTo(List<SceneObject> coins, float r, float spd, Action? cb)
    {
        var group = new Countdown(coins.Count, cb);
        foreach (var coin in coins)
        {
            var effect = coin.GetOrAdd<CoinEffCom>();
            effect.Reset();
            effect.CoinMove(coin.LocalPosition + (Dice.InsideCircle() * r).WithZ(), group.FinishOne);
        }
    }

    public void CoinMove(Vector3 target, Action? callback)
    {
        t1 = Owner.MoveLocalTo(target, BurstSeconds).InRealTime().Then(() =>
            t2 = Owner.GetBelow<Image>()?.FadeTo(FadedAlpha, FadeSeconds).After(Dice.Range(0, LongestHover)).InRealTime()
                .Then(callback));
    }

    public void Reset()
    {
        t1?.Stop();
        t2?.Stop();
    }
}
