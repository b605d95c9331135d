/*
 * Pays coins for the time since the last tap, which lastClickTime holds, up to staticTimeGap
 * seconds. A tap also hides the effect, and a delayed callback shows it again. RankPropCom decides
 * when the chest appears, and its first fill starts then.
 */
namespace Cinnabar.Game.City;

/// <summary>A chest that fills while it is left alone and pays out on a tap.</summary>
public sealed class ChestCom : RankPropCom, IClickable
{
    private const float TapGap = 0.3f;
    private const float RefillDelay = 2;
    private const float IncomeShare = 0.4f;

    public SceneObject? canClickEff;
    public int unlockLv = 1;

    /// <summary>The seconds that it takes to fill.</summary>
    public float staticTimeGap = 30;

    public float lastClickTime;
    public bool canClick = true;

    protected override int RankNeeded => unlockLv;

    public void OnClick()
    {
        if (!canClick || Time.Now - lastClickTime <= TapGap)
        {
            return;
        }

        // The payment is worked out before lastClickTime is reset, since it depends on the old
        // value.
        CityCom.DropCoins(GetClickMoney(), Owner.Position);
        lastClickTime = Time.Now;
        SetClickEff(false);
        SupportBehavior.inst?.RemoveCb(ShowEff);
        SupportBehavior.inst?.AddCbAfter(RefillDelay, ShowEff, false);
    }

    public int GetClickMoney()
    {
        var waited = Math.Clamp(Time.Now - lastClickTime, 0, staticTimeGap);
        // With a share of 400 and a gap of 30, waiting 15 seconds pays 15 * 400 / 30 = 200.
        return waited < RefillDelay ? 1 : Math.Max(1, (int)(waited * ShareOfIncome(IncomeShare) / staticTimeGap));
    }

    public void SetCanClick(bool cc) => canClick = cc;

    public void SetClickEff(bool se) => canClickEff?.SetActive(se);

    public void ShowEff() => SetClickEff(true);

    protected override void Appear()
    {
        base.Appear();
        lastClickTime = Time.Now;
        canClick = true;
        ShowEff();
    }
}
