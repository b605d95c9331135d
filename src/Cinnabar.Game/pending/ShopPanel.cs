/*
 * Has just the members that it inherits from UIObject.
 */
namespace Cinnabar.Game.UI;

public class ShopPanel : UIObject;
