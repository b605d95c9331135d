namespace Cinnabar.Game.Tests;

/// <summary>The morning's notice waits unseen at its place while something lies there, but not for ever.</summary>
public sealed class HeldToastTests : HudTest
{
    public HeldToastTests() => EnterAndWaitForTheHud(Morning);

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(60f, 4f)]
    public void TheNoticeWaitsForTheMarkUnderItToGoAtMostAFewSeconds(float markStands, float shownAfter)
    {
        var asked = new List<Rect>();
        var start = Time.Now;
        _ = TipPanel.ShowWhenClear("Day 3", rest =>
        {
            asked.Add(rest);
            return Time.Now - start < markStands;
        }, 4);

        var seen = 0f;
        Session.RunUntil(() => (seen = Time.Now - start) > 0 && Text() is { Color.A: > 0 }, 6);

        Assert.InRange(seen, shownAfter - 0.1f, shownAfter + 0.1f);
        Assert.All(asked, rest => Assert.False(rest.IsEmpty));
        Session.Run(5);
        Assert.Null(Mgr.uiMgr.Get<TipPanel>());
    }

    private static Label? Text() => Mgr.uiMgr.Get<TipPanel>()?.m_panel.InfoRoot.Parent!.Children
        .Where(toast => toast.ActiveSelf).Select(toast => toast.At<Label>("BG/InfoTxt")).FirstOrDefault();
}
