namespace Cinnabar.Game.City;

/// <summary>Turns a visitor or a cleaner into a bonus offer that opens on a tap.</summary>
public sealed class BonusTriggerCom : Component, IClickable
{
    public eBonusType bonusType = eBonusType.Coin;

    /// <summary>An <see cref="eSpeedBonusType"/> or an <see cref="eCoinBonusType"/>, according to the type.</summary>
    public int subIndex;

    public SceneObject? effRoot;
    public Collider? cld;

    private readonly EventSubscriptions events = new();

    /// <summary>The event that stands for this kind of offer; null for a kind that nobody carries.</summary>
    private Events? OfferEvent => (bonusType, subIndex) switch
    {
        (eBonusType.Speed, (int)eSpeedBonusType.Clean) => Events.OnClickCleanBonus,
        (eBonusType.Coin, (int)eCoinBonusType.BriberyVisits) => Events.OnClickBriberyVisitsBonus,
        (eBonusType.Coin, (int)eCoinBonusType.VIP) => Events.OnClickVipBonus,
        (eBonusType.Coin, (int)eCoinBonusType.HorseSupplies) => Events.OnClickHorseSuppliesBonus,
        _ => null,
    };

    public void SetCanClick(bool canClick)
    {
        cld?.Enabled = canClick;
        effRoot?.SetActive(canClick);
    }

    public void OnClick()
    {
        var hud = Mgr.uiMgr.Add<MainPanel>(true);
        Action? openOffer = OfferEvent switch
        {
            Events.OnClickCleanBonus => hud.OnClickCleanBonus,
            Events.OnClickBriberyVisitsBonus => hud.OnClickBriberyBonus,
            Events.OnClickVipBonus => hud.OnClickVipBonus,
            Events.OnClickHorseSuppliesBonus => hud.OnClickHorseSuppliesBonus,
            _ => null,
        };
        openOffer?.Invoke();
    }

    /// <summary>The offer was opened. The trigger stays on until it is answered, when its owner switches it off.</summary>
    public void CheckTrigger(object[] args)
    {
    }

    protected override void WhenCreated()
    {
        cld = Owner.Get<Collider>();
        SetCanClick(false);
        if (OfferEvent is { } opened)
        {
            events.Add(opened, CheckTrigger);
        }
    }

    protected override void WhenDestroyed() => events.Clear();
}
