using Cinnabar.Engine.Maths;
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// The morning's notice of the day waits unseen at its place while a want or a face lies there, but not for ever; talk goes on
/// all day over the city, and holds it back not at all.
/// </summary>
public sealed class HeldToastTests : HudTest
{
    private const float BeforeDawn = 140;
    private const int Id = 9200;

    private readonly SceneObject speaker;

    public HeldToastTests()
    {
        EnterAndWaitForTheHud(BeforeDawn);

        // Before dawn the court says when it sits; the notice of the day is the toast after it.
        Session.RunUntil(() => Mgr.uiMgr.Get<TipPanel>() is null, 6);

        // The speaker stands where the notice rests.
        speaker = SpeakerOverTheCourt(new Vector2(0, 480));
    }

    [Theory]
    [InlineData("want", 1f, 1f)]
    [InlineData("face", null, 4f)]
    [InlineData("talk", null, 0f)]
    public void TheMorningsNoticeWaitsWhileAMarkLiesUnderItAtMostAFewSeconds(string mark, float? goesAfter, float shownAfter)
    {
        Action show = mark switch
        {
            "want" => () => GameEvents.OnShowPrisonerNeed.Raise(speaker, Vector3.Zero, 2, 100, 60, false, Id),
            "face" => () => GameEvents.OnShowEmotion.Raise(speaker, Vector3.Zero, 4, 60, false, Id),
            _ => () => Talks.ShowTalkAt(speaker, Vector3.Zero, eTalkType.AutoCourt, 60, Id),
        };
        show();

        // The HUD tells the day as the clock strikes the morning hour.
        Session.RunUntil(() => Notice() is not null, 2 * ClockCom.HourLength);
        var start = Time.Now;
        var widget = Hud.m_panel.floatLayer.GetAllBelow<NumberedWidget>().Single(shown => shown.id == Id);
        Assert.Contains(widget.Owner.GetAllBelow<Widget>(), piece =>
            !piece.Owner.Area.ScreenRect.Intersect(Notice()!.Owner.Parent!.Area.ScreenRect).IsEmpty);

        if (goesAfter is { } seconds)
        {
            Session.Run(seconds);
            Assert.Equal(0, Notice()!.Color.A);
            GameEvents.OnDestroyBubble.Raise(Id);
        }

        Session.RunUntil(() => Notice() is { Color.A: > 0 }, 6);
        Assert.InRange(Time.Now - start, shownAfter - 0.1f, shownAfter + 0.1f);
        Session.Run(5);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }

    private static Label? Notice() => Mgr.uiMgr.Get<TipPanel>()?.m_panel.InfoRoot.Parent!.Children
        .Where(toast => toast.ActiveSelf).Select(toast => toast.At<Label>("BG/InfoTxt")).FirstOrDefault();
}
