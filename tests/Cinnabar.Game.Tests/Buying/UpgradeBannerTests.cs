using System.Globalization;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The banner over a room that earns more once its panel closes: what it claims, frame by frame.</summary>
public sealed class UpgradeBannerTests : BuyingTest
{
    private const int Mat = 0;

    private static PrisonRoomCom Cell => Prison.prisonRooms[0];

    // The top bar's hourly total takes the rise in at the purchase, under the open panel. The banner that tells of the room's
    // rise once the panel closes, under the room's name, gives on every frame the income the panel gave and the whole rise,
    // written as the panel writes an item's: a count that took the rise into the income as it went showed "59/h" and a rise
    // of 53 for a room whose panel had just said 112/h.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBannerGivesThePanelsIncomeAndTheWholeRiseUntilItIsSpent(bool oneVisit)
    {
        Coins = 100_000;
        var start = Income();
        var total = Player.GetCurrentCityRewardPerHour();
        var afterBucket = Buy(Bucket, close: !oneVisit);
        Assert.True(afterBucket > start);
        if (!oneVisit)
        {
            // Back while the first banner still shows: only the second purchase is the rise.
            Session.Run(0.6);
            start = afterBucket;
        }

        var hour = Mgr.localizationMgr.GetStr("Common_Hour");
        var end = Buy(Mat, close: false);
        var panel = Settled<UpgradePanel>();
        Assert.Equal($"{end}/{Mgr.localizationMgr.GetStr("Common_SingleHour")}", panel.m_panel.sumCoinTxt.Text);
        Assert.True(Player.GetCurrentCityRewardPerHour() > total);
        total = Player.GetCurrentCityRewardPerHour();
        Assert.Equal(total, Figure(TotalTxt.Text, hour));

        Session.Click(panel.m_panel.TopCloseBtn);
        var rises = new List<string>();
        Session.RunUntil(() =>
        {
            if (Banner.Owner.IsActive)
            {
                // The room's figure is told apart from the city's on the bar by the room's name over it.
                var name = Banner.roomTxt.Owner.Area.ScreenRect;
                Assert.Equal(Cell.roomModel.GetRoomName(), Banner.roomTxt.Text);
                Label[] figures = [Banner.mainTxt, Banner.addTxt];
                Assert.DoesNotContain(figures, figure => figure.Owner.Area.ScreenRect.Overlaps(name));
                Assert.True(Banner.arrow.IsActive == Banner.addTxt.Owner.IsActive);
                Assert.Equal($"{end}/{hour}", Banner.mainTxt.Text);
                Assert.Equal(total, Figure(TotalTxt.Text, hour));
                if (Banner.arrow.IsActive)
                {
                    rises.Add(Banner.addTxt.Text);
                }
            }

            return rises.Count > 0 && !Banner.Owner.IsActive;
        }, 6);

        Assert.All(rises, rise => Assert.Equal($"+{end - start}/{hour}", rise));
        Assert.Equal($"{total}/{hour}", TotalTxt.Text);
    }

