namespace Cinnabar.Game.City;

/// <summary>A kind of room. The member's name selects the unlock popup's picture and text.</summary>
public enum eUnlockType
{
    PrisonRoom,
    TortureRoom,
    LifeRoom,
    CarRoom,
    CleanRoom,
    BathRoom,
}
