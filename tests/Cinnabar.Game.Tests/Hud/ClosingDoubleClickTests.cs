/*
 * Clicks twice, 0.1 seconds apart, where a button closes its panel, with a prison room held under
 * that screen point, and checks that no new panel is left open. OpenPanelWith supplies the button
 * and PutUnder brings the room beneath it. A last click at the same point must open a panel, or
 * the earlier silence would prove nothing.
 */
using Cinnabar.Engine.Picking;
using Cinnabar.Engine.Tweening;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>The second half of a double click on a button that closes its panel reaches nothing that the panel covered.</summary>
public sealed class ClosingDoubleClickTests : HudTest
{
    [Theory]
    [InlineData("build")]
    [InlineData("close")]
    [InlineData("confirm")]
    public void OpensNothingBehindThePanel(string button)
    {
        EnterAndWaitForTheHud(Morning);
        Player.AddCoin(100_000);
        var behind = Prison.prisonRooms[0];
        var place = GameSession.PlaceOf(OpenPanelWith(button).Owner);
        Session.Run(1);
        PutUnder(behind, place);
        // Taken with the tested panel already open, so only panels added by the clicks count as
        // new.
        var before = Mgr.uiMgr.Panels.ToList();

        Session.ClickAt(place);
        Session.Run(0.1);
        PutUnder(behind, place);
        // Without something on the event layer under the point, the second click would pass by
        // hitting nothing.
        Assert.True(Picker.Cast(Camera.Main!.RayThrough(place), Layer.Event, float.MaxValue, out _), "nothing lay behind");
        Session.ClickAt(place);
        Session.Run(2);
        Assert.DoesNotContain(Mgr.uiMgr.Panels, panel => !before.Contains(panel) && !panel.IsClosing);

        PutUnder(behind, place);
        Session.ClickAt(place);
        Session.Run(2);
        Assert.Contains(Mgr.uiMgr.Panels, panel => !before.Contains(panel) && !panel.IsClosing);
    }

    private Button OpenPanelWith(string button)
    {
        if (button == "build")
        {
            Prison.prisonRooms[1].OnClick();
            return Session.RunUntilOpen<UnlockPanel>(2).m_panel.UnlockBtn;
        }

        var fairy = Mgr.uiMgr.Add<FairyPanel>();
        fairy.Set(1, Time.Wall.AddMinutes(3));
        return button == "close" ? fairy.m_panel.CloseBtn : fairy.m_panel.ConfirmBtn;
    }

    /// <summary>Stops the camera's flight, and moves it so that the room lies under a point of the screen.</summary>
    private void PutUnder(Component room, Vector2 place)
    {
        Camera.Main!.StopTweens();
        Camera.Main!.Owner.StopTweens();
        var at = room.Owner.Position;
        Session.Look(at, 20);
        var shown = Camera.Main.RayThrough(place).AtHeight(at.Y);
        // Shifts the view by the room's offset from the point: with the room at x 10 and 13
        // showing there, looking at 7 brings 10 under it.
        Session.Look(at + at - shown, 20);
    }
}
