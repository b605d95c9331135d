/*
 * The arguments choose between two Set overloads; neither keeps what it gets.
 */
namespace Cinnabar.Game.UI;

public class FairyPanel : UIObject
{
    public void Set(Action act) { }
    public void Set(int index, DateTime time) { }
}
