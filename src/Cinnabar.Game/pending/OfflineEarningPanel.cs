namespace Cinnabar.Game.UI;

public class OfflineEarningPanel
{
    public void ShowReward(int minutes) { }
}