    // Above a room on the screen lies the one behind it: a banner without a tail, lifted over its room's sign, read as the
    // next room's. Its tail reaches down from its lower edge into its own room's floor, near and far, and while coins fly up
    // to the bar: they were taken for its edge, and drove the banner down over the rooms in front.
    // Zoomed out after one purchase in the dining hall and back for another, the camera is still on its way back to the room
    // as the banner comes up, and the banner went at once for standing off its room's column.
    [Theory]
    [InlineData(null, false)]
    [InlineData(0.3f, false)]
    [InlineData(0.6f, false)]
    [InlineData(1f, false)]
    [InlineData(0.3f, true)]
    [InlineData(0.6f, true)]
    public void TheBannersTailEndsInsideItsOwnRoom(float? zoom, bool zoomedFirst)
    {
        Coins = 100_000;
        var camera = Camera.Main!;
        BaseUnlockRoomCom room = Cell;
        if (zoomedFirst)
        {
            Session.BuildEverything(0.5);
            room = Prison.lifeRooms[0];
            Buy(0, close: true, room);
            Session.Run(4);
            camera.Owner.Need<CameraZoomController>().SetZoom(zoom!.Value);
            Session.Run(0.05);
        }

        Buy(zoomedFirst ? 2 : Bucket, close: true, room);
        Session.RunUntil(() => Banner.Owner.IsActive && Banner.group.Alpha >= 1, 3);
        Session.Run(CityCom.CameraMoveTime + 0.2);
        if (zoom is { } factor && !zoomedFirst)
        {
            camera.Owner.Need<CameraZoomController>().SetZoom(factor);
            Session.Run(0.05);
        }

        var flying = Mgr.uiMgr.Get<TopPanel>()!.m_panel.CoinPrefab.Parent!;
        CityCom.DropCoins(150, room.Owner.Position);
        Session.RunUntil(() => flying.Children.Any(coin => coin.IsActive
            && coin.Area.ScreenRect.Max.Y < Banner.Owner.Area.ScreenRect.Min.Y), 2);

        Assert.True(Banner.Owner.IsActive);
        Assert.True(Banner.tail.IsActive, $"no tail at {camera.Size}");
        var (banner, tail) = (Banner.Owner.Area.ScreenRect, Banner.tail.Area.ScreenRect);
        var tip = new Vector2(tail.Center.X, tail.Min.Y + (tail.Height * 3 / 40));
        Assert.True(tail.Max.Y > banner.Min.Y && tail.Max.Y <= banner.Max.Y, $"tail {tail} does not grow out of {banner}");
        Assert.True(OnFloor(room.Owner, tip, camera), $"tail's point {tip} outside its room at {camera.Size}");
        var others = Prison.Owner.GetAllBelow<BaseUnlockRoomCom>()
            .Where(other => other != room && other.Owner.IsActive && other.Owner.Get<Collider>() is not null
                && OnFloor(other.Owner, tip, camera));
        Assert.Empty(others);
    }

    // Whether the point lies on the room's floor as the camera shows it.
    private static bool OnFloor(SceneObject room, Vector2 point, Camera camera)
    {
        var walls = room.Get<Collider>()!.WorldBounds;
        Vector2[] floor = [.. new[] { (0, 0), (1, 0), (1, 1), (0, 1) }.Select(corner => camera.WorldToScreen(new Vector3(
            corner.Item1 == 0 ? walls.Min.X : walls.Max.X, walls.Min.Y, corner.Item2 == 0 ? walls.Min.Z : walls.Max.Z)))
            .Select(screen => new Vector2(screen.X, screen.Y))];
        var sides = Enumerable.Range(0, 4).Select(i =>
        {
            var (a, b) = (floor[i], floor[(i + 1) % 4]);
            return ((b.X - a.X) * (point.Y - a.Y)) - ((b.Y - a.Y) * (point.X - a.X));
        }).ToList();
        return sides.All(side => side > 0) || sides.All(side => side < 0);
    }

