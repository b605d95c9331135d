namespace Cinnabar.Game.City;

/// <summary>Turns a visitor or a cleaner into a bonus offer that opens on a tap.</summary>
public sealed class BonusTriggerCom : Component, IClickable
{
    public eBonusType bonusType = eBonusType.Coin;

    /// <summary>An <see cref="eSpeedBonusType"/> or an <see cref="eCoinBonusType"/>, according to the type.</summary>
    public int subIndex;

    public SceneObject? effRoot;
    public Collider? cld;

    public void SetCanClick(bool canClick)
    {
        cld?.Enabled = canClick;
        effRoot?.SetActive(canClick);
    }

    public void OnClick()
    {
        var hud = Mgr.uiMgr.Add<MainPanel>(true);
        Action? openOffer = (bonusType, subIndex) switch
        {
            (eBonusType.Speed, (int)eSpeedBonusType.Clean) => hud.OnClickCleanBonus,
            (eBonusType.Coin, (int)eCoinBonusType.BriberyVisits) => hud.OnClickBriberyBonus,
            (eBonusType.Coin, (int)eCoinBonusType.VIP) => hud.OnClickVipBonus,
            (eBonusType.Coin, (int)eCoinBonusType.HorseSupplies) => hud.OnClickHorseSuppliesBonus,
            _ => null,
        };
        openOffer?.Invoke();
    }

    protected override void WhenCreated()
    {
        cld = Owner.Get<Collider>();
        SetCanClick(false);
    }
}
