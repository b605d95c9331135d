namespace Cinnabar.Game.UI;

/// <summary>The coins gained, with the coin beside them, rising for a second above a burst of coins: "+50".</summary>
public sealed class RewardMoneyMoveCom : NumberedWidget
{
    private const float RiseSeconds = 1;
    private const float Rise = 50;

    /// <summary>The coin and the amount together.</summary>
    public Area rising = null!;

    public Label moneyTxt = null!;

    protected override bool FollowsTarget => false;

    public void SetProgress(float money, Vector3 offset, SceneObject target, int i)
    {
        id = i;
        SetPosAndDuration(target, offset, RiseSeconds);
        moneyTxt.Text = "+" + StringUtils.GetAmountStr(money);
        Layout.Rebuild(rising.Owner);
        rising.SlideTo(rising.Offset + new Vector2(0, Rise), RiseSeconds).Then(ToDestory);
    }
}
