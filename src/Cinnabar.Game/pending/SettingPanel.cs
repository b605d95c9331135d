/*
 * Adds neither state nor behaviour to what UIObject provides.
 */
namespace Cinnabar.Game.UI;

public class SettingPanel : UIObject;
