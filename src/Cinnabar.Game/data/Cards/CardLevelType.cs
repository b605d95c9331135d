namespace Cinnabar.Game.Data;

/// <summary>How rare a card is.</summary>
public enum CardLevelType
{
    Ordinary,
    Rare,
    Epic,
}
