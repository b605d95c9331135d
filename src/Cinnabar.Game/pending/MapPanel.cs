/*
 * Inherits everything from UIObject and adds no members.
 */
namespace Cinnabar.Game.UI;

public class MapPanel : UIObject;
