/*
 * Serves as a type of its own, with UIObject's members unchanged.
 */
namespace Cinnabar.Game.Tutorial;

public class TutorialPanel : UIObject;
