/*
 * Takes three display flags in a static call that changes no state.
 */
namespace Cinnabar.Game.UI;

public class TopPanel : UIObject
{
    public static void Add(bool showCoin, bool showGem, bool showPrisonTarget) { }
}
