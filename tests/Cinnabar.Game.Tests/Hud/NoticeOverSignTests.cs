using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The hour's notice under the clock and the names of the plots' signs that the camera brings beneath it.</summary>
public sealed class NoticeOverSignTests : HudTest
{
    private const int Income = 120;

    /// <summary>
    /// With "Opens at Rank 2" under the clock and "Dining Hall" beside the place where the coins burst, no height let both the
    /// notice and its coins keep off the names, and the notice stayed in its own slot on "Opens at Rank 2" every hour. The
    /// view is moved across the first city in steps; at none does a notice lie on a name shown in full. The sum paid here
    /// waits, at some views, behind the city's own hour told a moment before, and takes its notice's place: put up after the
    /// notices were placed, it lay a frame on the sign that the one before had gone down for.
    /// </summary>
    [Fact]
    public void NoNoticeLiesOnASignsName()
    {
        EnterAndWaitForTheHud(Morning);
        var camera = Camera.Main!;
        var home = camera.Owner.Position - CityCom.CameraOffset;
        var hits = new List<string>();
        for (var across = -12; across <= 12; across += 2)
        {
            for (var along = -12; along <= 12; along += 2)
            {
                Session.Look(home + new Vector3(across, 0, along), CityCom.OverviewSize);
                Session.Step();
                Hud.AddBuildRewardMoney(Income);
                for (var frame = 0; frame < 90; frame++)
                {
                    Session.Step();
                    var names = UnlockSignalCom.Standing.Where(sign => sign.nameTxt.Color.A >= 1)
                        .Select(sign => (sign.nameTxt.Text, Box: sign.NameOnScreen(camera))).Where(name => !name.Box.IsEmpty);
                    hits.AddRange(IncomeNoticesShown().Select(notice => notice.Area.ScreenRect)
                        .SelectMany(piece => names.Where(name => name.Box.Overlaps(piece)))
                        .Select(name => $"({across}, {along}) frame {frame}: {name.Text}"));
                }

                Session.Run(4);
            }
        }

        var places = hits.GroupBy(hit => hit[..hit.IndexOf(" frame", StringComparison.Ordinal)])
            .Select(at => $"{at.First()} x{at.Count()}");
        Assert.True(hits.Count == 0, $"{hits.Count} hits, first {string.Join("; ", places)}");
    }
}
