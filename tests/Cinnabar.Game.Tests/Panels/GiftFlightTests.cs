using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The shop's free gift, taken: its ingots on their way to the bar.</summary>
public sealed class GiftFlightTests : HudTest
{
    // The gift's ingots climbed up the middle of the next card, the first video offer's, on their way to the bar, as if it
    // had paid them: they kept off the clock, which the shop's roof hides. They set out from the gift's own picture, and
    // cross the middle of no other card.
    [Fact]
    public void TheGiftsIngotsSetOutFromItsCard()
    {
        EnterAndWaitForTheHud(Morning);
        Player.SetShopUIFreeGemTime(Time.Wall.AddSeconds(-1));
        var shop = Mgr.uiMgr.Add<ShopPanel>();
        Session.Run(1.5);
        var button = shop.m_panel.freelButtonBtn.Owner;
        var card = button.Parent!;
        while (card.Parent is { } up && up.Area.ScreenRect.Width < Screen.Width / 2f)
        {
            card = up;
        }

        var others = card.Parent!.Children.Where(other => other != card && other.IsActive)
            .Select(other => (other.Path, Box: Middle(other.Area.ScreenRect))).ToList();
        var before = Icons();
        Session.Click(button);
        Session.Step();
        var flown = Icons().Except(before).ToList();
        Assert.NotEmpty(flown);
        var box = card.Area.ScreenRect;
        var middle = flown.Aggregate(Vector2.Zero, (all, icon) => all + icon.Area.ScreenRect.Center) / flown.Count;
        Assert.True(box.Contains(middle), $"they set out at {middle}, outside the gift's card {box}");

        var crossed = new List<string>();
        for (var frame = 0; frame < 240 && flown.Exists(icon => icon.IsAlive() && icon.IsActive); frame++)
        {
            crossed.AddRange(flown.Where(icon => icon.IsAlive() && icon.IsActive).SelectMany(icon => others
                .Where(other => other.Box.Contains(icon.Area.ScreenRect.Center))
                .Select(other => $"{frame}: {icon.Area.ScreenRect.Center} over {other.Path} {other.Box}")));
            Session.Step();
        }

        Assert.True(crossed.Count == 0, $"{crossed.Count} times, first {string.Join("; ", crossed.Take(3))}");
    }

    // The middle half of a card, its picture and figures, which icons bursting round the gift may graze at their edge.
    private static Rect Middle(Rect card) =>
        new(card.Min + new Vector2(card.Width / 4, 0), card.Max - new Vector2(card.Width / 4, 0));

    private static List<SceneObject> Icons() =>
        [.. TopBar.GemPrefab.Parent!.Children.Where(icon =>
            icon != TopBar.CoinPrefab && icon != TopBar.GemPrefab && icon.IsActive)];
}
