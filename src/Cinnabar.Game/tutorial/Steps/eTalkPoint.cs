namespace Cinnabar.Game.Tutorial;

/// <summary>Where a <see cref="ShowInfoTutorial"/> that follows somebody ends.</summary>
public enum eTalkPoint
{
    CarriageStop,
    FirstBed,
    PrisonEntrance,
    UsedBed,
    PrisonExit,
    TortureQueue,
    ServiceQueue,
    WaitingRoom,
}
