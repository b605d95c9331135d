using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Engine.Picking;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

public sealed class ImmortalInSightTests : HudTest
{
    private const float Watched = 40;

    // Found as the portrait's "I'll look" shows her, in every city and at every spot, she is drawn on the screen clear of the
    // HUD, and stays the one a click where she is drawn reaches while the gift bearers come, wait before her and leave: a
    // carriage that drove through her and parked on her took the click, and offered its supplies instead of her draw.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoVisitorComesBetweenHerAndAClickOnHer(int city)
    {
        EnterAndWaitForTheHud(Morning);
        if (city > 0)
        {
            Session.TravelTo(city);
        }

        GameClock.Pause(true);
        var (visitors, her, saved) = (SceneObject.FindComponent<RewardCtrl>()!, Director.xianRen.Owner,
            Director.cityModel.info.immortalInfo);
        var covered = new List<string>();
        for (var place = 0; place < Director.xianRenBirthPosList.Count; place++)
        {
            (saved.place, saved.secondsLeft) = (place, 2 * Watched);
            Director.InitXianRen();
            Director.CameraFocusOn(her);
            visitors.AddHorseSuppliesBonus();
            visitors.AddVipBonus();
            visitors.AddBriberyVisitsBonus();
            for (var seconds = 0f; seconds < Watched; seconds += Time.Delta)
            {
                Session.Step();
                var camera = Camera.Main!;
                var ray = camera.RayThrough(camera.WorldToScreen(her.Position + Vector3.UnitY).XY());
                if (Picker.Cast(ray, Layer.Event, float.MaxValue, out var hit) && hit.Owner != her)
                {
                    covered.Add($"{Director.xianRenHaunt} {place}: {hit.Owner.Path} at {seconds:0.0} s");
                }
            }

            var drawn = Camera.Main!.WorldToScreen(her.Position + Vector3.UnitY).XY();
            if (!Screen.Contains(drawn) || Pointer.IsOverInterface(drawn))
            {
                covered.Add($"{Director.xianRenHaunt} {place}: drawn at {drawn}, under {CanvasSystem.Current.Hit(drawn)?.Path}");
            }

            visitors.ShowVipCarriage(false);
            visitors.ShowVipTaijian(false);
            visitors.ShowVipWoman(false);
            Director.xianRen.Hide();
            Session.Run(Watched / 2);
        }

        Assert.True(covered is [], $"{covered.Count} frames: {string.Join('\n', covered.Take(6))}");
    }
}

/// <summary>Every spot where the immortal waits is clear of the street's props as the camera sees her.</summary>
public sealed class ImmortalSpotTests
{
    /// <summary>How tall she stands with her cloud, and half how wide.</summary>
    private static readonly Vector3 Figure = new(0.6f, 1.9f, 0.6f);

    // She stood before a market stall, and was drawn over its counter: the woman and the old man alike seemed to stand in it.
    // No spot of hers lies where her figure and a prop's are drawn over each other, in any city.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void NoPropIsDrawnOverHerOrUnderHer(int city)
    {
        using var session = GuardPostTests.InCity(city);
        // Not the walls: the screen's rectangle about a long stretch of wall covers far more than the wall draws on.
        var props = Footprints.Props(session.World)
            .Where(prop => !prop.Model.Name.StartsWith("Wall", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(props);
        var faults = (from spot in CityCom.inst.xianRenBirthPosList
                      let her = Drawn(OnScreen.Corners(Bounds.Around(spot.Position + (Vector3.UnitY * Figure.Y / 2), Figure)))
                      from prop in props
                      let box = OnScreen.Corners(prop.Box).Select(corner => Vector3.Transform(corner, prop.Model.WorldMatrix))
                      where her.Overlaps(Drawn(box))
                      select $"{spot.Name} at {spot.Position:0.0} drawn over {prop.Model.Path}").ToList();
        Assert.True(faults is [], string.Join('\n', faults));
    }

    private static Rect Drawn(IEnumerable<Vector3> corners)
    {
        var seen = corners.Select(corner => Camera.Main!.WorldToScreen(corner).XY()).ToList();
        return new Rect(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }
}
