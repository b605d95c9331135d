/*
 * Carries one public flag, which is false until other code sets it.
 */
namespace Cinnabar.Game.UI;

public class CircleClickProgressCom : Component
{
    public bool isFinish;
}
