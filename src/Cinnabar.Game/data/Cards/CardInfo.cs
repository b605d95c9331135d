namespace Cinnabar.Game.Data;

/// <summary>The saved collection of manager cards.</summary>
public sealed class CardInfo : BaseSaveInfo
{
    public List<CardNodeInfo> m_NodeInfos = null!;

    /// <summary>The cards that have reached their top level.</summary>
    public List<int> FinishCard = null!;

    // Boxes of each rarity opened without an epic card.
    public int OrdinaryNum;
    public int RareNum;
    public int EpicNum;

    public bool IsFristOpenEpicBox;

    public override void InitDefault()
    {
        m_NodeInfos = [];
        FinishCard = [];
        OrdinaryNum = RareNum = EpicNum = 0;
        IsFristOpenEpicBox = true;
    }
}
