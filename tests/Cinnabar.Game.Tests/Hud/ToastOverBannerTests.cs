using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A toast that comes while the banner over an improved room is up.</summary>
public sealed class ToastOverBannerTests : BuyingTest
{
    // The court's closing words came over the tail that the banner points into its room with, and lay across it: five views
    // of these, with the room at the left. With the room brought to each in turn, a toast that comes while the banner stands
    // rests clear of the banner and its tail.
    [Fact]
    public void AToastRestsClearOfTheBannerAndItsTail()
    {
        BuyInTheFirstCell(Bucket);
        Session.RunUntil(() => !IsOpen<UpgradePanel>(), 3);
        Session.Run(CityCom.CameraMoveTime + 3);
        var camera = Camera.Main!;
        var home = camera.Owner.Position - CityCom.CameraOffset;
        var right = Vector3.Normalize(camera.Owner.Right with { Y = 0 });
        var up = Vector3.Normalize(Vector3.Transform(Vector3.UnitY, camera.Owner.Rotation) with { Y = 0 });
        var (hits, tails) = (new List<string>(), 0);
        for (var across = -8; across <= 8; across += 2)
        {
            for (var down = -14; down <= 10; down += 2)
            {
                Session.Look(home + (right * across) - (up * down), CityCom.OverviewSize);
                Hud.ShowUpgradeShow(300, 12);
                Session.RunUntil(() => Banner.group.Alpha >= 1, 2);
                tails += Banner.tail.IsActive ? 1 : 0;
                TipPanel.Show(Mgr.localizationMgr.GetStr("MainPanel_CourtClosedForNight"), 4);
                for (var frame = 0; frame < 60 && Banner.ShownBox() is { IsEmpty: false }; frame++)
                {
                    Session.Step();
                    Rect[] banner = [Banner.ShownBox(), Banner.tail.IsActive ? Banner.tail.Area.ScreenRect : default];
                    hits.AddRange(TipPanel.Shown().Select(toast => toast.Area.ScreenRect)
                        .Where(toast => banner.Any(part => !part.IsEmpty && part.Overlaps(toast)))
                        .Select(toast => $"({across}, {down}) {frame}: {toast} on {string.Join(", ", banner)}"));
                }

                Session.RunUntil(() => !TipPanel.Shown().Any() && !Banner.Owner.IsActive, 8);
            }
        }

        Assert.True(tails > 10, $"a tail at {tails} views");
        var places = hits.GroupBy(hit => hit[..hit.IndexOf(')', StringComparison.Ordinal)])
            .Select(at => $"{at.First()} x{at.Count()}");
        Assert.True(hits.Count == 0, $"{hits.Count} frames, at {string.Join("; ", places)}");
    }
}
