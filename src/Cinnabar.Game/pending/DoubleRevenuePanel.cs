/*
 * A UIObject type told apart by its name alone, without added members.
 */
namespace Cinnabar.Game.UI;

public class DoubleRevenuePanel : UIObject;
