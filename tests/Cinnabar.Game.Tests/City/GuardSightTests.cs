using Cinnabar.Content.Cities;

namespace Cinnabar.Game.Tests;

/// <summary>Every guard at a post or at a patrol's stop is seen whole: no other guard there is drawn over him.</summary>
public sealed class GuardSightTests
{
    /// <summary>A head with the brim of the hat, the widest part of a figure across the screen.</summary>
    private const double Width = 0.9;

    /// <summary>How tall a guard stands, with his hat and spear.</summary>
    private const float Height = 2.2f;

    // The stranger saw guards in pairs, one half inside the other: two posts lay on one line of sight, a step apart.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoGuardIsDrawnOverAnother(int city)
    {
        using var session = GuardPostTests.InCity(city);
        var posts = GuardPostTests.Posts();
        var faults = (from front in posts
                      from back in posts
                      where front != back && CameraRig.Hides(front.Position, back.Position, Width)
                          && BannerSightTests.Behind(front.Position, back.Position) < Height * BannerSightTests.Steep
                      select $"{front.Path} at {front.Position:0.0} drawn over {back.Path} at {back.Position:0.0}").ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }
}
