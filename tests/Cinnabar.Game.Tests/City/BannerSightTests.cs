using Cinnabar.Content.Cities;
using Cinnabar.Content.Models;

namespace Cinnabar.Game.Tests;

/// <summary>Every guard at a post is seen whole: no banner that stands nearer the camera has its pole drawn across him.</summary>
public sealed class BannerSightTests
{
    /// <summary>Half a banner's cloth, and half a body.</summary>
    private const double HalfWidths = 0.52 + 0.3;

    /// <summary>How tall a banner stands: so far behind it on the ground, its pole is still drawn over a figure's feet.</summary>
    private const float Height = 4.8f;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoBannerIsDrawnAcrossAGuardAtHisPost(int city)
    {
        using var session = GuardPostTests.InCity(city);
        var (posts, court) = (GuardPostTests.Posts(), CityCom.inst.court);
        List<(string Name, Vector3 Foot)> banners =
        [
            .. CourtHall.Banners.Select(banner => ("court banner", court.Owner.ToWorld(banner.Vector))),
            .. session.World.Roots.SelectMany(root => root.Subtree())
                .Where(node => node.IsActive && node.Name.Contains("Banner", StringComparison.Ordinal))
                .Select(node => (node.Path, node.Position)),
        ];
        Assert.NotEmpty(banners);
        var faults = (from post in posts
                      from banner in banners
                      where CameraRig.Hides(banner.Foot, post.Position, HalfWidths)
                          && Behind(banner.Foot, post.Position) < Height * Steep
                      select $"{post.Path} at {post.Position:0.0} behind the {banner.Name} at {banner.Foot:0.0}").ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }

    /// <summary>How far along the ground a tall thing reaches over what stands behind it, for each unit of its height.</summary>
    internal static readonly float Steep = new Vector2(CameraRig.Offset.Vector.X, CameraRig.Offset.Vector.Z).Length()
        / CameraRig.Offset.Vector.Y;

    /// <summary>How far a figure stands behind a thing, along the camera's way on the ground.</summary>
    internal static float Behind(Vector3 thing, Vector3 figure) =>
        Vector3.Dot((thing - figure) with { Y = 0 }, Vector3.Normalize(CameraRig.Offset.Vector with { Y = 0 }));
}
