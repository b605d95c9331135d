using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Coins on their way to the counter past the words beside the clock and over the city (German).</summary>
public sealed class CoinsOffWordsTests() : HudTest("de")
{
    /// <summary>
    /// The hour's coins, and every flight that climbs beside the clock after them, went up through the visitor's countdown
    /// hung under her portrait and hid it while they passed. No coin of any flight reaches it now.
    /// </summary>
    [Theory]
    [InlineData("hour")]
    [InlineData("city")]
    [InlineData("reward")]
    public void NoFlightCrossesTheVisitorsCountdown(string source)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        var pill = Buttons.FairyWomanTimeTxt.Owner.Parent!.Area.ScreenRect;
        Action pay = source switch
        {
            "hour" => () => Hud.AddBuildRewardMoney(120),
            "city" => () => CityCom.DropCoins(40, Director.GetScreenCenter()),
            _ => () => Player.AddCoin(100, Vector3.Zero, needAnim: true),
        };

        Assert.Empty(CoinsOn(pill, pay));
    }

    /// <summary>
    /// Coins earned down in the city climb to the counter in the column beside the clock, and a plot's sign that the camera
    /// brought into that column had its name covered by them as they went up; coins earned at the sign itself set out on its
    /// name. They pass it, and leave it, without reaching its words.
    /// </summary>
    [Theory]
    [InlineData(-300)]
    [InlineData(300)]
    public void CoinsPassASignsNameWithoutCoveringIt(float paidAt)
    {
        EnterAndWaitForTheHud(Morning);
        Session.Run(1);
        var camera = Camera.Main!;
        var sign = UnlockSignalCom.Standing.First(each => !each.NameOnScreen(camera).IsEmpty);
        var ground = Director.GetScreenCenter().Y;

        // The sign's name is brought under the column the coins climb in, between the clock and the spot that pays them.
        var wanted = new Vector2(60, 300);
        var name = sign.NameOnScreen(camera).Center;
        var shift = camera.RayThrough(name).AtHeight(ground) - camera.RayThrough(wanted).AtHeight(ground);
        Session.Look(Director.GetScreenCenter() + shift, camera.Size);
        Session.Run(0.5);
        var words = sign.NameOnScreen(camera);
        Assert.True(words.Contains(wanted) || Vector2.Distance(words.Center, wanted) < 40, $"the name stands at {words}");
        var spot = camera.RayThrough(new Vector2(60, paidAt)).AtHeight(ground);

        Assert.Empty(CoinsOn(words, () => CityCom.DropCoins(40, spot)));
    }

    // Pays, and follows the coins frame by frame until they have landed: where any of them reached the box.
    private List<string> CoinsOn(Rect box, Action pay)
    {
        pay();
        Session.RunUntil(() => Icons().Count > 0, 3);
        var on = new List<string>();
        var frames = 0;
        for (; frames < 300 && Icons().Count > 0; frames++)
        {
            Session.Step();
            on.AddRange(Icons().Select(icon => (icon.Area.ScreenRect.Center, Radius(icon)))
                .Where(disc => Vector2.Distance(disc.Center, Vector2.Clamp(disc.Center, box.Min, box.Max)) < disc.Item2)
                .Select(disc => $"frame {frames}: a coin at {disc.Center} on {box}"));
        }

        Assert.True(frames > 10, "no coins flew");
        return [.. on.Take(5)];
    }

    private static float Radius(SceneObject icon) => icon.Area.Size.X * icon.Parent!.Scale.X * icon.LocalScale.X / 2;

    private static List<SceneObject> Icons() =>
        [.. TopBar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive)];
}
