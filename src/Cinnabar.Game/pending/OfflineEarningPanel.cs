/*
 * Takes a number of minutes and leaves all state unchanged.
 */
namespace Cinnabar.Game.UI;

public class OfflineEarningPanel : UIObject
{
    public void ShowReward(int minutes) { }
}
