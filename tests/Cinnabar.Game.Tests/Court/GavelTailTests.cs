using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class GavelTailTests
{
    // In the opening's first hearing the gavel's tail lay on the widow's hair: at every zoom, under the tutorial's light and
    // after it, it ends just above her head, and the light and the hand stay on the bubble.
    [Fact]
    public void TheTailEndsJustAboveTheHeadAtEveryZoom()
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = 223, Language = "de" });
        var seen = false;
        game.PlayTutorial(atEachStep: _ =>
        {
            var court = CityCom.inst.court;
            if (seen || court.tipGo is not { IsActive: true } || court.onCourtPeople is not { } party
                || Mgr.uiMgr.Get<TutorialPanel>()?.Spotlight is not { IsEmpty: false })
            {
                return;
            }

            seen = true;
            game.RunUntil(() => court.IsPeopleInPos(), 30);
            foreach (var size in new[] { Camera.Main!.Size, 6f, 8f, 14f, CityCom.OverviewSize })
            {
                game.Look(court.cameraFocusPos.Position, size);
                game.Run(1);
                AssertTheTailIsOver(party.Owner, court.tipGo, $"under the light at size {size}");
                var hole = Mgr.uiMgr.Get<TutorialPanel>()!.m_panel.MaskMaterial.Hole;
                var bubble = TutorialLightTests.DrawnOnScreen(court.tipGo, Camera.Main!);
                Assert.True(hole.Contains(bubble.Center), $"at size {size} the light {hole} is off the bubble {bubble}");
            }
        });
        Assert.True(seen, "the gavel never showed under the light");
    }

    /// <summary>Checks that the bubble's tail ends above the head of the one it points at, and not far above it.</summary>
    internal static void AssertTheTailIsOver(SceneObject person, SceneObject gavel, string when)
    {
        var camera = Camera.Main!;
        var face = gavel.At("Bubble");
        var box = face.Get<MeshRenderer>()!.Mesh!.Bounds;
        var tip = camera.WorldToScreen(Vector3.Transform(new Vector3(0, box.Min.Y, 0), face.WorldMatrix)).XY();
        var top = Vector3.Transform(new Vector3(0, box.Max.Y, 0), face.WorldMatrix);
        var height = camera.WorldToScreen(top).Y - tip.Y;
        var crown = camera.WorldToScreen(Crown.Over(person)!.Value).XY();
        Assert.True(tip.Y >= crown.Y - 0.5f, $"{when} the tail's tip at {tip} lies on the head, whose crown is at {crown}");
        Assert.True(tip.Y - crown.Y < height / 4, $"{when} the tail's tip at {tip} ends far above the crown at {crown}");
    }
}
