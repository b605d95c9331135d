using Cinnabar.Content.Panels;

namespace Cinnabar.Game.Tests;

public sealed class RewardColourTests : HudTest
{
    // What a claim or an offer gives is drawn as a gain: in the red that marks a count still short of its goal, the quests'
    // ingots and the shop's gifts read as "not enough".
    [Fact]
    public void RewardsOnTheQuestListAndInTheShopAreDrawnAsGains()
    {
        EnterAndWaitForTheHud(Morning);
        var quests = Open<QuestPanel>(Buttons.QuestListBtn);
        var questRewards = quests.m_panel.items.Select(item => item.countTxt).ToList();
        var questFigures = Figures(quests.m_panel.Owner);
        Tap(quests.m_panel.CloseBtn);
        var shop = Open<ShopPanel>(Buttons.ShopBtn);
        var shopRewards = shop.m_panel.Owner.GetAllBelow<Label>().Where(label => label.Owner.Name == "countTxt").ToList();

        Assert.NotEmpty(questRewards);
        Assert.NotEmpty(shopRewards);
        Assert.All(questRewards.Concat(shopRewards), label => Assert.Equal(Look.Gain.Color, label.Color));
        Assert.All(questFigures.Concat(Figures(shop.m_panel.Owner)), label => Assert.NotEqual(Look.Accent.Color, label.Color));
    }

    private static List<Label> Figures(SceneObject panel) =>
        [.. panel.GetAllBelow<Label>().Where(label => label.Owner.IsActive && label.Text.Any(char.IsAsciiDigit))];
}
