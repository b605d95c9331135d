using Cinnabar.Engine.Animation;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>Where a line's tail ends over its speaker: just over the top of his head, hat and all.</summary>
public sealed class TalkTailTests : HudTest
{
    /// <summary>How far over the top of the head a tail may end and still point at it.</summary>
    private const float Reach = 16;

    // Two units over the feet lay inside the tall caps of the guards and the clerk's; a prisoner's talk in his cell hung from
    // his feet. Each is asked as the game asks it.
    [Theory]
    [InlineData("guard")]
    [InlineData("clerk")]
    [InlineData("prisoner")]
    public void TheTailEndsJustOverTheSpeakersHead(string who)
    {
        EnterAndWaitForTheHud(Morning);
        Session.BuildEverything(0);
        var (speaker, offset) = who switch
        {
            "guard" => (Session.World.Running<WalkingGuardCom>().First().Owner, BasePeopleCom.TalkOffset),
            "clerk" => (Session.World.Running<StaffOfficerCom>().First().Owner, BasePeopleCom.TalkOffset),
            _ => (Jail().Owner, Vector3.Zero),
        };
        Session.Run(1);
        Session.Look(speaker.Position);
        GameEvents.OnTalkBubble.Raise("Hm.", speaker, offset, 30, BubbleCom.GetNewBubbleID());
        var bubble = Session.World.Running<BubbleCom>().Single(each => each.word == "Hm.");
        Session.RunUntil(() => !bubble.IsHeld && bubble.Owner.Scale.X > 0, 10);

        var (tail, head) = (bubble.bubbleTxt.Owner.Parent!.At("Tail").Area.ScreenRect, HeadOnScreen(speaker));
        Assert.True(tail.Min.Y >= head.Max.Y && tail.Min.Y <= head.Max.Y + Reach,
            $"the tail ends at {tail.Min.Y}, the head's top is at {head.Max.Y}");
        Assert.InRange(tail.Center.X, head.Min.X, head.Max.X);
    }

    // A patrol guard talks as he walks his round, in every frame as it is drawn: the tail stays over his head whether the guard
    // was made before his words or after them, so that who moves first in a frame never shows.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTailGoesWithASpeakerWhoWalks(bool madeAfterTheWords)
    {
        EnterAndWaitForTheHud(Morning);
        var clerk = Session.World.Running<StaffOfficerCom>().First().Owner;
        GameEvents.OnTalkBubble.Raise("Hm.", clerk, BasePeopleCom.TalkOffset, 60, BubbleCom.GetNewBubbleID());
        var bubble = Session.World.Running<BubbleCom>().Single(each => each.word == "Hm.");
        Session.BuildEverything(0);
        var guard = Session.World.Running<WalkingGuardCom>().Last().Owner;
        if (!madeAfterTheWords)
        {
            bubble.ToDestory();
            GameEvents.OnTalkBubble.Raise("Hm.", guard, BasePeopleCom.TalkOffset, 60, BubbleCom.GetNewBubbleID());
            Session.Step();
            bubble = Session.World.Running<BubbleCom>().Single(each => each.word == "Hm." && !each.isFinish);
        }
        else
        {
            bubble.SetBubbleTxt("Hm.", BasePeopleCom.TalkOffset, guard, 60, bubble.id);
        }

        var (shown, walked, was) = (0, 0f, guard.Position);
        for (var frame = 0; frame < 1200 && !bubble.isFinish; frame++)
        {
            Session.Look(guard.Position);
            Session.Step();
            (walked, was) = (walked + Vectors.GroundDistance(was, guard.Position), guard.Position);
            var tail = bubble.bubbleTxt.Owner.Parent!.At("Tail");
            if (bubble.IsHeld || bubble.Owner.Scale.X <= 0 || !tail.IsActive)
            {
                continue;
            }

            shown++;
            var (end, head) = (tail.Area.ScreenRect, HeadOnScreen(guard));
            // His head nods as he walks, a little into where the tail ends: over it is what counts, and never beside it.
            Assert.True(end.Min.Y >= head.Center.Y && end.Min.Y <= head.Max.Y + Reach && end.Center.X >= head.Min.X
                && end.Center.X <= head.Max.X, $"frame {frame}: the tail ends at {end}, the head is drawn at {head}");
        }

        Assert.True(shown > 200 && walked > 3, $"the line showed {shown} frames, the guard walked {walked:0.0}");
    }

    /// <summary>Where the camera draws everything that moves with the speaker's head: his face, his hair and his hat.</summary>
    private static Rect HeadOnScreen(SceneObject speaker)
    {
        var figure = speaker.Subtree().First(part => part.IsActive && part.Get<ClipPlayer>()?.Skeleton is not null);
        var (skeleton, drawn) = (figure.Get<ClipPlayer>()!.Skeleton!, figure.Get<MeshRenderer>()!);
        var head = skeleton.Joints.Index()
            .First(joint => joint.Item.Socket?.EndsWith("polySurface181", StringComparison.Ordinal) == true).Index;
        var seen = drawn.Mesh!.Vertices.Where(vertex => vertex.Joint == head).Select(vertex => Camera.Main!.WorldToScreen(
            Vector3.Transform(Vector3.Transform(vertex.Position, drawn.Joints![head]), figure.WorldMatrix)).XY()).ToList();
        return new Rect(new(seen.Min(at => at.X), seen.Min(at => at.Y)), new(seen.Max(at => at.X), seen.Max(at => at.Y)));
    }
}
