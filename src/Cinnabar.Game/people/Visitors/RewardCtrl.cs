/*
 * Ties the bonus offers to the hosts of the visitors who stand for them. An Add or Show call
 * brings a visitor; the player's answer arrives through GameEvents.OnUseRewardVideoBuff, and the
 * handler picks the host by bonus and coin kind. SendOff then makes the visitor leave and shows an
 * emotion over them. The subscription is kept in events from WhenStarted until WhenDestroyed
 * clears it.
 */
namespace Cinnabar.Game.People;

/// <summary>Brings the visitors who stand for the HUD's bonus offers, and sends them off once the player has answered.</summary>
public sealed class RewardCtrl : Component
{
    private const float EmotionSeconds = 5;

    public VipCarriageCom vipCarriage = null!;
    public VipTaijianCom vipTaijian = null!;
    public VipWomanCom vipWoman = null!;
    public CleanerSpeedupCom clean = null!;

    private readonly EventSubscriptions events = new();

    public void AddCleanBonus() => ShowCleaner(true);

    public void AddBriberyVisitsBonus() => ShowVipWoman(true);

    public void AddVipBonus() => ShowVipTaijian(true);

    public void AddHorseSuppliesBonus() => ShowVipCarriage(true);

    public void ShowVipCarriage(bool show) => Either(show, vipCarriage.ShowCarriage, vipCarriage.HideCarriage);

    public void ShowVipTaijian(bool show) => Either(show, vipTaijian.ShowTaijian, vipTaijian.HideTaijian);

    public void ShowVipWoman(bool show) => Either(show, vipWoman.ShowWoman, vipWoman.HideWoman);

    public void ShowCleaner(bool show) => Either(show, clean.ShowSpeedup, clean.HideSpeedup);

    public void TestCleaner() => EvtDispatcher.Trigger(Events.OnAddCleanBonus);

    /// <summary>The player has taken or refused an offer.</summary>
    public void OnUseRewardVideoBuff(eBonusType bonus, eCoinBonusType coins, bool accepted)
    {
        // The coin kind counts only for a Coin bonus. A pair that matches no case sends nobody
        // away.
        switch (bonus, coins)
        {
            case (eBonusType.Speed, _):
                SendOff(clean.cleaner?.Owner, clean.OnClicked, accepted);
                break;
            case (eBonusType.Coin, eCoinBonusType.HorseSupplies):
                SendOff(vipCarriage.carriageCom?.horse, vipCarriage.OnClicked, accepted);
                break;
            case (eBonusType.Coin, eCoinBonusType.VIP):
                SendOff(vipTaijian.taijianCom?.Owner, vipTaijian.OnClicked, accepted);
                break;
            case (eBonusType.Coin, eCoinBonusType.BriberyVisits):
                SendOff(vipWoman.womanCom?.Owner, vipWoman.OnClicked, accepted);
                break;
        }
    }

    protected override void WhenStarted() => GameEvents.OnUseRewardVideoBuff.Subscribe(OnUseRewardVideoBuff, events);

    protected override void WhenDestroyed() => events.Clear();

    private static void Either(bool show, Action bring, Action sendAway) => (show ? bring : sendAway)();

    private static void SendOff(SceneObject? visitor, Action leave, bool accepted)
    {
        // The visitor had to be read before this call, as the argument: leaving clears the host's
        // field, so after HideCarriage carriageCom is null and there would be nobody to show the
        // emotion over.
        leave();
        // Tested after the leaving, so an offer answered with no visitor about shows no emotion.
        if (visitor.IsAlive())
        {
            var emotion = RandomUtils.GetRand<int>(accepted ? [1, 7, 8] : [2, 3]);
            GameEvents.OnShowEmotion.Raise(
                visitor, new Vector3(0, 4, 0), emotion, EmotionSeconds, true, BubbleCom.GetNewBubbleID());
        }
    }
}
