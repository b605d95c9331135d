using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;
using Cinnabar.Tools.Playtest;

namespace Cinnabar.Game.Tests;

public sealed class GavelTailTests
{
    /// <summary>The most of the bubble's round body that the hand pointing at it may lie on.</summary>
    private const float HandShare = 0.08f;

    // In the opening's first hearing the gavel's tail lay on the widow's hair, and raised over it the bubble hid the clerk's
    // face; drawn smaller, the hand lay on most of it. At every zoom, under the tutorial's light, the tail ends just above her
    // head, the bubble keeps off the clerk, and the light and the hand stay on the bubble and leave it in sight.
    [Theory]
    [InlineData("en", 211)]
    [InlineData("de", 223)]
    [InlineData("fr", 227)]
    public void TheTailEndsJustAboveTheHeadAndTheBubbleHidesNeitherTheClerkNorItselfUnderTheHand(string language, int seed)
    {
        using var game = TutorialStaging.FirstRun(new SessionOptions { Seed = seed, Language = language });
        var seen = false;
        game.PlayTutorial(atEachStep: _ =>
        {
            var court = CityCom.inst.court;
            var overlay = Mgr.uiMgr.Get<TutorialPanel>();
            if (seen || court.tipGo is not { IsActive: true } || court.onCourtPeople is not { } party
                || overlay?.Spotlight is not { IsEmpty: false } || overlay.ShownHand is null)
            {
                return;
            }

            seen = true;
            game.RunUntil(() => court.IsPeopleInPos(), 30);
            foreach (var size in new[] { Camera.Main!.Size, 6f, 8f, 14f })
            {
                game.Look(court.cameraFocusPos.Position, size);
                game.Run(1);
                var camera = Camera.Main!;
                var at = $"under the light at size {size}";
                AssertTheTailIsOver(party.Owner, court.tipGo, at);
                var hole = overlay.m_panel.MaskMaterial.Hole;
                var bubble = TutorialLightTests.DrawnOnScreen(court.tipGo, camera);
                var clerk = TutorialLightTests.DrawnOnScreen(court.recorder!.Owner, camera);
                Assert.True(hole.Contains(bubble.Center), $"{at} the light {hole} is off the bubble {bubble}");
                Assert.False(bubble.Overlaps(clerk), $"{at} the bubble at {bubble} hides the clerk at {clerk}");
                var body = RoundBody(bubble);
                var hidden = HandAimTests.Hidden(body, HandAimTests.Drawn(overlay.m_panel.HandGo));
                Assert.True(hidden <= HandShare, $"{at} the hand lies on {hidden:P0} of the bubble {body}");
            }
        });
        Assert.True(seen, "the gavel never showed under the light");
    }

    // With the bench at the foot of the screen the gavel's tail lay on the speed button: wherever the player drags the bench
    // under the HUD's buttons, the bubble stands off them, and inside the screen.
    [Theory]
    [InlineData("speed")]
    [InlineData("quest")]
    [InlineData("map")]
    public void TheGavelStandsOffTheHudsButtons(string under)
    {
        using var session = GameSession.WithoutScene(seed: 101);
        session.SkipTutorials();
        session.EnterSittingCourt();
        var (city, court) = (CityCom.inst, CityCom.inst.court);
        city.autoAddPlaintiff = true;
        session.RunUntil(() => court.tipGo is { IsActive: true } && court.IsPeopleInPos(), 120);
        session.Look(court.cameraFocusPos.Position, 12);
        session.Step();

        var hud = Mgr.uiMgr.Get<MainPanel>()!;
        var button = under switch
        {
            "speed" => hud.m_panel.BottomRoot.At("Right/Btns/TimeSpeedBtn"),
            "quest" => hud.m_panel.BottomRoot.At("Left/PositionContainer").GetAllBelow<Button>().First(b => b.Owner.ActiveSelf)
                .Owner,
            _ => hud.m_panel.MapBtn.Owner,
        };
        var gavel = court.tipGo!.GetBelow<GavelInSight>()!;
        var camera = Camera.Main!;
        var move = button.Area.ScreenRect.Center - gavel.Drawn.Center;
        camera.Owner.Position -= ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
        session.Run(0.5);

        var (drawn, screen) = (gavel.Drawn, Rect.Around(Vector2.Zero, Screen.Size));
        Assert.False(drawn.IsEmpty, $"the gavel shows nothing with the bench under the {under} button");
        Assert.False(hud.LiesUnderHud(drawn), $"the gavel at {drawn} lies on the HUD by the {under} button");
        Assert.True(screen.Intersect(drawn) == drawn, $"the gavel at {drawn} is cut by the screen's edge");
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

    // The round body at the top of the bubble, above its tail.
    private static Rect RoundBody(Rect drawn)
    {
        var radius = Math.Min(drawn.Width, drawn.Height) / 2;
        return Rect.Around(new Vector2(drawn.Center.X, drawn.Max.Y - radius), new Vector2(2 * radius));
    }
}
