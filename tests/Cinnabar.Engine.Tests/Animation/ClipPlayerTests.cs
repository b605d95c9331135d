/*
 * Checks how a ClipPlayer steps through clips, raises their events and poses joints, sockets and
 * plain child objects. The constructor builds a template with four clips, and most tests step the
 * host and read what its copy did from the player, the joint matrices or the children. xUnit makes
 * a new instance for each case, so no test sees another's figure or sample count.
 */
using Cinnabar.Engine.Animation;
using Cinnabar.Engine.Graphics;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Timing;

namespace Cinnabar.Engine.Tests.Animation;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly ClipPlayer player;
    private readonly MeshRenderer renderer;
    /// <summary>
    /// Counts the posings of the Stand clip alone, whose delegate leaves the pose as it is.
    /// </summary>
    private int samples;

    public ClipPlayerTests()
    {
        var stand = new Clip("Stand", 1, (_, _) => samples++);
        var template = new SceneObject("Figure");
        template.AddChild("Hand");
        template.Add<MeshRenderer>();
        template.Add(new ClipPlayer
        {
            DefaultClip = "Stand",
            Skeleton = new Skeleton(new Joint(-1, Vector3.UnitY), new Joint(0, new Vector3(0, 1, 1), "Hand")),
            Clips = new ClipSet(
                stand,
                new Clip("Turn", 1, (phase, pose) => pose[0].Rotation = Rotations.Yaw(90 * phase))
                {
                    Loops = false,
                    Events = [new(0.5f, "half"), new(1, "end")],
                },
                new Clip("Beat", 0.25f, (_, pose) => pose[0].Offset = Vector3.UnitY) { Events = [new(1, "beat")] },
                new Clip("Walk", 1, (phase, pose) => pose[0].Offset = Vector3.UnitX * phase) { Stride = 4, Halted = stand }),
        });
        var figure = template.Instantiate();
        (player, renderer) = (figure.Need<ClipPlayer>(), figure.Need<MeshRenderer>());
    }

    [Theory]
    [InlineData("Turn", "half end")]
    [InlineData("Beat", "beat beat beat beat beat beat")]
    public void EveryEventIsRaisedOnceEvenInLongFrames(string clip, string expected)
    {
        // A frame lasts 0.2 s and time runs fourfold, so two frames play 1.6 s of clip. Turn
        // passes its events at 0.5 and 1 s in different frames; Beat, 0.25 s long, ends six times,
        // several of them within one frame.
        List<string> heard = [];
        player.Signalled += heard.Add;
        (Host.FramesPerSecond, Time.Scale) = (5, 4);
        player.Play(clip);
        Host.Run(0.4);
        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void AListenerMayStartAnotherClipAndSwitchingOffReturnsToTheDefault()
    {
        // Turn's "half" event comes at 0.5 s, so the listener changes the clip while the player is
        // still raising events.
        player.Signalled += _ => player.Play("Walk");
        player.Play("Turn");
        Host.Run(0.6);
        Assert.True(player.IsPlaying("Walk"));
        player.Enabled = false;
        player.Enabled = true;
        Assert.True(player.IsPlaying("Stand"));
    }

    [Fact]
    public void JointsAndSocketsFollowTheirParentAndFadeIntoTheNextClip()
    {
        player.Play("Turn");
        Host.Run(2);
        // Turn does not loop and so holds its last pose, a yaw of 90 degrees about the joint at
        // (0, 1, 0). That carries the hand's rest place (0, 1, 1) to (1, 1, 0).
        var tip = Vector3.Transform(new Vector3(0, 1, 1), renderer.Joints![1]);
        Assert.True(Vector3.Distance(new Vector3(1, 1, 0), tip) < 1e-4f);
        Assert.True(Vector3.Distance(tip, player.Owner.At("Hand").Position) < 1e-4f);

        player.Play("Beat", fadeSeconds: 1);
        Host.Run(0.5);
        // Halfway through the fade, Beat's lift of 1 counts for half; the held turn adds no
        // height.
        Assert.Equal(0.5f, renderer.Joints![0].Translation.Y, 2);
    }

    [Fact]
    public void AGaitFollowsTheGroundCoveredAndHaltsWithItsObject()
    {
        player.Play("Walk");
        for (var frame = 0; frame < 10; frame++)
        {
            // Joints are posed only when asked for, so this read plays the part of drawing the
            // figure in each frame.
            _ = renderer.Joints;
            player.Owner.Position += new Vector3(0, 0, 0.1f);
            Host.Step();
        }

        // Ten steps of 0.1 cover 1 of the stride's 4 units, which puts the phase at 0.25.
        Assert.Equal(0.25f, renderer.Joints![0].Translation.X, 3);
        Host.Run(0.5);
        Assert.Equal(0, renderer.Joints![0].Translation.X, 3);
    }

    [Fact]
    public void AFigureThatNobodyDrawsIsNeverPosedAndAllocatesNothing()
    {
        // The first second gets one-time allocations out of the way before the count is taken.
        Host.Run(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(0, samples);
    }

    [Fact]
    public void PartsOfATreeMoveFromWhereTheyStoodAndGoBackThere()
    {
        var lid = SceneObject.Create("Chest").AddChild("Lid", Vector3.UnitY);
        var open = new Clip("Open", 1, (_, pose) => pose[0].Offset = Vector3.UnitY);
        var chest = lid.Parent!.Add(new ClipPlayer { Parts = [lid], Clips = new ClipSet(open) });
        chest.Play("Open");
        // The clip's offset is added to the lid's own height of 1. No frame runs in between, so
        // Play itself must pose the parts.
        Assert.Equal(2, lid.Position.Y);
        chest.PlayDefault();
        Assert.Equal(1, lid.Position.Y);
    }
}
