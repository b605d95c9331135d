namespace Cinnabar.Game.Data;

/// <summary>The kinds of room. A room row's id begins, in decimal, with the value of its kind.</summary>
public enum eRoomId
{
    None = 0,
    PrisonRoom = 10,
    CourtRoom = 20,
    CarRoom = 30,
    TortureRoom = 40,
    WaitingRoom = 50,
    LifeRoom = 60,
    Prison = 70,
    Torture = 80,
    CleanRoom = 90,
}
