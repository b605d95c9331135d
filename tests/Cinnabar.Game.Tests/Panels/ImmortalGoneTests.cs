using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>A visit that ends with nobody having found her.</summary>
public sealed class ImmortalGoneTests() : HudTest("de")
{
    private const string Gone = "Die unsterbliche Besucherin ist weitergezogen, ohne dass Ihr sie gefunden habt. "
        + "Bald kommt vielleicht eine andere vorbei.";

    // The German stranger had the quest list open while her time ran out: when he closed it, she and her pill were gone and
    // nothing said why. Whether or not a panel stands over the city as she goes, he is told once, in words that agree with
    // her, and not before the panel is closed.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SheWhoLeavesUnfoundIsSaidToHaveGone(bool panelOpen)
    {
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => !IsOpen<TipPanel>(), 6);
        var saved = Director.cityModel.info.immortalInfo;
        (saved.place, saved.look, saved.secondsLeft) = (0, 1, 5);
        Director.InitXianRen();
        Session.RunUntil(() => Director.IsXianRenWaiting, 2);
        var quests = panelOpen ? Open<QuestPanel>(Buttons.QuestListBtn) : null;

        Session.RunUntil(() => !Director.xianRen.Owner.IsActive, 10);
        Session.Run(1);
        Assert.Equal(panelOpen ? [] : [Gone], Toasts());

        if (quests is not null)
        {
            Tap(quests.m_go.At<Button>("Root/CloseBtn"));
            Session.Run(0.5);
            Assert.Equal([Gone], Toasts());
        }

        Session.Run(5);
        Assert.Empty(Toasts());
    }

    private static List<string> Toasts() =>
        Mgr.uiMgr.Get<TipPanel>()?.m_go.GetAllBelow<Label>().Select(label => label.Text).ToList() ?? [];
}
