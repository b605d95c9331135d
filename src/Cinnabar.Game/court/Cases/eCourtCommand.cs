namespace Cinnabar.Game.Court;

/// <summary>What a button of the hearing does. The numbers are those of the case table.</summary>
public enum eCourtCommand
{
    Dialogue = 1,
    GiveCoins,
    GiveGems,
    TakeCoins,
    TakeGems,
    End,
    EndWithArrests,
    EndWithoutArrests,
    Search = 100,
    Puzzle,
    Autopsy,
}
