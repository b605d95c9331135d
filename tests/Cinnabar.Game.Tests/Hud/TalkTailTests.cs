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
