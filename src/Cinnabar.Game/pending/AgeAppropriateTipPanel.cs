/*
 * A distinct UIObject type that brings no members of its own.
 */
namespace Cinnabar.Game.Publisher;

public class AgeAppropriateTipPanel : UIObject;
