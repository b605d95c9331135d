using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests;

/// <summary>
/// What asks before it gives something up takes no answer from the click that asked: Claim on the quest strip, with the
/// Grand Reward at stake, claims without the ingots only on a click made once its warning could be read, and a double click
/// on Quit Game does not answer the question that it puts.
/// </summary>
public sealed class WarnedClaimTests : HudTest
{
    // The pauses, in seconds, between the click that warned and the clicks after it on the same spot.
    [Theory]
    [InlineData(false, new[] { 0.1 })]
    [InlineData(false, new[] { 0.1, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3, 0.3 })]
    [InlineData(false, new[] { 1.2 })]
    [InlineData(true, new[] { 2.5 })]
    [InlineData(true, new[] { 0.1, 2.5 })]
    public void ClaimsOnlyOnceTheWarningCouldBeRead(bool claims, double[] pauses)
    {
        Mgr.protoMgr.GetData().m_QuestData = [.. Enumerable.Range(0, 3).Select(id => new QuestData
            { Id = id, Type = (int)eQuestType.PrisonerRooms, Value = "1", RewardId = Currency.Gem, RewardNum = "1" })];
        EnterAndWaitForTheHud(Morning);
        Session.RunUntil(() => Buttons.QuestReceiveTxt.IsActive && GameSession.CanClick(Buttons.QuestBtn.Owner), 5);
        Session.RunUntil(() => !TipPanel.Shown().Any(), 10);
        var (claim, gems) = (GameSession.PlaceOf(Buttons.QuestReceiveTxt), Player.GetGem());

        Session.ClickAt(claim);
        Assert.Equal(gems, Player.GetGem());
        foreach (var pause in pauses)
        {
            Session.Run(pause);
            Session.ClickAt(claim);
        }

        Assert.Equal(claims ? (1, gems + 1) : (0, gems), (QuestHandler.GetCurrentQuest()[0].id, Player.GetGem()));
    }

    [Fact]
    public void ADoubleClickOnQuitAsksAndQuitsNot()
    {
        EnterAndWaitForTheHud(Morning);
        var settings = Open<SettingPanel>(Buttons.SettingBtn).m_panel;
        Session.Run(Button.SettleSeconds);
        var (quit, yes) = (GameSession.PlaceOf(settings.QuitBtn.Owner), GameSession.PlaceOf(settings.QuitYesBtn.Owner));
        foreach (var place in new[] { quit, quit, yes, yes })
        {
            Session.ClickAt(place);
            Session.Run(0.1);
        }

        Assert.True(settings.QuitAsk.IsActive);
        Assert.False(Session.Host.QuitRequested);
        Session.Run(Button.SettleSeconds);
        Session.ClickAt(GameSession.PlaceOf(settings.QuitYesBtn.Owner));
        Assert.True(Session.Host.QuitRequested);
    }
}
