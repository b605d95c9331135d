/*
 * Pays out coins from three kinds of source in one session, and photographs each flight at four
 * moments.
 */
using Cinnabar.Engine.Timing;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Tools.Shots;

/// <summary>Coins on their way to the counter, from each kind of place that pays them, caught as they near it.</summary>
internal static class CoinShots
{
    private static readonly double[] Moments = [0.5, 0.8, 1.0, 1.2];

    [Shots("coins-")]
    private static void Flights(Studio studio)
    {
        using var session = studio.StartInCity(250);
        session.Run(4);
        var ground = CityCom.inst.GetScreenCenter().Y;
        // The ray through a chosen spot of the screen is cut at the ground's height, which gives
        // the place the coins drop from.
        var above = Camera.Main!.RayThrough(new Vector2(-300, (Screen.Height / 2) + 200)).AtHeight(ground);
        var sources = new (string Name, Action Pay)[]
        {
            ("hour", () => Mgr.uiMgr.Get<MainPanel>()!.AddBuildRewardMoney(44)),
            ("reward", () => DataStatic.player.AddCoin(500, Vector3.Zero, needAnim: true)),
            ("above", () => CityCom.DropCoins(50, above)),
        };
        foreach (var (name, pay) in sources)
        {
            pay();
            var flown = 0.0;
            foreach (var moment in Moments)
            {
                // Moments count from the payment, so only the difference is run: 0.5, then 0.3,
                // 0.2 and 0.2 seconds.
                session.Run(moment - flown);
                flown = moment;
                studio.Screen($"coins-{name}-{moment * 10:0}");
            }

            // Gives the last coins time to land before the next source pays.
            session.Run(2);
        }
    }
}
