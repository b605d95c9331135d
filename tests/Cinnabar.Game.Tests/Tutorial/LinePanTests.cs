using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class LinePanTests : CityTest
{
    private static readonly Vector2 Travel = new(400, 600);

    // The night's tip comes by itself, perhaps just as the player sets out to drag the city: a drag on the dimmed screen pans
    // it as it would without the clerk, and the line stays to be read. A line that lights something holds the city still, and
    // so does the talk box, which is no part of the city.
    [Theory]
    [InlineData("plain", true)]
    [InlineData("lit", false)]
    [InlineData("box", false)]
    public void ADragOnAPlainLinePansTheCityAndLeavesTheLine(string start, bool pans)
    {
        Session.EnterSittingCourt();
        var overlay = FeatureTutorial.Named("night").Begin(Session);
        if (start == "lit")
        {
            overlay.SetMaskHoleTo(new Vector3(0, 200, 0), new Vector3(300, 200, 0), eCenterType.Rect, showHand: false);
        }

        Session.RunUntil(() => overlay.currentTutorial is ShowInfoTutorial && !overlay.isShowTxtTween, 10);
        var (camera, text) = (Camera.Main!.Owner, overlay.m_panel.NoticeTxt.Text);
        var (from, before) = (start == "box" ? GameSession.PlaceOf(overlay.m_panel.BottomInfoContainer) : -Travel / 2,
            camera.Position);
        var ground = CameraMovementController.GetPointInPlane(Camera.Main, from, new Plane(Vector3.UnitY, 0));

        Session.Drag(from, from + Travel);
        Session.Run(1);

        if (pans)
        {
            // The ground stays under the pointer, but for the short glide after the release.
            var left = Vector2.Distance(Camera.Main.WorldToScreen(ground).XY(), from + Travel);
            Assert.InRange(left, 0, CameraMovementController.LongestGlide + 2);
        }
        else
        {
            Assert.Equal(before, camera.Position);
        }

        Assert.Same(overlay, TutorialFollower.Overlay);
        Assert.Equal((0, text), (overlay.index, overlay.m_panel.NoticeTxt.Text));
    }
}
