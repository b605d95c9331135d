using Cinnabar.Content.Models;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The things in the court's yard stand clear of one another and of those who walk there.</summary>
public sealed class CourtYardTests : CityTest
{
    /// <summary>How far a walker's robe reaches from the middle of his feet.</summary>
    private const double Robe = 0.2;

    // In every city the camera sees each banner's pole clear of the waiting bench, not standing through it, and nobody walks
    // through a banner's stone foot.
    [Fact]
    public void EachBannerStandsClearOfTheBenchAndOfWalkers()
    {
        Session.EnterCity();
        for (var city = 0; city < 3; city++)
        {
            if (city > 0)
            {
                Session.TravelTo(city);
            }

            var court = Director.court.Owner;
            Session.Look(court.Position);
            var camera = Camera.Main!;
            var (bench, half) = (court.ToWorld((Vector3)CourtHall.WaitingBench), (float)CourtHall.BenchSize.Width / 2);
            var ends = (Vector3[])[bench - new Vector3(half, 0, 0), bench + new Vector3(half, 0, 0)];
            var (left, right) = (ends.Min(end => camera.WorldToScreen(end).X), ends.Max(end => camera.WorldToScreen(end).X));
            var ground = NavSurface.Current!;
            foreach (var banner in CourtHall.Banners.Select(banner => court.ToWorld((Vector3)banner)))
            {
                var (foot, top) = (camera.WorldToScreen(banner), camera.WorldToScreen(banner + new Vector3(0, 4.8f, 0)));
                var across = Math.Min(foot.X, top.X) < right && Math.Max(foot.X, top.X) > left
                    && Vectors.GroundDistance(banner, bench) < 4;
                Assert.False(across, $"City {city}: the banner at {banner:0.0} stands across the bench, {left:0}-{right:0} px");
                var apart = Vectors.GroundDistance(ground.Nearest(banner), banner);
                var clear = apart >= (CourtHall.BannerFoot / 2) + Robe;
                Assert.True(clear, $"City {city}: the ground comes {apart:0.00} from a banner");
            }
        }
    }
}
