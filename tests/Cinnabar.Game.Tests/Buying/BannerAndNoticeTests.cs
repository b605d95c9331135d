using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The banner over an improved room, the hour's notice under the clock and the plots' signs, shown at once.</summary>
public sealed class BannerAndNoticeTests : BuyingTest
{
    // Its room brought up under the clock, the banner came up on the hour's notice and the coins bursting beside it
    // ("Sky Cell 44/h" over "+56 Prison income"), and on the names of the signs around. On no frame does a notice, or a name
    // shown in full, lie on it, with the room at a few heights on the screen and at the zooms a player uses: a name that the
    // banner is held down onto fades under it, as it does under the rest of the HUD.
    [Theory]
    [InlineData(0f, 20f)]
    [InlineData(4f, 20f)]
    [InlineData(8f, 20f)]
    [InlineData(4f, 14f)]
    [InlineData(8f, 28f)]
    public void NoNoticeNorNameLiesOnTheBanner(float down, float zoom)
    {
        BuyInTheFirstCell(Bucket);
        Session.RunUntil(() => Banner.Owner.IsActive && Banner.group.Alpha >= 1, 3);
        Session.Run(CityCom.CameraMoveTime + 0.2);
        var camera = Camera.Main!;
        var up = Vector3.Transform(Vector3.UnitY, camera.Owner.Rotation) with { Y = 0 };
        Session.Look(camera.Owner.Position - CityCom.CameraOffset - (Vector3.Normalize(up) * down), zoom);
        Hud.AddBuildRewardMoney(120);
        var hits = new List<string>();
        for (var frame = 0; frame < 240 && Banner.Owner.IsActive; frame++)
        {
            Session.Step();
            var banner = Banner.Owner.Area.ScreenRect;
            var names = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Color.A >= 1)
                .Select(sign => (sign.nameTxt.Text, Box: sign.NameOnScreen(camera)));
            hits.AddRange(Notices().Select(notice => ("notice", Box: notice.Area.ScreenRect)).Concat(names)
                .Where(shown => shown.Box.Overlaps(banner)).Select(shown => $"{frame}: {shown.Item1} {shown.Box} on {banner}"));
        }

        Assert.True(hits.Count == 0, $"{hits.Count} frames, first {string.Join("; ", hits.Take(2))}");
    }

    private static List<SceneObject> Notices() =>
        [.. Buttons.rewardPerHour.Parent!.Children.Where(child =>
            child.IsActive && child.Name.StartsWith("rewardPerHour(", StringComparison.Ordinal))];
}
