/*
 * Takes a text and a time, and returns without any effect.
 */
namespace Cinnabar.Game.UI;

public class TipPanel : UIObject
{
    public static void Show(string info, float time) { }
}
