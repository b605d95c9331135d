using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Navigation;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// Someone who talks while he stands past the foot or the side of the screen, his head just inside it, with the HUD up or
/// hidden by a lesson: his words would hang at the edge, their tail pointing at nobody the player can see.
/// </summary>
public sealed class OffScreenSpeakerTests : HudTest
{
    [Theory]
    [InlineData(0, -1000, false, false)]
    [InlineData(0, -1000, true, false)]
    [InlineData(-300, -1040, true, false)]
    [InlineData(500, -600, true, false)]
    [InlineData(-560, -200, true, false)]
    [InlineData(0, -300, false, true)]
    [InlineData(0, -300, true, true)]
    public void WordsShowOnlyWhileTheirSpeakerIsOnTheScreen(float x, float feet, bool hudHidden, bool seen)
    {
        EnterAndWaitForTheHud(Morning);
        Buttons.TopRoot.SetActive(!hudHidden);
        Buttons.BottomRoot.SetActive(!hudHidden);
        var person = Session.World.Running<BasePeopleCom>().First(person => person.Owner.IsActive);
        var camera = Camera.Main!;
        Hold(person.Owner, camera, new Vector2(x, feet));
        var id = BubbleCom.GetNewBubbleID();
        Talks.ShowTalkAt(person.Owner, BasePeopleCom.TalkOffset, eTalkType.Passager, 4, id);
        var shown = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            Hold(person.Owner, camera, new Vector2(x, feet));
            Session.Step();
            shown += Session.World.Running<BubbleCom>().Any(bubble => bubble.id == id && bubble.Owner.IsActive
                && !bubble.IsHeld && bubble.Owner.Scale.X > 0) ? 1 : 0;
        }

        Assert.True(seen == shown > 0, $"the words of {person.Owner.Path} were shown {shown} frames, his feet at ({x}, {feet})");
    }

    // Keeps the camera where the person's feet stand at a point of the screen, however he walks.
    private static void Hold(SceneObject person, Camera camera, Vector2 feet)
    {
        for (var pass = 0; pass < 4; pass++)
        {
            var at = camera.WorldToScreen(person.DrawnPosition()).XY();
            var (east, north) = (camera.WorldToScreen(person.DrawnPosition() + Vector3.UnitX).XY() - at,
                camera.WorldToScreen(person.DrawnPosition() + Vector3.UnitZ).XY() - at);
            var miss = feet - at;
            var det = (east.X * north.Y) - (east.Y * north.X);
            var (dx, dz) = (((miss.X * north.Y) - (miss.Y * north.X)) / det, ((east.X * miss.Y) - (east.Y * miss.X)) / det);
            camera.Owner.Position -= new Vector3(dx, 0, dz);
        }
    }
}
