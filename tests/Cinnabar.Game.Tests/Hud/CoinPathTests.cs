/*
 * Pays coins in the city or as building income, then follows the flying icons frame by frame and
 * lists each HUD word that one overlaps. Both tests wait for the fairy button before paying and
 * expect an empty list from Crossings. It treats a coin as a disc and a word as its box on the
 * screen.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The coins flying to the counter, on every frame of their way: no word of the HUD is under one.</summary>
public sealed class CoinPathTests : HudTest
{
    private const int Income = 120;

    [Theory]
    [InlineData(-300f, 500f)]
    [InlineData(0f, 500f)]
    [InlineData(300f, 600f)]
    [InlineData(200f, 0f)]
    [InlineData(-400f, -400f)]
    public void CoinsEarnedInTheCityCrossNoWordOfTheHud(float x, float y)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        var camera = Camera.Main!;
        var ground = camera.RayThrough(new Vector2(x, y));
        // Follows the ray to height zero: from height 20 with a downward slope of -0.5, that is 40
        // lengths of the direction.
        var spot = ground.Origin + (ground.Direction * (-ground.Origin.Y / ground.Direction.Y));
        CityCom.DropCoins(30, spot);
        Assert.Empty(Crossings());
    }

    [Fact]
    public void TheHoursCoinsCrossNoWordOfTheHud()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.FairyButton.Owner.IsActive, 120);
        Session.Run(0.5);
        Hud.AddBuildRewardMoney(Income);
        Assert.Empty(Crossings());
    }

    private List<string> Crossings()
    {
        Session.RunUntil(() => Icons().Count > 0, 3);
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        // The coins land on the money and its rate, and shrink off them as they come: those are theirs to reach.
        HashSet<Label> landing = [bar.CoinNumTxt, bar.TotalRewardNumTxt, bar.GemNumTxt];
        var crossing = new List<string>();
        for (var i = 0; i < 200 && Icons().Count > 0; i++)
        {
            Session.Step();
            // Gathered anew after each step, since labels may move, hide or change their text
            // while the coins fly.
            var words = bar.Owner.GetAllBelow<Label>().Concat(Buttons.TopRoot.At("Left").GetAllBelow<Label>())
                .Where(label => label.Owner.IsActive && label.Text.Length > 0 && !landing.Contains(label))
                .Select(label => (label.Text, Box: label.WordsOnScreen)).Where(word => !word.Box.IsEmpty).ToList();
            // A coin shrunk to a radius of 1 or less is left out.
            foreach (var coin in Icons().Select(Disc).Where(coin => coin.Radius > 1))
            {
                crossing.AddRange(words.Where(word => Reaches(coin, word.Box)).Select(word => $"{i}: {coin.Centre} on {word.Text}"));
            }
        }

        return crossing;
    }

    /// <summary>
    /// Half the width after both scales: 40 wide, under a parent at 1.5 and itself at 0.5, gives
    /// 15.
    /// </summary>
    private static (Vector2 Centre, float Radius) Disc(SceneObject icon) =>
        (icon.Area.ScreenRect.Center, icon.Area.Size.X * icon.Parent!.Scale.X * icon.LocalScale.X / 2);

    /// <summary>
    /// Clamping the centre to the box finds the box's nearest point. A distance equal to the radius
    /// is no crossing, while a centre inside the box gives zero and is one.
    /// </summary>
    private static bool Reaches((Vector2 Centre, float Radius) coin, Rect box) =>
        Vector2.Distance(coin.Centre, Vector2.Clamp(coin.Centre, box.Min, box.Max)) < coin.Radius;

    /// <summary>
    /// The flying icons share a parent with their two prefabs, which are left out so that the count
    /// can fall to zero.
    /// </summary>
    private static List<SceneObject> Icons()
    {
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel;
        return [.. bar.CoinPrefab.Parent!.Children.Where(icon =>
            icon != bar.CoinPrefab && icon != bar.GemPrefab && icon.IsActive)];
    }
}
