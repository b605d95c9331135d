namespace Cinnabar.Game.UI;

/// <summary>Where a row of the timetable sends the camera.</summary>
public enum ActivityItemMove
{
    Release,
    Life,
    Clean,
    Trial,
    Torture,
    Carriage,
    Prison,
}
