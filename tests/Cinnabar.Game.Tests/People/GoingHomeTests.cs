using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Those who leave the scene walk to one point and are gone there, the first before the next comes up to him.</summary>
public sealed class GoingHomeTests : CityTest
{
    /// <summary>Of two less far apart than this, each stands a quarter of his width inside the other.</summary>
    private const float Inside = 0.6f;

    // Two sent home from one place on the court's floor a moment apart walk to the alley's end in file: the first is gone as
    // he reaches it, whichever moment of his errand's rounds that falls in, and the second never walks into him there. The
    // places lie at different lengths of walk from the alley, so that the arrivals fall in different moments of the rounds.
    [Theory]
    [InlineData(-1, 0.25)]
    [InlineData(-1, 0.4)]
    [InlineData(0, 0.25)]
    [InlineData(1, 0.25)]
    [InlineData(2, 0.25)]
    [InlineData(3, 0.25)]
    public void TheFirstHomeIsGoneBeforeTheNextWalksIntoHim(int post, double apart)
    {
        Session.EnterSittingCourt(300);
        var court = Director.court;
        var from = post < 0 ? court.GetStandPos() : court.soldierPos[post].Position;
        var (first, second) = (Villager(from, court), Villager(from, court));
        court.PeopleLeave(first);
        Session.Run(apart);
        court.PeopleLeave(second);

        var inside = 0f;
        for (var end = Time.Now + 60; first.IsAlive() || second.IsAlive(); Session.Step())
        {
            Assert.True(Time.Now < end, "Nobody got home");
            var together = first.IsAlive() && second.IsAlive()
                && Vectors.GroundDistance(first.Owner.DrawnPosition(), second.Owner.DrawnPosition()) < Inside;
            inside = together ? inside + Time.Delta : 0;
            Assert.True(inside < 0.1f, $"The second stands inside the first at {first.Owner.Position:0.0}, "
                + $"{Vectors.GroundDistance(first.Owner.Position, court.deadPos.Position):0.00} from the door");
        }
    }

    private static PlaintiffCom Villager(Vector3 from, CourtCom court)
    {
        var villager = Director.CreatePlaintiff(from, true, "").Need<PlaintiffCom>();
        villager.birthPos = court.deadPos.Position;
        return villager;
    }
}
