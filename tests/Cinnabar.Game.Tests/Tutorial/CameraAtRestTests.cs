using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class CameraAtRestTests
{
    public static IEnumerable<object[]> EveryTutorial =>
        FeatureTutorial.All.Select(feature => new object[] { feature.Name }).Prepend(["first"]);

    // The click that ends a lesson does not set the camera going, nor find it still under way, so that the player's next click
    // lands where he sees: after an amnesty, the clerk's last line is said over the court at rest.
    [Theory]
    [MemberData(nameof(EveryTutorial))]
    public void TheCameraIsAtRestWhenALessonEnds(string tutorial)
    {
        using var game = tutorial == "first"
            ? TutorialStaging.FirstRun(new SessionOptions { Seed = 13 })
            : new GameSession(new SessionOptions { Opening = Opening.NoScene });
        if (tutorial != "first")
        {
            game.EnterSittingCourt();
            FeatureTutorial.Named(tutorial).Begin(game);
        }

        game.PlayTutorial();
        var camera = Camera.Main!;
        var (place, size) = (camera.Owner.Position, camera.Size);
        game.Run(1);

        Assert.Equal(place, camera.Owner.Position);
        Assert.Equal(size, camera.Size);
    }
}
