/*
 * Follows one card from the draw through two gains of experience to its retirement from the pool,
 * using two rows added to the card table.
 */
using Cinnabar.Tools.Headless;

namespace Cinnabar.Game.Tests.Data;

public sealed class CardTests
{
    [Fact]
    public void ACardIsDrawnLevelledAndRetiredFromThePool()
    {
        using var game = GameSession.WithoutScene();
        DicStatic.cardDatas.AddRange(
        [
            new() { Id = 1, LevelType = 1, MaxLevel = 2, LevelExperience = "2,3", StartValue = 10, UpdataValue = 5 },
            new() { Id = 2, LevelType = 2, MaxLevel = 2, LevelExperience = "2,3", WorldId = 1 },
        ]);
        DataStatic.Init();
        var cards = DataStatic.card;
        Assert.Equal(1, cards.GetNewDataId(CardLevelType.Epic, []));

        cards.AddNode(1);
        var card = cards.GetManagerModelById(1)!;
        card.AddExperience();
        Assert.Equal("1/2", card.GetPercentage());
        card.SetAssignState(true);
        card.AddExperience();
        // The second Init rebuilds the card data, so the checks below do not read the model held
        // above.
        DataStatic.Init();

        // Two points fill the first step of "2,3" and raise the card to level 2: 10 + 5 is 15
        // percent, or 0.15.
        Assert.Equal(0.15f, DataStatic.card.GetManagerValue(1), 0.001f);
        Assert.Equal(-1, DataStatic.card.GetNewDataId(CardLevelType.Epic, []));
    }
}
