using Cinnabar.Engine.Input;
using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The immortal comes to a spot where the whole of her is clear of the HUD, not only the point a click finds.</summary>
public sealed class ImmortalWholeInSightTests : HudTest
{
    private const int Visits = 6;

    private static float Afternoon => 15 * ClockCom.HourLength;

    // A stranger found her half under the Ledger button: the spot had been judged by one point in her middle, and her side lay
    // under the button. Of a spot where her middle is clear and her side under the ledger, and one in plain sight, she comes
    // to the one in sight, visit after visit.
    [Fact]
    public void SheComesWhereNoButtonCoversAnyOfHer()
    {
        EnterAndWaitForTheHud(Afternoon);
        var (half, clear) = TwoSpots();
        Director.xianRenBirthPosList.Clear();
        Director.xianRenBirthPosList.AddRange([half, clear]);
        var covered = new List<string>();
        for (var visit = 0; visit < Visits; visit++)
        {
            Director.lastShowXianRenTime = Time.Now - Const.XIANREN_CD - 1;
            Session.RunUntil(() => Director.IsXianRenWaiting, 3, $"visit {visit + 1}");
            Session.Run(0.5);
            var drawn = CourtPanel.DrawnRect(Director.xianRen, Camera.Main!);
            Assert.False(drawn.IsEmpty, "she was not drawn");
            if (Samples(drawn).FirstOrDefault(Pointer.IsOverInterface) is var point && Pointer.IsOverInterface(point))
            {
                covered.Add($"visit {visit + 1}: {point} under {CanvasSystem.Current.Hit(point)?.Path}");
            }

            Director.xianRen.Hide();
            Session.RunUntil(() => !Director.xianRen.Owner.IsActive, 3);
            Session.Run(2);
        }

        Assert.True(covered is [], string.Join('\n', covered));
    }

    /// <summary>The corners, the middles of the sides and the middle of a box, a little inside it.</summary>
    private static IEnumerable<Vector2> Samples(Rect box)
    {
        var inner = box.Grow(-4);
        foreach (var x in (float[])[inner.Min.X, inner.Center.X, inner.Max.X])
        {
            foreach (var y in (float[])[inner.Min.Y, inner.Center.Y, inner.Max.Y])
            {
                yield return new Vector2(x, y);
            }
        }
    }

    /// <summary>
    /// Puts the camera so that one of her spots has her middle just left of the ledger, her side under it, with another spot
    /// in plain sight.
    /// </summary>
    private (SceneObject Half, SceneObject Clear) TwoSpots()
    {
        var camera = Camera.Main!;
        var ledger = Buttons.StatisticsBtn.Owner.Area.ScreenRect;
        var half = Director.xianRenBirthPosList[0];
        Session.Look(half.Position, camera.Size);
        var seen = camera.WorldToScreen(half.Position + Vector3.UnitY).XY();
        var perUnit = 2 * camera.Size / Screen.Height;
        var shift = (new Vector2(ledger.Min.X - 24, ledger.Center.Y) - seen) * perUnit;
        camera.Owner.Position -= (camera.Owner.Right * shift.X) + (camera.Owner.Up * shift.Y);
        Session.Step();
        var clear = half.Instantiate(half.Parent);
        clear.Position = Director.GetScreenCenter();
        return (half, clear);
    }
}
