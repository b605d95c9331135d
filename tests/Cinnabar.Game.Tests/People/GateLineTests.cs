using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The villagers waiting at the gate, as the player sees them.</summary>
public sealed class GateLineTests : CityTest
{
    // The line runs along the wall, half away from the camera: at every length it reaches, nearest and farthest, in each city,
    // each villager's body stands clear of the one before him on the screen.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryVillagerInTheLineStandsClearOfTheNext(int city)
    {
        EnterSittingCourt(city);

        var (line, zoom, lengths) = (Director.court.outsideQueue, CameraMovementController.inst.cameraZoom, 0);
        Session.FillGateLine(length =>
        {
            lengths = length;
            foreach (var factor in (float[])[0, 1])
            {
                Session.Look(line.queuePos[length / 2].Position);
                zoom.SetZoom(factor);
                Session.Step();
                var figures = line.peoples.Select(person => (person.Owner.Path, Where: OnScreen.Body(person))).ToList();
                foreach (var (ahead, behind) in figures.Zip(figures.Skip(1)))
                {
                    var both = ahead.Where.Intersect(behind.Where);
                    Assert.True(
                        both.IsEmpty, $"{length} in line, zoom {factor}: {behind.Path} stands {both.Width:0} into {ahead.Path}");
                }
            }
        });

        Assert.Equal(line.queuePos.Count, lengths);
    }
}