    // After the panel closes the camera comes back to the room, and the banner must not sit on the very room it tells of, nor
    // on the name of a plot's sign near it.
    [Fact]
    public void TheBannerStandsAboveItsRoomInsideTheScreenClearOfTheHudAndTheSigns()
    {
        Coins = 100_000;
        Buy(Bucket, close: true);
        Session.RunUntil(() => Banner.Owner.IsActive && Banner.group.Alpha >= 1, 3);
        Session.Run(CityCom.CameraMoveTime + 0.2);
        var banner = Banner.Owner.Area.ScreenRect;
        var camera = Camera.Main!;
        var walls = Cell.Owner.Get<Collider>()!.WorldBounds;
        var roomTop = Enumerable.Range(0, 8).Max(corner => camera.WorldToScreen(new Vector3(
            (corner & 1) == 0 ? walls.Min.X : walls.Max.X,
            (corner & 2) == 0 ? walls.Min.Y : walls.Max.Y,
            (corner & 4) == 0 ? walls.Min.Z : walls.Max.Z)).Y);
        var screen = Rect.Around(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        var bar = Mgr.uiMgr.Get<TopPanel>()!.m_panel.Owner;
        SceneObject[] parts = [bar, Buttons.BottomRoot, Buttons.TopRoot.At("Left/TimeContainer")];
        var hud = parts.SelectMany(part => part.GetAllBelow<Widget>())
            .Where(piece => piece.Owner.IsActive && piece.Owner.Area.ScreenRect is { IsEmpty: false } rect
                && rect.Overlaps(banner))
            .Select(piece => piece.Owner.Path);

        var signs = UnlockSignalCom.Standing.Select(sign => sign.NameOnScreen(camera))
            .Where(name => !name.IsEmpty && name.Overlaps(banner));

        Assert.True(banner.Min.Y >= roomTop, $"banner {banner} on its room, whose top is {roomTop}");
        Assert.Equal(banner, banner.Intersect(screen));
        Assert.Empty(hud);
        Assert.Empty(signs);
    }

    // Dragged along with its room while it counts, the banner slid under the buttons down the side and off the screen, and then
    // stayed there over the roofs of other rooms while its own went on past: it keeps off them, and goes rather than leave the
    // room it names.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void TheBannerKeepsOffTheSideButtonsAndTheEdgesAsTheCityIsDragged(int way)
    {
        Coins = 100_000;
        Buy(Bucket, close: true);
        Session.RunUntil(() => Banner.Owner.IsActive && Banner.group.Alpha >= 1, 3);
        Session.Run(CityCom.CameraMoveTime + 0.2);
        var camera = Camera.Main!;
        var start = camera.Owner.Position - CityCom.CameraOffset;
        var across = Vector3.Transform(Vector3.UnitX, camera.Owner.Rotation) with { Y = 0 };
        var side = Buttons.TopRoot.At("Right").GetAllBelow<Button>().Where(button => button.Owner.IsActive)
            .Select(button => button.Owner).ToList();
        var screen = Rect.Around(Vector2.Zero, new Vector2(Screen.Width, Screen.Height));
        var steps = 0;
        while (Banner.Owner.IsActive && steps++ < 40)
        {
            // The camera goes the other way, so the room moves on the screen towards the side.
            Session.Look(start - (Vector3.Normalize(across) * way * steps * 0.8f), camera.Size);
            if (!Banner.Owner.IsActive)
            {
                break;
            }

            var banner = Banner.Owner.Area.ScreenRect;
            var under = side.Find(button => button.Area.ScreenRect.Overlaps(banner));
            Assert.True(under is null, $"the banner at {banner} lies on {under?.Path}");
            Assert.Equal(banner, banner.Intersect(screen));
            var column = camera.WorldToScreen(Banner.realPos).X;
            Assert.True(
                column >= banner.Min.X && column <= banner.Max.X, $"the banner at {banner} has left its room at {column}");
        }

        Assert.False(Banner.Owner.IsActive, "the banner was still up once its room had gone by");
    }

    private static Label TotalTxt => Mgr.uiMgr.Get<TopPanel>()!.m_panel.TotalRewardNumTxt;

    private int Buy(int item, bool close, BaseUnlockRoomCom? room = null)
    {
        (room ?? Cell).AddUpgradePanel(item);
        var panel = Settled<UpgradePanel>();
        var view = panel.m_panel;
        Session.Click(panel.currentUpgradeModel!.IsLocked ? view.unlockBtn : view.upgradeBtn);
        Session.Run(0.5);
        var income = panel.GetCurMoneyPerHour();
        if (close)
        {
            Session.Click(view.TopCloseBtn);
        }

        return income;
    }

    private static int Income() => Cell.upgradeModels.Where(model => !model.IsLocked).Sum(model => model.GetCurrentProfit());

    private static int Figure(string text, string hour) =>
        int.Parse(text[..text.IndexOf("/" + hour, StringComparison.Ordinal)], CultureInfo.InvariantCulture);
}
