using Cinnabar.Engine.Hosting;
using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The immortal stays clear of the offers that come up down the side while she waits.</summary>
public sealed class ImmortalClearTests : HudTest
{
    private static float LateEvening => (22 * ClockCom.HourLength) + (ClockCom.HourLength * 0.8f);

    // She stays six hours, and the night's skip came up an hour after she did, over her: the stranger saw her half behind it,
    // and a click on her pressed it. Her spot is one of two, the camera still, and one of them lies where the skip comes up at
    // eleven: chosen when she comes, in either order, or restored from a save where she stood, on no frame until the skip has
    // stood a while is her click point under the HUD.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheNightsSkipNeverComesUpOverHer(bool restored, bool skipSpotFirst)
    {
        EnterAndWaitForTheHud(LateEvening);
        var (under, clear) = TwoSpots();
        Director.xianRenBirthPosList.Clear();
        Director.xianRenBirthPosList.AddRange(skipSpotFirst ? [under, clear] : [clear, under]);
        if (restored)
        {
            var saved = Director.cityModel.info.immortalInfo;
            (saved.place, saved.secondsLeft) = (Director.xianRenBirthPosList.IndexOf(under), Const.XIANREN_DURATION);
            Director.InitXianRen();
        }
        else
        {
            Director.lastShowXianRenTime = Time.Now - Const.XIANREN_CD - 1;
        }

        Session.RunUntil(() => Director.IsXianRenWaiting, 3);
        var covered = new List<string>();
        var skipShown = 0f;
        while (skipShown < 2 && ClockCom.inst.currentSec < 24 * ClockCom.HourLength)
        {
            Session.Step();
            skipShown += Buttons.SkipNightButton.Owner.IsActive ? Time.Delta : 0;
            var point = Camera.Main!.WorldToScreen(Director.xianRen.Owner.Position + Vector3.UnitY).XY();
            if (Pointer.IsOverInterface(point))
            {
                covered.Add($"{point} under {CanvasSystem.Current.Hit(point)?.Path} at {Time.Now:0.0} s");
            }
        }

        Assert.True(skipShown >= 2, "the skip never came up");
        Assert.True(Director.IsXianRenWaiting, "she left");
        Assert.True(covered is [], $"{covered.Count} frames: {string.Join('\n', covered.Take(3))}");
    }

    /// <summary>
    /// Puts the camera so that one of her spots lies where the skip comes up at eleven, with another in plain sight.
    /// </summary>
    private (SceneObject Under, SceneObject Clear) TwoSpots()
    {
        var camera = Camera.Main!;
        var slot = Buttons.BuffBtnRoot.Area.ScreenRect.Max - new Vector2(70);
        var under = Director.xianRenBirthPosList[0];
        Session.Look(under.Position, camera.Size);
        var seen = camera.WorldToScreen(under.Position + Vector3.UnitY).XY();
        var perUnit = 2 * camera.Size / Screen.Height;
        var shift = (slot - seen) * perUnit;
        camera.Owner.Position -= (camera.Owner.Right * shift.X) + (camera.Owner.Up * shift.Y);
        Session.Step();
        // The spots lie far apart: the other is a copy of the first, set down in the middle of the view.
        var clear = under.Instantiate(under.Parent);
        clear.Position = Director.GetScreenCenter();
        return (under, clear);
    }
}
