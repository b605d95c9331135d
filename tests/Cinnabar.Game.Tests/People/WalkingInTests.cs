using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

/// <summary>The two of a party walk in together, from where they appear to the bench, and are drawn as two people.</summary>
public sealed class WalkingInTests
{
    // The opening's lesson sends its plaintiff and accused to the drum, up the gate's line and into the court, in step with
    // each other: from the first frame they are seen until both kneel, neither is drawn on the other, abreast or in file, but
    // for a moment as they come round a corner.
    [Theory]
    [InlineData(227, "fr")]
    [InlineData(211, "en")]
    [InlineData(223, "de")]
    public void TheLessonsPartiesWalkInClearOfEachOther(int seed, string language)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var watch = SceneObject.Create("party").Add<PartyWatch>();
        var court = CityCom.inst.court;
        for (var end = game.World.Clock.Real + 600; watch.Frames == 0 || !court.IsPeopleInPos(); game.FollowTutorial())
        {
            Assert.True(game.World.Clock.Real < end, $"The lesson's parties never kneel: {TutorialFollower.Whereabouts}");
        }

        Assert.True(watch.Frames > 100, $"The parties were watched for {watch.Frames} frames");
        Assert.True(watch.Faults is [], string.Join('\n', watch.Faults));
    }
}
