/*
 * Carries a finish callback and a success flag as plain fields.
 */
namespace Cinnabar.Game.Court;

public class BallotGamePanel : UIObject
{
    public Action? onFinishCallback;
    public bool isSuccess;
    public void SetOutItem(string str) { }
}
