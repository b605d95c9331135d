using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// A toast came to rest on a line of talk already shown, such as the court's notice at nightfall on the parties' parting
/// words, or on a mark over the city, and hid it. The toast rests clear of them; talk and marks that come under a toast give
/// way to it.
/// </summary>
public sealed class ToastOverTalkTests : HudTest
{
    private const int Id = 9300;

    private readonly SceneObject speaker;

    public ToastOverTalkTests()
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Mgr.uiMgr.Get<TipPanel>() is null, 20);

        // The speaker stands where a toast first rests.
        speaker = SpeakerOverTheCourt(new Vector2(0, -20));
    }

    [Theory]
    [InlineData("talk")]
    [InlineData("want")]
    public void AToastRestsClearOfTalkAndMarksInSight(string mark)
    {
        Show(mark);
        Session.Run(1);
        var widget = Widget();
        var before = Drawn(widget);
        Assert.False(before.IsEmpty, $"the {mark} was not shown before the toast");

        TipPanel.Show(Mgr.localizationMgr.GetStr("MainPanel_CourtClosedForNight") + "\nSecond line", 8);
        for (var frame = 0; frame < 120; frame++)
        {
            Session.Step();
            var toast = TipPanel.Shown().Select(box => box.Area.ScreenRect).SingleOrDefault();
            var shown = Drawn(widget);
            Assert.False(shown.IsEmpty, $"frame {frame}: the {mark} was hidden by the toast");
            Assert.True(toast.IsEmpty || toast.Intersect(shown).IsEmpty, $"frame {frame}: the toast lies on the {mark}");
        }
    }

    // Talk and marks that come while a toast stands where they would be drawn wait, or hide, until it has gone.
    [Theory]
    [InlineData("talk")]
    [InlineData("want")]
    public void TalkAndMarksComingUnderAToastGiveWay(string mark)
    {
        TipPanel.Show("A toast that stands over the court's square", 6);
        Session.Run(1.5);
        var toast = TipPanel.Shown().Single().Area.ScreenRect;
        var camera = Camera.Main!;
        var move = toast.Center - camera.WorldToScreen(speaker.Position).XY();
        speaker.Position += ((camera.Owner.Right * move.X) + (camera.Owner.Up * move.Y)) / camera.Magnification;
        Show(mark);
        Session.Run(0.5);
        var widget = Widget();
        Assert.True(Drawn(widget).IsEmpty, $"the {mark} came up over the toast");

        Session.RunUntil(() => Mgr.uiMgr.Get<TipPanel>() is null, 10);
        Session.Run(0.5);
        Assert.False(Drawn(widget).IsEmpty, $"the {mark} stayed hidden after the toast had gone");
    }

    private void Show(string mark)
    {
        if (mark == "talk")
        {
            Talks.ShowTalkAt(speaker, Vector3.Zero, eTalkType.AutoCourt, 60, Id);
        }
        else
        {
            GameEvents.OnShowPrisonerNeed.Raise(speaker, Vector3.Zero, 2, 100, 60, false, Id);
        }
    }

    private static NumberedWidget Widget() =>
        Hud.m_panel.floatLayer.GetAllBelow<NumberedWidget>().Single(shown => shown.id == Id);

    /// <summary>Where the widget is seen: nothing while it waits or hides.</summary>
    private static Rect Drawn(NumberedWidget widget) => widget switch
    {
        BubbleCom { IsHeld: true } => default,
        BubbleCom bubble => bubble.Box,
        { IsSheltered: true } => default,
        _ => widget.DrawnBox(),
    };
}
