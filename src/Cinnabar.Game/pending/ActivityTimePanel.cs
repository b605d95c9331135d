/*
 * Adds no members to UIObject; only its type sets it apart.
 */
namespace Cinnabar.Game.UI;

public class ActivityTimePanel : UIObject;
