namespace Cinnabar.Game.Tests;

/// <summary>The shut Grand Reward says what it waits for: more work on a quest, or only the claim of one that is done.</summary>
public sealed class GrandRewardWaitsTests : HudTest
{
    [Theory]
    [InlineData("1", "QuestPanel_BigRewardClaimFirst")]
    [InlineData("9", "QuestPanel_BigRewardLocked")]
    public void TheShutChestNamesWhatItWaitsFor(string cellsWanted, string key)
    {
        var quest = OneCell(id: 0, city: 0);
        quest.Value = cellsWanted;
        Mgr.protoMgr.GetData().m_QuestData = [quest, OneCell(id: 1, city: 0)];
        EnterAndWaitForTheHud(Morning);

        var list = Open<QuestPanel>(Buttons.QuestListBtn).m_panel;
        Assert.Equal(Mgr.localizationMgr.GetStr(key), list.BigRewardWaitingTxt.Text);
        Assert.False(list.BigRewardClaimBtn.Owner.IsActive);
        if (cellsWanted == "1")
        {
            Tap(list.items[0].ClaimBtn);
            Assert.True(list.BigRewardClaimBtn.Owner.IsActive);
        }
    }
}
