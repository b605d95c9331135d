using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A guard who comes back to his post stands on it, not a step short of it.</summary>
public sealed class PostReturnTests : CityTest
{
    /// <summary>How near his post a guard back on it stands.</summary>
    private const float OnIt = 0.02f;

    // Arrival is looked at once a second, and a walker at five units a second who is 0.28 short of his goal at that moment is
    // taken to be there: a court guard back from an escort stood 0.28 off his post through the hearings that followed. The
    // lengths of the way back put him short of it, or on it, at the moment he is looked at.
    [Theory]
    [InlineData(5.28)]
    [InlineData(5.1)]
    [InlineData(10.35)]
    [InlineData(6)]
    public void ACourtGuardBackFromAnEscortStandsOnHisPost(double way)
    {
        Session.EnterSittingCourt();
        var guard = Director.court.soldiers[0];
        var post = guard.standingPos;
        var ground = NavSurface.Current!;
        var hint = -1;

        // He sets off from a place in the open, in a straight line from his post.
        var from = Enumerable.Range(0, 16).Select(i => i * MathF.Tau / 16)
            .Select(angle => post.Position + ((float)way * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle))))
            .First(end => Vectors.GroundDistance(ground.Reach(post.Position, end, ref hint), end) < 1e-3f);
        guard.agent!.Warp(from);

        guard.ComeBackToCourt();
        Session.RunUntil(() => !guard.IsWalking, 10);
        Session.Run(1);

        var off = Vectors.GroundDistance(guard.Owner.DrawnPosition(), post.Position);
        Assert.True(off < OnIt, $"He stands {off:0.00} off his post, {way} from where he set off");
        var facing = MathF.Abs(Quaternion.Dot(guard.Owner.Rotation, post.Rotation));
        Assert.True(facing > 0.999f, "He does not face his post's way");
    }
}
