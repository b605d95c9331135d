namespace Cinnabar.Game.UI;

public class MainPanel : UIObject
{
    public void AddOutPrisonRewardMoney(int money) { }
}
