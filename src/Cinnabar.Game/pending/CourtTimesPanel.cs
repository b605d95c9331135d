/*
 * Takes an index and an optional action, which it does not invoke.
 */
namespace Cinnabar.Game.Court;

public class CourtTimesPanel : UIObject
{
    public static void AddPanel(int index, Action? act) { }
}
