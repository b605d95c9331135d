namespace Cinnabar.Game.UI;

/// <summary>The amount that rises for a second above a burst of coins.</summary>
public sealed class RewardMoneyMoveCom : NumberedWidget
{
    private const float RiseSeconds = 1;
    private const float Rise = 50;

    public Label moneyTxt = null!;

    protected override bool FollowsTarget => false;

    public void SetProgress(float money, Vector3 offset, SceneObject target, int i)
    {
        id = i;
        SetPosAndDuration(target, offset, RiseSeconds);
        moneyTxt.Text = StringUtils.GetAmountStr(money);
        moneyTxt.Area.SlideTo(moneyTxt.Area.Offset + new Vector2(0, Rise), RiseSeconds).Then(ToDestory);
    }
}
