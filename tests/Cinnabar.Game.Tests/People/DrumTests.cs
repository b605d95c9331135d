using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The parties of a case at the drum, as the player sees them.</summary>
public sealed class DrumTests : CityTest
{
    // The plaintiff beats the drum while the accused waits beside him: wherever the accused came from, near and far, in each
    // city, the one stands clear of the other on the screen.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheAccusedWaitsClearOfTheDrummer(int city)
    {
        EnterSittingCourt(city);

        var (zoom, drum, seen) = (CameraMovementController.inst.cameraZoom, Director.drum, 0);
        foreach (var evt in EvtModel.allEvts.Where(evt => !string.IsNullOrEmpty(evt.GetBModel())).Take(4))
        {
            Director.AddPlaintiffByEvt(evt);
            var plaintiff = Director.peoples.OfType<PlaintiffCom>().Last();
            var accused = plaintiff.follower!;
            Session.RunUntil(() => drum.people == plaintiff, 60);

            // An accused who lags behind finds the drumming over, and walks on to the line with his plaintiff.
            Session.RunUntil(() => accused.IsWithin(drum.GetWaitingPos(), 0.1f) || drum.people != plaintiff, 20);
            Session.Step();
            if (drum.people != plaintiff)
            {
                continue;
            }

            seen++;
            foreach (var factor in (float[])[0, 1])
            {
                Session.Look(drum.Owner.Position);
                zoom.SetZoom(factor);
                Session.Step();
                var both = OnScreen.Body(plaintiff).Intersect(OnScreen.Body(accused));
                Assert.True(both.IsEmpty, $"{evt.GetId()}, zoom {factor}: the accused stands {both.Width:0} into the drummer");
            }

            Session.RunUntil(() => drum.people != plaintiff, 10);
        }

        Assert.True(seen > 0);
    }
}
