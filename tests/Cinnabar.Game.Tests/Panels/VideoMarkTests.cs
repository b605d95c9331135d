using Cinnabar.Content;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Gold on a button promises a video, in every panel.</summary>
public sealed class VideoMarkTests
{
    // An offer made free, as the tutorial's double, retry and release are, keeps neither the gold nor the mark; one that asks
    // for a video again wears both. Any other gold button carries the mark, since it plays one.
    [Fact]
    public void GoldIsWornOnlyWithTheVideoMark()
    {
        using var game = new GameSession(new SessionOptions { Opening = Opening.NoScene });
        var panels = GameContent.Catalog.Paths.Where(path => path.StartsWith("UI/", StringComparison.Ordinal))
            .Select(path => GameContent.Catalog.Need<SceneObject>(path).Copy()).ToList();
        var offers = panels.SelectMany(panel => panel.GetAllBelow<VideoButton>(includeInactive: true)).ToList();
        Assert.NotEmpty(offers);
        var gold = offers[0].readyGo.Need<Image>().Sprite!.Name;

        foreach (var offer in offers)
        {
            foreach (var free in (bool[])[true, false, true])
            {
                if (free)
                {
                    offer.ShowNoAd();
                }
                else
                {
                    offer.ShowAd();
                }

                var look = (offer.readyGo.Need<Image>().Sprite!.Name == gold, offer.readyGo.At("Root/Icon").ActiveSelf);
                Assert.True(look == (!free, !free), $"{offer.Owner.Path}, {(free ? "free" : "for a video")}, wears {look}");
            }
        }

        var unmarked = panels.SelectMany(panel => panel.GetAllBelow<Image>(includeInactive: true))
            .Where(face => face.Sprite?.Name == gold && face.Owner.Parent?.Get<VideoButton>() is null)
            .Where(face => !face.Owner.GetAllBelow<Image>(includeInactive: true)
                .Any(icon => icon.Sprite?.Name.EndsWith("video", StringComparison.Ordinal) == true))
            .Select(face => face.Owner.Path);
        Assert.Empty(unmarked);
    }
}
