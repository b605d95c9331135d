/*
 * Plays tweens on one scene object, made afresh for each test, by running the host for a set time
 * and then reading the object's pose or what the callbacks recorded. The tests cover timing, the
 * ways a tween can end, sequences, and the components that play tweens themselves. Many results
 * are compared exactly, so a tween has to land on its end value and not merely near it.
 */
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Timing;
using Cinnabar.Engine.Tweening;

namespace Cinnabar.Engine.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly SceneObject node;

    public TweenTests() => node = SceneObject.Create("Node");

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth may change the value by at most 0.01, so a curve steeper than
            // ten times linear fails as a jump.
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, -0.01f, 0.01f));
        }
    }

    [Fact]
    public void ReadsItsStartAfterTheDelayAndLandsExactlyEvenWhileInactive()
    {
        var ends = 0;
        node.SetActive(false);
        node.MoveTo(new Vector3(0.1f, 0, 0), 1).After(1).Eased(Ease.Linear).Then(() => ends++);
        Host.Run(0.5);
        // The node moves during the delay, so the start is read as 10.1; half a second into the
        // tween it is halfway to 0.1, at 5.1.
        node.Position = new Vector3(10.1f, 0, 0);
        Host.Run(1);
        Assert.Equal(5.1f, node.Position.X, 0.01f);
        Host.Run(2);
        Assert.Equal((0.1f, 1), (node.Position.X, ends));
    }

    [Fact]
    public void OnlyRealTimeTweensPlayWhilePaused()
    {
        Time.Scale = 0;
        node.MoveTo(Vector3.One, 1);
        node.ScaleTo(2, 1).InRealTime();
        Host.Run(1.1);
        Assert.Equal((Vector3.Zero, new Vector3(2)), (node.Position, node.LocalScale));
    }

    [Fact]
    public void FinishingCallsBackButStoppingAndLosingTheTargetDoNot()
    {
        var (stopped, doomed) = (SceneObject.Create("Stopped"), SceneObject.Create("Doomed"));
        List<string> ended = [];
        foreach (var target in new[] { node, stopped, doomed })
        {
            target.ScaleTo(3, 1).Then(() => ended.Add(target.Name));
        }

        // This sequence loses its target with the doomed object, so its closing call must stay
        // silent too.
        Tweens.Sequence().Add(doomed.MoveTo(Vector3.One, 1)).Call(() => ended.Add("Sequence"));
        node.FinishTweens();
        stopped.StopTweens();
        doomed.Destroy();
        Host.Run(2);
        Assert.Equal(["Node"], ended);
        Assert.Equal((3, 1), (node.LocalScale.X, stopped.LocalScale.X));
    }

    /// <summary>
    /// At 5 frames a second a frame lasts 0.2 s, longer than the 0.1 s steps, so one frame has to
    /// carry over into the next step without skipping a call.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(5)]
    public void ALoopedSequencePlaysEveryStepOfEveryPass(int framesPerSecond)
    {
        Host.FramesPerSecond = framesPerSecond;
        List<float> seen = [];
        var sequence = Tweens.Sequence()
            .Call(() => seen.Add(node.LocalPosition.X))
            .Add(node.MoveLocalXTo(4, 0.25f))
            .With(node.ScaleTo(2, 0.1f))
            .Wait(0.1f)
            .Call(() => seen.Add(node.LocalPosition.X * node.LocalScale.X))
            .Add(node.MoveLocalXTo(1, 0.25f))
            .Looped(3);
        Host.Run(3);
        // A pass ends at X = 1, yet the next one records 0 again: a new pass starts from the
        // values the first began with. The 8 is position 4 times scale 2.
        Assert.Equal([0, 8, 0, 8, 0, 8], seen);
        Assert.Equal((1, false), (node.LocalPosition.X, sequence.IsActive));
    }

    [Fact]
    public void SwingsShakesAndPunchesEndWhereTheyBegan()
    {
        node.LocalEuler = new Vector3(0, 30, 0);
        var rest = node.LocalMatrix;
        node.MoveLocalYTo(5, 0.5f).BackAndForth(2);
        node.ShakeRotation(1, 20);
        node.PunchScale(new Vector3(0.1f), 1);
        Host.Run(0.1);
        // Proves that the effects are under way, since a tween that did nothing would also pass
        // the comparison with the rest pose.
        Assert.True(node.LocalScale.X > 1 && Rotations.AngleBetween(node.LocalRotation, Rotations.Yaw(30)) > 5);
        Host.Run(1);
        Assert.Equal(rest, node.LocalMatrix);
    }

    [Fact]
    public void ASpinTakesItsWholeTurns()
    {
        // 720 degrees is the same rotation as none, so a turn by the shortest way would not move.
        // After 1.25 of 2 seconds the spin has made 450 degrees, which reads as 90.
        node.SpinLocalTo(new Vector3(0, 0, 720), 2).Eased(Ease.Linear);
        Host.Run(1.25);
        Assert.Equal(90, node.LocalEuler.Z, 0.1f);
    }

    [Fact]
    public void AFailingTweenIsLoggedOnceAndSparesTheOthers()
    {
        Tweens.Progress(1, _ => throw new InvalidOperationException("broken"));
        node.ScaleTo(2, 1);
        Host.Run(1.1);
        ExpectError("broken");
        Assert.Equal(2, node.LocalScale.X);
    }

    [Fact]
    public void SettingATextEndsWhatIsLeftOfItsTyping()
    {
        var label = node.Add<Label>();
        label.TypeOut("ab<b>cd</b>", 1);
        Host.Run(0.6);
        // The tags do not count as characters: 0.6 of the four visible ones is 2.4, shown as 2.
        Assert.Equal(2, label.VisibleCharacters);
        label.StopTweens();
        // Stopping leaves the label cut short; setting the text lifts the limit, even though the
        // text is the same as before.
        label.Text = "ab<b>cd</b>";
        Assert.Equal(int.MaxValue, label.VisibleCharacters);
    }

    [Fact]
    public void ATemplateEntranceWaitsForPlayAndEndsOnTheAuthoredPose()
    {
        var template = new SceneObject("Frame") { LocalPosition = Vector3.UnitY };
        template.Add(new TweenPlayer { Kind = TweenKind.Move, Amount = new Vector3(100, 0, 0), Arrives = true });
        var player = template.Instantiate().Need<TweenPlayer>();
        Host.Run(2);
        player.Play();
        // An arriving move starts at the authored pose plus the amount and ends on the pose
        // itself.
        Assert.Equal(new Vector3(100, 1, 0), player.Owner.Position);
        player.Finish();
        Assert.Equal(Vector3.UnitY, player.Owner.Position);
    }
}
