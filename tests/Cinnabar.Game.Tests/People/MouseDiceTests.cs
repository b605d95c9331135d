using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A mouse runs off whenever it finds itself in someone's feet, which at another frame rate comes a frame sooner, later or not
/// at all: however often it runs, the rest of the game draws what it would have drawn.
/// </summary>
public sealed class MouseDiceTests
{
    [Fact]
    public void AMouseChasedAboutLeavesTheWorldsDiceAlone()
    {
        var (left, chased) = (Play(chase: false), Play(chase: true));
        Assert.True(chased.Runs > 10, $"The mice ran off {chased.Runs} times.");
        Assert.Equal(left.Next, chased.Next);
    }

    private static (float Next, int Runs) Play(bool chase)
    {
        using var session = GameSession.WithoutScene(7);
        session.SkipTutorials();
        session.EnterSittingCourt();
        session.FillPrison();
        session.RunUntil(() => session.World.Running<MouseCom>().Count > 0, 120);
        var runs = 0;
        for (var end = Time.Now + 20; Time.Now < end;)
        {
            var mice = session.World.Running<MouseCom>().Select(mouse => (mouse, goal: mouse.GetDestin())).ToList();
            if (chase && session.World.Running<PrisonerCom>().FirstOrDefault(each => each.IsAlive()) is { } prisoner)
            {
                // Set down at rest in his feet, frame after frame, so that it runs off again and again.
                mice.ForEach(each => each.mouse.PlaceAt(prisoner.Owner));
            }

            session.Step();
            runs += mice.Count(each => each.mouse.IsAlive() && each.mouse.GetDestin() != each.goal);
        }

        return (Dice.Value, runs);
    }
}
