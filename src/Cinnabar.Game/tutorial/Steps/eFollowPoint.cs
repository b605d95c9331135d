/*
 * Lists stopping places; WaitingRoom is 0 here but 7 in eTalkPoint, so don't cast.
 */
namespace Cinnabar.Game.Tutorial;

/// <summary>Where a <see cref="CamFollowTutorial"/> ends.</summary>
public enum eFollowPoint
{
    WaitingRoom,
    Bench,
    PrisonEntrance,
    UsedBed,
    PrisonExit,
    TortureQueue,
    ServiceQueue,
    CarriageStop,
    FirstBed,
}
