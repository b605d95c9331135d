/*
 * Picks new cards out of m_CardPool and keeps, for each box rarity, the saved count of boxes
 * opened without an epic card. The caller decides when to count, reset and save, as nothing here
 * writes the save.
 */
namespace Cinnabar.Game.Data;

// Drawing cards from boxes.
public sealed partial class CardModel
{
    /// <summary>Draws a card of the rarity, or of the best lower one that has any left; -1 when none has.</summary>
    public int GetNewDataId(CardLevelType levelType, List<int> usedManager)
    {
        // With no epic candidates left, an Epic request tries rarity 2, then 1, then 0. Ids in
        // usedManager are passed over at each step.
        for (int rarity = (int)levelType; rarity >= 0; rarity--)
        {
            var candidates = m_CardPool.FindAll(card => card.Rarity == rarity && !usedManager.Contains(card.Id));
            if (candidates.Count > 0)
            {
                return RandomUtils.GetRand(candidates).Id;
            }
        }

        return -1;
    }

    public bool GetIsFristOpenEpicBox() => info.IsFristOpenEpicBox;
    public void SetNotFristOpenEpicBox() => info.IsFristOpenEpicBox = false;

    public int GetBoxNoEpicNum(CardLevelType type) => type switch
    {
        CardLevelType.Ordinary => info.OrdinaryNum,
        CardLevelType.Rare => info.RareNum,
        CardLevelType.Epic => info.EpicNum,
        _ => -1,
    };

    public void AddBoxNoEpicNum(CardLevelType type) => SetBoxNoEpicNum(type, GetBoxNoEpicNum(type) + 1);
    public void ResetBoxNoEpicNum(CardLevelType type) => SetBoxNoEpicNum(type, 0);

    /// <summary>
    /// The discard is there because a switch expression has to yield a value; an unknown type
    /// stores nothing.
    /// </summary>
    private void SetBoxNoEpicNum(CardLevelType type, int count) => _ = type switch
    {
        CardLevelType.Ordinary => info.OrdinaryNum = count,
        CardLevelType.Rare => info.RareNum = count,
        CardLevelType.Epic => info.EpicNum = count,
        _ => count,
    };
}
