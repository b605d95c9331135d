namespace Cinnabar.Game.UI;

public class FairyPanel : UIObject
{
    public void Set(Action act) { }
}
