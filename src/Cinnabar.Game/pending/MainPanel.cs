namespace Cinnabar.Game.UI;

public class MainPanel
{
    public void AddOutPrisonRewardMoney(int money) { }
}
